namespace Selvanto.Platform.Engine;

/// <summary>A scene on its way in. A later request replaces it, and it then never finishes.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress stands while a loaded scene waits for its activation.</summary>
    public const float READY = 0.9f;

    internal SceneLoad(int index) => Index = index;

    public int Index { get; }

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    public bool AllowActivation { get; set; } = true;
}

/// <summary>How much of each frame the game would give to a background load. Scenes here load within one frame.</summary>
public enum LoadingPriority
{
    Low,
    Normal,
}

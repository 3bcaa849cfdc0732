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

/// <summary>A background load's share of each frame. A hint only: every scene loads within one.</summary>
public enum LoadingPriority
{
    Low,
    Normal,
}

namespace Selvanto.Platform.Engine;

/// <summary>A scene: its name, and the builder that makes its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build)
{
    /// <summary>Slow work that needs no scene, such as making meshes. A background load runs it first.</summary>
    public Action? Prepare { get; init; }

    /// <summary>A scene in which the player only waits, such as the boot's loading bar: nothing in it is played.</summary>
    public bool IsLoadingScreen { get; init; }
}

/// <summary>Names a scene in the notices about it.</summary>
public readonly record struct Scene(int Index, string Name);

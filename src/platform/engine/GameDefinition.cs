namespace Selvanto.Platform.Engine;

/// <summary>Everything that the engine needs to know about a game.</summary>
/// <param name="Scenes">The scenes, by build index.</param>
/// <param name="Templates">The templates that are loaded by resource path.</param>
/// <param name="AddServices">Provides the services that the host has not.</param>
public sealed record GameDefinition(
    IReadOnlyList<SceneDefinition> Scenes,
    IReadOnlyDictionary<string, ObjectTemplate> Templates,
    Action<ServiceSet> AddServices)
{
    /// <summary>
    /// Reads the shipped files that the game cannot start without, and throws a <see cref="ContentException"/> for a
    /// broken one. A host runs it through <see cref="App.CheckContent"/>.
    /// </summary>
    public Action? CheckContent { get; init; }
}

namespace Selvanto.Tests;

/// <summary>Notes, for each release, the scene that asked and whether another was already on its way in.</summary>
internal sealed class RecordingGraphicsCache : IGraphicsCache
{
    public List<(int Scene, bool WhileLoading)> Releases { get; } = [];

    public void ReleaseUnused() => Releases.Add((Stage.ActiveScene.Index, Stage.IsLoading));
}

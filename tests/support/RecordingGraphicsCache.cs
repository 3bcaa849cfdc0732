namespace Selvanto.Tests;

/// <summary>
/// Notes, for each release, the scene that asked and whether another was already on its way in; and, for each canvas
/// prepared, its name and the names of the objects in it.
/// </summary>
internal sealed class RecordingGraphicsCache : IGraphicsCache
{
    public List<(int Scene, bool WhileLoading)> Releases { get; } = [];

    public List<List<string>> Prepared { get; } = [];

    public void ReleaseUnused() => Releases.Add((Stage.ActiveScene.Index, Stage.IsLoading));

    public void PreparePictures(LayoutRect canvas) =>
        Prepared.Add([canvas.Object.Name, .. canvas.Children.Select(child => child.Object.Name)]);
}

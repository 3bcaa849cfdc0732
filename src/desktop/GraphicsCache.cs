using Selvanto.Desktop.Rendering;

namespace Selvanto.Desktop;

/// <summary>The renderer's uploads, for the game to thin out between scenes.</summary>
internal sealed class GraphicsCache(FrameRenderer renderer) : IGraphicsCache
{
    // The renderer runs on the main thread with its context current, as the game does.
    public void ReleaseUnused() => renderer.ReleaseUnused();

    public void Prepare(IReadOnlyList<Texture> textures) => renderer.Prepare(textures);

    public void PreparePictures(LayoutRect canvas) => renderer.PreparePictures(canvas);
}

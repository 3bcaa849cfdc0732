namespace Selvanto.Platform.Graphics;

/// <summary>What a host that draws keeps of the meshes, textures and pictures that it has uploaded.</summary>
public interface IGraphicsCache
{
    /// <summary>Frees whatever no live object uses, active or not, and was not prepared since the last time.</summary>
    void ReleaseUnused();

    /// <summary>
    /// Uploads textures that the scene may show later though nothing shows them yet, in the time that frames leave
    /// spare, so that the frame which first shows one need not wait for it. Each call takes the place of the last.
    /// </summary>
    void Prepare(IReadOnlyList<Texture> textures)
    {
    }

    /// <summary>
    /// Paints ahead the pictures that a canvas shows, for a canvas like it that may be shown later, across scenes. The
    /// canvas is only read during the call, and need not be running; a picture larger than the window is
    /// painted as it will be shown, at rest in the middle of the screen. Each call takes the place of the last.
    /// </summary>
    void PreparePictures(LayoutRect canvas)
    {
    }
}

namespace Selvanto.Platform.Graphics;

/// <summary>What a host that draws keeps of the meshes, textures and pictures that it has uploaded.</summary>
public interface IGraphicsCache
{
    /// <summary>Frees whatever no live object uses, active or not.</summary>
    void ReleaseUnused();
}

/*
 * Pairs a mesh fixed at construction with a material replacing the Flat default.
 */
namespace Selvanto.Platform.Graphics;

public sealed class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh mesh, Material material) => (Mesh, Material) = (mesh, material);

    public Mesh Mesh { get; }
}

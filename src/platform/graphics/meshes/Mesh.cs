namespace Selvanto.Platform.Graphics;

/// <summary>
/// Triangles that never change. A triangle's front is the side that <c>Vector3.Cross(b - a, c - a)</c> points out of
/// (its corners run clockwise on screen), and its back is not drawn.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;
}

/// <param name="Rgba">Multiplies the texture; see <see cref="Colour.ToRgba"/>.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 TexturePoint, uint Rgba);

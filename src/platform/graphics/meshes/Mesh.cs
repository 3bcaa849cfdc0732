namespace Selvanto.Platform.Graphics;

/// <summary>
/// Triangles that never change. A triangle's front is the side that <c>Vector3.Cross(b - a, c - a)</c> points out of
/// (its corners run clockwise on screen), and its back is not drawn.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    private readonly Vertex[] m_vertices = vertices;

    public ReadOnlySpan<Vertex> Vertices => m_vertices;

    public ReadOnlySpan<int> Indices => indices;

    /// <summary>The least and the greatest corner of a box round every vertex.</summary>
    public (Vector3 Min, Vector3 Max) Bounds { get; } = BoundsOf(vertices);

    private static (Vector3, Vector3) BoundsOf(Vertex[] vertices)
    {
        var points = vertices.Select(vertex => vertex.Position).DefaultIfEmpty();
        return (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }
}

/// <param name="Rgba">Multiplies the texture; see <see cref="Colour.ToRgba"/>.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 TexturePoint, uint Rgba);

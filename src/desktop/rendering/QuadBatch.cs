/*
 * Collects rectangles as four vertices and six indices each, then hands them to the driver in one
 * mesh. The public Add methods turn a box or an emitter's particles into a centre and two
 * half-axes, from which the private one makes the corners. Flush uploads the lists and empties
 * them. It returns the same mesh each time, so draw that mesh before the next Flush replaces its
 * contents.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Selvanto.Desktop.Rendering;

/// <summary>Textured rectangles gathered for one draw: a sprite, a label or an emitter's particles.</summary>
internal sealed class QuadBatch(GL gl) : IDisposable
{
    private readonly GpuMesh m_mesh = new(gl);
    /// <summary>
    /// Room for 256 rectangles before either list grows: 1024 / 4 vertices and 1536 / 6 indices.
    /// </summary>
    private readonly List<Vertex> m_vertices = new(capacity: 1024);
    private readonly List<int> m_indices = new(capacity: 1536);

    /// <summary>A rectangle in the x-y plane.</summary>
    public QuadBatch Add(Box area, Colour colour) =>
        Add(new Vector3(area.Centre, 0), Vector3.UnitX * area.Width / 2, Vector3.UnitY * area.Height / 2, colour);

    /// <summary>The emitter's particles in world space, each facing the camera.</summary>
    public QuadBatch Add(ParticleEmitter emitter, Camera camera)
    {
        var (facing, scale) = (camera.Transform.Rotation, emitter.Transform.WorldScale.X);
        foreach (var particle in emitter.Particles)
        {
            // The roll applies first, then the camera's rotation, so a particle spins within the
            // plane of the screen. Half of size 2 at scale 3 is 3, which reaches from the centre
            // to each side.
            var (turn, half) = (facing * Angles.Roll(particle.Angle), particle.Size * scale / 2);
            var right = Vector3.Transform(Vector3.UnitX * half, turn);
            var up = Vector3.Transform(Vector3.UnitY * half, turn);
            Add(emitter.Transform.ToWorld(particle.Position), right, up, particle.Colour);
        }

        return this;
    }

    /// <summary>Uploads what was added and starts over.</summary>
    public GpuMesh Flush()
    {
        // The spans look straight into the lists' storage, so the lists may change only after the
        // upload.
        m_mesh.Upload(
            CollectionsMarshal.AsSpan(m_vertices), CollectionsMarshal.AsSpan(m_indices), BufferUsageARB.StreamDraw);
        m_vertices.Clear();
        m_indices.Clear();
        return m_mesh;
    }

    public void Dispose() => m_mesh.Dispose();

    private QuadBatch Add(Vector3 centre, Vector3 right, Vector3 up, Colour colour)
    {
        var (first, rgba, normal) = (m_vertices.Count, colour.ToRgba(), -Vector3.UnitZ);
        m_vertices.Add(new Vertex(centre - right + up, normal, new Vector2(0, 0), rgba));
        m_vertices.Add(new Vertex(centre + right + up, normal, new Vector2(1, 0), rgba));
        m_vertices.Add(new Vertex(centre + right - up, normal, new Vector2(1, 1), rgba));
        m_vertices.Add(new Vertex(centre - right - up, normal, new Vector2(0, 1), rgba));
        // Two triangles share the diagonal from top left to bottom right. The second rectangle
        // starts at vertex 4 and gives 4, 5, 6 and 4, 6, 7.
        m_indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        return this;
    }
}

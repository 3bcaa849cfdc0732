/*
 * Rebuilds two reused lists on each call and uploads them into a single mesh, so a result must be
 * drawn before the next emitter is asked for.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Selvanto.Desktop.Rendering;

/// <summary>One mesh that is filled with each emitter's particles in turn.</summary>
internal sealed class ParticleMesh(GL gl) : IDisposable
{
    private readonly GpuMesh m_mesh = new(gl);
    /// <summary>
    /// Room for 256 particles, at 4 vertices and 6 indices each, before the lists grow.
    /// </summary>
    private readonly List<Vertex> m_vertices = new(capacity: 1024);
    private readonly List<int> m_indices = new(capacity: 1536);

    /// <summary>A square for each particle, in the emitter's space and facing the camera.</summary>
    public GpuMesh Of(ParticleEmitter emitter, Camera camera)
    {
        m_vertices.Clear();
        m_indices.Clear();
        // Takes out the emitter's rotation, which the model matrix applies again when drawing.
        var facing = Quaternion.Inverse(emitter.Transform.Rotation) * camera.Transform.Rotation;
        foreach (var particle in emitter.Particles)
        {
            // The roll applies first, within the square's own plane, and only then the turn to the
            // camera.
            var (first, turn) = (m_vertices.Count, facing * Angles.Roll(particle.Angle));
            m_indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
            {
                // Y is flipped: corner (0, 0) becomes (-0.5, 0.5), the upper left, before scaling.
                var offset = Vector3.Transform(new Vector3(corner.X - 0.5f, 0.5f - corner.Y, 0) * particle.Size, turn);
                m_vertices.Add(new Vertex(particle.Position + offset, Vector3.UnitY, corner, particle.Colour.ToRgba()));
            }
        }

        return m_mesh.Upload(
            CollectionsMarshal.AsSpan(m_vertices), CollectionsMarshal.AsSpan(m_indices), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => m_mesh.Dispose();
}

/*
 * Holds one indexed triangle mesh as a vertex array and two buffers. The constructor records the
 * vertex format once, Upload replaces the contents, and Draw uses the index count that the last
 * Upload left, so before any upload it draws nothing.
 */
using Silk.NET.OpenGL;

namespace Selvanto.Desktop.Rendering;

/// <summary>Triangles in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL m_gl;
    private readonly uint m_layout;
    private readonly uint m_vertices;
    private readonly uint m_indices;
    private uint m_indexCount;

    public GpuMesh(GL gl)
    {
        m_gl = gl;
        (m_layout, m_vertices, m_indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        // The vertex array remembers this binding, so Upload and Draw get the index buffer back by
        // binding the array alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, m_indices);
        // Offsets are bytes into Vertex and must follow its layout: three floats take 12, three
        // more end at 24, two more at 32.
        Describe(location: 0, count: 3, VertexAttribPointerType.Float, offset: 0);
        Describe(location: 1, count: 3, VertexAttribPointerType.Float, offset: 12);
        Describe(location: 2, count: 2, VertexAttribPointerType.Float, offset: 24);
        Describe(location: 3, count: 4, VertexAttribPointerType.UnsignedByte, offset: 32);
    }

    public GpuMesh Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        Bind();
        m_gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        m_gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        m_indexCount = (uint)indices.Length;
        return this;
    }

    public void Draw()
    {
        m_gl.BindVertexArray(m_layout);
        // With an index buffer bound, the null is a byte offset of zero into it.
        m_gl.DrawElements(PrimitiveType.Triangles, m_indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        m_gl.DeleteVertexArray(m_layout);
        m_gl.DeleteBuffer(m_vertices);
        m_gl.DeleteBuffer(m_indices);
    }

    private void Bind()
    {
        m_gl.BindVertexArray(m_layout);
        m_gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_vertices);
    }

    private void Describe(uint location, int count, VertexAttribPointerType type, int offset)
    {
        var isColour = type == VertexAttribPointerType.UnsignedByte;
        m_gl.EnableVertexAttribArray(location);
        // Captures the buffer now bound as ArrayBuffer, so Bind must come first; normalizing turns
        // a colour byte of 255 into 1.0.
        m_gl.VertexAttribPointer(location, count, type, normalized: isColour, (uint)sizeof(Vertex), (void*)offset);
    }
}

using Silk.NET.OpenGL;
using Texture = Selvanto.Platform.Graphics.Texture;

namespace Selvanto.Desktop.Rendering;

/// <summary>A picture in the graphics card's memory, with premultiplied alpha.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget TARGET = TextureTarget.Texture2D;

    /// <summary>
    /// A small size of each shape that the driver compiles programs of its own for: each side a power of two, or not.
    /// The first is the shape of the cars' liveries, a power of two wide but not high, which the boot's street shows.
    /// </summary>
    public static readonly (int Width, int Height)[] Shapes = [(4, 6), (4, 4), (6, 4), (6, 6)];

    private readonly GL m_gl;
    private readonly uint m_name;

    public GpuTexture(GL gl, Texture texture)
    {
        (m_gl, m_name) = (gl, gl.GenTexture());
        using var bitmap = Painter.Rasterise(texture);
        var (width, height) = ((uint)bitmap.Width, (uint)bitmap.Height);
        ReadOnlySpan<byte> rgba = bitmap.GetPixelSpan();
        Bind();
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(
            TARGET, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);
        gl.GenerateMipmap(TARGET);
        gl.TexParameter(TARGET, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TARGET, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TARGET, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
    }

    public void Bind() => m_gl.BindTexture(TARGET, m_name);

    public void Dispose() => m_gl.DeleteTexture(m_name);
}

/*
 * Uploads a bitmap once as an sRGB-agnostic RGBA8 texture with mipmaps, then only binds or deletes
 * it. The constructor consumes its bitmap, so the caller must not use it afterwards, and all calls
 * need the GL context that created the name.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Selvanto.Desktop.Rendering;

/// <summary>A picture in the graphics card's memory, with premultiplied alpha.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget TARGET = TextureTarget.Texture2D;

    private readonly GL m_gl;
    private readonly uint m_name;

    /// <summary>Uploads the bitmap, and disposes of it.</summary>
    public GpuTexture(GL gl, SKBitmap bitmap)
    {
        (m_gl, m_name) = (gl, gl.GenTexture());
        Bind();
        using (bitmap)
        {
            var (width, height) = ((uint)bitmap.Width, (uint)bitmap.Height);
            // The row length is context state, so a value left by other code would make the driver
            // step through these pixels wrongly; 0 means rows as long as the width.
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
            ReadOnlySpan<byte> pixels = bitmap.GetPixelSpan();
            gl.TexImage2D(
                TARGET, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        // The mipmaps derive from level 0, so this must follow the upload. The minifying filter
        // below reads them.
        gl.GenerateMipmap(TARGET);
        gl.TexParameter(TARGET, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TARGET, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TARGET, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
    }

    public void Bind() => m_gl.BindTexture(TARGET, m_name);

    public void Dispose() => m_gl.DeleteTexture(m_name);
}

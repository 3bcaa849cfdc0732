using Silk.NET.OpenGL;
using SkiaSharp;

namespace Selvanto.Desktop.Rendering;

/// <summary>A framebuffer that no window shows. Its boxes are in pixels from the bottom left.</summary>
internal sealed class OffscreenTarget : IDisposable
{
    private const uint BEST_SAMPLES = 4;

    private readonly GL m_gl;
    private readonly List<uint> m_buffers = [];

    /// <param name="isForSolids">Adds a depth buffer, and multisampling where the driver offers it.</param>
    public OffscreenTarget(GL gl, Vector2 size, bool isForSolids = false)
    {
        m_gl = gl;
        Room = size;
        Target = new RenderTarget(gl.GenFramebuffer(), (int)size.X, (int)size.Y) { KeepsPicture = true };
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Target.Framebuffer);
        var samples = isForSolids ? SamplesOf(gl) : 0;
        if (samples > 1)
        {
            // A texture, so that a draw can merge its samples: see SampleResolve.
            Samples = samples;
            SampleTexture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2DMultisample, SampleTexture);
            gl.TexImage2DMultisample(
                TextureTarget.Texture2DMultisample, samples, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, true);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2DMultisample, SampleTexture, 0);
        }
        else
        {
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        if (isForSolids)
        {
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        }
    }

    /// <summary>The part of its buffers that it draws in, from their bottom left.</summary>
    public RenderTarget Target { get; private set; }

    /// <summary>The size of its buffers.</summary>
    public Vector2 Room { get; }

    /// <summary>The colour of a multisampled target, as a texture of its samples; 0 for any other.</summary>
    public uint SampleTexture { get; }

    /// <summary>How many samples each pixel of the colour has, where it has several.</summary>
    public uint Samples { get; }

    public static uint SamplesOf(GL gl) => Math.Min(BEST_SAMPLES, (uint)gl.GetInteger((GetPName)GLEnum.MaxSamples));

    /// <summary>Draws in a box of this size from the bottom left of its buffers, which must hold it.</summary>
    public void DrawIn(Vector2 size) => Target = Target with { Width = (int)size.X, Height = (int)size.Y };

    /// <summary>Copies a box of pixels into another framebuffer, merging their samples if they have several.</summary>
    /// <param name="withDepth">Copies the depth too, sample by sample, into a target of the same kind.</param>
    public void CopyTo(RenderTarget other, Box from, Vector2 to, bool withDepth = false)
    {
        var (end, toEnd) = (from.Max, to + from.Size);
        m_gl.Disable(EnableCap.ScissorTest);
        m_gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Target.Framebuffer);
        m_gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        m_gl.BlitFramebuffer(
            (int)from.X, (int)from.Y, (int)end.X, (int)end.Y,
            (int)to.X, (int)to.Y, (int)toEnd.X, (int)toEnd.Y,
            ClearBufferMask.ColorBufferBit | (withDepth ? ClearBufferMask.DepthBufferBit : 0),
            BlitFramebufferFilter.Nearest);
    }

    public SKBitmap ReadPixels()
    {
        var (width, height) = (Target.Width, Target.Height);
        m_gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Target.Framebuffer);

        // OpenGL's rows run from the bottom up.
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < height; row++)
        {
            var pixels = picture.GetPixelSpan().Slice(row * picture.RowBytes, picture.RowBytes);
            m_gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        return picture;
    }

    public void Dispose()
    {
        m_gl.DeleteFramebuffer(Target.Framebuffer);
        m_gl.DeleteTexture(SampleTexture);
        m_buffers.ForEach(m_gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        const RenderbufferTarget BUFFER = RenderbufferTarget.Renderbuffer;
        m_buffers.Add(m_gl.GenRenderbuffer());
        m_gl.BindRenderbuffer(BUFFER, m_buffers[^1]);
        m_gl.RenderbufferStorageMultisample(BUFFER, samples, format, (uint)Target.Width, (uint)Target.Height);
        m_gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, BUFFER, m_buffers[^1]);
    }
}

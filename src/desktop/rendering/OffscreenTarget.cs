using Silk.NET.OpenGL;
using SkiaSharp;

namespace Selvanto.Desktop.Rendering;

/// <summary>A multisampled framebuffer that no window shows, for pictures of any size.</summary>
internal sealed class OffscreenTarget : IDisposable
{
    private readonly GL m_gl;
    private readonly List<uint> m_framebuffers = [];
    private readonly List<uint> m_renderbuffers = [];

    public OffscreenTarget(GL gl, int width, int height)
    {
        m_gl = gl;
        var samples = Math.Min(RenderTarget.BEST_SAMPLES, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        Target = new RenderTarget(BindNewFramebuffer(), width, height, samples);
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public RenderTarget Target { get; }

    public SKBitmap ReadPixels()
    {
        var (width, height) = (Target.Width, Target.Height);
        var resolved = BindNewFramebuffer();
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples: 0);
        m_gl.Disable(EnableCap.ScissorTest);
        m_gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Target.Framebuffer);
        m_gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        m_gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);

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
        m_framebuffers.ForEach(m_gl.DeleteFramebuffer);
        m_renderbuffers.ForEach(m_gl.DeleteRenderbuffer);
    }

    private uint BindNewFramebuffer()
    {
        m_framebuffers.Add(m_gl.GenFramebuffer());
        m_gl.BindFramebuffer(FramebufferTarget.Framebuffer, m_framebuffers[^1]);
        return m_framebuffers[^1];
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget BUFFER = RenderbufferTarget.Renderbuffer;
        m_renderbuffers.Add(m_gl.GenRenderbuffer());
        m_gl.BindRenderbuffer(BUFFER, m_renderbuffers[^1]);
        m_gl.RenderbufferStorageMultisample(BUFFER, (uint)samples, format, (uint)Target.Width, (uint)Target.Height);
        m_gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, BUFFER, m_renderbuffers[^1]);
    }
}

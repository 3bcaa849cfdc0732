using Selvanto.Desktop.Rendering;
using Selvanto.Desktop.Window;
using Selvanto.Workbench;
using Selvanto.Workbench.Driving;
using Silk.NET.OpenGL;

namespace Selvanto.Tests;

/// <summary>The real renderer, in a hidden window on a display of the test's own, drawing the headless game.</summary>
public class FrameRendererTests
{
    private const int WIDTH = 450;
    private const int HEIGHT = 800;

    [Fact]
    public void The_boot_warms_the_renderer_up_and_leaves_every_frame_as_a_cold_one_draws_it()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(WIDTH + 60, HEIGHT);
        using var warm = new FrameRenderer(window.Gl);
        using var cold = new FrameRenderer(window.Gl) { WarmsUp = false };
        using var app = new TestApp();
        app.Launch();
        PlayCommand.ApplySwitches(HeadlessGame.PLAIN_LEVEL, isDebug: false);

        for (var frame = 0; Stage.ActiveScene.Index == SceneID.SplashScreen; frame++)
        {
            app.Step();
            AssertSameFrame(window, warm, cold, $"boot frame {frame}");
        }

        Assert.True(warm.IsWarm);
        Assert.False(cold.IsWarm);
        AssertSameFrame(window, warm, cold, "the level's first frame");
    }

    [Fact]
    public void After_a_drag_of_the_window_s_edge_the_widgets_settle_on_what_a_new_renderer_draws()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(WIDTH, HEIGHT);
        using var renderer = new FrameRenderer(window.Gl);
        using var app = TestApp.Playing(Lots.NoseToTail);
        renderer.Draw(window.Target);
        var settled = Pixels(window);

        foreach (var step in Enumerable.Range(1, 4))
        {
            window.Resize(WIDTH - (40 * step), HEIGHT - (60 * step));
            window.Present();
            app.Step();
            renderer.Draw(window.Target);
        }

        app.Run(0.5f);
        for (var frame = 0; frame < 10; frame++)
        {
            renderer.Draw(window.Target);
            window.Present();
        }

        using var fresh = new FrameRenderer(window.Gl);
        renderer.Draw(window.Target);
        var resized = Pixels(window);
        fresh.Draw(window.Target);

        Assert.NotEqual(settled.Length, resized.Length);
        Assert.True(Pixels(window).SequenceEqual(resized), "The resized frame differs from a new renderer's.");
    }

    private static void AssertSameFrame(GameWindow window, FrameRenderer warm, FrameRenderer cold, string when)
    {
        warm.Draw(window.Target);
        var warmed = Pixels(window);
        cold.Draw(window.Target);
        Assert.True(Pixels(window).SequenceEqual(warmed), $"The warm-up showed in {when}.");
        window.Present();
    }

    private static byte[] Pixels(GameWindow window)
    {
        var (gl, target) = (window.Gl, window.Target);
        var pixels = new byte[target.Width * target.Height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Framebuffer);
        gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }
}

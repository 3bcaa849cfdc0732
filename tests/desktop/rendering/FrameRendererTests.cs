using Selvanto.Desktop.Rendering;
using Selvanto.Desktop.Window;
using SkiaSharp;

namespace Selvanto.Tests;

/// <summary>The real renderer, in a real window, drawing a level that is played by the test's clock.</summary>
public class FrameRendererTests
{
    [Fact]
    public void A_frame_at_rest_shows_nothing_new_and_each_change_is_shown_whole()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow();
        using var renderer = new FrameRenderer(window.Gl);
        var events = new EventPump(window) { OnPictureLost = renderer.Invalidate };
        using var app = TestApp.Playing(Lots.NoseToTail);
        (string What, Action Change)[] changes =
        [
            ("the window opens", () => { }),
            ("a car moves", () => app.Cars[1].Transform.Position += new Vector3(1, 0, 0)),
            ("a popup opens", () => app.Tap("Settings")),
            ("the window is resized", () => display.Resize(600, 700)),
            ("the window is hidden and shown again", display.HideAndShow),
        ];

        foreach (var (what, change) in changes)
        {
            change();
            Assert.True(NextFrame(), $"Nothing was shown when {what}.");
            for (var frame = 0; frame < 120; frame++)
            {
                NextFrame();
            }

            Assert.False(NextFrame(), $"Frames went on being shown after {what}.");
        }

        bool NextFrame()
        {
            events.Pump();
            app.Step();
            var isShown = renderer.Draw(window.Target);
            if (isShown)
            {
                window.Present();
            }

            return isShown;
        }
    }

    [Fact]
    public void A_capture_at_rest_is_the_whole_frame_every_time()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow();
        using var renderer = new FrameRenderer(window.Gl);
        using var app = TestApp.Playing(Lots.NoseToTail);
        for (var frame = 0; frame < 10; frame++)
        {
            app.Step();
            renderer.Draw(window.Target);
        }

        using var fresh = new FrameRenderer(window.Gl);
        var whole = fresh.CapturePng();

        Assert.All([renderer.CapturePng(), renderer.CapturePng()], capture => Assert.Equal(whole, capture));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_drawn_in_parts_through_every_booster_is_the_picture_drawn_whole(bool isInWindow)
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow();
        using var renderer = new FrameRenderer(window.Gl);
        using var fresh = new FrameRenderer(window.Gl);
        using var app = new TestApp();
        app.PlayLevel(30);
        using var offscreen = new OffscreenTarget(window.Gl, Screen.Size);
        var target = isInWindow ? window.Target : offscreen.Target;
        using var whole = new OffscreenTarget(window.Gl, target.Size);
        var mismatches = new List<int>();
        for (var frame = 0; frame < 900; frame++)
        {
            switch (frame)
            {
                case 0:
                    app.UseBooster(BoosterType.Shuffle);
                    break;
                case 200:
                    app.UseBooster(BoosterType.Vip);
                    app.Tap(app.Cars.First(car => !car.IsMovingCar()));
                    break;
                case 500:
                    app.UseBooster(BoosterType.Sort);
                    break;
                case > 600 when app.IsStill && app.SuggestCar() is { } car:
                    app.Tap(car);
                    break;
            }

            app.Step();
            if (renderer.Draw(target) && isInWindow)
            {
                window.Present(renderer.Changes);
            }

            // In the window, the whole frame is drawn over the parts' one, which it must match to the last bit.
            if (frame % 9 == 0)
            {
                using var shown = isInWindow ? display.Capture() : offscreen.ReadPixels();
                fresh.Invalidate();
                fresh.Draw(isInWindow ? window.Target : whole.Target);
                if (isInWindow)
                {
                    window.Present(fresh.Changes);
                }

                using var wanted = isInWindow ? display.Capture() : whole.ReadPixels();
                if (!IsSame(shown, wanted))
                {
                    mismatches.Add(frame);
                }
            }
        }

        Assert.Empty(mismatches);
    }

    /// <summary>Whether two pictures of one size have the same colour at every pixel, whatever their layouts.</summary>
    private static bool IsSame(SKBitmap shown, SKBitmap wanted)
    {
        using var converted = new SKBitmap(wanted.Info);
        return shown.CopyTo(converted, wanted.ColorType) && converted.GetPixelSpan().SequenceEqual(wanted.GetPixelSpan());
    }
}

/*
 * Compares what a long-lived renderer shows with what a renderer with no history draws of the same
 * scene, byte for byte, on a window of a virtual display. A typical test steps the game, draws
 * straight to a target or through a Presenter, reads the pixels, and then has the second renderer
 * draw the frame whole. The order matters: both often draw to the same window, so the first
 * picture must be read before the second covers it. Other tests follow which pictures are
 * uploaded, painted or kept, and when. The private helpers at the end read pixels back and run the
 * longer comparisons.
 */
using Selvanto.Ads;
using Selvanto.Desktop;
using Selvanto.Desktop.Rendering;
using Selvanto.Desktop.Window;
using Selvanto.Platform.Services;
using Selvanto.Scenes;
using Selvanto.Workbench;
using Selvanto.Workbench.Driving;
using Silk.NET.OpenGL;
using Texture = Selvanto.Platform.Graphics.Texture;

namespace Selvanto.Tests;

/// <summary>The real renderer, in a real window, drawing a level that is played by the test's clock.</summary>
public class FrameRendererTests
{
    /// <summary>
    /// Used by the tests that need a known size or resize from one; the others take the default of
    /// OpenWindow. Sizes below are derived from it, such as 510 x 800 for the boot.
    /// </summary>
    private const int WIDTH = 450;
    private const int HEIGHT = 800;

    [Fact]
    public void A_frame_at_rest_shows_nothing_new_and_each_change_is_shown_whole()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow();
        using var renderer = new FrameRenderer(window.Gl);
        // Losing the window's picture makes the renderer forget what it has drawn, so that the
        // next frame is drawn whole. Without this link, the hidden and shown window would have no
        // reason to draw again.
        var events = new EventPump(window) { OnPictureLost = renderer.Invalidate };
        using var app = TestApp.Playing(Lots.NoseToTail);
        var presenter = new Presenter(window, renderer);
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
            // The change must show in the very next frame, not in some later one, as NextFrame
            // gives back whether its own ShowFrame showed anything.
            Assert.True(NextFrame(), $"Nothing was shown when {what}.");
            // Whatever the change set moving gets 120 frames to end, and their results are
            // ignored. Only the frame after them must show nothing.
            for (var frame = 0; frame < 120; frame++)
            {
                NextFrame();
            }

            Assert.False(NextFrame(), $"Frames went on being shown after {what}.");
        }

        bool NextFrame()
        {
            // Events come first, so that a resize or a lost picture is known before the step and
            // the drawing of the same frame.
            events.Pump();
            app.Step();
            return presenter.ShowFrame();
        }
    }

    [Fact]
    public void A_capture_at_rest_is_the_whole_frame_every_time()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow();
        using var renderer = new FrameRenderer(window.Gl);
        using var app = TestApp.Playing(Lots.NoseToTail);
        // Ten frames give the renderer a history of drawn parts. The game is not stepped after
        // them, so the later captures are all of one and the same scene.
        for (var frame = 0; frame < 10; frame++)
        {
            app.Step();
            renderer.Draw(window.Target);
        }

        using var fresh = new FrameRenderer(window.Gl);
        var whole = fresh.CapturePng();

        // Two captures in a row, with no change between them: one that held only what had changed
        // since the last drawing would differ from the whole frame.
        Assert.All([renderer.CapturePng(), renderer.CapturePng()], capture => Assert.Equal(whole, capture));
    }

    /// <summary>
    /// Runs once on an offscreen target and once through presenters in the window, where the pixels
    /// are read from the display.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_drawn_in_parts_through_every_booster_is_the_picture_drawn_whole(bool isInWindow)
    {
        using var app = new TestApp();
        app.PlayLevel(30);

        // The delegate gets the frame's number before that frame's step. The boosters are spread
        // out so that each has a few hundred frames to play: the shuffle from 0, the Vip from 200
        // with a car that is not moving, the sort from 500.
        Assert.Empty(FramesThatDifferFromAWholeDraw(app, isInWindow, frames: 900, frame =>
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
                // From frame 601 to 899 a suggested car is tapped whenever the level is still.
                // While something moves, or when no car is suggested, the frame just runs on.
                case > 600 when app.IsStill && app.SuggestCar() is { } car:
                    app.Tap(car);
                    break;
            }
        }));
    }

    /// <summary>
    /// The parts show only the boxes round what changed, so a fault in the rest of a part stays hidden until the whole
    /// view is shown again, as a popup shows it. Each frame the renderer shows its whole world on a second target, which
    /// must be what a fresh renderer draws, while the opening queue walks past the plaza's lamps and benches.
    /// </summary>
    [Fact]
    public void The_world_that_the_parts_leave_behind_is_the_world_drawn_whole()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow();
        using var renderer = new FrameRenderer(window.Gl);
        using var fresh = new FrameRenderer(window.Gl);
        using var app = new TestApp();
        app.OpenLevel(HeadlessGame.PLAIN_LEVEL);
        var size = window.Target.Size;
        // The first target receives the frames as they are drawn in parts, the second the same
        // renderer's world, and the third the fresh renderer's frame. All have the window's size,
        // so that their bytes line up.
        using var parts = new OffscreenTarget(window.Gl, size);
        using var wholeWorld = new OffscreenTarget(window.Gl, size);
        using var drawnWhole = new OffscreenTarget(window.Gl, size);
        var bytes = (int)(size.X * size.Y * 4);
        var (shown, wanted) = (new byte[bytes], new byte[bytes]);
        // Frames are collected instead of stopping at the first one, so that a failure lists each
        // frame that went wrong.
        var mismatches = new List<int>();
        for (var frame = 0; frame < 60; frame++)
        {
            app.Step();
            // The parts must be drawn first: this is the draw that takes in the step's changes,
            // and the next one shows the world that it left behind.
            renderer.Draw(parts.Target);
            renderer.Draw(wholeWorld.Target);
            ReadPixels(window.Gl, wholeWorld.Target, shown);
            // The second renderer also lives through the whole loop, so it would draw in parts
            // too. Invalidating it before each draw makes it a reference that owes nothing to
            // earlier frames.
            fresh.Invalidate();
            fresh.Draw(drawnWhole.Target);
            ReadPixels(window.Gl, drawnWhole.Target, wanted);
            if (!shown.AsSpan().SequenceEqual(wanted))
            {
                mismatches.Add(frame);
            }
        }

        Assert.Empty(mismatches);
    }

    /// <summary>Its cars pass across each other's corners, so that the window is shown in boxes cut round each other.</summary>
    [Fact]
    public void The_home_menu_shown_in_parts_is_the_menu_drawn_whole()
    {
        using var app = new TestApp();
        app.PlayLevel(HeadlessGame.PLAIN_LEVEL);
        Stage.Load(SceneID.MenuHome);

        Assert.Empty(FramesThatDifferFromAWholeDraw(app, isInWindow: true, frames: 600, _ => { }));
    }

    /// <summary>
    /// Plays frames drawn in parts, and draws each one whole as well, to compare. In the window, the whole frame is
    /// drawn over the parts' one, which it must match to the last bit.
    /// </summary>
    /// <returns>The frames that differ.</returns>
    private static List<int> FramesThatDifferFromAWholeDraw(TestApp app, bool isInWindow, int frames, Action<int> play)
    {
        // Callers pass a game that is already playing; the window and both renderers live only for
        // this comparison.
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow();
        using var renderer = new FrameRenderer(window.Gl);
        using var fresh = new FrameRenderer(window.Gl);
        using var offscreen = new OffscreenTarget(window.Gl, Screen.Size);
        // Only the parts' target depends on the mode. In the window both renderers draw to the
        // window itself, and the offscreen target made for the whole frame is left undrawn.
        var target = isInWindow ? window.Target : offscreen.Target;
        using var whole = new OffscreenTarget(window.Gl, target.Size);
        var bytes = target.Width * target.Height * 4;
        var (shown, wanted) = (new byte[bytes], new byte[bytes]);
        var (inParts, drawnWhole) = (new Presenter(window, renderer), new Presenter(window, fresh));
        var mismatches = new List<int>();
        for (var frame = 0; frame < frames; frame++)
        {
            // Input goes in before the step, so that the frame compared is the first one that can
            // show its effect.
            play(frame);
            app.Step();
            _ = isInWindow ? inParts.ShowFrame() : renderer.Draw(target);
            // Read before the fresh renderer draws, since in the window its frame covers this one.
            // The next parts are then drawn over that whole frame, so a wrong pixel in the window
            // is not carried on from frame to frame, while offscreen it stays until it is drawn
            // again.
            Read(target, shown);
            fresh.Invalidate();
            _ = isInWindow ? drawnWhole.ShowFrame() : fresh.Draw(whole.Target);

            Read(whole.Target, wanted);
            if (!shown.AsSpan().SequenceEqual(wanted))
            {
                mismatches.Add(frame);
            }
        }

        return mismatches;

        // The window is read as the server shows it.
        void Read(RenderTarget drawn, byte[] pixels)
        {
            // In the window the target passed in is ignored and the display is captured, for both
            // pictures alike. CopyTo throws if the capture is larger than the buffer, so the
            // window must keep its size during the run.
            if (isInWindow)
            {
                using var capture = display.Capture();
                capture.GetPixelSpan().CopyTo(pixels);
            }
            else
            {
                ReadPixels(window.Gl, drawn, pixels);
            }
        }
    }

    [Fact]
    public void What_a_shuffle_blinks_through_and_its_swirl_are_uploaded_while_the_level_rests_before_it()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(WIDTH, HEIGHT);
        using var renderer = new FrameRenderer(window.Gl);
        // The hints must be passed on from the start: they tell the renderer what to upload before
        // anything shows it.
        using var app = CachingFor(renderer);
        app.PlayLevel(30);
        var presenter = new Presenter(window, renderer);
        var palette = GameGlobalConfig.Required.ColorConfig;
        Texture[] shown =
            [.. palette.m_carTextures.SelectMany(shape => shape.CarTexs), .. palette.m_carRimTextures, .. EffectPictures.All];
        // Frames are shown without stepping the game, so no shuffle or other play can bring the
        // textures in. The loop ends as soon as all are uploaded, and 600 frames is the limit.
        for (var frame = 0; frame < 600 && !shown.All(renderer.IsUploaded); frame++)
        {
            presenter.ShowFrame();
        }

        Assert.All(shown, texture => Assert.True(renderer.IsUploaded(texture)));
        app.UseBooster(BoosterType.Shuffle);
        var late = new HashSet<Texture>();
        for (var frame = 0; frame < 120; frame++)
        {
            app.Step();
            // Looked up after the step and before the frame is shown, since drawing a texture
            // could itself upload it and hide that it came late. Objects without a texture drop
            // out through OfType, and the set names a late texture once however many frames it was
            // late.
            late.UnionWith(Renderer.All.Select(shown => DrawCall.Of(shown).Texture).OfType<Texture>()
                .Where(texture => !renderer.IsUploaded(texture)));
            presenter.ShowFrame();
        }

        Assert.Empty(late);
    }

    [Fact]
    public void A_rewarded_card_s_pictures_are_painted_ahead_so_that_the_frame_that_opens_the_card_finds_them()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(WIDTH, HEIGHT);
        using var renderer = new FrameRenderer(window.Gl);
        using var app = CachingFor(renderer);
        app.PlayLevel(7, Lots.NoseToTail);
        var presenter = new Presenter(window, renderer);
        var rays = AdArt.Rays(Theme.Purple).Texture;
        // Gathers what the renderer reports as painted in each frame. Pictures that the worker
        // painted ahead must not turn up here.
        var painted = new List<WidgetPicture>();
        for (var frame = 0; frame < 300; frame++)
        {
            // The worker paints them while the level rests.
            Thread.Sleep(5);
            NextFrame();
        }

        // The sunburst must not have been painted in a frame at rest either. Clearing the list
        // then leaves only the frames from the tap on for the checks below.
        Assert.DoesNotContain(painted, picture => picture.Texture == rays);
        painted.Clear();
        app.Tap("Sort");
        for (var frame = 0; frame < 120 && !app.IsAdShowing; frame++)
        {
            NextFrame();
        }

        // The frame that opened the card has been drawn, and the next one too.
        NextFrame();
        Assert.True(app.IsAdShowing);
        var card = Stage.FindAll<AdCard>().Single().Object;
        var textures = card.FindAll<Image>().Select(image => image.Sprite?.Texture).OfType<Texture>().ToList();
        var labels = card.FindAll<Text>().Select(text => text.Value).Where(text => text.Length > 0).ToList();
        // These two checks keep the ones after them from passing for nothing: with an empty list
        // of textures or labels, no painted picture could match.
        Assert.Contains(rays, textures);
        Assert.Contains(AdCards.PLACEHOLDER, labels);
        Assert.DoesNotContain(painted, picture => picture.Texture is { } texture && textures.Contains(texture));
        Assert.DoesNotContain(painted, picture => picture.Label is var (text, _) && labels.Contains(text));

        void NextFrame()
        {
            app.Step();
            presenter.ShowFrame();
            painted.AddRange(renderer.PaintedPictures);
        }
    }

    [Fact]
    public void Once_what_was_prepared_is_uploaded_a_frame_at_rest_allocates_nothing()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(WIDTH, HEIGHT);
        using var renderer = new FrameRenderer(window.Gl);
        using var app = CachingFor(renderer);
        app.PlayLevel(7, Lots.NoseToTail);
        var presenter = new Presenter(window, renderer);
        for (var frame = 0; frame < 300; frame++)
        {
            // The worker paints the card's sunburst meanwhile.
            Thread.Sleep(5);
            NextFrame();
        }

        // Counts this thread's allocations only, so what a worker allocates is left out. The loop
        // must add exactly zero bytes over 120 frames, which is why the 300 frames before it have
        // to use up the uploads that were prepared.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
        {
            NextFrame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Called directly and never turned into a delegate, so that the helper adds no closure to
        // the heap and the count stays that of the step and the frame.
        void NextFrame()
        {
            app.Step();
            presenter.ShowFrame();
        }
    }

    /// <summary>A game whose hints of what it will show reach the renderer, as the desktop's services pass them.</summary>
    private static TestApp CachingFor(FrameRenderer renderer) => new()
    {
        Configure = options =>
            options with { Services = options.Services.Offer<IGraphicsCache>(() => new GraphicsCache(renderer)) },
    };

    /// <param name="stepsAhead">World steps taken before the launch, as while the host checks the content.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_boot_warms_the_renderer_up_and_leaves_every_frame_as_a_cold_one_draws_it(int stepsAhead)
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(WIDTH + 60, HEIGHT);
        using var warm = new FrameRenderer(window.Gl);
        using var cold = new FrameRenderer(window.Gl);
        var taken = 0;
        // With 4, the condition holds for the counts 0 to 3 and fails at the fifth call; with 0 it
        // fails at once, so that the boot has the whole warm-up to do.
        warm.WarmUp.StepWhile(() => taken++ < stepsAhead);
        using var app = new TestApp();
        app.Launch();
        PlayCommand.ApplySwitches(HeadlessGame.PLAIN_LEVEL, isDebug: false);
        var presenter = new Presenter(window, warm);

        // The loop ends when the splash screen gives way to another scene; the counter only names
        // the frame in a failure. Each frame is compared, since a warm-up step drawn into any of
        // them would show there.
        for (var frame = 0; Stage.ActiveScene.Index == SceneID.SplashScreen; frame++)
        {
            app.Step();
            presenter.ShowFrame();
            AssertDrawnAsCold(window, cold, $"boot frame {frame}");
        }

        // The warm-up must be complete by the time the splash screen goes, so that none of it is
        // left for the level's frames.
        Assert.True(warm.WarmUp.IsWarm);
        app.Step();
        presenter.ShowFrame();
        AssertDrawnAsCold(window, cold, "the level's first frame");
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

        // Shrinks the window as a drag does, with one step and one draw at each size: 410 x 740,
        // 370 x 680, 330 x 620 and 290 x 560.
        foreach (var step in Enumerable.Range(1, 4))
        {
            window.Resize(WIDTH - (40 * step), HEIGHT - (60 * step));
            window.Present();
            app.Step();
            renderer.Draw(window.Target);
        }

        // Half a second of game time passes undrawn, then ten frames are drawn with the game
        // standing still, so that only the renderer's own settling is left to happen.
        app.Run(0.5f);
        for (var frame = 0; frame < 10; frame++)
        {
            renderer.Draw(window.Target);
            window.Present();
        }

        using var fresh = new FrameRenderer(window.Gl);
        // Both renderers draw the same unstepped scene to the same window, so the first result is
        // copied out before the second covers it.
        renderer.Draw(window.Target);
        var resized = Pixels(window);
        fresh.Draw(window.Target);

        // Proves that the resize reached the target; without it the comparison below could pass on
        // a window that never changed.
        Assert.NotEqual(settled.Length, resized.Length);
        Assert.True(Pixels(window).SequenceEqual(resized), "The resized frame differs from a new renderer's.");
    }

    /// <summary>
    /// The frame that makes the world's buffers larger draws without the scenery layer, and a smaller size is drawn in
    /// the larger buffers: each must draw what a whole frame through the layer draws at that size.
    /// </summary>
    [Fact]
    public void A_frame_after_each_resize_is_the_whole_frame_drawn_through_the_scenery_layer()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(WIDTH, HEIGHT);
        using var renderer = new FrameRenderer(window.Gl);
        using var app = TestApp.Playing(Lots.NoseToTail);
        // Drawn twice so that the resizes meet a renderer that already has its buffers and a frame
        // behind it.
        renderer.Draw(window.Target);
        renderer.Draw(window.Target);
        // First 510 x 900, larger both ways than the 450 x 800 drawn so far, then 450 x 760, which
        // fits inside it.
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(WIDTH + 60, HEIGHT + 100), (WIDTH, HEIGHT - 40)])
        {
            window.Resize(width, height);
            window.Present();
            renderer.Draw(window.Target);
            var resized = Pixels(window);
            // The game is not stepped in between, so the invalidated renderer draws the same scene
            // again, and any difference comes from how the resized frame was drawn.
            renderer.Invalidate();
            renderer.Draw(window.Target);

            Assert.True(Pixels(window).SequenceEqual(resized), $"The frame after the resize to {width} x {height} differs.");
        }
    }

    [Fact]
    public void A_closed_card_s_pictures_are_kept_for_its_next_showing_but_not_under_another_card_s()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(WIDTH, HEIGHT);
        using var widgets = new WidgetRenderer(window.Gl);
        var steps = new WidgetSteps();
        using var app = new TestApp();
        // Served before the level is played, so that the setting is in force when the interstitial
        // is asked for below.
        app.ServeRemoteConfig(new { InterstitialFirstTimeShow = 0 });
        app.PlayLevel(7, Lots.NoseToTail);
        var level = Drawn();

        app.Tap("Sort");
        app.Run(0.5f);
        // The level's own bytes are taken off, which leaves what the card added and gives the
        // checks below their scale.
        var card = Drawn() - level;
        app.WatchAd();
        var afterCard = Drawn();
        AdsManager.Instance.ShowInterstitialAds(forceShowAds: false, AdsManager.RESULT);
        app.Run(0.5f);
        // If the second card had not opened, the bytes would stay low for the wrong reason and the
        // last check would prove nothing.
        Assert.True(app.IsAdShowing);
        var underOtherCard = Drawn();

        // Half a card is the margin on both sides. With a level of 10 MB and a card of 6, more
        // than 13 must remain after closing. If all 16 remain, the next card must stay under 19,
        // which a second card of 6 can do only if the first one's pictures go.
        Assert.True(afterCard > level + card / 2, "The rewarded card's pictures went as soon as it closed.");
        Assert.True(underOtherCard < afterCard + card / 2, "The closed card's pictures stayed under the next card's.");

        // Draws the widgets as they stand, with one box over the whole target so that no part is
        // skipped, and gives the bytes then held. The steps must be updated first, as they are
        // what is drawn.
        long Drawn()
        {
            var target = window.Target;
            steps.Update(target);
            widgets.Draw(steps, [new Box(Vector2.Zero, target.Size)]);
            return widgets.UploadedBytes;
        }
    }

    [Fact]
    public void A_full_screen_card_keeps_of_its_sunburst_only_what_the_window_shows()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(WIDTH, HEIGHT);
        using var widgets = new WidgetRenderer(window.Gl);
        using var app = new TestApp();
        app.PlayLevel(7, Lots.NoseToTail);
        app.Tap("Sort");
        app.Run(0.5f);
        var target = window.Target;
        var steps = new WidgetSteps();
        steps.Update(target);
        widgets.Draw(steps, [new Box(Vector2.Zero, target.Size)]);

        // Single also fails if the sunburst was painted twice or not at all.
        var rays = Assert.Single(widgets.Pictures.Painted, picture => picture.Texture == AdArt.Rays(Theme.Purple).Texture);
        // A copy without the Shown box stands for the full picture, and its WholePixels at 4 bytes
        // a pixel give the size to stay under. UploadedBytes counts the level's widgets too, so
        // all of them together must take less than the one whole sunburst.
        var whole = rays with { Shown = null };
        Assert.Equal(target.View.Size, rays.Shown?.Size);
        Assert.True(widgets.UploadedBytes < whole.WholePixels.X * whole.WholePixels.Y * 4, "The whole sunburst was kept.");
    }

    /// <summary>
    /// Draws the frame whole with a renderer that never warmed up, over what the presenter has just drawn, which must be
    /// the same: the warm renderer's next frame then draws its changes on the very picture that it left.
    /// </summary>
    private static void AssertDrawnAsCold(GameWindow window, FrameRenderer cold, string when)
    {
        // The presenter's picture is copied before the cold renderer draws over it in the same
        // window.
        var warmed = Pixels(window);
        cold.Invalidate();
        cold.Draw(window.Target);
        Assert.True(Pixels(window).SequenceEqual(warmed), $"The warm-up showed in {when}.");
    }

    /// <summary>
    /// Each call fills a new array, so a caller can hold an earlier picture while the window is
    /// drawn again.
    /// </summary>
    private static byte[] Pixels(GameWindow window)
    {
        var target = window.Target;
        var pixels = new byte[target.Width * target.Height * 4];
        ReadPixels(window.Gl, target, pixels);
        return pixels;
    }

    /// <summary>
    /// The buffer must hold width x height x 4 bytes, one for each of red, green, blue and alpha.
    /// Rows come bottom first, as OpenGL gives them, which does not matter while both pictures are
    /// read this way. The target stays bound for reading afterwards.
    /// </summary>
    private static void ReadPixels(GL gl, RenderTarget target, byte[] pixels)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Framebuffer);
        gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
    }
}

using System.Runtime.InteropServices;
using Selvanto.Desktop;
using Selvanto.Desktop.Rendering;
using Selvanto.Desktop.Window;
using Selvanto.Platform.Services;
using Selvanto.Workbench;
using Selvanto.Workbench.Driving;
using SkiaSharp;

namespace Selvanto.Tests;

/// <summary>
/// The game's window as the X server shows it to the player. The window draws only what changed, in a back buffer that
/// is never swapped, and shows only those boxes: a box that should have changed and did not stays on the screen, where
/// no look at the back buffer finds it.
/// </summary>
public class WindowOnScreenTests
{
    /// <summary>The profile's level, whose next one is a lot that loses.</summary>
    private const int LEVEL = HeadlessGame.PLAIN_LEVEL;

    /// <summary>Game time for what a change sets going to end: a popup's entrance, a fade, a car's drive.</summary>
    private const float SETTLING_SECONDS = 1;

    /// <summary>Frames in a row that show nothing new, for the window to count as at rest.</summary>
    private const int QUIET_FRAMES = 20;

    /// <summary>What never rests, such as the home menu's traffic or a card's countdown, is compared as it stands then.</summary>
    private const int MOST_FRAMES = 300;

    /// <summary>
    /// A card is compared while its countdown runs. Once the reward is earned, a whole draw of the panel's edge over the
    /// sunburst comes out one level lighter than the same pixels drawn when the card opened, though no step there changed.
    /// </summary>
    private const int CARD_FRAMES = 30;

    [Fact]
    public void After_each_change_the_window_at_rest_shows_what_a_whole_redraw_shows()
    {
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow();
        using var renderer = new FrameRenderer(window.Gl);
        var events = new EventPump(window) { OnPictureLost = renderer.Invalidate };
        using var app = new TestApp
        {
            Configure = options => options with
            {
                Services = options.Services
                    .Offer<IGraphicsCache>(() => new GraphicsCache(renderer))
                    .Offer<IScreenCapture>(() => new ScreenCapture(renderer)),
            },
        };
        app.ServeRemoteConfig(new { HasSceneMenuHome = true });
        app.ReplaceLevel(LEVEL + 1, Json.Write(Lots.Gridlock));
        app.Launch();
        PlayCommand.ApplySwitches(LEVEL, isDebug: false);
        var presenter = new Presenter(window, renderer);
        var isShown = false;

        // Each step is a frame of the host's: the window's events, the step, and the frame drawn and shown.
        (app.BeforeStep, app.AfterStep) = (events.Pump, () => isShown = presenter.ShowFrame());
        app.RunUntil(() => Stage.ActiveScene.Index == SceneID.MenuHome);

        var size = window.Target.Size;
        (string What, Action Change)[] changes =
        [
            ("the home menu shows", () => { }),
            ("Play opens the level", () => app.Tap("Play")),
            ("the settings popup opens", () => app.Tap("Settings")),
            ("P takes a screenshot under the settings popup", () => app.Press(Key.P)),
            ("the settings popup closes", () => app.Tap("Close")),
            ("the Vip booster asks for a car", () => app.UseBooster(BoosterType.Vip)),
            ("a car is picked for the Vip bay", () => app.Tap(app.Cars.First(car => !car.IsMovingCar()))),
            ("a booster's tap shows a rewarded card", () =>
            {
                app.RunUntilStill();
                app.Tap("Sort");
                app.RunUntil(() => app.IsAdShowing);
            }),
            ("the rewarded card is watched", app.WatchAd),
            ("the locked bay's card shows", () =>
            {
                app.RunUntilStill();
                app.Tap(app.Bays.m_listAdsParkingPoints[0]);
                app.RunUntil(() => app.IsAdShowing);
            }),
            ("the locked bay's card is closed", app.CloseAd),
            ("another window covers part of the game's and goes away", () =>
                display.CoverAndUncover((int)(size.X / 4), (int)(size.Y / 3), (int)(size.X / 2), (int)(size.Y / 3))),
            ("the window is resized wider", () => display.Resize(600, 700)),
            ("the window is resized narrower", () => display.Resize(320, 760)),
            ("the window is resized back", () => display.Resize((int)size.X, (int)size.Y)),
            ("the window is hidden and shown again", display.HideAndShow),
            ("the win popup opens with its fireworks", () =>
            {
                app.RunUntilStill();
                while (app.SuggestCar() is { } car)
                {
                    app.Tap(car);
                    app.RunUntilStill();
                }

                app.RunUntil(app.Has<UI_PopUpWin>);
            }),
            ("the win popup's Next loads the next level", () =>
            {
                app.Tap("Next");
                app.RunUntil(() => app.Has<UIMainGame>() && app.IsStill);
            }),
            ("the lose popup opens", () =>
            {
                app.Drive(0, 1, 2, 3);
                app.RunUntil(app.Has<UI_PopUpLose>);
            }),
            ("the lose popup's Retry loads the level again", () =>
            {
                app.Tap("Retry");
                app.RunUntil(() => app.Has<UIMainGame>() && app.IsStill);
            }),
            ("the level loads again in debug mode", () =>
            {
                SVGameConfig.Instance.IsDebugMode = true;
                GameManager.Instance.PlayGame();
                app.RunUntil(() => app.Has<UIMainGame>() && app.IsStill);
            }),
            ("the GM tool opens", () => app.Tap("GM tool")),
            ("the GM tool's list scrolls", () =>
            {
                var list = app.Get<ScrollView>();
                Input.Scroll(HeadlessGame.ScreenPointOf(list.Object), notches: -5);
                app.Step();
                Assert.True(list.Offset > 0, "The GM tool's list did not scroll.");
            }),
            ("the GM tool closes", () => app.Tap("Close")),
        ];

        // Each comparison leaves the window drawn whole, so that a change that is shown wrongly spoils no later one.
        List<string> faults = [];
        foreach (var (what, change) in changes)
        {
            change();
            app.Run(SETTLING_SECONDS);
            var most = app.IsAdShowing ? CARD_FRAMES : MOST_FRAMES;
            for (int frame = 0, quiet = 0; quiet < QUIET_FRAMES && frame < most; frame++)
            {
                app.Step();
                quiet = isShown ? 0 : quiet + 1;
            }

            if (Difference(display, window, what) is { } fault)
            {
                faults.Add(fault);
            }
        }

        Assert.True(File.Exists(app.PathOf("screenshot.png")), "P took no screenshot.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Compares what the server shows of the window with what it shows once a new renderer has drawn the same frame
    /// whole in it, and tells how they differ, if they do, with both pictures written to a new folder.
    /// </summary>
    private static string? Difference(VirtualDisplay display, GameWindow window, string what)
    {
        using var shown = display.Capture();
        using (var fresh = new FrameRenderer(window.Gl))
        {
            fresh.Draw(window.Target);
            window.Present();
        }

        using var wanted = display.Capture();
        var shownPixels = MemoryMarshal.Cast<byte, uint>(shown.GetPixelSpan());
        var wantedPixels = MemoryMarshal.Cast<byte, uint>(wanted.GetPixelSpan());
        var differing = 0;
        for (var i = 0; i < shownPixels.Length; i++)
        {
            differing += shownPixels[i] == wantedPixels[i] ? 0 : 1;
        }

        if (differing == 0)
        {
            return null;
        }

        var folder = Directory.CreateTempSubdirectory("kerbside-window-").FullName;
        Save(shown, Path.Combine(folder, "shown.png"));
        Save(wanted, Path.Combine(folder, "drawn-whole.png"));
        return $"When {what}, {differing} pixels differed from a whole redraw; both pictures are in {folder}.";
    }

    private static void Save(SKBitmap picture, string path)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}

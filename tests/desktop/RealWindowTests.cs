/*
 * Runs the real executable and judges it from outside, by its logged events, exit code, error
 * output, screenshot and saved data. RehearseWin first plays a level headless in the tests' own
 * process and returns the screen points to click in the real window. A TestApp named player lends
 * its data folder to the game, so a second start on the same folder carries on from the progress
 * of the first.
 */
using Selvanto.Workbench.Driving;
using SkiaSharp;

namespace Selvanto.Tests;

/// <summary>The real executable in a real window. A headless rehearsal tells each test where to click.</summary>
public class RealWindowTests
{
    private const string LEVEL_START = "level_start";
    private const string LEVEL_COMPLETED = "level_completed";

    [Fact]
    public void A_new_player_wins_level_1_sees_the_popup_quits_and_starts_again_on_level_2()
    {
        using var display = new VirtualDisplay();
        using var player = new TestApp();
        var (cars, next) = RehearseWin(level: 1);

        using (var game = display.Run(player.DataFolder))
        {
            game.AwaitEvent(LEVEL_START);
            // The clicks follow the resize, so the rehearsed points must hold for the window at
            // this size.
            display.Resize(700, 600);
            game.AwaitEvent(LEVEL_COMPLETED, meanwhile: () => cars.ForEach(display.Click));
            // The key makes the game write the screenshot that IsButtonGreenAt reads, so the popup
            // is recognised by its button's colour and no event is needed.
            game.Await(() => IsButtonGreenAt(next, player.DataFolder), () => display.Keys("p"), "show the win popup");

            VirtualDisplay.Signal(game.Id, "TERM");
            Assert.Equal((0, ""), game.AwaitExit());
            // Other events may come in between, as the filter drops them, but one of these
            // missing, repeated or out of order fails the comparison.
            string[] firstRun = ["game_open", "first_game_open", LEVEL_START, LEVEL_COMPLETED, "checkpoint_01"];
            Assert.Equal(firstRun, game.Events.Select(logged => logged.Name).Where(firstRun.Contains));
        }

        // The link asks for level 5, yet the saved progress decides: the game starts on level 2
        // and the link is merely logged.
        using var again = display.Run(player.DataFolder, "kerbside://open?level=5");
        Assert.Equal("2", again.AwaitEvent(LEVEL_START)["level"]);
        Assert.Equal("level=5", again.AwaitEvent("deeplink_open")["id"]);
        VirtualDisplay.Signal(again.Id, "INT");
        Assert.Equal((0, ""), again.AwaitExit());
    }

    [Fact]
    public void Killed_around_a_win_the_game_starts_again_on_the_old_level_or_the_new()
    {
        // A skip from inside the parallel loop would count as a failure.
        VirtualDisplay.SkipUnlessAvailable();
        const int LEVEL = 2;
        var (cars, _) = RehearseWin(LEVEL);
        var players = Enumerable.Range(0, 4).Select(_ => new TestApp()).ToList();
        // The headless game lives in static state such as ProfileManager.Instance, so the players
        // are prepared one after another here, and checked the same way after the parallel part.
        foreach (var player in players)
        {
            player.PlayLevel(LEVEL);
            player.Quit();
        }

        Parallel.ForEach(players, player =>
        {
            // A display for each player keeps the clicks of the parallel games apart.
            using var display = new VirtualDisplay();
            using var game = display.Run(player.DataFolder);
            game.AwaitEvent(LEVEL_START);
            // Watching begins after the level has started, so files created during the start are
            // not mistaken for the win.
            using var watcher = new FileSystemWatcher(player.DataFolder) { EnableRaisingEvents = true };

            // The first file that a win writes is the preferences; the record follows a fifth of a second later.
            // The game is frozen at its moment and killed afterwards, so that the clicks never lose their window.
            var won = new TaskCompletionSource();
            // Several files may be created, and SetResult would throw at the second.
            watcher.Created += (_, _) => won.TrySetResult();
            var frozen = won.Task.ContinueWith(_ =>
            {
                // Up to 399 ms, so the freeze lands on either side of the record's write: 100 ms
                // stops the game before it, 300 ms after it.
                Thread.Sleep(Random.Shared.Next(400));
                VirtualDisplay.Signal(game.Id, "STOP");
            });
            game.Await(() => frozen.IsCompleted, () => cars.ForEach(display.Click), "win");
        });

        foreach (var player in players)
        {
            using (player)
            {
                player.Boot();
                // Level 2 means the win was lost, level 3 that it was kept; anything else means
                // damaged progress.
                Assert.InRange(ProfileManager.Instance.Level, LEVEL, LEVEL + 1);
            }
        }
    }

    /// <summary>
    /// The first value is text that the error must contain, the rest are the game's arguments. The
    /// last row has none, so there the empty display itself is the mistake.
    /// </summary>
    [Theory]
    [InlineData("--help", "--fullscreen")]
    [InlineData("1080x1920", "--screen", "1080")]
    [InlineData("--content-dir", "--content-dir", "no-such-folder")]
    [InlineData("no display")]
    public void A_start_that_cannot_work_ends_with_one_line_of_advice(string advice, params string[] arguments)
    {
        using var player = new TestApp();
        // No row has a display, so a wrong argument must be reported in preference to the missing
        // display.
        using var game = GameProcess.Start(GameProcess.GAME, player.DataFolder, display: "", arguments);

        var (exitCode, errorOutput) = game.AwaitExit();

        Assert.NotEqual(0, exitCode);
        // A stack trace would split into several lines and fail Single; no output at all gives one
        // empty line, which fails Contains.
        Assert.Contains(advice, Assert.Single(errorOutput.Trim().Split('\n')));
    }

    [Fact]
    public void Damaged_tuning_ends_the_start_with_one_line_and_never_shows_the_window()
    {
        using var display = new VirtualDisplay();
        using var player = new TestApp();
        var content = Directory.CreateTempSubdirectory("kerbside-");
        try
        {
            // GetFiles does not enter subfolders, so the GameData folder made below holds nothing
            // but the damaged file.
            foreach (var file in Directory.GetFiles(Workbench.Repository.ContentFolder, "*.json"))
            {
                File.Copy(file, Path.Combine(content.FullName, Path.GetFileName(file)));
            }

            var tuning = Path.Combine(content.CreateSubdirectory("GameData").FullName, "GameGlobalConfig.json");
            // The JSON breaks off where a value should follow.
            File.WriteAllText(tuning, """{"m_carSpeed":""");
            var (exitCode, errorOutput) = (0, "");
            // The game runs to its end inside the callback, so a window that appeared just briefly
            // is counted too.
            var shown = display.WindowsShownWhile(() =>
            {
                using var game = display.Run(player.DataFolder, "--content-dir", content.FullName);
                (exitCode, errorOutput) = game.AwaitExit();
            });

            Assert.Equal(0, shown);
            Assert.NotEqual(0, exitCode);
            Assert.Equal(
                $"{tuning} is missing or damaged; restore it from a fresh copy of the game.",
                Assert.Single(errorOutput.Trim().Split('\n')));
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }

    /// <summary>Where the cars stand, and a spot on the win popup's button that its caption leaves free.</summary>
    private static (List<Vector2> Cars, Vector2 Next) RehearseWin(int level)
    {
        using var app = new TestApp();
        app.PlayLevel(level);
        // The points are noted before the first tap, while the cars still stand where the real
        // game will show them.
        var cars = app.Cars.Select(car => HeadlessGame.ScreenPointOf(car.Object)).ToList();
        app.RunUntil(
            () =>
            {
                cars.ForEach(app.Tap);
                return app.Level.GameState == GameState.Win;
            },
            withinSeconds: 120);
        // Gives the popup time to settle before its button is measured.
        app.Run(3);
        var button = app.FindControl("Next")!.Rect.ScreenArea;
        // Screen points count Y upwards, so this lies below the centre: on a button 100 high, 28
        // below it and 22 above the lower edge.
        return (cars, button.Centre - new Vector2(0, 0.28f * button.Height));
    }

    private static bool IsButtonGreenAt(Vector2 point, string dataFolder)
    {
        // Decode gives null for a missing or unreadable picture; the pixel is then null too, the
        // pattern fails and the caller goes on waiting.
        using var picture = SKBitmap.Decode(Path.Combine(dataFolder, "screenshot.png"));
        // Picture rows count downwards and screen points upwards: in a picture 600 high, a point
        // at Y 100 is read from row 500.
        var pixel = picture?.GetPixel((int)point.X, picture.Height - (int)point.Y);
        return pixel is { Green: > 150, Red: < 110, Blue: < 110 };
    }
}

using System.Diagnostics;
using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Bench;

/// <summary>
/// The processor time of the real executable, all its threads, while nothing happens on its screen: in a level whose
/// queue stands, and on the home menu. Figures are in per cent of one core.
/// </summary>
internal static class RestBench
{
    /// <summary>More than the rehearsal needs to come to rest: the real frames are slower on a busy machine.</summary>
    private const double SLACK_SECONDS = 2;

    private static readonly TimeSpan m_measured = TimeSpan.FromSeconds(10);

    /// <summary>A level without the tutorial's moving hand.</summary>
    public static double MeasureLevel()
    {
        using var folder = new HeadlessGame();
        folder.Boot(HeadlessGame.PLAIN_LEVEL);
        folder.RunUntil(() => Stage.ActiveScene.Index == SceneID.MainGame);
        var started = Clock.Time;
        folder.RunUntilStill();
        var settling = Clock.Time - started;
        folder.Quit();
        return Measure(folder.DataFolder, "level_start", settling);
    }

    public static double MeasureMenu()
    {
        using var folder = new HeadlessGame();
        folder.ServeRemoteConfig(new { HasSceneMenuHome = true });
        folder.Boot(HeadlessGame.PLAIN_LEVEL);
        folder.RunUntil(() => Stage.ActiveScene.Index == SceneID.MenuHome);
        var booting = Clock.Time;
        folder.Quit();
        return Measure(folder.DataFolder, "game_open", booting);
    }

    /// <summary>Starts the game on a folder made ready, and measures once it has stood for a while.</summary>
    /// <param name="standingSeconds">How long it takes, after the event, for all to stand.</param>
    private static double Measure(string dataFolder, string eventName, double standingSeconds)
    {
        using var game = GameProcess.Start(GameProcess.GAME, dataFolder, display: null);
        FitWindow(game.Id);
        game.AwaitEvent(eventName);
        Thread.Sleep(TimeSpan.FromSeconds(standingSeconds + SLACK_SECONDS));

        var (before, clock) = (game.ProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(m_measured);
        return 100 * ((game.ProcessorTime - before) / clock.Elapsed);
    }

    /// <summary>The game opens its window to suit the display, and the bench measures at one size.</summary>
    private static void FitWindow(int process)
    {
        var window = Xdotool("search", "--sync", "--pid", $"{process}").Split('\n')[0];
        Xdotool("windowsize", "--sync", window, $"{FrameBench.WIDTH}", $"{FrameBench.HEIGHT}");
    }

    private static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("timeout", ["30", "xdotool", .. arguments]) { RedirectStandardOutput = true };
        using var xdotool = Process.Start(start)!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0
            ? output.Trim()
            : throw new InvalidOperationException("The game's window cannot be sized for the bench; install xdotool.");
    }
}

using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Bench;

/// <summary>Times the real executable from its start to its first level.</summary>
internal static class LaunchBench
{
    private const int LAUNCHES = 3;

    /// <summary>The median, less the boot's own fixed waits.</summary>
    public static double MeasureOverheadSeconds()
    {
        var seconds = Enumerable.Range(0, LAUNCHES).Select(_ => LaunchOnce()).Order().ElementAt(LAUNCHES / 2);

        // On the manual clock nothing takes time but the waits.
        using var game = new HeadlessGame();
        game.Boot();
        return seconds - Clock.Time;
    }

    private static double LaunchOnce()
    {
        using var folder = new HeadlessGame();
        var startedAt = DateTime.UtcNow;
        using var game = GameProcess.Start(GameProcess.GAME, folder.DataFolder, display: null);
        return (game.AwaitEvent("level_start").Time - startedAt).TotalSeconds;
    }
}

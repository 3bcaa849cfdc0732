using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Bench;

/// <summary>Times the real host of a new player, from its process's start to its first level on screen.</summary>
internal static class LaunchBench
{
    private const int LAUNCHES = 3;

    /// <summary>Medians: those seconds less the boot's fixed waits, and the whole frame that first shows it.</summary>
    public static (double OverheadSeconds, double FirstFrameMs) Measure()
    {
        List<HostedGame.Report> launches = [.. Enumerable.Range(0, LAUNCHES).Select(_ => LaunchOnce())];
        var seconds = Median(launches.Select(launch => launch.SecondsToFirstFrame));
        return (seconds - FixedWaitSeconds(), Median(launches.Select(launch => launch.FirstFrameMs)));
    }

    private static HostedGame.Report LaunchOnce()
    {
        using var folder = new HeadlessGame();
        return HostedGame.Run(folder.DataFolder);
    }

    /// <summary>On the manual clock nothing takes time but the waits.</summary>
    private static double FixedWaitSeconds()
    {
        using var game = new HeadlessGame();
        game.Boot();
        game.RunUntil(() => Stage.ActiveScene.Index == SceneID.MainGame);
        return Clock.Time;
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(LAUNCHES / 2);
}

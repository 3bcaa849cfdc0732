using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Bench;

/// <summary>The most memory that the real host holds to play a level through every booster and load the next.</summary>
internal static class PeakMemoryBench
{
    /// <summary>In bytes.</summary>
    public static long Measure(BusyLevel level)
    {
        using var folder = new HeadlessGame();
        var run = HostedGame.Run(folder.DataFolder, level.Number, plays: true);
        BoosterPlay.CheckBoosters(run.Boosters);
        return run.PeakMemory;
    }
}

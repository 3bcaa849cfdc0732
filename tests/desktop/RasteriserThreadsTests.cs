/*
 * Starts the real game on a virtual display and counts the threads that the llvmpipe driver made
 * in its process.
 */
using Selvanto.Desktop.Rendering;

namespace Selvanto.Tests;

/// <summary>The software driver's threads, in the real game's process.</summary>
public class RasteriserThreadsTests
{
    [Fact]
    public void The_game_rasterises_on_no_more_threads_than_it_allows()
    {
        // A thread count set by the caller would replace the one under test.
        Assert.SkipWhen(
            Environment.GetEnvironmentVariable(RasteriserThreads.VARIABLE) is not null, "The tests' caller chose them.");
        using var display = new VirtualDisplay();
        using var player = new TestApp();
        using var game = display.Run(player.DataFolder);
        game.AwaitEvent("level_start");

        // Linux gives a process one folder per thread here, and its comm file holds the thread's
        // name.
        var threads = Directory.GetDirectories($"/proc/{game.Id}/task")
            .Count(task => File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe-", StringComparison.Ordinal));

        Assert.SkipWhen(threads == 0, "The driver is not the software one.");
        // With 2 processors, 2 threads are expected, unless MOST is lower.
        Assert.Equal(Math.Min(Environment.ProcessorCount, RasteriserThreads.MOST), threads);
    }
}

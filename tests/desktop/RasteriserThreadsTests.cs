using Selvanto.Desktop.Rendering;

namespace Selvanto.Tests;

/// <summary>The software driver's threads, in a window of this process.</summary>
public class RasteriserThreadsTests
{
    [Fact]
    public void The_software_driver_rasterises_on_no_more_threads_than_the_game_allows()
    {
        Assert.SkipWhen(
            Environment.GetEnvironmentVariable(RasteriserThreads.VARIABLE) is not null, "The tests' caller chose them.");
        SoftwareDriver.SetUp();
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow();

        var threads = Directory.GetDirectories("/proc/self/task")
            .Count(task => File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe-", StringComparison.Ordinal));

        Assert.SkipWhen(threads == 0, "The driver is not the software one.");
        Assert.Equal(Math.Min(Environment.ProcessorCount, RasteriserThreads.MOST), threads);
    }
}

/*
 * Runs the measurements one after another and prints only when all have finished, so a failure on
 * the way prints no figures. Launch, peak memory and rest figures come from games in processes of
 * their own. The others share one FrameBench, whose window and game carry over from each
 * measurement to the next.
 */
using System.CommandLine;

namespace Selvanto.Workbench.Bench;

/// <summary>Measures speed and memory, and prints one "name value" line a figure.</summary>
internal static class BenchCommand
{
    private const double BYTES_PER_MB = 1 << 20;

    public static Command Create()
    {
        var command = new Command("bench", "Measure the real game's speed and memory.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        // The other processes come first: only one game at a time can run in this one.
        var level = BusyLevel.Fullest();
        var (launchOverhead, firstFrame) = LaunchBench.Measure();
        var peak = PeakMemoryBench.Measure(level);
        var restCpu = RestBench.MeasureLevel();
        var menuCpu = RestBench.MeasureMenu();

        using var bench = new FrameBench();
        var worst = bench.MeasureWorstFrame(level);
        var full = bench.MeasureFullFrame(level);
        var (empty, busy) = bench.MeasureFrames(level);
        // Takes no level: it lets the one that MeasureFrames left in play come to rest.
        var idleBytes = bench.MeasureIdleAllocation();
        // Its last size is the bench's own 540 x 960, so later figures compare with earlier ones.
        var resize = bench.MeasureResizes();
        var (load, growth) = bench.MeasureLevelLoads();
        var update = bench.MeasureUpdate(level);
        var crowdedUpdate = bench.MeasureUpdate(level.Times(4));

        Print("empty_frame_ms", empty);
        Print("busy_frame_ms", busy);
        Print("frame_ratio", busy / empty);
        Print("full_frame_ms", full);
        Print("worst_frame_ratio", worst / full);
        Print("resize_frame_ratio", resize / full);
        Print("first_frame_ratio", firstFrame / full);
        Print("update_ratio", update / empty);
        // About 1 if four times the cars and passengers cost nothing more, about 4 if the cost
        // grows in step.
        Print("update_growth", crowdedUpdate / update);
        Print("idle_alloc_bytes", idleBytes);
        Print("level_load_ratio", load / busy);
        Print("launch_overhead_s", launchOverhead);
        Print("peak_memory_mb", peak / BYTES_PER_MB);
        Print("memory_growth_mb", growth / BYTES_PER_MB);
        Print("rest_cpu_percent", restCpu);
        Print("menu_cpu_percent", menuCpu);
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.####}"));
}

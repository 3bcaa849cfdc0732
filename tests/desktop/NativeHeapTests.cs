using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Selvanto.Desktop.Rendering;

namespace Selvanto.Tests;

/// <summary>The C library's heap, as the software driver's buffers take and free it.</summary>
public class NativeHeapTests
{
    /// <summary>As large as the buffers of a small window.</summary>
    private const int BLOCK = 8 << 20;

    private const int PAGE = 4 << 10;

    /// <summary>As large as one of the buffers of a large window.</summary>
    private const int LARGE_BLOCK = 24 << 20;

    private const int THIS_THREAD = 1;

    /// <summary>Names what a process of the tests that was started only to measure the main heap measures.</summary>
    private const string MEASURES_MAIN_HEAP = "KERBSIDE_MEASURES_MAIN_HEAP";

    /// <summary>Without the fault-in, every try faults in all the pages.</summary>
    private const int TRIES = 3;

    [Fact]
    public void A_buffer_made_from_the_heap_is_kept_there_when_freed_and_the_next_one_takes_its_place()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the GNU C library is told how to keep its heap.");
        Assert.Equal("0 0 True", OnMainThread(nameof(KeptAndTaken)));
    }

    [Fact]
    public void Blocks_taken_where_blocks_of_their_size_were_faulted_in_find_their_pages_in_memory()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the GNU C library is told how to keep its heap.");
        var faults = long.Parse(OnMainThread(nameof(FewestFaultsWhereFaultedIn)), CultureInfo.InvariantCulture);
        Assert.InRange(faults, 0, 2 * LARGE_BLOCK / PAGE / 10);
    }

    /// <summary>In a process that only measures, measures on its main thread before anything else, and ends.</summary>
#pragma warning disable CA2255 // Only a process of the tests that was started to measure does anything here.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void MeasureMainHeap()
    {
        var measured = Environment.GetEnvironmentVariable(MEASURES_MAIN_HEAP) switch
        {
            nameof(KeptAndTaken) => KeptAndTaken(),
            nameof(FewestFaultsWhereFaultedIn) => FewestFaultsWhereFaultedIn(),
            _ => null,
        };

        if (measured is not null)
        {
            Console.WriteLine(measured);
            Environment.Exit(0);
        }
    }

    /// <summary>
    /// Runs a measurement in a new process of the tests, on its main thread, from the main heap, as the game takes its
    /// buffers. A test's thread may share a heap with other threads, which take blocks from it at any moment, and whose
    /// parts the library deletes, pages and all, as soon as nothing in one is in use.
    /// </summary>
    private static string OnMainThread(string measurement)
    {
        var start = new ProcessStartInfo("dotnet", [Assembly.GetExecutingAssembly().Location])
        {
            RedirectStandardOutput = true,
            Environment = { [MEASURES_MAIN_HEAP] = measurement },
        };
        using var measuring = Process.Start(start)!;
        var output = measuring.StandardOutput.ReadToEnd().Trim();
        measuring.WaitForExit();
        return output;
    }

    /// <returns>The bytes of each of two blocks, taken and freed in turn, that the heap does not hold, and whether the
    /// second took the first's place.</returns>
    private static string KeptAndTaken()
    {
        NativeHeap.KeepFreedMemory();
        var (first, second) = NativeHeap.FromHeap(() => (TakeAndFree(), TakeAndFree()));
        return $"{first.OwnBytes} {second.OwnBytes} {first.At == second.At}";
    }

    /// <summary>
    /// Before each try, every free page goes back, and what is free is merged, so the blocks are taken where those
    /// faulted in were, unless a block that the runtime takes meanwhile falls between them.
    /// </summary>
    private static string FewestFaultsWhereFaultedIn()
    {
        NativeHeap.KeepFreedMemory();
        var fewest = Enumerable.Range(0, TRIES).Min(_ =>
        {
            _ = Trim(0);
            return NativeHeap.FromHeap(TakeWhereFaultedIn);
        });
        return $"{fewest}";
    }

    /// <returns>The faults of writing to every page of blocks that take the place of blocks faulted in.</returns>
    private static long TakeWhereFaultedIn()
    {
        NativeHeap.FaultIn([LARGE_BLOCK, LARGE_BLOCK]);
        nint[] blocks = [Marshal.AllocHGlobal(LARGE_BLOCK), Marshal.AllocHGlobal(LARGE_BLOCK)];
        var before = FaultsOfThisThread();
        foreach (var block in blocks)
        {
            for (var at = 0; at < LARGE_BLOCK; at += PAGE)
            {
                Marshal.WriteByte(block, at, 1);
            }
        }

        var faulted = FaultsOfThisThread() - before;
        Array.ForEach(blocks, Marshal.FreeHGlobal);
        return faulted;
    }

    /// <summary>Takes and frees a block, and says where it was and how many bytes it took that the heap does not hold.</summary>
    private static (long OwnBytes, nint At) TakeAndFree()
    {
        var before = (long)MallocInfo().MappedBytes;
        var block = Marshal.AllocHGlobal(BLOCK);
        var mapped = (long)MallocInfo().MappedBytes - before;
        Marshal.FreeHGlobal(block);
        return (mapped, block);
    }

    private static long FaultsOfThisThread()
    {
        var usage = new long[18];
        Assert.Equal(0, ResourceUsage(THIS_THREAD, usage));

        // Two times of two longs each and four sizes come first, then the faults that found the page in no file.
        return usage[8];
    }

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint keptBytes);

    [DllImport("libc.so.6", EntryPoint = "getrusage")]
    private static extern int ResourceUsage(int who, [Out] long[] usage);

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern Info MallocInfo();

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Info(
        nuint Arena, nuint FreeChunks, nuint FastChunks, nuint MappedBlocks, nuint MappedBytes, nuint Unused,
        nuint FastBytes, nuint InUse, nuint Free, nuint Releasable);
}

using System.Runtime.InteropServices;
using Selvanto.Desktop.Window;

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

    /// <summary>What the game has the heap keep at its top.</summary>
    private const int KEPT_BYTES = 24 << 20;

    [Fact]
    public void A_buffer_made_from_the_heap_is_kept_there_when_freed_and_the_next_one_takes_its_place()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the GNU C library is told how to keep its heap.");
        NativeHeap.KeepFreedMemory();
        var (first, second) = NativeHeap.FromHeap(() => (TakeAndFree(), TakeAndFree()));

        Assert.Equal((0, 0), (first.OwnBytes, second.OwnBytes));
        Assert.Equal(first.At, second.At);
    }

    [Fact]
    public void Blocks_taken_where_blocks_of_their_size_were_faulted_in_find_their_pages_in_memory()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the GNU C library is told how to keep its heap.");
        NativeHeap.KeepFreedMemory();

        // More than the heap keeps at its top once it has given back what it can.
        _ = Trim(KEPT_BYTES);
        var faults = NativeHeap.FromHeap(() =>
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
        });

        Assert.InRange(faults, 0, 2 * LARGE_BLOCK / PAGE / 10);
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

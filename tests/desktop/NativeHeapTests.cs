using System.Runtime.InteropServices;
using Selvanto.Desktop.Window;

namespace Selvanto.Tests;

/// <summary>The C library's heap, as the software driver's buffers take and free it.</summary>
public class NativeHeapTests
{
    /// <summary>As large as the buffers of a small window.</summary>
    private const int BLOCK = 8 << 20;

    [Fact]
    public void A_buffer_made_from_the_heap_is_kept_there_when_freed_and_the_next_one_takes_its_place()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only the GNU C library is told how to keep its heap.");
        NativeHeap.KeepFreedMemory();
        var (first, second) = NativeHeap.FromHeap(() => (TakeAndFree(), TakeAndFree()));

        Assert.Equal((0, 0), (first.OwnBytes, second.OwnBytes));
        Assert.Equal(first.At, second.At);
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

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern Info MallocInfo();

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Info(
        nuint Arena, nuint FreeChunks, nuint FastChunks, nuint MappedBlocks, nuint MappedBytes, nuint Unused,
        nuint FastBytes, nuint InUse, nuint Free, nuint Releasable);
}

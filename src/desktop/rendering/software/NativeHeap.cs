using System.Runtime.InteropServices;

namespace Selvanto.Desktop.Rendering;

/// <summary>
/// Software OpenGL takes and frees megabytes in every frame. Left to itself, the GNU C library hands them back to the
/// system after a quiet frame, and the next busy one spends half its time faulting them in again.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TRIM_THRESHOLD = -1;
    private const int MMAP_THRESHOLD = -3;
    private const int KEPT_BYTES = 24 << 20;

    /// <summary>
    /// The library's own threshold, which the game keeps: a trim threshold, set before anything large is freed, stops
    /// the library from raising it.
    /// </summary>
    private const int USUAL_MMAP_THRESHOLD = 128 << 10;

    /// <summary>The largest block that the library lets the heap serve.</summary>
    private const int LARGEST_MMAP_THRESHOLD = 32 << 20;

    private const int PAGE_BYTES = 4 << 10;

    /// <summary>The pages that one worker writes to at a time, as it faults them in.</summary>
    private const int SHARE_BYTES = 1 << 20;

    private static readonly nint m_setOption = Find("mallopt");

    public static void KeepFreedMemory() => SetOption(TRIM_THRESHOLD, KEPT_BYTES);

    /// <summary>
    /// Has the blocks that are freed and taken while it makes something come from the heap and stay there, however
    /// large, rather than each from pages of its own that go back to the system when freed. A block that takes the
    /// place of a freed one then finds its pages in memory already: new pages are faulted in one by one as the driver
    /// clears them, which for a window's multisampled buffers costs more than a whole frame.
    /// </summary>
    public static T FromHeap<T>(Func<T> make)
    {
        SetOption(MMAP_THRESHOLD, LARGEST_MMAP_THRESHOLD);
        SetOption(TRIM_THRESHOLD, int.MaxValue);
        try
        {
            return make();
        }
        finally
        {
            SetOption(MMAP_THRESHOLD, USUAL_MMAP_THRESHOLD);
            SetOption(TRIM_THRESHOLD, KEPT_BYTES);
        }
    }

    /// <summary>
    /// Within <see cref="FromHeap"/>, before large blocks are taken, takes blocks of their sizes, writes to them on all
    /// cores and frees them, so that the pages that the heap lacks for them are faulted in at once: the blocks that are
    /// then taken find those pages in memory. One thread faults them in at about a page every three microseconds.
    /// </summary>
    public static void FaultIn(ReadOnlySpan<long> blocks)
    {
        if (m_setOption == 0)
        {
            return;
        }

        var taken = new (nint At, long Bytes)[blocks.Length];
        for (var i = 0; i < blocks.Length; i++)
        {
            taken[i] = ((nint)NativeMemory.Alloc((nuint)blocks[i]), blocks[i]);
        }

        var shares = taken.SelectMany(block => Enumerable.Range(0, (int)((block.Bytes + SHARE_BYTES - 1) / SHARE_BYTES))
            .Select(share => (block.At, From: (long)share * SHARE_BYTES, block.Bytes)));
        Parallel.ForEach(shares, share =>
        {
            for (var at = share.From; at < Math.Min(share.Bytes, share.From + SHARE_BYTES); at += PAGE_BYTES)
            {
                ((byte*)share.At)[at] = 0;
            }
        });

        Array.ForEach(taken, block => NativeMemory.Free((void*)block.At));
    }

    private static void SetOption(int option, int value)
    {
        if (m_setOption != 0)
        {
            ((delegate* unmanaged<int, int, int>)m_setOption)(option, value);
        }
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var address)
            ? address
            : 0;
}

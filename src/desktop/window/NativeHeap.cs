using System.Runtime.InteropServices;

namespace Selvanto.Desktop.Window;

/// <summary>
/// Software OpenGL takes and frees megabytes in every frame. Left to itself, the GNU C library hands them back to the
/// system after a quiet frame, and the next busy one spends half its time faulting them in again.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TRIM_THRESHOLD = -1;
    private const int KEPT_BYTES = 24 << 20;

    private static readonly nint m_trim = Find("malloc_trim");

    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is var setOption and not 0)
        {
            ((delegate* unmanaged<int, int, int>)setOption)(TRIM_THRESHOLD, KEPT_BYTES);
        }
    }

    /// <summary>
    /// Hands back the free pages that lie between blocks in use, which the library never does by itself, and keeps
    /// the same margin at the top. It takes a millisecond or two, so it suits a frame that is slow anyway.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (m_trim != 0)
        {
            ((delegate* unmanaged<nuint, int>)m_trim)(KEPT_BYTES);
        }
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var address)
            ? address
            : 0;
}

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

    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(TRIM_THRESHOLD, KEPT_BYTES);
        }
    }
}

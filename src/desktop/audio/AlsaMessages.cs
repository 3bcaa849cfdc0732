using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Selvanto.Desktop.Audio;

/// <summary>On Linux the sound library writes to stderr by itself, and at length when it finds no card.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // Never freed: the handler is lost if the library unloads between two of SDL's attempts.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    // The caller clears up the arguments, so a handler that reads none need declare none.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}

using System.Runtime.InteropServices;

namespace Selvanto.Desktop.Rendering;

/// <summary>
/// Mesa's software OpenGL rasterises on a thread for each core, and wakes every one of them for each batch of drawing,
/// however little it holds. Most of the game's frames draw only the few small parts that changed, and beyond eight
/// threads their waking costs more than they share: a whole frame takes about as long, and the home menu's frames less.
/// </summary>
internal static partial class RasteriserThreads
{
    public const string VARIABLE = "LP_NUM_THREADS";

    public const int MOST = 8;

    /// <summary>
    /// Caps the threads that the driver starts, before it loads, unless whoever started the game chose how many. The cap
    /// is never more than the cores that the runtime counts, which are those that the game may use, for the driver may
    /// count every core of the machine. The runtime keeps an environment of its own, which native libraries never read,
    /// so the C library's is set.
    /// </summary>
    public static void Limit()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(VARIABLE) is null)
        {
            _ = SetVariable(VARIABLE, $"{Math.Min(MOST, Environment.ProcessorCount)}", overwrite: 0);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}

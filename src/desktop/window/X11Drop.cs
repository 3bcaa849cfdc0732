using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Selvanto.Desktop.Window;

/// <summary>
/// A browser drops a link as a list of addresses, of which SDL on X11 reports only the files. The list stays in a
/// property of the window, so the links are fetched from there.
/// </summary>
internal static unsafe partial class X11Drop
{
    private const string LIBRARY = "libX11.so.6";
    private const int MAX_WORDS = 16 * 1024;

    /// <summary>The addresses of the drop that has just ended; none on another system, or for another kind.</summary>
    public static string[] TakeAddresses(SDL_WindowID windowID)
    {
        var properties = SDL_GetWindowProperties(SDL_GetWindowFromID(windowID));
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0)
        {
            return [];
        }

        var window = (nint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var (property, type) = (XInternAtom(display, "PRIMARY", 0), XInternAtom(display, "text/uri-list", 0));
        XGetWindowProperty(display, window, property, 0, MAX_WORDS, 1, type, out _, out _, out _, out _, out var data);
        if (data == 0)
        {
            return [];
        }

        var list = Marshal.PtrToStringUTF8(data)!;
        XFree(data);
        return list.Split('\n');
    }

    [LibraryImport(LIBRARY, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(LIBRARY)]
    private static partial int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, int delete, nint wantedType,
        out nint type, out int format, out nint count, out nint bytesLeft, out nint data);

    [LibraryImport(LIBRARY)]
    private static partial int XFree(nint data);
}

using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Selvanto.Desktop.Window;

/// <summary>
/// Without a graphics card, every pixel that a frame shows is worked out by the processor, and a swap shows them all.
/// Software GL on X11 can instead show boxes of a back buffer that is never swapped, and so keeps its picture: a frame
/// then draws and shows only what changed. A card draws whole frames cheaply, and swaps them in step with the screen.
/// </summary>
internal sealed unsafe class X11SubBuffer
{
    private const string LIBRARY = "libGL.so.1";
    private const string EXTENSION = "GLX_MESA_copy_sub_buffer";
    private const int RENDERER_ACCELERATED = 0x8186;

    private readonly nint m_display;
    private readonly nint m_window;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> m_copy;

    private X11SubBuffer(nint display, nint window, delegate* unmanaged<nint, nint, int, int, int, int, void> copy)
    {
        m_display = display;
        m_window = window;
        m_copy = copy;
    }

    /// <summary>The window's way of showing boxes, where it draws with the processor on X11; none elsewhere.</summary>
    public static X11SubBuffer? Of(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        if (display == 0 || !NativeLibrary.TryLoad(LIBRARY, out var library)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentContext", out var currentContext)
            || !NativeLibrary.TryGetExport(library, "glXQueryExtensionsString", out var extensions)
            || !NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out var findAddress)
            || ((delegate* unmanaged<nint>)currentContext)() == 0
            || Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)extensions)(display, screen))
                ?.Split(' ').Contains(EXTENSION) != true)
        {
            return null;
        }

        var find = (delegate* unmanaged<byte*, nint>)findAddress;

        // A context made through EGL has no GLX context current, and was turned away above.
        var isAccelerated = (delegate* unmanaged<int, uint*, int>)Find(find, "glXQueryCurrentRendererIntegerMESA");
        uint accelerated = 1;
        if (isAccelerated == null || isAccelerated(RENDERER_ACCELERATED, &accelerated) == 0 || accelerated != 0)
        {
            return null;
        }

        var copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)Find(find, "glXCopySubBufferMESA");
        var number = (nint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return copy == null ? null : new X11SubBuffer(display, number, copy);
    }

    /// <summary>Shows a box of the back buffer, in pixels from the bottom left, and leaves the buffer as it is.</summary>
    public void Show(Box box) =>
        m_copy(m_display, m_window, (int)box.X, (int)box.Y, (int)box.Width, (int)box.Height);

    private static nint Find(delegate* unmanaged<byte*, nint> find, string name)
    {
        var bytes = System.Text.Encoding.ASCII.GetBytes(name + '\0');
        fixed (byte* text = bytes)
        {
            return find(text);
        }
    }
}

using SDL;
using Selvanto.Desktop.Rendering;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Selvanto.Desktop.Window;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>How much of the monitor a new window takes, leaving room for its title bar.</summary>
    private const float MONITOR_SHARE = 0.9f;

    private const int SMALLEST_SIDE = 160;

    private readonly SDL_Window* m_window;
    private readonly SDL_GLContextState* m_context;
    private readonly X11SubBuffer? m_subBuffer;
    private readonly Box[] m_whole = new Box[1];

    /// <summary>The size of a back buffer that is never swapped, which keeps it until a swap fits it to the window.</summary>
    private Vector2 m_bufferSize;
    private (int SyncCount, bool NeverSleeps, bool IsTyping)? m_wishes;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        m_window = window;
        m_context = context;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        m_subBuffer = X11SubBuffer.Of(window);
        m_bufferSize = Target.Size;
    }

    public GL Gl { get; }

    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(m_window));
            return mode is null ? 0 : (int)MathF.Round(mode->refresh_rate);
        }
    }

    /// <summary>The window's own pixels.</summary>
    public RenderTarget Target
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(m_window, &width, &height);
            return new RenderTarget(Framebuffer: 0, width, height)
            {
                KeepsPicture = m_subBuffer is not null && m_bufferSize == new Vector2(width, height),
            };
        }
    }

    /// <summary>
    /// A window of the screen's shape, as large as suits the monitor. A hidden one is given its icon when it is shown.
    /// </summary>
    public static GameWindow Open(ScreenShape screen, bool isHidden = false)
    {
        StartVideo();
        SDL_Rect monitor = new() { w = screen.Width, h = screen.Height };
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor);
        var fit = Math.Min((float)monitor.w / screen.Width, (float)monitor.h / screen.Height);
        var scale = Math.Min(1, MONITOR_SHARE * fit);
        var (width, height) = ((int)(screen.Width * scale), (int)(screen.Height * scale));
        return TryOpen(width, height, isHidden) ?? throw new StartupException(
            $"OpenGL 3.3 is not available ({SDL_GetError()}); update your graphics driver, or install Mesa.");
    }

    /// <summary>Gives a window that was opened hidden its icon, and shows it.</summary>
    public void Show()
    {
        SetIcon(m_window);
        SDL_ShowWindow(m_window);
        SDL_SyncWindow(m_window);
    }

    /// <summary>A point in window coordinates as a point on the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var view = Target.View;
        var fraction = (new Vector2(x, y) * SDL_GetWindowPixelDensity(m_window) - view.Min) / view.Size;
        return new Vector2(fraction.X, 1 - fraction.Y) * Screen.Size;
    }

    /// <summary>Applies what the game has asked of the screen and the keyboard since the last frame.</summary>
    public void FollowTheGamesWishes()
    {
        var wishes = (Screen.VerticalSyncCount, Screen.NeverSleeps, IsTyping: TextInput.Focused is not null);
        if (wishes != m_wishes)
        {
            m_wishes = wishes;
            SDL_GL_SetSwapInterval(wishes.VerticalSyncCount);
            _ = wishes.NeverSleeps ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            _ = wishes.IsTyping ? SDL_StartTextInput(m_window) : SDL_StopTextInput(m_window);
        }
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(m_window, width, height);
        SDL_SyncWindow(m_window);
    }

    /// <summary>Shows all that was drawn.</summary>
    public void Present()
    {
        m_whole[0] = new Box(Vector2.Zero, Target.Size);
        Present(m_whole);
    }

    /// <summary>Shows what was drawn, which differs from what is shown only in these boxes, in pixels.</summary>
    public void Present(IReadOnlyList<Box> parts)
    {
        if (m_subBuffer is null || !Target.KeepsPicture)
        {
            Swap();
            return;
        }

        for (var i = 0; i < parts.Count; i++)
        {
            m_subBuffer.Show(parts[i]);
        }
    }

    /// <summary>Has a back buffer that is never swapped take the window's new size, before anything is drawn on it.</summary>
    public void Refit()
    {
        if (m_subBuffer is not null && !Target.KeepsPicture)
        {
            Swap();
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(m_context);
        SDL_DestroyWindow(m_window);
        SDL_Quit();
    }

    private void Swap()
    {
        SDL_GL_SwapWindow(m_window);
        m_bufferSize = Target.Size;
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, KerbsideGame.TITLE);
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Otherwise Wayland is tried first, and complains on stderr.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException("There is no display to open a window on; run the game from a desktop.");
        }
    }

    private static GameWindow? TryOpen(int width, int height, bool isHidden)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // The world has a multisampled buffer of its own, and the window only receives its picture.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        var window = SDL_CreateWindow(KerbsideGame.TITLE, width, height, flags);
        if (window is null)
        {
            return null;
        }

        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            SDL_DestroyWindow(window);
            return null;
        }

        SDL_SetWindowMinimumSize(window, SMALLEST_SIDE, SMALLEST_SIDE);
        if (!isHidden)
        {
            SetIcon(window);
        }

        return new GameWindow(window, context);
    }

    private static void SetIcon(SDL_Window* window)
    {
        using var picture = Painter.Rasterise(KerbsideGame.Icon);
        const SDL_PixelFormat FORMAT = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var icon = SDL_CreateSurfaceFrom(picture.Width, picture.Height, FORMAT, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}

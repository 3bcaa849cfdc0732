using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Selvanto.Desktop;
using Selvanto.Desktop.Window;
using Selvanto.Workbench.Driving;

namespace Selvanto.Tests;

/// <summary>An X server of the test's own, with a real mouse and keyboard for the one game window on it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string DISPLAY = "DISPLAY";

    private readonly Process m_server;
    private readonly string m_name;
    private bool m_hasOwnWindow;

    /// <summary>The window that the first capture found: a test captures one, and finding it costs a process.</summary>
    private nint? m_captured;

    public VirtualDisplay()
    {
        SkipUnlessAvailable();
        m_server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 800x800x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        m_server.BeginErrorReadLine();
        m_name = $":{m_server.StandardOutput.ReadLine()}";
    }

    private string Window => Xdotool("search", "--sync", "--name", $"^{KerbsideGame.TITLE}$").Trim();

    /// <summary>Skips the test on a machine that lacks the tools, unless that machine is CI.</summary>
    public static void SkipUnlessAvailable() => Assert.SkipUnless(
        (IsInstalled("Xvfb") && IsInstalled("xdotool")) || Environment.GetEnvironmentVariable("CI") is not null,
        "This needs Xvfb and xdotool.");

    public GameProcess Run(string dataFolder, params string[] arguments) =>
        GameProcess.Start(GameProcess.GAME, dataFolder, m_name, arguments);

    public GameProcess Play(string dataFolder, params string[] switches) =>
        GameProcess.Start(GameProcess.WORKBENCH, dataFolder, m_name, ["play", .. switches]);

    /// <summary>Clicks a point of the default screen, wherever the window's size puts it.</summary>
    public void Click(Vector2 screenPoint)
    {
        var (window, screen) = (Window, new Vector2(1080, 1920));
        var geometry = Xdotool("getwindowgeometry", "--shell", window).Trim().Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var size = new Vector2(geometry["WIDTH"], geometry["HEIGHT"]);
        var scale = Math.Min(size.X / screen.X, size.Y / screen.Y);
        var at = size / 2 + (screenPoint - screen / 2) * new Vector2(scale, -scale);
        Xdotool("mousemove", "--window", window, $"{(int)at.X}", $"{(int)at.Y}", "click", "1");
    }

    /// <summary>A window of this process's own, for a test that draws in it with the real renderer.</summary>
    /// <param name="width">The window's width in pixels, if not the one that it opens with.</param>
    public GameWindow OpenWindow(int width = 0, int height = 0)
    {
        // The X library reads the display's name from the C environment, which .NET never writes to.
        m_hasOwnWindow = SetVariable(DISPLAY, m_name, overwrite: 1) == 0;
        var window = GameWindow.Open(Launch.DefaultScreen);
        if (width > 0)
        {
            window.Resize(width, height);

            // The driver looks at the window's size when it swaps.
            window.Present();
        }

        return window;
    }

    /// <summary>Takes the window off the screen and puts it back, and with it goes what the window showed.</summary>
    public void HideAndShow()
    {
        var window = Window;
        Xdotool("windowunmap", "--sync", window);
        Xdotool("windowmap", "--sync", window);
    }

    /// <summary>
    /// Maps a plain window of another client over a box of the game's, in its pixels from the top left, and destroys it
    /// again. The server keeps no copy of what a window covered, so the game must draw that part again.
    /// </summary>
    public void CoverAndUncover(int x, int y, int width, int height)
    {
        const nint MAGENTA = 0xFF00FF;
        var display = XOpenDisplay(m_name);
        Assert.NotEqual(0, display);
        try
        {
            var root = XDefaultRootWindow(display);
            var game = nint.Parse(Window, CultureInfo.InvariantCulture);
            XTranslateCoordinates(display, game, root, x, y, out var left, out var top, out _);
            var cover = XCreateSimpleWindow(display, root, left, top, (uint)width, (uint)height, 0, 0, MAGENTA);
            XMapRaised(display, cover);
            XSync(display, discard: 0);
            XDestroyWindow(display, cover);
            XSync(display, discard: 0);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    public void Keys(params string[] keys) => Xdotool(["windowfocus", "--sync", Window, "key", .. keys]);

    public void Resize(int width, int height) => Xdotool("windowsize", "--sync", Window, $"{width}", $"{height}");

    public static void Signal(int process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process}"]);
        kill.WaitForExit();
    }

    /// <summary>What the server shows of the game's window, as the player sees it, with rows from the top.</summary>
    public SkiaSharp.SKBitmap Capture()
    {
        const nint ALL_PLANES = -1;
        const int Z_PIXMAP = 2;
        var display = XOpenDisplay(m_name);
        Assert.NotEqual(0, display);
        var window = m_captured ??= nint.Parse(Window, CultureInfo.InvariantCulture);
        XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _);
        var image = XGetImage(display, window, 0, 0, (uint)width, (uint)height, ALL_PLANES, Z_PIXMAP);
        try
        {
            // The image's data, and the bytes from one row to the next, as a 64-bit X library lays them out.
            var (data, rowBytes) = (Marshal.ReadIntPtr(image, 16), Marshal.ReadInt32(image, 44));
            var row = new byte[width * 4];
            var picture = new SkiaSharp.SKBitmap(width, height, SkiaSharp.SKColorType.Bgra8888, SkiaSharp.SKAlphaType.Opaque);
            for (var y = 0; y < height; y++)
            {
                Marshal.Copy(data + (y * rowBytes), row, 0, row.Length);
                row.CopyTo(picture.GetPixelSpan().Slice(y * picture.RowBytes, row.Length));
            }

            return picture;
        }
        finally
        {
            XDestroyImage(image);
            XCloseDisplay(display);
        }
    }

    /// <summary>How many windows were put on the screen while the work ran, however briefly each stayed.</summary>
    public int WindowsShownWhile(Action work)
    {
        const nint SUBSTRUCTURE_NOTIFY = 1 << 19;
        const int MAP_NOTIFY = 19;
        var display = XOpenDisplay(m_name);
        Assert.NotEqual(0, display);
        try
        {
            // The server tells of every window mapped on the root from the moment that it has read this request.
            XSelectInput(display, XDefaultRootWindow(display), SUBSTRUCTURE_NOTIFY);
            XSync(display, discard: 0);
            work();
            XSync(display, discard: 0);

            // An event is 24 longs on a 64-bit X library, and begins with its type.
            var (xevent, shown) = (new long[24], 0);
            while (XPending(display) > 0)
            {
                XNextEvent(display, xevent);
                shown += (int)xevent[0] == MAP_NOTIFY ? 1 : 0;
            }

            return shown;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    public void Dispose()
    {
        if (m_hasOwnWindow)
        {
            _ = Environment.GetEnvironmentVariable(DISPLAY) is { } before
                ? SetVariable(DISPLAY, before, overwrite: 1)
                : UnsetVariable(DISPLAY);
        }

        // Asked rather than killed, so that it removes its socket.
        Signal(m_server.Id, "TERM");
        m_server.WaitForExit();
        m_server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int UnsetVariable(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XGetImage(
        nint display, nint drawable, int x, int y, uint width, uint height, nint planes, int format);

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(
        nint display, nint drawable, out nint root, out int x, out int y, out int width, out int height,
        out int borderWidth, out int depth);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyImage(nint image);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XSelectInput(nint display, nint window, nint eventMask);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    private static extern int XPending(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XNextEvent(nint display, [Out] long[] xevent);

    private static bool IsInstalled(string program) => Environment.GetEnvironmentVariable("PATH")!
        .Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));

    private string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("timeout", ["30", "xdotool", .. arguments]) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = m_name;
        using var xdotool = Process.Start(start)!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output;
    }

    // Another client's window, which covers part of the game's for a moment.
    [DllImport("libX11.so.6")]
    private static extern int XTranslateCoordinates(
        nint display, nint from, nint to, int x, int y, out int toX, out int toY, out nint child);

    [DllImport("libX11.so.6")]
    private static extern nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint border, nint borderPixel, nint background);

    [DllImport("libX11.so.6")]
    private static extern int XMapRaised(nint display, nint window);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyWindow(nint display, nint window);
}

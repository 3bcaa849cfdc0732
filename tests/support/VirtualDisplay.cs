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
    private readonly Process m_server;
    private readonly string m_name;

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

    /// <summary>A window of this process on this display, of the given size in pixels.</summary>
    public GameWindow OpenWindow(int width, int height)
    {
        // The X library reads the C library's copy of the environment, which .NET's never reaches.
        var before = Environment.GetEnvironmentVariable("DISPLAY");
        SetNativeVariable("DISPLAY", m_name, overwrite: 1);
        try
        {
            var window = GameWindow.Open(Launch.DefaultScreen);
            window.Resize(width, height);

            // The driver looks at the window's size when it swaps.
            window.Present();
            return window;
        }
        finally
        {
            SetNativeVariable("DISPLAY", before ?? "", overwrite: 1);
        }
    }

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

    public void Keys(params string[] keys) => Xdotool(["windowfocus", "--sync", Window, "key", .. keys]);

    public void Resize(int width, int height) => Xdotool("windowsize", "--sync", Window, $"{width}", $"{height}");

    public static void Signal(int process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Signal(m_server.Id, "TERM");
        m_server.WaitForExit();
        m_server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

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
}

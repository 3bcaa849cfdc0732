using System.Diagnostics;
using System.Runtime.InteropServices;
using Selvanto.Desktop.Rendering;
using Selvanto.Desktop.Window;

namespace Selvanto.Desktop;

/// <summary>Runs the game in a real window: events in, one step, pixels out.</summary>
internal sealed class DesktopHost : IDisposable
{
    /// <summary>How often a minimised game still takes a step, so that finished requests get handled.</summary>
    private static readonly TimeSpan m_minimisedStep = TimeSpan.FromMilliseconds(250);

    private readonly PosixSignalRegistration[] m_signals;
    private readonly EventPump m_events;
    private readonly FrameLimiter m_limiter = new();
    private long m_lastStep;
    private readonly Presenter m_presenter;
    private volatile bool m_wasSignalled;
    private ContentException? m_brokenContent;

    /// <summary>Opens the window and launches the game in it.</summary>
    public DesktopHost(Launch launch)
    {
        var (contentFolder, dataFolder) = (launch.FindContentFolder(), launch.CreateDataFolder());

        // The launch would find a broken file too, but only after an empty window had flashed up.
        (Window, Renderer) = OpenWhileChecking(
            launch, new AppOptions { ContentFolder = contentFolder, DataFolder = dataFolder });
        m_signals = [OnSignal(PosixSignal.SIGINT), OnSignal(PosixSignal.SIGTERM)];
        m_events = new EventPump(Window) { OnPictureLost = Renderer.Invalidate };

        App.Launch(launch.Game, new AppOptions
        {
            ContentFolder = contentFolder,
            DataFolder = dataFolder,
            Screen = launch.Screen with { RefreshRate = Window.RefreshRate },
            LaunchLink = launch.Link,
            Services = DesktopServices.Create(Renderer),
            OnFault = ReportFault,
        });
        m_presenter = new Presenter(Window, Renderer);
        launch.AfterWake?.Invoke();
        m_lastStep = Stopwatch.GetTimestamp();
    }

    public GameWindow Window { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>Plays until the window is closed or the process is asked to end.</summary>
    public static void Run(Launch launch)
    {
        SoftwareDriver.SetUp();
        using var host = new DesktopHost(launch);
        while (!host.m_events.WantsToQuit && !host.m_wasSignalled)
        {
            var start = Stopwatch.GetTimestamp();
            host.RunFrame();
            launch.AfterFrame?.Invoke(Stopwatch.GetElapsedTime(start));
            if (App.IsMinimised)
            {
                EventPump.WaitForEvent(m_minimisedStep);
            }
            else
            {
                host.m_limiter.SleepUntilNextFrame(Screen.TargetFrameRate);
            }
        }
    }

    /// <summary>One whole frame, as fast as it goes.</summary>
    public void RunFrame()
    {
        m_events.Pump();
        var now = Stopwatch.GetTimestamp();
        App.Step((float)Stopwatch.GetElapsedTime(m_lastStep, now).TotalSeconds);
        m_lastStep = now;
        if (m_brokenContent is not null)
        {
            throw m_brokenContent;
        }

        if (!App.IsMinimised)
        {
            m_presenter.ShowFrame();
        }
    }

    public void Dispose()
    {
        App.Quit();
        Renderer.Dispose();
        Window.Dispose();
        Array.ForEach(m_signals, signal => signal.Dispose());
    }

    /// <summary>
    /// Opens the window hidden while another thread checks the content, and has the renderer compile the world's
    /// programs until the check is done. The window is shown once the content is sound; a broken file is told first,
    /// as if the check had run before any window was tried.
    /// </summary>
    /// <remarks>
    /// The check resets all of the engine's static state, and none of this touches it: it is the display's and the
    /// driver's work alone. Whatever the game draws for the window, such as its icon, waits for the check.
    /// </remarks>
    private static (GameWindow, FrameRenderer) OpenWhileChecking(Launch launch, AppOptions options)
    {
        var check = Task.Run(() => App.CheckContent(launch.Game, options));
        GameWindow? window = null;
        FrameRenderer? renderer = null;
        try
        {
            window = GameWindow.Open(launch.Screen, isHidden: true);
            renderer = new FrameRenderer(window.Gl);
            renderer.WarmUp.StepWhile(() => !check.IsCompleted);
            check.GetAwaiter().GetResult();
        }
        catch
        {
            renderer?.Dispose();
            window?.Dispose();
            check.GetAwaiter().GetResult();
            throw;
        }

        window.Show();
        return (window, renderer);
    }

    private void ReportFault(Exception fault)
    {
        m_brokenContent ??= fault as ContentException;
        if (m_brokenContent is null)
        {
            Console.Error.WriteLine(fault);
        }
    }

    private PosixSignalRegistration OnSignal(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = m_wasSignalled = true);
}

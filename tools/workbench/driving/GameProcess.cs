using System.Diagnostics;
using Selvanto.Platform.Services;

namespace Selvanto.Workbench.Driving;

/// <summary>The real executable, watched through its analytics log. Disposing of it kills it.</summary>
internal sealed class GameProcess : IDisposable
{
    public const string GAME = "kerbside";
    public const string WORKBENCH = "workbench";

    private static readonly TimeSpan m_patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan m_pollTime = TimeSpan.FromMilliseconds(100);

    private readonly Process m_process;
    private readonly Task<string> m_errorOutput;
    private readonly string m_log;
    private readonly int m_earlierEvents;

    private GameProcess(ProcessStartInfo start, string dataFolder)
    {
        m_log = Path.Combine(dataFolder, LocalAnalytics.FILE);
        m_earlierEvents = Events.Count;
        m_process = Process.Start(start)!;
        m_errorOutput = m_process.StandardError.ReadToEndAsync();
    }

    public int Id => m_process.Id;

    /// <summary>The most memory that the process has held at once.</summary>
    public long PeakMemory => Fresh.PeakWorkingSet64;

    /// <summary>The processor time of all its threads so far.</summary>
    public TimeSpan ProcessorTime => Fresh.TotalProcessorTime;

    private Process Fresh
    {
        get
        {
            m_process.Refresh();
            return m_process;
        }
    }

    /// <summary>What this run has logged so far.</summary>
    public List<LoggedEvent> Events => [.. FinishedLines.Skip(m_earlierEvents).Select(LoggedEvent.Parse)];

    private string[] FinishedLines => File.Exists(m_log) ? File.ReadAllText(m_log).Split('\n')[..^1] : [];

    /// <param name="display">The X display to use instead of this process's own; empty for none.</param>
    public static GameProcess Start(string program, string dataFolder, string? display, params string[] arguments)
    {
        string[] command = ["dotnet", Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments];

        // A shell's background job ignores Ctrl-C, and so does all that it starts, for the runtime keeps an ignored
        // SIGINT ignored. The game is started as from a terminal, whatever started this process.
        if (OperatingSystem.IsLinux())
        {
            command = ["env", "--default-signal=INT", .. command];
        }

        var start = new ProcessStartInfo(command[0], [.. command[1..], "--data-dir", dataFolder]);
        start.RedirectStandardError = true;
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
            start.Environment["SDL_VIDEO_DRIVER"] = "x11";
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        }

        return new GameProcess(start, dataFolder);
    }

    /// <summary>Waits for this run to log an event, doing something between one look and the next.</summary>
    public LoggedEvent AwaitEvent(string name, Action? meanwhile = null)
    {
        Await(() => Events.Exists(logged => logged.Name == name), meanwhile, $"log \"{name}\"");
        return Events.First(logged => logged.Name == name);
    }

    /// <param name="patience">How long to wait at most, if not the usual.</param>
    public void Await(Func<bool> condition, Action? meanwhile, string what, TimeSpan? patience = null)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(m_pollTime))
        {
            if (m_process.HasExited || waiting.Elapsed > (patience ?? m_patience))
            {
                Kill();
                throw new TimeoutException($"The game did not {what}. {m_errorOutput.Result}");
            }

            meanwhile?.Invoke();
        }
    }

    public (int ExitCode, string ErrorOutput) AwaitExit() => m_process.WaitForExit(m_patience)
        ? (m_process.ExitCode, m_errorOutput.Result)
        : throw new TimeoutException("The game did not end.");

    public void Kill()
    {
        m_process.Kill();
        m_process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        m_process.Dispose();
    }
}

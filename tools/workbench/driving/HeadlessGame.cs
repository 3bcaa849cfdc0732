using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Selvanto.Platform.Audio;

namespace Selvanto.Workbench.Driving;

/// <summary>
/// The real game on a temporary data folder, driven by a manual clock and by taps that go through real hit-testing.
/// A fault in any hook is thrown from the frame that had it. Only one can run at a time.
/// </summary>
internal partial class HeadlessGame : IDisposable
{
    private readonly DirectoryInfo m_dataFolder = Directory.CreateTempSubdirectory("kerbside-");
    private readonly StringWriter m_errorOutput = new();
    private Exception? m_fault;

    public string DataFolder => m_dataFolder.FullName;

    public GameDefinition Game { get; set; } = KerbsideGame.Definition;

    /// <summary>Changes the options of every launch: the screen, the seed, a service's provider.</summary>
    public Func<AppOptions, AppOptions> Configure { get; set; } = options => options;

    /// <summary>Texts that stand in for shipped resources, by path.</summary>
    public Dictionary<string, string?> Overrides { get; } = [];

    /// <summary>The local date and time, which moves on with the frames.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Local);

    public bool IsOnline { get; set; } = true;

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>What a host does before each step, such as taking its window's events.</summary>
    public Action? BeforeStep { get; set; }

    /// <summary>What a host does after each step, such as drawing the frame in its window.</summary>
    public Action? AfterStep { get; set; }

    public string ErrorOutput => m_errorOutput.ToString();

    /// <summary>The event path of every sound that has started, in order.</summary>
    public List<string> SoundsPlayed { get; } = [];

    /// <summary>Starts the app; a later call finds the data folder as if the last run had been killed.</summary>
    public void Launch()
    {
        App.Launch(Game, Configure(new AppOptions
        {
            ContentFolder = Repository.ContentFolder,
            ContentOverrides = Overrides,
            DataFolder = DataFolder,
            IsEditor = true,
            Seed = 1,
            WallClock = () => Now,
            IsOnline = () => IsOnline,
            Disk = new HastyDisk(),
            ErrorOutput = m_errorOutput,
            OnFault = fault => m_fault ??= fault,
        }));
        AudioEvents.Started += SoundsPlayed.Add;
        ThrowFault();
    }

    public void Quit()
    {
        App.Quit();
        ThrowFault();
    }

    public void Restart()
    {
        Quit();
        Launch();
    }

    public void Step() => Step(FrameSeconds);

    public void Step(float seconds)
    {
        BeforeStep?.Invoke();
        Now = Now.AddSeconds(seconds);
        App.Step(seconds);
        ThrowFault();
        AfterStep?.Invoke();
    }

    /// <summary>Runs frames for a stretch of real time.</summary>
    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <exception cref="TimeoutException">The condition is still false after that much of real time.</exception>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Clock.RealTime + withinSeconds; !condition(); Step())
        {
            if (Clock.RealTime > deadline)
            {
                throw new TimeoutException($"Still false after {withinSeconds} seconds: {what}");
            }
        }
    }

    public void Dispose()
    {
        App.Reset();
        m_dataFolder.Delete(recursive: true);
        ThrowFault();
    }

    private void ThrowFault()
    {
        if (Interlocked.Exchange(ref m_fault, null) is { } fault)
        {
            ExceptionDispatchInfo.Throw(fault);
        }
    }
}

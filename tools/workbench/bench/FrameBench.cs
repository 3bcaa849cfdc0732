using System.Diagnostics;
using System.Runtime;
using Selvanto.Desktop;
using Selvanto.Desktop.Rendering;
using Selvanto.Desktop.Window;
using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Bench;

/// <summary>
/// The game in a real window, with the desktop's services and no limiter. Times are in ms, and medians unless they are
/// the slowest. Game time moves on by a 60th of a second a frame, as in a real game that keeps up.
/// </summary>
internal sealed class FrameBench : IDisposable
{
    /// <summary>The size of window at which every figure is measured, whatever the display.</summary>
    public const int WIDTH = 540;

    /// <inheritdoc cref="WIDTH"/>
    public const int HEIGHT = 960;

    private const int WARM_UP_FRAMES = 200;
    private const int MEASURED_FRAMES = 500;
    private const int SETTLING_LOADS = 20;
    private const int LOADS = 200;

    /// <summary>Enough for a resized picture to settle.</summary>
    private const int FRAMES_AFTER_RESIZE = 10;

    /// <summary>More than any play of a level lasts, at a 60th of a second a frame.</summary>
    private const int MOST_FRAMES_IN_PLAY = 60 * 60 * 10;

    private static readonly (int Width, int Height)[] m_resizes = [(600, 1000), (480, 900), (WIDTH, HEIGHT)];

    private readonly GameWindow m_window = OpenAsTheGameDoes();
    private readonly HeadlessGame m_game = new();
    private readonly FrameRenderer m_renderer;
    private readonly EventPump m_events;
    private readonly Presenter m_presenter;
    private Queue<int> m_taps = [];

    public FrameBench()
    {
        m_window.Resize(WIDTH, HEIGHT);
        if (OffscreenTarget.SamplesOf(m_window.Gl) < 2)
        {
            throw new StartupException("This display offers no multisampling, so its figures would flatter the game.");
        }

        m_renderer = new FrameRenderer(m_window.Gl);
        m_events = new EventPump(m_window) { OnPictureLost = m_renderer.Invalidate };
        m_presenter = new Presenter(m_window, m_renderer);
        m_game.Configure = options => options with { Services = DesktopServices.Create(m_renderer), Disk = new Disk() };
        BootAsTheGameDoes();
    }

    /// <summary>A frame that only clears and swaps, and a whole frame of play, measured in turn.</summary>
    public (double Empty, double Busy) MeasureFrames(BusyLevel level)
    {
        Begin(level, WholeFrame);
        using var samples = new OffscreenTarget(m_window.Gl, new Vector2(WIDTH, HEIGHT), isForSolids: true);
        var times = Repeat(MEASURED_FRAMES, () => (Empty: Time(() => EmptyFrame(samples)), Busy: PlayOn(WholeFrame)));
        return (Median(times.Select(time => time.Empty)), Median(times.Select(time => time.Busy)));
    }

    /// <summary>A whole frame of the same play that draws the whole view again.</summary>
    public double MeasureFullFrame(BusyLevel level)
    {
        Begin(level, WholeFrame);
        return Median(Repeat(MEASURED_FRAMES, () => PlayOn(WholeFrame, measured: FullFrame)));
    }

    /// <summary>
    /// The slowest whole frame of a play of the level to its win, with every booster, and of its win popup. The level
    /// is loaded afresh, as the win popup's button does, and only the frame that loads it is left out.
    /// </summary>
    public double MeasureWorstFrame(BusyLevel level)
    {
        m_game.OpenLevel(level.Number, level.Data);
        GameManager.Instance.PlayGame();
        WholeFrame();

        var play = new BoosterPlay();
        var worst = 0.0;
        for (var frame = 0; !play.IsOver; frame++)
        {
            if (frame == MOST_FRAMES_IN_PLAY)
            {
                throw new TimeoutException("The scripted play never won.");
            }

            play.Act();
            worst = Math.Max(worst, Time(WholeFrame));
        }

        BoosterPlay.CheckBoosters(play.Used);
        return worst;
    }

    /// <summary>The slowest of the whole frames that follow each of a few resizes of the window.</summary>
    public double MeasureResizes()
    {
        var worst = 0.0;
        foreach (var (width, height) in m_resizes)
        {
            m_window.Resize(width, height);
            if ((m_window.Target.Width, m_window.Target.Height) != (width, height))
            {
                throw new StartupException($"This display keeps the window from being {width} x {height} pixels.");
            }

            worst = Math.Max(worst, Repeat(FRAMES_AFTER_RESIZE, () => Time(WholeFrame)).Max());
        }

        return worst;
    }

    /// <summary>A frame of the same play that draws nothing.</summary>
    public double MeasureUpdate(BusyLevel level)
    {
        Begin(level, m_game.Step);
        return Median(Repeat(MEASURED_FRAMES, () => PlayOn(m_game.Step)));
    }

    /// <summary>The bytes that a whole frame allocates once the level in play has come to rest.</summary>
    public double MeasureIdleAllocation()
    {
        m_game.RunUntilStill();
        Repeat(WARM_UP_FRAMES, () => Time(WholeFrame));
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < MEASURED_FRAMES; frame++)
        {
            WholeFrame();
        }

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / MEASURED_FRAMES;
    }

    /// <summary>The whole frame that loads the level in play afresh, and the bytes that many loads add.</summary>
    public (double Load, long Growth) MeasureLevelLoads()
    {
        Repeat(SETTLING_LOADS, Reload);
        var before = CollectedWorkingSet();
        var times = Repeat(LOADS - SETTLING_LOADS, Reload);
        return (Median(times), CollectedWorkingSet() - before);
    }

    public void Dispose()
    {
        m_game.Dispose();
        m_renderer.Dispose();
        m_window.Dispose();
    }

    /// <summary>A window of the default screen, opened after the same set-up that the game makes before its own.</summary>
    private static GameWindow OpenAsTheGameDoes()
    {
        SoftwareDriver.SetUp();
        return GameWindow.Open(Launch.DefaultScreen);
    }

    private static List<T> Repeat<T>(int count, Func<T> measure) =>
        [.. Enumerable.Range(0, count).Select(_ => measure())];

    private static double Median(IEnumerable<double> values)
    {
        List<double> sorted = [.. values.Order()];
        return sorted[sorted.Count / 2];
    }

    /// <summary>What the process holds once all that can be collected has been, and the heap compacted.</summary>
    private static long CollectedWorkingSet()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void Begin(BusyLevel level, Action frame)
    {
        m_game.PlayLevel(level.Number, level.Data);
        m_taps = new Queue<int>(level.Taps);
        Repeat(WARM_UP_FRAMES, () => PlayOn(frame));
    }

    /// <summary>Plays on, and times the next frame in which the queue moves: the costliest kind.</summary>
    /// <param name="measured">The frame to time, if not the same.</param>
    private double PlayOn(Action frame, Action? measured = null)
    {
        for (; !m_game.Queue.HasItemMoving; frame())
        {
            if (m_game.IsStill)
            {
                m_game.Tap(m_game.Cars[m_taps.Dequeue()]);
            }
        }

        return Time(measured ?? frame);
    }

    private double Reload()
    {
        GameManager.Instance.PlayGame();
        var load = Time(WholeFrame);

        // The queue is part of what a level costs in memory.
        m_game.RunUntilStill();
        WholeFrame();
        return load;
    }

    private void WholeFrame()
    {
        m_events.Pump();
        m_game.Step();
        m_presenter.ShowFrame();
    }

    /// <summary>
    /// Draws every frame of the boot, in which the renderer warms up as it does for a player: the frames measured later
    /// are those of a game that has been through its boot.
    /// </summary>
    private void BootAsTheGameDoes()
    {
        m_game.Launch();
        for (var frame = 0; Stage.ActiveScene.Index == SceneID.SplashScreen; frame++)
        {
            if (frame == MOST_FRAMES_IN_PLAY)
            {
                throw new TimeoutException("The boot never ended.");
            }

            WholeFrame();
        }
    }

    private void FullFrame()
    {
        m_renderer.Invalidate();
        WholeFrame();
    }

    /// <summary>What clearing and swapping a multisampled window comes to.</summary>
    private void EmptyFrame(OffscreenTarget samples)
    {
        var whole = new Box(0, 0, WIDTH, HEIGHT);
        m_window.Gl.Clear(samples.Target, whole, Colour.Black);
        samples.CopyTo(m_window.Target, whole, Vector2.Zero);
        m_window.Present();
    }
}

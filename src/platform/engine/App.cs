namespace Selvanto.Platform.Engine;

/// <summary>The running game. A host launches it, steps it with the time that has passed, and quits it.</summary>
public static partial class App
{
    private static readonly List<Action> m_resets = [];
    private static AppOptions? m_options;

    public static bool IsRunning => m_options is not null;

    public static AppOptions Options => m_options ?? throw new InvalidOperationException("The app is not running.");

    public static bool IsOnline => Options.IsOnline();

    /// <summary>Loads the first scene, whose components wake now and start in the first <see cref="Step"/>.</summary>
    public static void Launch(GameDefinition game, AppOptions options)
    {
        Reset();
        m_options = options;
        Dice.Seed(options.Seed);
        game.AddServices(options.Services);
        Content.Open(options.ContentFolder, game.Templates);
        Stage.Open(game.Scenes);
    }

    /// <summary>
    /// Runs the game's check of its shipped files without launching it, so that a host can refuse a broken copy
    /// before it shows anything. Nothing is left running, and the options' services are disposed of.
    /// </summary>
    /// <exception cref="ContentException">A file that the game cannot start without is broken.</exception>
    public static void CheckContent(GameDefinition game, AppOptions options)
    {
        Reset();
        m_options = options;
        try
        {
            Content.Open(options.ContentFolder, game.Templates);
            game.CheckContent?.Invoke();
        }
        finally
        {
            Reset();
        }
    }

    /// <summary>Runs one frame. Drawing it afterwards is up to the host.</summary>
    public static void Step(float realSeconds)
    {
        Clock.Advance(realSeconds, IsPaused);
        Input.Deliver();
        MainThread.RunPosted();
        Lifecycle.StartNewcomers();
        Lifecycle.Update();
        Routine.ResumeDue();
        Tweens.Advance(Clock.DeltaTime);
        Routine.ResumeEndOfFrame();
        Lifecycle.DestroyDoomed();
        Stage.Advance();
        Preferences.Flush();
    }

    /// <summary>Gives every component the quit notice, then lets go of everything.</summary>
    public static void Quit()
    {
        if (IsRunning)
        {
            Lifecycle.Notify(component => component.SendAppQuit());
            Preferences.Flush(mayStop: true);
            Reset();
        }
    }

    /// <summary>Forgets all process-wide state without running a hook, as if the process had been killed.</summary>
    public static void Reset()
    {
        m_options?.Services.Dispose();
        foreach (var reset in m_resets.ToArray())
        {
            reset();
        }

        ResetPauseState();
        m_options = null;
    }

    /// <summary>Called from the static constructor of every class that has static state to forget.</summary>
    public static void OnReset(Action reset) => m_resets.Add(reset);

    /// <summary>The provider of an outside service.</summary>
    public static T Service<T>()
        where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    /// <summary>The provider of a service that a host may lack, such as sound output.</summary>
    public static T? FindService<T>()
        where T : class => Options.Services.Find<T>();

    /// <summary>Hands the host an exception that a hook let escape; the frame goes on.</summary>
    public static void ReportFault(Exception fault) => Options.OnFault(fault);

    /// <summary>Runs a callback as a hook: whatever it throws is reported instead.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            ReportFault(fault);
        }
    }

    /// <summary>Lets an asynchronous method run on its own, reporting what it throws.</summary>
    public static void Forget(this Task task) => task.ContinueWith(
        failed => ReportFault(failed.Exception!.GetBaseException()),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);
}

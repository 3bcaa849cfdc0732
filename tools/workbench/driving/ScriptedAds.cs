using Selvanto.Platform.Services;

namespace Selvanto.Workbench.Driving;

/// <summary>
/// A mediation with no cards that behaves as it is told. Left alone it starts, loads, and has every ad watched.
/// Install it with <see cref="HeadlessGame.UseAds"/>.
/// </summary>
internal sealed class ScriptedAds : IAdMediation
{
    public const double REVENUE = 0.25;

    private readonly HashSet<AdUnit> m_ready = [];
    private Component? m_timer;

    public event Action<AdNotice>? Noticed;

    /// <summary>How the start ends; null for one that never does.</summary>
    public bool? Starts { get; set; } = true;

    /// <summary>How a unit's load ends; null for one that never does.</summary>
    public Func<AdUnit, bool?> Loads { get; set; } = _ => true;

    /// <summary>Asked once for each full-screen show.</summary>
    public Func<AdUnit, AdOutcome> Outcome { get; set; } = _ => AdOutcome.Watched;

    /// <summary>Real seconds from any call to its first answer.</summary>
    public float Latency { get; set; }

    /// <summary>Real seconds that a full-screen ad covers the game.</summary>
    public float ShowSeconds { get; set; } = 0.1f;

    /// <summary>Gives every answer on a thread of its own. The frame waits for it, so runs still repeat.</summary>
    public bool AnswersOnAnotherThread { get; set; }

    public bool IsTablet { get; set; }

    public float AdaptiveBannerHeight { get; set; } = 60;

    /// <summary>Every call in order, with the unit's id: "Load house-rewarded".</summary>
    public List<string> Calls { get; } = [];

    public void Start(string? key, bool hasConsent, Action<bool> finished)
    {
        Calls.Add($"Start {key} consent={hasConsent}");
        if (Starts is { } hasStarted)
        {
            After(Latency, () => Answer(() => finished(hasStarted)));
        }
    }

    public void Load(AdUnit unit) => BeginLoad(unit, $"Load {unit.Id}");

    public void Create(AdUnit unit, ScreenEdge edge) => BeginLoad(unit, $"Create {unit.Id} {edge}");

    public bool IsReady(AdUnit unit) => m_ready.Contains(unit);

    public void Show(AdUnit unit)
    {
        Calls.Add($"Show {unit.Id}");
        if (unit.Format is not (AdFormat.Banner or AdFormat.Rectangle))
        {
            var outcome = m_ready.Remove(unit) ? Outcome(unit) : AdOutcome.FailsToDisplay;
            Run(Play(unit, outcome));
        }
    }

    public void Hide(AdUnit unit) => Calls.Add($"Hide {unit.Id}");

    public void Destroy(AdUnit unit) => Calls.Add($"Destroy {unit.Id}");

    public void SetExtra(AdUnit unit, string name, string value) => Calls.Add($"SetExtra {unit.Id} {name}={value}");

    public void SetBackground(AdUnit unit, Colour colour) => Calls.Add($"SetBackground {unit.Id}");

    public void StartAutoRefresh(AdUnit unit) => Calls.Add($"StartAutoRefresh {unit.Id}");

    /// <summary>Sends a notice now, whether or not anything led up to it.</summary>
    public void Report(AdUnit unit, AdNoticeKind kind, AdError error = AdError.None)
    {
        var notice = new AdNotice(unit, kind) { FormatName = $"{unit.Format}", Network = "Script", Revenue = REVENUE };
        Answer(() => Noticed?.Invoke(notice with { Error = error }));
    }

    /// <summary>Forgets the last launch's listeners and ads, and keeps the script.</summary>
    public ScriptedAds Relaunched()
    {
        Noticed = null;
        m_ready.Clear();
        Calls.Clear();
        return this;
    }

    private void BeginLoad(AdUnit unit, string call)
    {
        Calls.Add(call);
        After(Latency, () =>
        {
            switch (Loads(unit))
            {
                case true:
                    m_ready.Add(unit);
                    Report(unit, AdNoticeKind.Loaded);
                    break;
                case false:
                    Report(unit, AdNoticeKind.LoadFailed, AdError.NothingToServe);
                    break;
            }
        });
    }

    private IEnumerator<Wait> Play(AdUnit unit, AdOutcome outcome)
    {
        yield return Wait.RealSeconds(Latency);
        if (outcome == AdOutcome.FailsToDisplay)
        {
            Report(unit, AdNoticeKind.DisplayFailed, AdError.NotLoaded);
        }

        if (outcome is AdOutcome.FailsToDisplay or AdOutcome.NeverReports)
        {
            yield break;
        }

        App.Cover();
        Report(unit, AdNoticeKind.Displayed);
        Report(unit, AdNoticeKind.RevenuePaid);
        yield return Wait.RealSeconds(ShowSeconds);
        if (outcome == AdOutcome.Watched && unit.Format == AdFormat.Rewarded)
        {
            Report(unit, AdNoticeKind.RewardEarned);
        }

        App.Uncover();
        if (outcome != AdOutcome.NeverCloses)
        {
            Report(unit, AdNoticeKind.Hidden);
        }

        if (outcome is AdOutcome.RewardJustAfterClose or AdOutcome.RewardTooLate && unit.Format == AdFormat.Rewarded)
        {
            yield return Wait.RealSeconds(outcome == AdOutcome.RewardTooLate ? 0.5f : 0.05f);
            Report(unit, AdNoticeKind.RewardEarned);
        }
    }

    private void Answer(Action answer)
    {
        if (AnswersOnAnotherThread)
        {
            var thread = new Thread(() => App.Guard(answer));
            thread.Start();
            thread.Join();
        }
        else
        {
            answer();
        }
    }

    private void After(float seconds, Action action)
    {
        Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.RealSeconds(seconds);
            action();
        }
    }

    private void Run(IEnumerator<Wait> steps)
    {
        if (!m_timer.IsAlive())
        {
            m_timer = new SceneObject(nameof(ScriptedAds)).Add(new Timer());
            m_timer.Object.KeepAcrossScenes();
        }

        m_timer.StartRoutine(steps);
    }

    private sealed class Timer : Component;
}

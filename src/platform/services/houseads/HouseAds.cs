/*
 * Answers the ad interface with cards built in the window, and reports each step through Noticed.
 * A full-screen ad goes from Load to Show, which uses it up, and on to Close; a rewarded one also
 * counts down before it reports its reward. Banners and rectangles branch off to the panel half of
 * the class. One full-screen card may be open at a time, which m_isScreenTaken enforces.
 */
namespace Selvanto.Platform.Services;

/// <summary>The local ad service: placeholder cards in the window, which need no account and no network.</summary>
public sealed partial class HouseAds(IAdCards cards) : IAdMediation
{
    public const float REWARD_SECONDS = 3;

    private const string NETWORK_NAME = "House";

    /// <summary>
    /// A full-screen unit leaves this set when it is shown, a panel's unit when it is destroyed or
    /// created anew.
    /// </summary>
    private readonly HashSet<AdUnit> m_loaded = [];
    private bool m_isScreenTaken;

    public event Action<AdNotice>? Noticed;

    public void Start(string? key, bool hasConsent, Action<bool> finished) => MainThread.Post(() => finished(true));

    public void Load(AdUnit unit) => MainThread.Post(() =>
    {
        m_loaded.Add(unit);
        if (unit.Format is not (AdFormat.Banner or AdFormat.Rectangle))
        {
            cards.PrepareFullScreen(unit.Format);
        }

        Report(unit, AdNoticeKind.Loaded);
    });

    public bool IsReady(AdUnit unit) => m_loaded.Contains(unit);

    public void Show(AdUnit unit)
    {
        if (unit.Format is AdFormat.Banner or AdFormat.Rectangle)
        {
            SetPanelWanted(unit, true);
        }
        else
        {
            MainThread.Post(() => ShowFullScreen(unit));
        }
    }

    /// <summary>The name in reports, and a token price so that revenue can be followed through the logs.</summary>
    private static (string Name, double Revenue) Describe(AdFormat format) => format switch
    {
        AdFormat.Interstitial => ("INTER", 0.01),
        AdFormat.Rewarded => ("REWARDED", 0.02),
        AdFormat.AppOpen => ("APP_OPEN", 0.005),
        AdFormat.Banner => ("BANNER", 0.0005),
        _ => ("MREC", 0.001),
    };

    private void ShowFullScreen(AdUnit unit)
    {
        // The order matters: while another ad holds the screen, Remove is not reached, so the
        // refused ad stays loaded and can be shown later.
        if (m_isScreenTaken || !m_loaded.Remove(unit))
        {
            Report(unit, AdNoticeKind.DisplayFailed, m_isScreenTaken ? AdError.ScreenTaken : AdError.NotLoaded);
            return;
        }

        var card = Adopt(unit, cards.BuildFullScreen(unit.Format));
        foreach (var button in card.CloseButtons)
        {
            // Queued behind the news of the display, so that nobody sees the game resume before hearing of the ad.
            button.Clicked += () => MainThread.Post(() => Close(unit, card));
        }

        m_isScreenTaken = true;
        App.Cover();
        Report(unit, AdNoticeKind.Displayed);
        Report(unit, AdNoticeKind.RevenuePaid);
        if (unit.Format == AdFormat.Rewarded)
        {
            card.StartRoutine(CountDown(unit, card));
        }
    }

    private IEnumerator<Wait> CountDown(AdUnit unit, AdCard card)
    {
        // Nobody is watching a minimised window.
        for (var left = REWARD_SECONDS; left > 0; left -= App.IsMinimised ? 0 : Clock.RealDeltaTime)
        {
            card.ShowCountdown?.Invoke(left, REWARD_SECONDS);
            yield return Wait.NextFrame;
        }

        // The loop ends without showing zero: with 0.01 seconds left, a frame of 0.016 takes the
        // count below it.
        card.ShowCountdown?.Invoke(0, REWARD_SECONDS);
        Report(unit, AdNoticeKind.RewardEarned);
    }

    private void Close(AdUnit unit, AdCard card)
    {
        // Several taps may each have queued a Close; the first alone finds the card alive, so the
        // cover is lifted once and Hidden is reported once.
        if (card.IsAlive())
        {
            card.Object.DestroyNow();
            m_isScreenTaken = false;
            App.Uncover();
            Report(unit, AdNoticeKind.Hidden);
        }
    }

    private AdCard Adopt(AdUnit unit, AdCard card)
    {
        card.Object.KeepAcrossScenes();
        card.Advert.Clicked += () => Report(unit, AdNoticeKind.Clicked);
        return card;
    }

    private void Report(AdUnit unit, AdNoticeKind kind, AdError error = AdError.None)
    {
        // Each notice carries the format's price, clicks and failures included, so revenue must be
        // summed over RevenuePaid alone.
        var (name, revenue) = Describe(unit.Format);
        Noticed?.Invoke(
            new AdNotice(unit, kind) { FormatName = name, Network = NETWORK_NAME, Revenue = revenue, Error = error });
    }
}

/*
 * Checks that a request for a rewarded ad ends in exactly one result, whatever the mediation does.
 * AskForReward returns a list that fills when the game is answered, so its contents show both the
 * result and how often it came. The scripted mediation sets how the start, the loads and the show
 * turn out. While a request is open the loading overlay is up, and tests use it to tell waiting
 * from done.
 */
using Selvanto.Ads;
using Selvanto.Platform.Services;
using Selvanto.Workbench.Driving;

namespace Selvanto.Tests;

public class RewardedTests
{
    private static bool IsOverlayUp => UILoadingScreen.Instance.IsLoading;

    /// <summary>
    /// The last number bounds the wait for a result. A show that never reports is given up after
    /// about 10 seconds, and one that never closes after about a minute. A reward just after the
    /// close still pays, but one that comes too late does not.
    /// </summary>
    [Theory]
    [InlineData(nameof(AdOutcome.Watched), true, 0.5f)]
    [InlineData(nameof(AdOutcome.RewardJustAfterClose), true, 0.5f)]
    [InlineData(nameof(AdOutcome.ClosedEarly), false, 0.5f)]
    [InlineData(nameof(AdOutcome.RewardTooLate), false, 0.5f)]
    [InlineData(nameof(AdOutcome.FailsToDisplay), false, 0.1f)]
    [InlineData(nameof(AdOutcome.NeverReports), false, 10.1f)]
    [InlineData(nameof(AdOutcome.NeverCloses), false, 61)]
    public void Every_show_has_exactly_one_result_and_the_next_one_works(string outcome, bool pays, float within)
    {
        var script = new ScriptedAds { Outcome = _ => Enum.Parse<AdOutcome>(outcome), AnswersOnAnotherThread = true };
        using var app = TestApp.WithAds(script);
        var threads = new HashSet<int>();
        // The script answers on another thread, and the set collects the threads on which the game
        // hears of it. Only the test's own thread may appear there.
        SVAdsEvent.Rewarded.OnAdRequestSuccessEvent += _ => threads.Add(Environment.CurrentManagedThreadId);

        var results = app.AskForReward();
        Assert.True(IsOverlayUp);
        app.RunUntil(() => results.Count > 0, within);
        // Runs on past the bounds above, so that a second result would be caught.
        app.Run(70);

        Assert.Equal([pays], results);
        Assert.False(IsOverlayUp);
        Assert.False(SVAdsEvent.Instance.IsShowingAds);
        Assert.Equal([Environment.CurrentManagedThreadId], threads);

        script.Outcome = _ => AdOutcome.Watched;
        var next = app.AskForReward();
        app.Run(1);
        Assert.Equal([true], next);
    }

    /// <summary>
    /// The late reward of the first ad may land before the second request or while it is open.
    /// Neither may turn the second ad's result into a payment.
    /// </summary>
    [Theory]
    [InlineData(2, nameof(AdOutcome.ClosedEarly))]
    [InlineData(0.4f, nameof(AdOutcome.ClosedEarly))]
    [InlineData(0.4f, nameof(AdOutcome.NeverReports))]
    public void Late_reward_does_not_pay_for_the_next_ad(float secondsBetween, string nextOutcome)
    {
        var script = new ScriptedAds { Outcome = _ => AdOutcome.RewardTooLate };
        using var app = TestApp.WithAds(script);
        app.AskForReward();
        app.Run(secondsBetween);

        (script.Outcome, script.Latency) = (_ => Enum.Parse<AdOutcome>(nextOutcome), 1);
        var results = app.AskForReward();
        // 11 seconds also outlast the case that never reports, which is given up after about 10.
        app.Run(11);

        Assert.Equal([false], results);
    }

    [Fact]
    public void Ad_that_failed_to_display_no_longer_counts_as_loaded()
    {
        var script = new ScriptedAds { Outcome = _ => AdOutcome.FailsToDisplay };
        using var app = TestApp.WithAds(script);
        // The load that follows is never answered, so nothing can replace the failed ad and hide a
        // stale loaded mark.
        script.Loads = _ => null;

        app.AskForReward();
        app.Run(1);

        Assert.False(AdsManager.Instance.HasVideoRewawrded());
        Assert.Contains("ads_rewarded_show_failed placement=booster_sort reason=NotLoaded", app.EventLines);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Second_request_fails_at_once_and_leaves_the_first_alone(float latency)
    {
        using var app = TestApp.WithAds(new ScriptedAds { Latency = latency, ShowSeconds = 1 });
        var first = app.AskForReward(AdsManager.REVIVE);

        // While the first request is open, a second one gets its own refusal within a frame. It
        // must not take down the overlay, answer the first request or replace its placement, which
        // the closing event below still names.
        var second = app.AskForReward(AdsManager.BOOSTER_VIP);
        app.Step();
        Assert.Equal([false], second);
        Assert.True(IsOverlayUp);

        app.Run(6);
        Assert.Equal([true], first);
        Assert.Equal([false], second);
        Assert.Contains("ads_rewarded_closed placement=revive", app.EventLines);
    }

    [Fact]
    public void Ad_longer_than_every_bound_still_pays()
    {
        // 100 seconds is longer than the limits in the first test, which must not cut off an ad
        // that is still running.
        using var app = TestApp.WithAds(new ScriptedAds { ShowSeconds = 100 });

        var results = app.AskForReward();
        app.Run(101);

        Assert.Equal([true], results);
    }

    /// <summary>
    /// Waiting normally ends after about 5 seconds. Keeping on loading stretches that to about 90,
    /// but only once the mediation has started. If loads fail instead of staying unanswered, the
    /// first retry fails after 2 seconds and ends the wait at once.
    /// </summary>
    [Theory]
    [InlineData(true, null, false, 5.2f)]
    [InlineData(null, true, true, 5.2f)]
    [InlineData(false, true, true, 5.2f)]
    [InlineData(true, false, true, 2)]
    [InlineData(true, null, true, 90.2f)]
    public void Wait_for_an_ad_that_never_comes_ends_with_a_notice(
        bool? starts, bool? loads, bool keepLoading, float seconds)
    {
        var script = new ScriptedAds { Starts = starts, Loads = _ => loads };
        using var app = TestApp.WithAds(script, new() { RewardedAdsKeepLoading = keepLoading });

        var results = app.AskForReward();
        // Checks both sides of the limit: for 5.2 the overlay is still up at 4.9 seconds and gone
        // at 5.3.
        app.Run(seconds - 0.3f);
        Assert.True(IsOverlayUp);
        app.Run(0.4f);

        Assert.Equal([false], results);
        Assert.False(IsOverlayUp);
        Assert.Contains("No ads available", app.Texts);
        Assert.Contains("ads_rewarded_show_notready", app.EventNames);
    }

    [Fact]
    public void Failed_reload_does_not_end_a_wait_made_while_the_next_load_is_on_its_way()
    {
        var script = new ScriptedAds();
        using var app = TestApp.WithAds(script);
        script.Loads = _ => false;
        app.AskForReward();
        app.Run(1);

        (script.Loads, script.Latency) = (_ => true, 2);
        // The reload has failed, and its retry, sent 2 seconds later, is now under way with an
        // answer 2 seconds off. The request below must wait for that answer and not end on the
        // earlier failure.
        app.Run(1.5f);
        var results = app.AskForReward();
        app.Run(0.5f);
        Assert.True(IsOverlayUp);
        app.Run(5);

        Assert.Equal([true], results);
        Assert.DoesNotContain("No ads available", app.Texts);
    }

    [Fact]
    public void Wait_that_keeps_loading_shows_a_slow_ad()
    {
        var script = new ScriptedAds { Loads = _ => null };
        using var app = TestApp.WithAds(script, new() { RewardedAdsKeepLoading = true });
        var results = app.AskForReward();
        // Far beyond the ordinary wait of about 5 seconds, so only the setting keeps the request
        // open.
        app.Run(20);

        script.Loads = _ => true;
        // Asks the script for the ad by hand, because the earlier load was never answered.
        script.Load(new AdUnit(AdFormat.Rewarded, "house-rewarded"));
        app.Run(1);

        Assert.Equal([true], results);
    }

    [Fact]
    public void Skippable_reward_is_granted_behind_an_interstitial_but_never_offline()
    {
        // Only the rewarded load stays unanswered, so an interstitial is ready to stand in for it.
        var script = new ScriptedAds { Loads = unit => unit.Format == AdFormat.Rewarded ? null : true };
        using var app = TestApp.WithAds(script, new() { RewardedCanSkip = true, InterstitialFirstTimeShow = 0 });

        var online = app.AskForReward();
        // Lets the wait of about 5 seconds run out, after which the interstitial shows and the
        // reward is granted.
        app.Run(6);
        Assert.Equal([true], online);
        Assert.Contains(app.Events, sent => sent.Name == "ads_interstitial_closed" && sent["placement"] == "rewarded");
        Assert.DoesNotContain("ads_rewarded_show_notready", app.EventNames);

        app.IsOnline = false;
        var offline = app.AskForReward();
        // Offline there is no wait: the refusal and its notice come within one frame, although
        // skipping is still allowed.
        app.Step();
        Assert.Equal([false], offline);
        Assert.Contains("No network available, please connect to the network and try again!", app.Texts);
    }

    [Fact]
    public void Debug_skip_pays_without_an_ad_and_reserves_no_space()
    {
        var script = new ScriptedAds();
        using var app = TestApp.WithAds(script, new() { BannerPosition = 1 });
        (SVGameConfig.Instance.IsDebugMode, SVGameConfig.Instance.DebugConfig.IsSkipAds) = (true, true);
        // Forgets the calls of the start, so an empty list means the reward and the banner asked
        // for nothing.
        script.Calls.Clear();

        var results = app.AskForReward();
        AdsManager.Instance.ShowBanner();
        app.Step();

        Assert.Equal([true], results);
        Assert.Empty(script.Calls);
        // A banner position is configured, so the zero heights come from the skip and keep the
        // layout from leaving a gap.
        Assert.Equal((0, 0), (AdsManager.Instance.GetBannerHeight(), AdsManager.Instance.GetMRECHeight()));
    }
}

/*
 * Drives SV_MMPManager through a running TestApp, quits the app and compares the log that
 * LocalAttribution leaves on disk. One test boots the game twice to pin the text of the logged
 * events and to see that the install is reported in the first boot only. The other builds a bare
 * manager that holds its calls until the ads report success. Both cut off what stands before the
 * event name on each line, so a change there does not break them.
 */
using Selvanto.Platform.Services;

namespace Selvanto.Tests;

public sealed class AttributionTests
{
    [Fact]
    public void Shipped_game_logs_every_kind_of_event_and_reports_the_install_once()
    {
        using var app = new TestApp();
        app.Boot();
        var attribution = SV_MMPManager.Instance;
        TrackingManager.Instance.LogLevelFail(3);
        TrackingManager.Instance.LogLevelCompleted(3);
        TrackingManager.Instance.LogEventUserJourney("shop", 0);
        ProfileManager.Instance.CurrencyCoinEarn(9, "gift", 3);
        ProfileManager.Instance.CurrencyCoinSpend(5, "song", 3);
        attribution.LogEventWithLevel(attribution.EventInterstitialShow, 3);
        attribution.LogEventAdsRewarded(3, "revive");
        SV_MMPManager.LogAdRevenue("house", 0.25, "USD");
        Assert.Contains("mmp_attribution id=unknown", app.EventLines);
        app.Quit();

        // Booting may log lines of its own, so only the last eight count. A raw literal cannot
        // open with a quote right after its delimiter, hence the padding spaces, which the logged
        // lines are given too.
        Assert.Equal(
            [
                """ "level_fail","params":{"level_name":"3"}} """,
                """ "level_completed","params":{"level_name":"3"}} """,
                """ "user_journey","params":{"id":"shop","level_name":"1"}} """,
                """ "currency_earn","params":{"currency":"coin","value":"9","level_name":"3","source":"gift"}} """,
                """ "currency_spend","params":{"currency":"coin","value":"5","level_name":"3","source":"song"}} """,
                """ "interstitial_show","params":{"level_name":"3"}} """,
                """ "rewarded_show","params":{"level_name":"3","source":"revive"}} """,
                """ "ad_revenue","source":"applovin_max_sdk","revenue":0.25,"currency":"USD"} """,
            ],
            Logged(app).TakeLast(8).Select(line => $" {line} "));

        app.Boot();
        Assert.DoesNotContain("mmp_attribution", app.EventNames);
    }

    [Fact]
    public void Calls_that_waited_for_the_ads_follow_half_a_second_later_unless_their_token_is_empty()
    {
        using var app = TestApp.InScene(() => new SceneObject("Attribution")
            .Add(new SV_MMPManager { m_isManualSetup = true, m_isWaitCallbackSetup = true }));
        var attribution = SV_MMPManager.Instance;
        attribution.LogEvent("first");
        // No token is set on this manager, so this call must vanish from the result, while the one
        // with an unpaired parameter is still logged.
        attribution.LogEventAdsRewarded(3, "no token");
        attribution.LogEvent("second", "odd");
        app.Run(1);

        attribution.PostEvent(SVEventID.AdsSDKInitSuccess);
        // At 0.4 seconds the held calls are still waiting, so "direct" overtakes them; the next
        // 0.2 seconds pass the half-second mark and release them in order.
        app.Run(0.4f);
        attribution.LogEvent("direct");
        app.Run(0.2f);
        app.Quit();

        Assert.Equal(["direct", "first", "second"], Logged(app).Select(line => line.Split('"')[1]));
    }

    /// <summary>Each line of the log from its event's name on.</summary>
    private static IEnumerable<string> Logged(TestApp app) =>
        File.ReadLines(app.PathOf(LocalAttribution.FILE)).Select(line => line.Split("\"event\":")[1]);
}

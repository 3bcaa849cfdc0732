/*
 * Checks the rules that decide whether an interstitial may show. Chances between levels go through
 * Offer and depend on the level, the time since the last ad and the number of chances. The general
 * path has its own waits and can be forced in part. Tests about the backup unit and the reported
 * events call the controller directly, which passes over both sets of rules.
 */
using Selvanto.Ads;
using Selvanto.Platform.Services;
using Selvanto.Workbench.Driving;

namespace Selvanto.Tests;

public class InterstitialTests
{
    private static AdsManager Ads => AdsManager.Instance;

    [Fact]
    public void Between_levels_they_begin_at_level_11_and_wait_for_time_or_the_third_chance()
    {
        using var app = TestApp.WithAds(new ScriptedAds());
        ProfileManager.Instance.Level = 10;
        app.Run(40);
        Assert.False(Offer(app));
        // A chance below level 11 is not even counted, so it cannot bring the first ad forward.
        Assert.Equal(0, Ads.CountGamePlayAds);

        ProfileManager.Instance.Level = 11;
        Assert.True(Offer(app));
        // Only a few seconds pass here, so the third chance shows because of the count and not the
        // time.
        Assert.Equal([false, false, true], [Offer(app), Offer(app), Offer(app)]);

        // Offer itself runs 1 second. The refusal therefore comes 29 seconds after the last ad and
        // the next try at 31, and being only the second chance it shows because of the time.
        app.Run(28);
        Assert.False(Offer(app));
        app.Run(1);
        Assert.True(Offer(app));

        ProfileManager.Instance.ChangeRemoveAdsStatus(true, forceSave: false);
        app.Run(40);
        Assert.False(Offer(app));
    }

    [Fact]
    public void Rewarded_ad_holds_the_next_one_off_for_15_seconds()
    {
        using var app = TestApp.WithAds(new ScriptedAds());
        ProfileManager.Instance.Level = 12;
        // Uses up the ordinary wait first, so that only the rewarded ad can be the reason for the
        // refusal below.
        app.Run(40);
        app.AskForReward();

        app.Run(14);
        Assert.False(Offer(app));
        app.Run(1);
        Assert.True(Offer(app));
    }

    [Fact]
    public void Chances_that_found_nothing_loaded_still_count()
    {
        var script = new ScriptedAds { Loads = _ => false };
        using var app = TestApp.WithAds(script);
        ProfileManager.Instance.Level = 12;
        Assert.Equal([false, false, false], [Offer(app), Offer(app), Offer(app)]);

        script.Loads = _ => true;
        // The failed load is retried without being asked. The ad arrives well before the time rule
        // would allow it, so the three empty chances are what let it show.
        app.RunUntil(Ads.IsInterstitialAdsLoaded, 10);

        Assert.True(Offer(app));
    }

    [Fact]
    public void General_path_spares_a_new_player_and_cannot_force_the_first_of_a_run()
    {
        var config = new RemoteConfigDataModel { IsFirstUserShowInterstitial = false, InterstitialFirstTimeShow = 0 };
        using var app = TestApp.WithAds(new ScriptedAds(), config);
        Assert.False(Ads.IsEnoughTimeShowInterstitial());
        // A new player is spared even when the call is forced, but that refused call ends the
        // sparing, as the next check shows.
        Assert.False(Ads.ShowInterstitialAds(forceShowAds: true, "test"));
        Assert.True(Ads.IsEnoughTimeShowInterstitial());

        // Changes the object the app was started with, and the manager sees the new value. Force
        // cannot shorten this wait for the first ad of a run.
        config.InterstitialFirstTimeShow = 5;
        Assert.False(Ads.ShowInterstitialAds(forceShowAds: true, "test"));
        app.Run(5);
        Assert.True(Ads.ShowInterstitialAds(forceShowAds: false, "test"));

        app.Run(6);
        // Once the first ad has been shown, force does override the wait between ads: 6 seconds
        // are too short without it and enough with it.
        Assert.False(Ads.ShowInterstitialAds(forceShowAds: false, "test"));
        Assert.True(Ads.ShowInterstitialAds(forceShowAds: true, "test"));
    }

    [Theory]
    [InlineData(nameof(AdOutcome.Watched))]
    [InlineData(nameof(AdOutcome.FailsToDisplay))]
    public void Backup_serves_the_first_of_a_run_and_the_primary_the_rest(string outcome)
    {
        var script = new ScriptedAds { Outcome = _ => Enum.Parse<AdOutcome>(outcome) };
        using var app = TestApp.WithAds(script, new() { InterstitialLoadBackup = true });

        for (var shows = 0; shows < 2; shows++)
        {
            // Gives the load time to finish before each show.
            app.Run(1);
            AdsManager.CurrentAdsController!.ShowInterstitialAds();
        }

        // The primary is not loaded until the backup has been used, and a backup that fails to
        // display counts as used.
        Assert.Equal(
            [
                "Load house-interstitial-backup", "Show house-interstitial-backup",
                "Load house-interstitial", "Show house-interstitial",
            ],
            script.Calls.Where(call => call.Contains("interstitial")));
    }

    [Fact]
    public void Shown_ad_reports_its_life_and_its_revenue_in_order()
    {
        using var app = TestApp.WithAds(new ScriptedAds());
        app.Events.Clear();

        AdsManager.CurrentAdsController!.ShowInterstitialAds();
        app.Run(1);

        var impression = "ad_platform=AppLovin ad_source=Script ad_unit_name=house-interstitial"
            + $" ad_format={AdFormat.Interstitial} value=0.25 currency=USD";
        // The next ad is requested before the closing of this one is reported, so the two events
        // carry different counts. The placement is empty because the controller was called
        // directly.
        Assert.Equal(
            [
                "ads_interstitial_show level=1 connection=online accumulated_count=0",
                "ads_interstitial_paid revenue=0.25",
                $"sv_ad_impression {impression}",
                $"ad_impression {impression}",
                "ads_interstitial_request connection=online accumulated_count=1",
                "ads_interstitial_closed placement= connection=online accumulated_count=0",
                "ads_interstitial_request_success connection=online accumulated_count=1",
            ],
            app.EventLines);
    }

    /// <summary>One chance between levels, and the second that follows it.</summary>
    private static bool Offer(TestApp app)
    {
        // Has to be read before the call below, since taking the chance changes the state it
        // depends on. The two must agree each time.
        var expected = Ads.IsInterstitialPuzzleReadyToShow(isWin: true);
        var isShown = Ads.Puzzle_ShowInterstitialAds();
        Assert.Equal(expected, isShown);
        app.Run(1);
        return isShown;
    }
}

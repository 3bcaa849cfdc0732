/*
 * Plays levels through the test app and checks how ads fit into the game: when they appear, what
 * they stop, what they pay and what they cover. A test serves its remote configuration before the
 * app boots, plays until an ad is due, then watches or closes the card. The outcome is read from
 * the texts on screen, the game's objects, the recorded events or the attribution log on disk.
 */
using System.Text.Json.Nodes;
using Selvanto.Ads;
using Selvanto.Platform.Services;

namespace Selvanto.Tests;

public class AdsInPlayTests
{
    [Fact]
    public void New_player_reaches_level_1_with_nothing_in_the_way()
    {
        using var app = new TestApp();
        // Banner and app open ads are both switched on, so their absence at level 1 is the game's
        // own choice and not the configuration's.
        app.ServeRemoteConfig(new { BannerPosition = 1, AppOpenEnable = true });

        app.Boot();
        app.RunUntilStill();

        Assert.Contains("Level 1", app.Texts);
        Assert.False(app.Has<AdCard>() || app.Has<ConsentCard>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Card_closed_early_leaves_the_bay_locked_and_a_watched_one_opens_it(bool isOnline)
    {
        using var app = new TestApp { IsOnline = isOnline };
        app.PlayLevel(TestApp.PLAIN_LEVEL, Lots.NoseToTail);
        var bay = app.Bays.m_listAdsParkingPoints[0];

        app.Tap(bay);
        // Stops 0.2 seconds short of the reward, so closing the card now must not pay. The second
        // tap watches it to the end.
        app.Run(HouseAds.REWARD_SECONDS - 0.2f);
        app.CloseAd();
        Assert.False(bay.IsPointUnlocked);

        app.Tap(bay);
        app.WatchAd();
        Assert.True(bay.IsPointUnlocked);
        Assert.Contains("ads_rewarded_show placement=unlock_ads_parking_slot level=2", app.EventLines);
    }

    [Fact]
    public void Card_stops_the_game_takes_every_tap_and_counts_only_while_it_can_be_seen()
    {
        using var app = TestApp.Playing(Lots.NoseToTail);
        app.Tap("Sort");
        app.RunUntil(() => app.IsAdShowing);
        // Takes the loading screen off the card, because the countdown runs only while the card
        // can be seen.
        UILoadingScreen.Instance.OffLoadingScreen(false, false);
        var coveredAt = Clock.Time;

        App.SetMinimised(true);
        // These 10 seconds in the background must not count. Only the 1.5 seconds after them do,
        // which is why 2 are still left.
        app.Run(10);
        App.SetMinimised(false);
        app.Run(1.5f);
        app.Tap("Settings");

        Assert.Contains("Reward in 2", app.Texts);
        // Exact equality is intended: the game clock must not move by a single frame while the
        // card is up.
        Assert.Equal(coveredAt, Clock.Time);
        Assert.False(app.Has<UIPopUp>());

        app.CloseAd();
        // The card was closed before its reward, so the booster must not be left in use.
        Assert.False(LevelManager.IsUsingBooster);
        Assert.True(Clock.Time > coveredAt);
    }

    [Fact]
    public void Interstitial_comes_between_the_win_and_level_11()
    {
        using var app = TestApp.Playing(Lots.OneCar, level: 10);
        // Half a minute of play satisfies the time rule for ads between levels, which would
        // otherwise hold this one back.
        app.Run(30);
        app.Drive(0);
        app.Run(4);

        app.Tap("Next");
        // The card stays open for 20 seconds. The level behind it must not change and no show
        // timeout may be reported before it is closed.
        app.Run(20);
        Assert.Contains("Level 10", app.Texts);
        app.CloseAd();

        Assert.Contains("Level 11", app.Texts);
        Assert.DoesNotContain("ads_interstitial_show_timeout", app.EventNames);
    }

    [Fact]
    public void Shown_ads_and_their_revenue_reach_the_attribution_log()
    {
        using var app = new TestApp();
        // With a first wait of 0 the interstitial requested below may show at once, without being
        // forced.
        app.ServeRemoteConfig(new { InterstitialFirstTimeShow = 0 });
        app.PlayLevel(7, Lots.NoseToTail);

        app.Tap("Sort");
        app.WatchAd();
        AdsManager.Instance.ShowInterstitialAds(forceShowAds: false, AdsManager.RESULT);
        app.CloseAd();
        app.Quit();

        var log = File.ReadAllLines(Path.Combine(app.DataFolder, LocalAttribution.FILE));
        Assert.Equal(
            [
                "level_start", "rewarded_show", "ad_revenue",
                "aj_inters_ad_eligible", "aj_inters_api_called", "interstitial_show", "ad_revenue",
            ],
            log.Select(line => (string?)JsonNode.Parse(line)!["event"]));
        // The second line is the rewarded show, which must name the level and the placement that
        // asked for it.
        Assert.Contains("""{"level_name":"7","source":"booster_sort"}""", log[1]);
    }

    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1080, 1920, 2)]
    [InlineData(1080, 2400, 1)]
    [InlineData(1080, 2400, 2)]
    [InlineData(1536, 2048, 1)]
    [InlineData(1536, 2048, 2)]
    public void Banner_covers_no_car_and_no_button(int width, int height, int position)
    {
        using var app = new TestApp { Configure = options => options with { Screen = new(width, height) } };
        app.ServeRemoteConfig(new { BannerPosition = position, HasSceneMenuHome = true });
        app.PlayLevel(60);
        var banner = app.Get<AdCard>().Advert;

        // A car passes when no widget at all lies over its screen point, which rules out the
        // banner and anything else. Hidden cars are left out.
        Assert.All(app.Cars.Where(car => car.Object.IsActiveInScene), car =>
            Assert.Null(Canvas.WidgetAt(TestApp.ScreenPointOf(car.Object))));
        AssertButtonsAreClearAfter(() => app.Tap("Settings"));
        AssertButtonsAreClearAfter(() => UIPopUpManager.Instance!.CreatePopUp(GameDataFilePath.UI_POPUP_LOSE));
        AssertButtonsAreClearAfter(() => UIPopUpManager.Instance!.CreatePopUp(GameDataFilePath.UI_POPUP_WIN));
        AssertButtonsAreClearAfter(() => Stage.Load(SceneID.MenuHome));

        // Opens one screen, gives it 3 seconds to settle and looks for controls that touch the
        // banner. The banner is left out by reference, so the control found at the start must
        // still be the one in use after the menu scene has loaded.
        void AssertButtonsAreClearAfter(Action open)
        {
            open();
            app.Run(3);
            Assert.DoesNotContain(
                Stage.FindAll<Control>(),
                control => control != banner && control.Rect.ScreenArea.Overlaps(banner.Rect.ScreenArea));
        }
    }
}

/*
 * Checks what the profile does with coins, songs, the rate prompt, revenue, first-week counters
 * and signing out. Each test has its own TestApp and a freshly initialised profile, and moves the
 * app's clock by hand where days matter. Results are read from the record in memory, from the
 * saved file after a short run, and from the analytics events that were sent.
 */
using Selvanto.Ads;

namespace Selvanto.Tests;

public sealed class ProfileOperationsTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Empty();

    public ProfileOperationsTests()
    {
        Profile.Initialize();
        m_app.Run(1);
    }

    private static ProfileManager Profile => ProfileManager.Instance;

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void Coins_are_reported_with_the_level_announced_and_saved_even_below_zero()
    {
        var balances = new List<int>();
        // Notes the balance at the moment of each announcement. Setting 50 again is no change and
        // is not announced, so three values remain: 50, 10 and 10 - 30 = -20.
        Profile.RegisterListener(SVEventID.CoinChanged, _ => balances.Add(Profile.Coin));
        Profile.UserData.Level = 7;

        Profile.CurrencyCoinEarn(50, ProfileManager.CURRENCY_ACHIEVEMENT);
        Profile.Coin = 50;
        Profile.Coin = 10;
        Profile.CurrencyCoinSpend(30, "hat", level: 2);
        m_app.Run(0.25f);

        Assert.Equal([50, 10, -20], balances);
        Assert.Equal(-20, m_app.SavedProfile!.Coin);
        // Earning takes the level from the profile, while spending uses the one it is given.
        // Setting Coin directly sends no event.
        Assert.Equal(
            [
                "earn_virtual_currency virtual_currency_name=coin value=50 source=achievement level=7",
                "spend_virtual_currency virtual_currency_name=coin value=30 item_name=hat level=2",
            ],
            m_app.EventLines);
    }

    [Fact]
    public void Songs_are_owned_liked_and_keep_their_best_score_and_stars_apart()
    {
        var free = new SongDataModel { ID = 1, Price = new ItemPrice(PriceType.Free, 0) };
        var paid = new SongDataModel { ID = 2, Price = new ItemPrice(PriceType.Coin, 100) };
        Assert.Equal((true, false), (Profile.IsOwnSong(free), Profile.IsOwnSong(paid)));

        // Unlocking the free song adds nothing to the owned list, and unlocking the paid one twice
        // adds it once. Changing the favourite status of song 1 twice takes it out again.
        Array.ForEach([free, paid, paid], Profile.UnlockSong);
        Array.ForEach([1, 2, 1], Profile.ChangeSongFavoriteStatus);
        Profile.SaveSongScore(new SongScoreDataModel { ID = 1, Score = 900, Star = 1 });
        Profile.SaveSongScore(new SongScoreDataModel { ID = 1, Score = 500, Star = 3 });
        Profile.SaveSongScore(new SongScoreDataModel { ID = 2, Score = 100, Star = 2 });
        m_app.Run(0.25f);
        // Loads the record again so that the checks read what was written to disk, not what was
        // left in memory.
        Profile.LoadUserData();

        Assert.Equal([2], Profile.UserData.ListSongOwned);
        Assert.Equal([2], Profile.ListSongFavorite);
        // The best score and the best stars come from different plays: 900 from the first and 3
        // from the second. The total of 5 adds the 2 stars of song 2.
        Assert.Equal((900, 3), (Profile.GetScoreOfSong(1), Profile.GetStarOfSong(1)));
        Assert.Equal((0, 5), (Profile.GetScoreOfSong(9), Profile.GetTotalStar()));
    }

    [Fact]
    public void Rate_prompt_needs_a_new_day_and_another_well_played_song_each_time()
    {
        void Play(int id, int stars) => Profile.SaveSongScore(new SongScoreDataModel { ID = id, Star = stars });
        GameManager.Instance.RemoteConfigData.RateMaxCountShow = 2;
        m_app.Now = new DateTime(2026, 12, 31, 9, 0, 0, DateTimeKind.Local);
        Play(1, stars: 2);
        Assert.False(Profile.CanShowPopupRate());
        // Two stars were not enough; a song with three makes the prompt due.
        Play(2, stars: 3);
        Assert.True(Profile.CanShowPopupRate());

        Profile.UpdateRateUsCheck();
        Play(3, stars: 3);
        Play(4, stars: 3);
        // 23:00 is still the same day. Two hours later it is 1 January, only 16 hours after the
        // last prompt, so the calendar day counts, and it must work across the year's end.
        m_app.Now = m_app.Now.AddHours(14);
        Assert.False(Profile.CanShowPopupRate());
        m_app.Now = m_app.Now.AddHours(2);
        Assert.True(Profile.CanShowPopupRate());

        Profile.UpdateRateUsCheck();
        m_app.Now = m_app.Now.AddDays(1);
        // Two prompts have been noted by now, as many as RateMaxCountShow allows.
        Assert.False(Profile.CanShowPopupRate());
    }

    [Theory]
    [InlineData(0, "LTV_D0_020 LTV_D0_030 LTV_D0_100")]
    [InlineData(3, "LTV_D3_020 LTV_D3_030 LTV_D3_100")]
    [InlineData(1, "")]
    public void Revenue_reports_the_last_checkpoint_passed_on_the_tracked_days(int day, string expected)
    {
        // The extra 0.9 must not round up: 0.9 days after the start is still day 0.
        m_app.Now = m_app.Now.AddDays(day + 0.9);
        // Earned before TrackingUserData is called, so it must not count towards the checkpoints
        // below.
        Profile.LTVAddRevenue(5);

        Profile.TrackingUserData();
        // The sums are 0.25, 0.35, 0.36, 2.36 and 4.36. The first two report 020 and 030, the
        // third passes nothing new, the fourth jumps to 100 and reports only that, and the fifth
        // has no checkpoint left.
        Array.ForEach([0.25, 0.1, 0.01, 2, 2], Profile.LTVAddRevenue);

        Assert.Equal(expected, string.Join(' ', m_app.EventNames));
    }

    [Theory]
    [InlineData(7, "d7_level_count_5 d7_ads_count_5 d7_ads_count_10 d7_level_count_10 d7_ads_count_15 d7_ads_count_20")]
    [InlineData(8, "")]
    public void Level_starts_and_ads_are_counted_in_the_first_week(int day, string expected)
    {
        m_app.Now = m_app.Now.AddDays(day);
        Profile.TrackingLevelFirst7Day();
        Profile.TrackingAdsFirst7Day();

        // Both kinds of ad share one counter, so a round adds five level starts and ten ads. That
        // gives 5, then 5 and 10 in the first round, and 10, then 15 and 20 in the second. Day 7
        // still counts and day 8 does not.
        for (var round = 0; round < 2; round++)
        {
            Repeat(Profile.OnLevelStart);
            Repeat(() => SVAdsEvent.Interstitial.OnAdShow(new SVAdInfo()));
            Repeat(() => SVAdsEvent.Rewarded.OnAdShow(new SVAdInfo()));
        }

        Assert.Equal(expected, string.Join(' ', m_app.EventNames));

        static void Repeat(Action action) => Enumerable.Range(0, 5).ToList().ForEach(_ => action());
    }

    [Fact]
    public void Signing_out_starts_a_fresh_record_at_the_home_menu()
    {
        Profile.Level = 9;
        m_app.Run(1);

        Profile.OnSignOutFirebase(null);
        m_app.RunUntil(() => Stage.ActiveScene.Index == SceneID.MenuHome);

        // The fresh record is saved without a first day. After the days have been counted, the
        // record in memory has the present moment as its first day.
        Assert.True(m_app.SavedProfile is { Level: 1, FirstTimePlayGame: "" });
        Assert.Equal(0, Profile.CountDayPlayGame());
        Assert.Equal(StoredDate.Now, Profile.UserData.FirstTimePlayGame);
    }
}

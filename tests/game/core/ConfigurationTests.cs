/*
 * Covers the game's settings and stored records: what SVGameConfig does on waking, how debug and
 * remote records are read, and the daily limits and dates kept by SVPlayerPrefsDefine. The records
 * go through Json and SaveFiles, the daily values through Preferences. Tests about days move or
 * read the app's own clock, so they do not depend on the real date.
 */
namespace Selvanto.Tests;

public class ConfigurationTests
{
    /// <summary>
    /// A refresh rate of 0 or 50 is raised to 60, while 120 is used as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(50, 60)]
    [InlineData(120, 120)]
    public void Waking_sets_the_frame_rate_and_turns_debug_mode_off(int refreshRate, int frameRate)
    {
        // Ads are set to be skipped, but that counts only in debug mode, so the answer turns false
        // once waking has switched the mode off. No debug record may be written either.
        var config = new SVGameConfig { IsDebugMode = true, DebugConfig = { IsSkipAds = true } };
        using var app = TestApp.InScene(
            () => new SceneObject("config").Add(config),
            options => options with { Screen = options.Screen with { RefreshRate = refreshRate } });

        Assert.Equal((frameRate, 0, true), (Screen.TargetFrameRate, Screen.VerticalSyncCount, Screen.NeverSleeps));
        Assert.False(SVGameConfig.Instance.IsSkipAds());
        Assert.False(SaveFiles.Exists(GameDataFilePath.DEBUG_DATA));
    }

    /// <summary>
    /// A readable record stays on disk as it was, without its absent fields being filled in. The
    /// lone bracket cannot be parsed, so a full record of defaults takes its place.
    /// </summary>
    [Theory]
    [InlineData("""{"Level":9}""", 9, """{"Level":9}""")]
    [InlineData("[", 1, """{"Level":1,"IsSkipAds":false,"IsAutoPlay":false,"CurrentCountry":"","DisableUI":false}""")]
    public void A_sound_debug_record_is_read_and_a_damaged_one_replaced(string saved, int level, string afterwards)
    {
        using var app = TestApp.Empty();
        SaveFiles.Save(GameDataFilePath.DEBUG_DATA, saved, SVGameConfig.SaveSetting);

        // Waking has turned debug mode off, so it is switched on again before the record is
        // loaded.
        SVGameConfig.Instance.IsDebugMode = true;
        SVGameConfig.Instance.LoadCachedDebug();

        Assert.Equal(level, SVGameConfig.Instance.DebugConfig.Level);
        Assert.Equal(afterwards, SaveFiles.Load(GameDataFilePath.DEBUG_DATA, SVGameConfig.SaveSetting));
    }

    [Fact]
    public void A_remote_record_keeps_its_defaults_for_absent_keys_and_drops_unknown_ones()
    {
        var record = Json.Read<RemoteConfigDataModel>("""{"Unknown":1,"BannerPosition":2}""");

        // Both records are compared as JSON text, which covers all written fields at once.
        Assert.Equal(Json.Write(new RemoteConfigDataModel { BannerPosition = 2 }), Json.Write(record));
    }

    [Fact]
    public void Coins_by_ads_stop_at_five_a_day_and_start_over_the_next()
    {
        using var app = TestApp.Empty();
        SVPlayerPrefsDefine.TakeTodayReward();
        for (var i = 0; i < 6; i++)
        {
            // The question is asked before each take, so it is false after 0 to 4 takes and true
            // for the first time after five.
            Assert.Equal(i == 5, SVPlayerPrefsDefine.IsTodayGetEnoghFreeCoinByAds());
            // Each take happens at a different second, so the stored time tells which of them was
            // the last to be recorded.
            app.Now = app.Now.AddSeconds(1);
            SVPlayerPrefsDefine.TakeCoinByRewardAds();
        }

        Assert.Equal("43205", Preferences.GetString(SVPlayerPrefsDefine.DAILY_LAST_TIME_GET_COIN_ADS));

        app.Now = app.Now.AddDays(1);
        Assert.False(SVPlayerPrefsDefine.IsTodayGetEnoghFreeCoinByAds());
        // By the time the question has been answered on the new day, the stored count is back at
        // 0.
        Assert.Equal(0, Preferences.GetInt(SVPlayerPrefsDefine.DAILY_GET_COIN_ADS));
    }

    [Fact]
    public void A_date_stored_under_another_culture_is_read_and_a_text_that_is_no_date_never_throws()
    {
        using var app = TestApp.Empty();
        // German dates put the day first and American ones the month, so text written in one form
        // can be misread or rejected in the other.
        using (new InCulture("de-DE"))
        {
            SVPlayerPrefsDefine.SetDayClickTreasure();
            SVPlayerPrefsDefine.SetTimeTodayJoinTournament();
            SVPlayerPrefsDefine.SetTodayShowFreeShop();
            Assert.Equal(app.Now.Day, SVPlayerPrefsDefine.DayClickTreausre);
        }

        using var american = new InCulture("en-US");
        Assert.Equal(app.Now.Day, SVPlayerPrefsDefine.DayClickTreausre);
        Assert.True(SVPlayerPrefsDefine.IsTodayJoinedRacing());

        // Unreadable dates count as no date: the day is 0, the tournament has not been joined, and
        // the free reward is still to be shown.
        Preferences.SetString(SVPlayerPrefsDefine.DAILY_CLICK_TREASURE_TIME, "soon");
        Preferences.SetString(SVPlayerPrefsDefine.DAILY_TOURNAMENT_RACING, "soon");
        Preferences.SetString(SVPlayerPrefsDefine.FREE_SHOP_TODAY_SHOW, "soon");
        Assert.Equal(0, SVPlayerPrefsDefine.DayClickTreausre);
        Assert.False(SVPlayerPrefsDefine.IsTodayJoinedRacing());
        Assert.True(SVPlayerPrefsDefine.IsTodayShowFreeReward());
    }
}

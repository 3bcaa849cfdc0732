/*
 * Follows the start of the game from launch to the first playable or menu scene, both by the
 * normal boot and by the template boot. The tests script the ads, the remote configuration and the
 * network, then check which scene opens, which events are sent and how long it took on the game's
 * clock. Starts share one data folder within a test, so a second boot counts as a later start.
 * RunTemplateBoot swaps in the other scene list before it launches.
 */
using Selvanto.Workbench.Driving;

namespace Selvanto.Tests;

public sealed class BootTests : IDisposable
{
    private readonly TestApp m_app = new();

    /// <summary>
    /// The suffix matches both game_open and first_game_open.
    /// </summary>
    private IEnumerable<string> OpenEvents => m_app.EventNames.Where(name => name.EndsWith("game_open"));

    private bool HasShownAppOpenAd => m_app.EventNames.Contains(TrackingEventName.ADS_APPOPEN_SHOW);

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void Bar_fills_before_the_level_opens_with_its_music_and_only_the_first_start_is_reported_as_such()
    {
        m_app.Launch();
        var labels = new List<string>();
        m_app.Step();
        while (Stage.ActiveScene.Index == SceneID.SplashScreen)
        {
            // Nothing may sound while the loading bar is up; the music belongs to the level.
            Assert.Empty(m_app.SoundsPlayed);
            labels.Add(m_app.Get<GameInitializer>().m_txtLoadingPercent.Value);
            m_app.Step();
        }

        // Distinct keeps the order of first appearance, so this also shows that 50% came before
        // 100%.
        Assert.Equal(["LOADING 50%", "LOADING 100%"], labels.Distinct());
        Assert.Equal([SoundName.BG_MUSIC_INGAME], m_app.SoundsPlayed);
        Assert.Equal(["game_open", "first_game_open"], OpenEvents);

        m_app.Quit();
        m_app.Boot();
        Assert.Equal(["game_open"], OpenEvents);
    }

    [Theory]
    [InlineData(1, true, SceneID.MainGame)]
    [InlineData(2, true, SceneID.MenuHome)]
    [InlineData(2, false, SceneID.MainGame)]
    public void Home_menu_opens_only_past_level_one_and_when_it_is_configured(int level, bool hasHome, int scene)
    {
        m_app.ServeRemoteConfig(new { HasSceneMenuHome = hasHome });

        m_app.Boot(level);

        Assert.Equal(scene, Stage.ActiveScene.Index);
    }

    /// <summary>
    /// With both services answering, the start takes 1.62 seconds. Silent ads bring it to 5.82 and
    /// a missing configuration to 6.42; with both it is 10.82, more than either, so the waits
    /// follow one another. Not waiting for the configuration brings the time back to 1.63.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 1.62)]
    [InlineData(false, true, true, 5.82)]
    [InlineData(true, false, true, 6.42)]
    [InlineData(true, false, false, 1.63)]
    [InlineData(false, false, true, 10.82)]
    public void Services_that_never_answer_cost_a_bounded_wait(
        bool adsStart, bool configArrives, bool waitsForConfig, double seconds)
    {
        // Null means that the ads report neither success nor failure, which is what forces the
        // wait to run out.
        m_app.UseAds().Starts = adsStart ? true : null;
        m_app.Launch();
        m_app.Analytics.Check = () => Task.FromResult(configArrives);
        // Set between the launch and the first step, so the boot sequence meets these values.
        SVGameConfig.Instance.IsWaitRemoteConfigLoaded = waitsForConfig;

        m_app.RunUntil(() => Stage.ActiveScene.Index == SceneID.MainGame);

        Assert.Equal(seconds, Clock.Time, tolerance: 0.05);
    }

    [Fact]
    public void Fetched_configuration_serves_the_next_start_offline_and_the_shipped_one_keeps_the_defaults()
    {
        m_app.Boot();
        // Compared as JSON, so a default changed in the class but not in the shipped file fails
        // here, and the other way round.
        Assert.Equal(
            Json.Write(new RemoteConfigDataModel()),
            Json.Write(Content.Require<RemoteConfigDataModel>("RemoteConfigData")));
        m_app.ServeRemoteConfig(new { BannerLevelMin = 9 });
        // This online start fetches the 9 and stores it for the offline one.
        m_app.Boot();

        m_app.IsOnline = false;
        m_app.Boot();

        Assert.Equal(9, GameManager.Instance.RemoteConfigData.BannerLevelMin);
        // Being offline must not cost the wait for a configuration; the start takes about as long
        // as a normal one.
        Assert.InRange(Clock.Time, 1.55, 1.7);
    }

    [Fact]
    public void Debug_mode_skips_ads()
    {
        m_app.Boot(isDebug: true);

        Assert.True(SVGameConfig.Instance.IsSkipAds());
    }

    [Fact]
    public void Template_boot_plays_the_first_song_and_goes_home_on_later_starts()
    {
        Assert.Equal([SceneID.LoadingScene, SceneID.MainGame], RunTemplateBoot(SceneID.MainGame));
        Assert.Equal(SVGameConfig.Instance.FirstSongID, SoundManager.Instance.CurrentSongLoaded);
        Assert.Equal(["game_open", "first_game_open"], OpenEvents);
        Assert.Contains("song_start", m_app.EventNames);

        // The later start goes to the menu without passing through the loading scene.
        Assert.Equal([SceneID.MenuHome], RunTemplateBoot(SceneID.MenuHome));
        Assert.Equal(["game_open"], OpenEvents);
    }

    /// <summary>
    /// On the first start both switches must be on for an ad to show; later starts depend on
    /// AppOpenEnableGameOpen alone.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, false, true)]
    [InlineData(true, false, false, false)]
    public void Template_boot_shows_an_app_open_ad_as_configured(
        bool firstTime, bool gameOpen, bool showsFirst, bool showsLater)
    {
        m_app.UseAds();
        m_app.ServeRemoteConfig(
            new { AppOpenEnable = true, AppOpenEnableFirstTime = firstTime, AppOpenEnableGameOpen = gameOpen });

        RunTemplateBoot(SceneID.MainGame);
        Assert.Equal(showsFirst, HasShownAppOpenAd);
        RunTemplateBoot(SceneID.MenuHome);
        Assert.Equal(showsLater, HasShownAppOpenAd);
    }

    [Fact]
    public void Template_boot_gives_up_on_an_app_open_ad_that_never_loads()
    {
        // Null leaves the load without an answer, so only the boot's own time limit can end the
        // wait.
        m_app.UseAds(new ScriptedAds { Loads = _ => null });
        m_app.ServeRemoteConfig(
            new { AppOpenEnable = true, AppOpenEnableFirstTime = true, AppOpenEnableGameOpen = true });

        RunTemplateBoot(SceneID.LoadingScene);

        Assert.Equal(7.62, Clock.Time, tolerance: 0.05);
    }

    /// <returns>The scenes that opened on the way.</returns>
    private List<int> RunTemplateBoot(int lastScene)
    {
        var scenes = new List<int>();
        m_app.Game = m_app.Game with { Scenes = KerbsideGame.WithTemplateBoot.Scenes };
        m_app.Launch();
        // Subscribed after the launch, so only scenes loaded from then on are listed.
        Stage.SceneLoaded += scene => scenes.Add(scene.Index);
        m_app.RunUntil(() => Stage.ActiveScene.Index == lastScene);
        return scenes;
    }
}

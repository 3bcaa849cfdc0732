/*
 * Covers moves between scenes and what must survive or end with them: the wait for an interstitial
 * ad, replaced requests, taps under the settings, back-key actions and the vibration setting. The
 * constructor prepares services, scripted ads and remote config before it opens a level, then logs
 * the scenes loaded from there on. Tests compare that log with the scenes they asked for.
 */
using Selvanto.Ads;
using Selvanto.Platform.Services;
using Selvanto.Workbench.Driving;

namespace Selvanto.Tests;

public sealed class TransitionTests : IDisposable
{
    private readonly TestApp m_app = new();
    private readonly CountingHaptics m_haptics = new();
    private readonly List<int> m_scenesOpened = [];
    private readonly ScriptedAds m_ads;

    public TransitionTests()
    {
        m_app.Configure = options => options with { Services = options.Services.Offer<IHaptics>(() => m_haptics) };
        m_ads = m_app.UseAds();
        m_app.ServeRemoteConfig(new { Interstitial_LevelMin = 1, InterstitialMaxTimePlay = 1 });
        m_app.OpenLevel(HeadlessGame.PLAIN_LEVEL, Lots.OneCar);
        // Subscribed after OpenLevel so that the level's own loading does not appear in the log.
        Stage.SceneLoaded += scene => m_scenesOpened.Add(scene.Index);
    }

    private static GameManager Hub => GameManager.Instance;

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// An ad that never reports is given up after about ten seconds and logged as a timeout; the
    /// other outcomes let the scene load almost at once.
    /// </summary>
    [Theory]
    [InlineData(nameof(AdOutcome.Watched), 0.15, false)]
    [InlineData(nameof(AdOutcome.FailsToDisplay), 0.05, false)]
    [InlineData(nameof(AdOutcome.NeverReports), 10.22, true)]
    public void Overlay_covers_the_wait_for_an_interstitial_and_each_request_loads_one_scene(
        string outcome, double seconds, bool timesOut)
    {
        m_ads.Outcome = _ => Enum.Parse<AdOutcome>(outcome);
        var start = Clock.RealTime;

        Hub.LoadSceneNShowInter(SceneID.MenuHome, isWin: false);
        Assert.True(UILoadingScreen.Instance.IsLoading);
        m_app.RunUntil(() => m_scenesOpened.Count > 0);
        Assert.Equal(seconds, Clock.RealTime - start, tolerance: 0.05);
        Assert.False(UILoadingScreen.Instance.IsLoading);

        // A late close report must not load the scene again, and the 12 s that follow outlast the
        // ten-second timeout as well.
        SVAdsEvent.Interstitial.OnAdClosed(new SVAdInfo());
        m_app.Run(12);
        Assert.Equal([SceneID.MenuHome], m_scenesOpened);
        Assert.Equal(timesOut ? 1 : 0, m_app.EventNames.Count(name => name == "ads_interstitial_show_timeout"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Second_request_replaces_the_first_with_or_without_an_interstitial(int level)
    {
        ProfileManager.Instance.Level = level;

        Hub.LoadSceneNShowInter(SceneID.MenuHome, isWin: false);
        m_app.Step();
        Hub.LoadSceneNShowInter(SceneID.MainGame, isWin: true);
        // Long enough for a timeout left over from the first request to fire, which would show up
        // as an extra scene.
        m_app.Run(12);

        Assert.Equal([SceneID.MainGame], m_scenesOpened);
        Assert.Single(Stage.FindAll<LevelManager>());
        Assert.False(UILoadingScreen.Instance.IsLoading);
    }

    [Fact]
    public void Home_menu_opens_the_settings_which_swallow_taps_meant_for_play()
    {
        Stage.Load(SceneID.MenuHome);
        m_app.Step();

        m_app.Tap("Settings");
        m_app.Run(1);
        m_app.Tap("Play");
        // The single entry comes from Stage.Load above; Play under the open settings must add
        // none.
        Assert.Equal([SceneID.MenuHome], m_scenesOpened);

        m_app.Tap("Close");
        m_app.Tap("Play");
        Assert.Equal([SceneID.MenuHome, SceneID.MainGame], m_scenesOpened);
    }

    [Fact]
    public void Back_key_runs_the_newest_action_once_and_a_new_scene_forgets_the_rest()
    {
        var ran = "";
        Action[] actions = [.. "abcd".Select<char, Action>(letter => () => ran += letter)];
        Array.ForEach(actions, Hub.AddButtonBackAction);
        // Without an argument the newest action, d, is removed; c then goes by reference. Escape
        // therefore runs b, and a is lost when PlayGame changes the scene.
        Hub.RemoveButtonBackAction();
        Hub.RemoveButtonBackAction(actions[2]);

        m_app.Press(Key.Escape);
        m_app.Step();
        Hub.PlayGame();
        m_app.Step();
        m_app.Press(Key.Escape);

        Assert.Equal("b", ran);
    }

    [Fact]
    public void Vibration_switch_silences_the_pulse_and_survives_a_restart()
    {
        Hub.OnTriggerVibration();
        Assert.False(Hub.ChangeViabrtionSetting());
        m_app.Quit();
        m_app.Boot();
        Hub.OnTriggerVibration();

        // Both runs share m_haptics through the service factory, so one pulse in total means that
        // the restarted app stayed silent.
        Assert.Equal(1, m_haptics.Pulses);
    }
}

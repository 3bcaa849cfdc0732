/*
 * Drives the settings popup by tapping its controls by name, then checks the managers, the switch
 * graphics, the played sounds and the opened links. Most tests begin with Opened, which boots an
 * app and taps Settings; services that record calls must be offered there, before the boot. A
 * switch changes its setting only when its handle has finished sliding, so Flip taps and then lets
 * that time pass.
 */
using Selvanto.Platform.Services;

namespace Selvanto.Tests;

public class SettingsPopUpTests
{
    /// <summary>
    /// Must cover the whole slide of a handle, or Flip would return before the setting has changed.
    /// </summary>
    private const float SLIDE_SECONDS = 0.3f;

    private static readonly string[] m_switches = ["Music", "Sound", "Vibration"];

    /// <summary>
    /// Goes through the Instance properties on each read, so after another boot it shows the
    /// managers of that launch.
    /// </summary>
    private static bool[] Settings =>
        [SoundManager.Instance.IsMusicOn, SoundManager.Instance.IsSoundOn, GameManager.Instance.IsVibration];

    [Fact]
    public void Each_switch_changes_its_own_setting_and_survives_a_restart()
    {
        using var app = new TestApp();
        // Four rounds for three switches: round 0 finds all on, round 1 finds Music off, and round
        // 3 finds all off. The expected values come from the flips of earlier rounds, so they hold
        // only if settings outlive Quit and Boot.
        for (var flipped = 0; flipped <= m_switches.Length; flipped++)
        {
            app.Boot();
            app.Tap("Settings");

            bool[] expected = [flipped < 1, flipped < 2, flipped < 3];
            Assert.Equal(expected, Settings);
            Assert.Equal(expected, m_switches.Select(name => SwitchOf(app, name).handleTransform.LocalPosition.X > 0));
            // In the last round the remainder brings the index 3 back to 0; that flip is not
            // checked.
            Flip(app, m_switches[flipped % m_switches.Length]);
            app.Quit();
        }
    }

    [Fact]
    public void A_switch_acts_once_when_its_handle_arrives_however_often_it_is_tapped()
    {
        using var app = Opened();
        var music = SwitchOf(app, "Music");
        var onPosition = music.handleTransform.LocalPosition;

        app.Tap("Music");
        app.Tap("Music");
        // Both taps fall before the handle has moved, so neither the setting nor the background
        // may have changed yet.
        Assert.True(SoundManager.Instance.IsMusicOn);
        Assert.Same(music.m_backgroundOn, music.m_toggleBackgroundImg.Sprite);

        app.Run(1);
        Assert.False(SoundManager.Instance.IsMusicOn);
        Assert.Same(music.m_backgroundOff, music.m_toggleBackgroundImg.Sprite);
        Assert.Equal(-onPosition.X, music.handleTransform.LocalPosition.X);
    }

    [Fact]
    public void Sound_and_vibration_are_sampled_when_switched_on_and_not_when_switched_off()
    {
        var haptics = new CountingHaptics();
        using var app = Opened(services => services.Offer<IHaptics>(() => haptics));
        (int, int) Felt() => (app.SoundsPlayed.Count(sound => sound == SoundManager.BUTTON_SOUND), haptics.Pulses);
        // The tap on Settings in Opened has already given one sound and one pulse.
        Assert.Equal((1, 1), Felt());

        Flip(app, "Sound");
        Flip(app, "Vibration");
        Assert.Equal((1, 1), Felt());

        // Vibration comes back while sound is still off, so it adds just a pulse; Sound then adds
        // just a sound. Tapping a switch makes no click of its own, or the counts would be higher.
        Flip(app, "Vibration");
        Flip(app, "Sound");
        Assert.Equal((2, 2), Felt());

        app.Tap("Close");
        Assert.Equal((3, 3), Felt());
    }

    [Fact]
    public void The_link_buttons_open_their_own_links()
    {
        const string STORE = "https://example.com/rate";
        var browser = new RecordingBrowser();
        using var app = Opened(services => services.Offer<IBrowser>(() => browser));
        GameManager.Instance.RemoteConfigData.URLGame = STORE;

        Array.ForEach(["Rate us", "Terms of use", "Privacy", "More games"], app.Tap);

        Assert.Equal(
            [STORE, GameGlobalConfig.URL_TERM, GameGlobalConfig.URL_POLICY, GameGlobalConfig.MORE_GAME],
            browser.Opened);
    }

    [Fact]
    public void Replay_loads_the_level_again_and_home_is_offered_only_when_there_is_one()
    {
        using var app = Opened();
        var firstHud = app.Get<UIMainGame>();
        Assert.Null(app.FindControl("Home"));
        Assert.Equal(Screen.Width / 2f, app.FindControl("Replay")!.Rect.ScreenArea.Centre.X, 0.01f);

        GameManager.Instance.RemoteConfigData.HasSceneMenuHome = true;
        app.Tap("Replay");
        // Waiting for the old HUD to go ensures that the next tap on Settings reaches the reloaded
        // level.
        app.RunUntil(() => firstHud.IsDestroyed);
        app.Tap("Settings");
        app.Tap("Home");
        app.RunUntil(() => Stage.ActiveScene.Index == SceneID.MenuHome);
        app.Tap("Settings");

        Assert.True(app.Has<UIPopUpSetting>());
        // Null only if neither button is found.
        Assert.Null(app.FindControl("Replay") ?? app.FindControl("Home"));
    }

    private static TestApp Opened(Action<ServiceSet>? offer = null)
    {
        var app = new TestApp();
        app.Configure = options =>
        {
            // The offer changes the set in place, so the same options can be returned.
            offer?.Invoke(options.Services);
            return options;
        };
        app.Boot();
        app.Tap("Settings");
        return app;
    }

    private static UISlideToggle SwitchOf(TestApp app, string name) =>
        app.FindControl(name)!.Object.Get<UISlideToggle>();

    private static void Flip(TestApp app, string name)
    {
        app.Tap(name);
        app.Run(SLIDE_SECONDS);
    }
}

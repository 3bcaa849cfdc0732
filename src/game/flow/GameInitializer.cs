/*
 * Boots the game behind a fill bar and hands over to the player's scene. OnStart brings up the
 * managers, then IEWaitToStartGame lets a frame end before StartGame reports the opening and
 * starts LoadSceneTarget. That waits for the ads SDK and then for remote configuration, and reads
 * TargetScene only afterwards, so the configuration live at that point decides the scene.
 * Activation comes last, after the minimum boot time and the hold.
 */
using Selvanto.Platform.Audio;

namespace Selvanto;

/// <summary>The boot: brings up the managers behind a loading bar, then opens the player's first scene.</summary>
internal sealed class GameInitializer : BootSequence
{
    private const float MIN_TIME_BOOT = 1.15f;
    private const float TIME_FILL = 0.2f;

    internal required Image m_loadingBar;
    internal required Text m_txtLoadingPercent;

    private string m_txtString = "";
    private float m_currentLoadingPercent;

    protected override bool IsAppOpenEnabled => GameManager.Instance.RemoteConfigData.AppOpenEnableFirstTime;

    /// <summary>
    /// Level 1 goes to MainGame whatever the configuration says. At level 5 the player gets
    /// MenuHome if HasSceneMenuHome is set, else MainGame.
    /// </summary>
    private static int TargetScene =>
        ProfileManager.Instance.Level != 1 && GameManager.Instance.RemoteConfigData.HasSceneMenuHome
            ? SceneID.MenuHome
            : SceneID.MainGame;

    public void UpdateLoadingPercent(float percent)
    {
        // Stored at once, while the bar is still moving, so AddLoadingPercent adds to the last
        // target and not to the fill on screen.
        m_currentLoadingPercent = percent;
        // Without this, an unfinished tween and the new one would both drive the fill.
        Tweens.Kill(m_loadingBar);
        m_loadingBar.TweenFill(percent, TIME_FILL);
        m_txtLoadingPercent.Value = $"{m_txtString}{(int)(percent * 100)}%";
    }

    public void AddLoadingPercent(float percent) => UpdateLoadingPercent(m_currentLoadingPercent + percent);

    protected override void OnStart()
    {
        m_txtString = "LOADING ";
        UpdateLoadingPercent(0.15f);
        InitializeManagers();
        if (SVGameConfig.Instance.IsDebugMode)
        {
            SVGameConfig.Instance.DebugConfig.IsSkipAds = true;
        }

        IEWaitToStartGame().Forget();
    }

    private async Task IEWaitToStartGame()
    {
        UpdateLoadingPercent(0.6f);
        await Delay(Wait.EndOfFrame);
        StartGame();
    }

    private void StartGame()
    {
        SoundManager.Instance.InitMusicSetting();
        ReportOpen();
        ReportFirstOpen();
        LoadSceneTarget().Forget();
    }

    private async Task LoadSceneTarget()
    {
        UpdateLoadingPercent(0.5f);
        await StartRoutine(IEWaitAdsSDKInitialize());
        await StartRoutine(IEWaitRemoteConfig());

        var load = await LoadHeld(TargetScene, UpdateLoadingPercent);
        UpdateLoadingPercent(1);

        // The music starts in the frame that first shows the scene, which has enough to do without reading its file.
        AudioEvents.Preload(SoundName.BG_MUSIC_INGAME);
        while (Clock.Time < MIN_TIME_BOOT)
        {
            await Delay(Wait.Seconds(TIME_STEP_WAITING));
        }

        await Delay(Wait.Seconds(TIME_HOLD));
        Stage.BackgroundPriority = LoadingPriority.Low;
        load.AllowActivation = true;
        SoundManager.Instance.PlayInGameBackgroundMusic();
    }
}

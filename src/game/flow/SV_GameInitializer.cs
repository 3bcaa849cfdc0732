/*
 * Starts the managers and then takes one of two ways, chosen by IsFirstStart. StartFirstGame waits
 * for ads and configuration and hands the first song to GameManager.PlaySong, which goes by way of
 * the loading scene. LoadMenuHome loads the menu without activating it, goes through the same
 * waits and the app-open step, and activates it after the hold. Progress is only recorded in
 * m_currentLoadingPercent; nothing is drawn here.
 */
namespace Selvanto.Template;

/// <summary>The song template's boot: the first song on the first start, the home menu afterwards.</summary>
internal sealed class SV_GameInitializer : BootSequence
{
    internal float m_currentLoadingPercent;

    protected override bool IsAppOpenEnabled => GameManager.Instance.RemoteConfigData.AppOpenEnableGameOpen;

    public void UpdateLoadingPercent(float percent) => m_currentLoadingPercent = percent;

    protected override void OnStart()
    {
        m_currentLoadingPercent = 0.15f;
        InitializeManagers();
        StartRoutine(IEWaitToStartGame());
    }

    private IEnumerator<Wait> IEWaitToStartGame()
    {
        m_currentLoadingPercent = 0.6f;
        yield return Wait.EndOfFrame;
        StartGame();
    }

    private void StartGame()
    {
        ReportOpen();
        (IsFirstStart ? StartFirstGame() : LoadMenuHome()).Forget();
    }

    private async Task StartFirstGame()
    {
        ReportFirstOpen();
        Stage.BackgroundPriority = LoadingPriority.Low;
        m_currentLoadingPercent = 0.8f;
        await StartRoutine(IEWaitAdsSDKInitialize());
        await StartRoutine(IEWaitRemoteConfig());
        if (GameManager.Instance.RemoteConfigData.AppOpenEnableFirstTime)
        {
            await StartRoutine(IEShowAppOpenAds());
        }

        GameManager.Instance.PlaySong(SVGameConfig.Instance.FirstSongID, songPlayType: null);
    }

    private async Task LoadMenuHome()
    {
        m_currentLoadingPercent = 0.5f;
        // The target does not depend on remote configuration, so it can be loaded before the
        // waits. It stays held until AllowActivation is set below.
        var load = await LoadHeld(SceneID.MenuHome, UpdateLoadingPercent);
        await StartRoutine(IEWaitAdsSDKInitialize());
        await StartRoutine(IEWaitRemoteConfig());
        await StartRoutine(IEShowAppOpenAds());

        m_currentLoadingPercent = 1;
        await Delay(Wait.Seconds(TIME_HOLD));
        Stage.BackgroundPriority = LoadingPriority.Low;
        load.AllowActivation = true;
    }
}

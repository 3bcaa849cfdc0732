/*
 * Changes scenes, with an interstitial in between when one is shown. LoadSceneNShowInter stores
 * the target and starts IEWaitShowAds, which goes straight on without an ad and otherwise waits
 * for it to close, to fail or to run out of time. These endings meet in
 * ActionAfterInterstitialAds, which unsubscribes before it loads the stored target, so a late ad
 * event cannot load it again.
 */
using Selvanto.Achievement;
using Selvanto.Ads;

namespace Selvanto;

// Moving the player from one scene to the next.
internal sealed partial class GameManager
{
    private const float MAX_TIME_LOCK = 10;
    private const float TIME_STEP = 0.2f;

    /// <summary>Whether the latest transition followed a win.</summary>
    internal bool m_isWin;

    private bool m_finishedShowAds;
    private float m_timeWaitScene;
    private int m_targetSceneID;
    private Routine? m_waitShowAds;

    /// <summary>Offers an interstitial, and loads the scene when that is over.</summary>
    public void LoadSceneNShowInter(int sceneID, bool isWin)
    {
        // A call made during an earlier wait replaces it; otherwise both waits would go on to load
        // a scene.
        StopWaitingForAd();
        m_finishedShowAds = false;
        m_isWin = isWin;
        m_targetSceneID = sceneID;
        m_timeWaitScene = 0;
        m_waitShowAds = StartRoutine(IEWaitShowAds());
    }

    public void PlayGame() => Stage.Load(SceneID.MainGame);

    public void ReloadGame()
    {
        AchievementManager.Instance.Initialize();
        SVSceneManager.Instance.LoadScene(SceneID.MenuHome, loadingAction: null, loadAsync: true);
    }

    private IEnumerator<Wait> IEWaitShowAds()
    {
        if (AdsManager.Instance.Puzzle_ShowInterstitialAds())
        {
            UILoadingScreen.Instance.OnLoadingScreen(keepLoading: true, isAdsNotice: true);
            SVAdsEvent.Interstitial.OnAdClosedEvent += ActionAfterInterstitialAds;
            SVAdsEvent.Interstitial.OnAdShowFailedEvent += OnInterstitialShowFailed;
            // About 50 steps of 0.2 seconds. An ad event normally stops the routine in here, so
            // getting past the loop means that neither event came.
            while (m_timeWaitScene < MAX_TIME_LOCK)
            {
                yield return Wait.Seconds(TIME_STEP);
                m_timeWaitScene += TIME_STEP;
            }

            TrackingManager.Instance.LogEvent(TrackingEventName.ADS_INTERSTITIAL_SHOW_TIMEOUT);
        }

        ActionAfterInterstitialAds(null);
    }

    /// <summary>
    /// A named method, because StopWaitingForAd can remove only the same handler that was added.
    /// </summary>
    private void OnInterstitialShowFailed(SVAdError error) => ActionAfterInterstitialAds(null);

    private void ActionAfterInterstitialAds(SVAdInfo? adInfo)
    {
        StopWaitingForAd();
        UILoadingScreen.Instance.OffLoadingScreen(hasActionLoading: false, resultAction: false);
        m_finishedShowAds = true;
        StartRoutine(IELoadNewLevel(m_targetSceneID));
    }

    private void StopWaitingForAd()
    {
        m_waitShowAds?.Stop();
        SVAdsEvent.Interstitial.OnAdClosedEvent -= ActionAfterInterstitialAds;
        SVAdsEvent.Interstitial.OnAdShowFailedEvent -= OnInterstitialShowFailed;
    }

    private IEnumerator<Wait> IELoadNewLevel(int sceneID)
    {
        Stage.LoadInBackground(sceneID).AllowActivation = m_finishedShowAds;
        yield break;
    }
}

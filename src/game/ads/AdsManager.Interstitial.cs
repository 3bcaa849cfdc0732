namespace Selvanto.Ads;

// When an interstitial may show. All its times are game time.
internal partial class AdsManager
{
    /// <summary>The chances to show an interstitial since the last one was shown.</summary>
    public int CountGamePlayAds;

    private float m_countTimeInterstitialAds;
    private float m_countTimeRewardedAds;
    private bool m_wasShowAsdFirstTime;
    private string m_interstitialPlacement = "";

    private static float Now => (float)Clock.Time;

    private static bool IsFirstRequestOfInstall =>
        Preferences.GetInt(SVPlayerPrefsDefine.FIRST_TIME_JOINGAME_SHOW_ADS) == 0;

    private bool LevelHasInterstitials =>
        IsAdsAvailable() && ProfileManager.Instance.Level > m_remoteData.Interstitial_LevelMin;

    public bool IsInterstitialAdsLoaded() => Controller.IsInterstitialAdsLoaded();

    /// <summary>Offers an interstitial between two levels.</summary>
    /// <returns>True when one was asked to show.</returns>
    public bool Puzzle_ShowInterstitialAds()
    {
        if (!LevelHasInterstitials)
        {
            return false;
        }

        CountGamePlayAds++;
        if (!IsInterstitialAdsLoaded() || !IsInterstitialDue(CountGamePlayAds))
        {
            return false;
        }

        Controller.ShowInterstitialAds();
        CountGamePlayAds = 0;
        return true;
    }

    /// <summary>What <see cref="Puzzle_ShowInterstitialAds"/> would answer, without counting the chance.</summary>
    public bool IsInterstitialPuzzleReadyToShow(bool isWin) =>
        LevelHasInterstitials && IsInterstitialAdsLoaded() && IsInterstitialDue(CountGamePlayAds + 1);

    /// <summary>Whether <see cref="ShowInterstitialAds"/> would let one show, loaded or not.</summary>
    public virtual bool IsEnoughTimeShowInterstitial() =>
        IsAdsAvailable()
        && (!IsFirstRequestOfInstall || m_remoteData.IsFirstUserShowInterstitial)
        && IsGeneralInterstitialDue(isForced: false);

    /// <summary>Offers an interstitial other than between levels. Forcing never hurries a run's first.</summary>
    public virtual bool ShowInterstitialAds(bool forceShowAds, string placement)
    {
        if (!IsAdsAvailable())
        {
            return false;
        }

        m_interstitialPlacement = placement;
        if (IsFirstRequestOfInstall)
        {
            Preferences.SetInt(SVPlayerPrefsDefine.FIRST_TIME_JOINGAME_SHOW_ADS, 1);
            if (!m_remoteData.IsFirstUserShowInterstitial)
            {
                return false;
            }
        }

        if (!IsGeneralInterstitialDue(forceShowAds))
        {
            return false;
        }

        Attribution.LogEvent(SV_MMPEvent.INTERS_AD_ELIGIBLE);
        if (!IsInterstitialAdsLoaded())
        {
            Count(TrackingEventName.ADS_INTERSTITIAL_SHOW_NOT_READY);
            return false;
        }

        Attribution.LogEvent(SV_MMPEvent.INTERS_API_CALLED);
        Controller.ShowInterstitialAds();
        (m_wasShowAsdFirstTime, CountGamePlayAds) = (true, 0);
        return true;
    }

    private bool IsGeneralInterstitialDue(bool isForced) => m_wasShowAsdFirstTime
        ? isForced || IsInterstitialDue(CountGamePlayAds)
        : Now - m_countTimeInterstitialAds >= m_remoteData.InterstitialFirstTimeShow;

    private bool IsInterstitialDue(int chances) =>
        chances >= m_remoteData.InterstitialMaxTimePlay
        || (Now - m_countTimeInterstitialAds >= m_remoteData.InterstitialTimeShow
            && Now - m_countTimeRewardedAds >= m_remoteData.RewardedTimeShow);
}

namespace Selvanto.Ads;

/// <summary>
/// All that the façade may ask of a mediation. This base is complete and inert: it does nothing and has nothing
/// loaded. Queries answer from state and never start work.
/// </summary>
internal class AdsController : Component
{
    public const int BANNER_NONE = 0;
    public const int BANNER_BOTTOM = 1;
    public const int BANNER_TOP = 2;

    public bool IsRemoveAds;

    /// <summary>The mediation's start: null before it and after a failure, false while under way, then true.</summary>
    protected static bool? m_isInit;

    protected string m_interstitialAdsID = "";
    protected string m_rewardVideoID = "";
    protected string m_bannerID = "";
    protected string m_MRECsID = "";
    protected bool m_isAppOpenEnable;
    protected string m_appOpenID = "";
    protected string m_bannerCollapsibleID = "";

    /// <summary>Any position but none and the bottom is the top.</summary>
    protected int m_targetBannerPos;

    protected int m_bannerHeight;
    protected int m_MRECHeight;
    protected bool m_isSetupConfig;
    protected bool m_isInitCompleted;
    protected bool m_allowLoadInterstitialBackup;
    protected bool m_isInterstitialLoaded;
    protected bool m_isRewardedLoaded;
    protected bool m_isBannerLoaded;
    protected bool m_isMRECLoaded;
    protected SVAdFormat? m_appOpenAd;
    protected SVAdFormat? m_bannerCollapsible;

    static AdsController() => App.OnReset(() => m_isInit = null);

    /// <summary>Returns at once, ends the consent step later, and then starts the mediation.</summary>
    public virtual void InitializeConsent(Action? onConsentCompleted, Action? onConsentShowing, bool skipConsent)
    {
    }

    public virtual void RequestConsentInformation(Action? showingForm, Action? requestCompleted)
    {
    }

    /// <summary>May come before or after the mediation's start; loading begins when both have happened.</summary>
    public virtual void SetupSetting(
        SVAdsSettings adsSettings, int bannerPos, bool appOpenEnable, bool loadInterstitialBackup)
    {
    }

    public virtual void UpdateSetting(int bannerPos, bool appOpenEnable)
    {
    }

    public virtual void RemoveAds()
    {
    }

    public virtual void HandleAdPaidEvent()
    {
    }

    public virtual bool IsInterstitialAdsLoaded() => m_isInterstitialLoaded;

    /// <summary>The outcome is told on <see cref="SVAdsEvent.Interstitial"/>.</summary>
    public virtual void ShowInterstitialAds()
    {
    }

    public virtual void RequestInterstitialAds()
    {
    }

    public virtual void UpdateInterstitialConfig(bool isLoadBackupID)
    {
    }

    public virtual bool IsRewardedVideoLoaded() => m_isRewardedLoaded;

    /// <summary>A controller that has ads calls exactly one of the two, once, whatever its service does.</summary>
    public virtual void ShowRewardedVideo(Action? showSuccess, Action? showFailed)
    {
    }

    public virtual void ChangeAdsSegment(string newABSegment)
    {
    }

    public virtual void UpdateAppOpenSetting(bool enable)
    {
    }

    public virtual void UpdateBannerOption(int bannerPos)
    {
    }

    public virtual void LoadBanner()
    {
    }

    public virtual bool IsBannerLoaded() => m_isBannerLoaded;

    /// <summary>Remembers the wish, so the banner shows as soon as it has loaded.</summary>
    public virtual void ShowBanner()
    {
    }

    public virtual void HideBanner()
    {
    }

    /// <summary>In screen pixels.</summary>
    public virtual int GetBannerHeight() => 0;

    public virtual void ShowAppOpen()
    {
    }

    public virtual bool IsAppOpenAdsAvailable() => false;

    public virtual bool IsMRECLoaded() => m_isMRECLoaded;

    public virtual void ShowMRec()
    {
    }

    public virtual void HideMRec()
    {
    }

    /// <summary>In screen pixels.</summary>
    public virtual int GetMRECHeight() => 0;

    public virtual void LoadBannerCollapsible()
    {
    }

    public virtual bool IsBannerCollapsibleLoaded() => false;

    public virtual bool IsBannerCollapsibleShowing() => false;

    public virtual void ShowBannerCollapsible()
    {
    }

    public virtual void HideBannerCollapsible()
    {
    }

    public virtual void DestroyBannerCollapsible()
    {
    }
}

/*
 * Brings up the mediation and starts the ad formats once the settings are known. InitializeConsent
 * makes the stand-alone units, waits briefly, invokes the consent callback and calls
 * InitializeMAX. SetupSetting may come before or after that start finishes: CheckRequestAds runs
 * at both points and goes on to PreloadAllAds only when both are done. The static helpers turn the
 * mediation's notices into the records that SVAdsEvent passes on.
 */
using Selvanto.Ads;
using Selvanto.Platform.Services;
using static Selvanto.Ads.AdCallbacks;

namespace Selvanto;

/// <summary>Runs every ad format over the mediation, and two stand-alone units beside it.</summary>
internal sealed partial class MAXAdsController : AdsController
{
    public const string ADS_PLATFORM = SVAdsConfig.AD_PLATFORM_APPLOVIN;
    public const string REVENUE_CURRENCY = SVAdsConfig.CURRENCY_USD;

    private const float START_DELAY = 0.5f;

    private static IAdMediation Mediation => App.Service<IAdMediation>();

    public static float GetRetryTime(int retryCount) => AdRetry.Seconds(retryCount);

    /// <summary>
    /// Platform is left null here; the mediation's name goes into Mediation instead.
    /// </summary>
    public static SVAdInfo GetAdInfo(AdNotice adInfo) => new()
    {
        AdID = adInfo.Unit.Id,
        Format = adInfo.FormatName,
        Mediation = ADS_PLATFORM,
        Revenue = adInfo.Revenue,
        Placement = adInfo.Placement,
    };

    public static SVAdImpressionData GetAdImpression(AdNotice adInfo) => new()
    {
        Revenue = adInfo.Revenue,
        Platform = ADS_PLATFORM,
        Source = adInfo.Network,
        UnitName = adInfo.Unit.Id,
        Format = adInfo.FormatName,
        Currency = REVENUE_CURRENCY,
        Placement = adInfo.Placement,
    };

    public static SVAdError GetAdError(string id, AdError errorInfo) => new(id, errorInfo.ToString());

    public override void InitializeConsent(Action? onConsentCompleted, Action? onConsentShowing, bool skipConsent)
    {
        // Comes first, because later steps reach the units through null-conditional calls and
        // would silently skip one not yet made.
        SetupSDK();
        (m_requestConsentCompleted, m_consentFormShowing) = (onConsentCompleted, onConsentShowing);
        StartRoutine(IEDelayInitializeMAX());
    }

    public override void SetupSetting(
        SVAdsSettings adsSettings, int bannerPos, bool appOpenEnable, bool loadInterstitialBackup)
    {
        m_interstitialAdsID = adsSettings.MAX_AdInterstitialID;
        m_rewardVideoID = adsSettings.MAX_AdRewardedID;
        m_bannerID = adsSettings.MAX_AdBannerID;
        m_targetBannerPos = bannerPos;
        m_isAppOpenEnable = appOpenEnable;
        m_MRECsID = adsSettings.MAX_MRECsID;
        m_bannerCollapsibleID = adsSettings.AM_AndroidBannerCollapsibleID;
        m_allowLoadInterstitialBackup = loadInterstitialBackup;
        // Set after the ids, because the two checks below start loading with them at once if the
        // networks are already up.
        m_isSetupConfig = true;
        CheckRequestAds();
        CheckRequestAdsAdmob();
    }

    public override void UpdateSetting(int bannerPos, bool appOpenEnable)
    {
        UpdateBannerOption(bannerPos);
        m_appOpenAd?.UpdateEnable(appOpenEnable);
        // Stored as well as passed on, because InitializeAppOpenAds may run later and reads the
        // field.
        m_isAppOpenEnable = appOpenEnable;
    }

    private static void HandleAdPaidEvent(AdNotice adInfo) => SVAdsEvent.OnAdPaid(GetAdImpression(adInfo));

    private IEnumerator<Wait> IEDelayInitializeMAX()
    {
        yield return Wait.Seconds(START_DELAY);
        m_requestConsentCompleted?.Invoke();
        InitializeMAX();
    }

    private void InitializeMAX()
    {
        // Null lets a start through, false means one is under way, and true means it succeeded. A
        // repeated call, such as one from the consent callback and one from IEDelayInitializeMAX,
        // therefore starts the mediation once.
        if (m_isInit is null)
        {
            m_isInit = false;
            var key = SVAdsSettings.Required.ApplovinSDKKey;
            Mediation.Start(key, CanRequestAds, OnMainThread<bool>(HandleInitSDKSuccess));
        }
    }

    /// <summary>A failed start is not tried again: the run goes on without ads.</summary>
    private void HandleInitSDKSuccess(bool hasStarted)
    {
        if (!hasStarted)
        {
            m_isInit = null;
            return;
        }

        m_isInit = true;
        // Set before the event, so a listener that requests an ad from it gets past the
        // m_isInitCompleted checks.
        m_isInitCompleted = true;
        SVAdsEvent.OnSDKInitializeSuccess();
        AdmobInit();
        CheckRequestAds();
    }

    private void CheckRequestAds()
    {
        if (m_isInit == true && m_isSetupConfig)
        {
            m_isInitCompleted = true;
            PreloadAllAds();
        }
    }

    private void PreloadAllAds()
    {
        if (m_isAppOpenMAX)
        {
            InitializeAppOpenAds();
        }

        // Each of these registers its notice handlers before its first request, so that the answer
        // finds them in place.
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeBannerAds();
        InitializeMRec();
    }
}

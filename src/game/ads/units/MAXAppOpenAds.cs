/*
 * Keeps an app-open ad loaded through the mediation and tries to show it each time the app
 * resumes. The mediation holds the ad itself, so this class tracks just the pending request and
 * asks IsReady before showing. Notices drive the cycle: a failed load schedules a retry, and a
 * dismissed ad triggers the next load. IsShowingAds is shared with other ad units and stops two
 * ads from overlapping.
 */
using Selvanto.Platform.Services;
using static Selvanto.MAXAdsController;

namespace Selvanto.Ads;

/// <summary>The mediation's app-open ad: kept loaded, and shown whenever the app resumes.</summary>
internal sealed class MAXAppOpenAds : SVAdFormat
{
    public const string REVENUE_CURRENCY = SVAdsConfig.CURRENCY_USD;

    private bool m_isAppOpenLoading;

    private static IAdMediation Mediation => App.Service<IAdMediation>();

    /// <summary>
    /// Built from m_adID at each use, so it is meaningful once Describe has run.
    /// </summary>
    private AdUnit Unit => new(AdFormat.AppOpen, m_adID);

    public override void Initialize(string id)
    {
        Describe(id, SVAdsConfig.AD_PLATFORM_APPLOVIN, SVAdsConfig.AD_FORMAT_APPOPEN);
        // Listening starts before the first load, so that its result finds a handler.
        AddCallback();
        InitializeAppOpenAds();
    }

    public override bool IsAvailable() => m_isEnable && m_adID.Length > 0 && Mediation.IsReady(Unit);

    public override void Show()
    {
        if (IsAvailable() && !SVAdsEvent.Instance.IsShowingAds)
        {
            Mediation.Show(Unit);
        }
    }

    protected override void OnAppPause(bool isPaused)
    {
        // False means the app has resumed; Show then makes its own checks.
        if (!isPaused)
        {
            Show();
        }
    }

    /// <summary>
    /// The impression comes from the notice itself, not from this unit's m_adImpressionData.
    /// </summary>
    private static void HandleAdPaidEvent(AdNotice ad) => SVAdsEvent.AppOpen.ReportRevenue(GetAdImpression(ad));

    private void AddCallback() => Mediation.Listen(AdFormat.AppOpen, new()
    {
        [AdNoticeKind.LoadFailed] = OnAppOpenLoadFailed,
        [AdNoticeKind.Loaded] = OnAppOpenLoaded,
        [AdNoticeKind.Displayed] = AppOpenOnAdOpening,
        [AdNoticeKind.Hidden] = OnAppOpenDismissedEvent,
        [AdNoticeKind.RevenuePaid] = HandleAdPaidEvent,
    });

    private void InitializeAppOpenAds()
    {
        if (m_adID.Length > 0 && !m_isAppOpenLoading)
        {
            SVAdsEvent.AppOpen.OnAdRequest();
            Mediation.Load(Unit);
            m_isAppOpenLoading = true;
        }
    }

    private IEnumerator<Wait> IEWaitLoadAppOpen(float second) => AdRetry.After(second, InitializeAppOpenAds);

    private void OnAppOpenLoaded(AdNotice ad)
    {
        (m_isAppOpenLoading, m_countRetry) = (false, 0);
        SVAdsEvent.AppOpen.OnAdRequestSuccess(m_adInfo);
    }

    private void OnAppOpenLoadFailed(AdNotice failure)
    {
        // Reset before the retry is scheduled, because InitializeAppOpenAds refuses to load while
        // it is true.
        m_isAppOpenLoading = false;
        SVAdsEvent.AppOpen.OnAdRequestFailed(GetAdError(failure.Unit.Id, failure.Error));
        StartRoutine(IEWaitLoadAppOpen(GetRetryTime(++m_countRetry)));
    }

    private void AppOpenOnAdOpening(AdNotice ad)
    {
        SVAdsEvent.Instance.IsShowingAds = true;
        SVAdsEvent.AppOpen.OnAdShow(m_adInfo);
    }

    private void OnAppOpenDismissedEvent(AdNotice ad)
    {
        SVAdsEvent.AppOpen.OnAdClosed(m_adInfo);
        // Lowered after the close is reported, which lets the next ad show.
        SVAdsEvent.Instance.IsShowingAds = false;
        InitializeAppOpenAds();
    }
}

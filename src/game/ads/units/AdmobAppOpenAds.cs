/*
 * Keeps one app-open ad in stock and offers it whenever the app returns to the foreground.
 * Initialize starts the first load, and HandleAppOpenAdsLoad either stores the ad with its load
 * time or schedules another try. Closing an ad, or failing to show it, destroys it and requests
 * the next. Network callbacks pass through OnMainThread, and SVAdsEvent.Instance.IsShowingAds,
 * shared with other ad units, keeps this ad from opening over another.
 */
using Selvanto.Platform.Services;
using static Selvanto.Ads.AdCallbacks;

namespace Selvanto.Ads;

/// <summary>The second network's app-open ad: kept loaded, and shown when the app returns to the foreground.</summary>
internal sealed class AdmobAppOpenAds : SVAdFormat
{
    /// <summary>
    /// An ad loaded at 10:00 is available at 13:59 but no longer at 14:00.
    /// </summary>
    private const double SHELF_LIFE_HOURS = 4;

    private INetworkAd? m_appOpenAds;
    private DateTime m_loadTimeAppOpen;
    /// <summary>
    /// True from a request until its result, so the first load, a retry and a reload cannot
    /// overlap.
    /// </summary>
    private bool m_isAppOpenLoading;

    private static IAdNetwork Network => App.Service<IAdNetwork>();

    public override void Initialize(string id)
    {
        // Must come first: the load below reads m_adID and does nothing while it is empty.
        Describe(id, SVAdsConfig.AD_PLATFORM_ADMOB, SVAdsConfig.AD_FORMAT_APPOPEN);
        InitializeAppOpenAds();
        Network.ForegroundChanged += OnMainThread<bool>(OnAppStateChanged);
    }

    public override bool IsAvailable() =>
        m_appOpenAds is not null && m_isEnable && (Clock.UtcNow - m_loadTimeAppOpen).TotalHours < SHELF_LIFE_HOURS;

    public override void Show()
    {
        if (IsAvailable() && !SVAdsEvent.Instance.IsShowingAds)
        {
            m_appOpenAds?.Show();
        }
    }

    private void InitializeAppOpenAds()
    {
        if (m_adID.Length > 0 && !m_isAppOpenLoading)
        {
            SVAdsEvent.AppOpen.OnAdRequest();
            Network.LoadAppOpen(m_adID, OnMainThread<INetworkAd?, string?>(HandleAppOpenAdsLoad));
            m_isAppOpenLoading = true;
        }
    }

    private void HandleAppOpenAdsLoad(INetworkAd? appOpenAd, string? error)
    {
        // Cleared on both outcomes, or InitializeAppOpenAds would turn the retry away.
        m_isAppOpenLoading = false;
        if (error is not null || appOpenAd is null)
        {
            SVAdsEvent.AppOpen.OnAdRequestFailed(GoogleErrorToAdError(error));
            // Counted up before use, so the first failure asks for the delay of retry 1; a success
            // sets the count back to 0.
            StartRoutine(IEWaitLoadAppOpen(GetRetryTime(++m_countRetry)));
            return;
        }

        // Here and not at the show: an ad that is asked twice to show must still report its revenue once.
        appOpenAd.Closed += OnMainThread(AppOpenOnAdClosed);
        appOpenAd.ShowFailed += OnMainThread<string>(AppOpenOnAdFailedToShow);
        appOpenAd.Opened += OnMainThread(AppOpenOnAdOpening);
        appOpenAd.Clicked += OnMainThread(AppOpenClicked);
        appOpenAd.Paid += OnMainThread<AdPayment>(AppOpenOnPaidEvent);
        (m_appOpenAds, m_countRetry, m_loadTimeAppOpen) = (appOpenAd, 0, Clock.UtcNow);
        SVAdsEvent.AppOpen.OnAdRequestSuccess(m_adInfo);
    }

    private SVAdError GoogleErrorToAdError(string? adError) => new(m_adID, adError);

    private void OnAppStateChanged(bool isForeground)
    {
        if (m_isEnable && isForeground)
        {
            StartRoutine(IEShowAppOpen());
        }
    }

    private IEnumerator<Wait> IEShowAppOpen()
    {
        // Show runs at the end of the frame and tests availability again, since things may have
        // changed by then.
        yield return Wait.EndOfFrame;
        Show();
    }

    private IEnumerator<Wait> IEWaitLoadAppOpen(float second) => AdRetry.After(second, InitializeAppOpenAds);

    private void DestroyAppOpen()
    {
        m_appOpenAds?.Destroy();
        m_appOpenAds = null;
    }

    private void AppOpenOnAdOpening()
    {
        SVAdsEvent.Instance.IsShowingAds = true;
        SVAdsEvent.AppOpen.OnAdShow(m_adInfo);
    }

    private void AppOpenClicked() => SVAdsEvent.AppOpen.OnAdClicked(m_adInfo);

    private void AppOpenOnAdClosed()
    {
        // Listeners hear of the close while IsShowingAds is still true; the used ad goes before
        // its successor is requested.
        SVAdsEvent.AppOpen.OnAdClosed(m_adInfo);
        SVAdsEvent.Instance.IsShowingAds = false;
        DestroyAppOpen();
        InitializeAppOpenAds();
    }

    private void AppOpenOnAdFailedToShow(string e)
    {
        SVAdsEvent.AppOpen.OnAdShowFailed(GoogleErrorToAdError(e));
        DestroyAppOpen();
        InitializeAppOpenAds();
    }

    /// <summary>
    /// The base class turns micros into units: 1,250,000 becomes 1.25 in the payment's currency.
    /// </summary>
    private void AppOpenOnPaidEvent(AdPayment args) => ReportPayment(SVAdsEvent.AppOpen, args);
}

/*
 * Passes the interstitial, rewarded, banner and app-open events on to analytics and attribution.
 * AddAutoTrackingEvent, called from Initialize, attaches the handlers and nothing here detaches
 * them, so a second call would report everything twice. Some handlers also keep state: when an
 * interstitial closed, whether the latest rewarded load failed, and whether an app-open ad is
 * loaded. The closing handlers and the banner's click are moved to the main thread by
 * OnMainThread; the others run on whatever thread raises the event.
 */
using System.Globalization;
using static Selvanto.Ads.AdCallbacks;
using static Selvanto.TrackingEventName;
using static Selvanto.TrackingEventParameterName;

namespace Selvanto.Ads;

// Turns ad news into analytics and attribution events, and into the little state that the pacing needs.
internal partial class AdsManager
{
    /// <summary>
    /// Follows the load events alone: a request or a failed load clears it, a finished load sets
    /// it, and showing or closing an ad leaves it as it was.
    /// </summary>
    public bool IsAppOpenAdsLoaded { get; private set; }

    private static TrackingManager Tracking => TrackingManager.Instance;

    private static SV_MMPManager Attribution => SV_MMPManager.Instance;

    private static int Level => ProfileManager.Instance.Level;

    /// <summary>
    /// Invariant, so that a level is written alike under every device culture.
    /// </summary>
    private static string LevelText => Level.ToString(CultureInfo.InvariantCulture);

    private static void Count(string eventName, params string[] pairs) =>
        Tracking.LogEventAccumulated(eventName, pairs);

    /// <summary>
    /// A missing message becomes an empty text, so the REASON parameter still has a value.
    /// </summary>
    private static string ReasonOf(SVAdError error) => error.Message ?? "";

    private static void AddBannerTrackingEvent()
    {
        SVAdsEvent.Banner.OnAdClickedEvent += OnMainThread<SVAdInfo>(_ => Tracking.LogEvent(ADS_BANNER_CLICK));
        SVAdsEvent.Banner.OnAdPaidEvent += paid => Tracking.LogEvent(ADS_BANNER_PAID, REVENUE, paid.Revenue);
    }

    private static void AddTrackingAdsRevenue() => SVAdsEvent.OnAdPaidEvent += OnAdPaid;

    /// <summary>
    /// Sends the full impression to analytics and its revenue to attribution. The paid handlers of
    /// the single formats log the bare revenue as events of their own.
    /// </summary>
    private static void OnAdPaid(SVAdImpressionData paid)
    {
        Tracking.LogAdImpression(paid.Platform, paid.Source, paid.UnitName, paid.Format, paid.Revenue, paid.Currency);
        SV_MMPManager.LogAdRevenue(paid.Platform, paid.Revenue, paid.Currency);
    }

    private void AddAutoTrackingEvent()
    {
        AddInterstitialTrackingEvent();
        AddRewardedTrackingEvent();
        AddBannerTrackingEvent();
        AddAppOpenTrackingEvent();
        AddTrackingAdsRevenue();
    }

    private void AddInterstitialTrackingEvent()
    {
        var events = SVAdsEvent.Interstitial;
        events.OnAdRequestEvent += () => Count(ADS_INTERSTITIAL_REQUEST);
        events.OnAdRequestFailedEvent += error => Count(ADS_INTERSTITIAL_REQUEST_FAILED, REASON, ReasonOf(error));
        events.OnAdRequestSuccessEvent += _ => Count(ADS_INTERSTITIAL_REQUEST_SUCCESS);
        events.OnAdShowEvent += _ =>
        {
            Count(ADS_INTERSTITIAL_SHOW, LEVEL, LevelText);
            Attribution.LogEventWithLevel(Attribution.EventInterstitialShow, Level);
        };
        events.OnAdShowFailedEvent += error => Count(ADS_INTERSTITIAL_SHOW_FAILED, REASON, ReasonOf(error));
        events.OnAdClickedEvent += _ => Count(ADS_INTERSTITIAL_CLICK);
        events.OnAdClosedEvent += OnMainThread<SVAdInfo>(_ =>
        {
            // Stamped when the ad closes, so its time on screen does not count towards the gap.
            // Closed at 100 with InterstitialTimeShow 30, the next is due by time from 130, if the
            // rewarded gap has passed too.
            m_countTimeInterstitialAds = Now;
            Count(ADS_INTERSTITIAL_CLOSED, PLACEMENT, m_interstitialPlacement);
        });
        events.OnAdPaidEvent += paid => Tracking.LogEvent(ADS_INTERSTITIAL_PAID, REVENUE, paid.Revenue);
    }

    private void AddRewardedTrackingEvent()
    {
        var events = SVAdsEvent.Rewarded;

        // Only a failure that is still the latest news may end a wait: a new load or a loaded ad makes it stale.
        events.OnAdRequestEvent += () =>
        {
            Tracking.LogEvent(ADS_REWARDED_REQUEST);
            m_isRewardedLoadFailed = false;
        };
        events.OnAdRequestFailedEvent += error =>
        {
            Tracking.LogEvent(ADS_REWARDED_REQUEST_FAILED, REASON, ReasonOf(error));
            // Before a request has set m_isWaitingAdsRewardedShow, a failed load leaves the flag
            // false, so it cannot end a wait begun later. The |= keeps a failure already noted.
            m_isRewardedLoadFailed |= m_isWaitingAdsRewardedShow;
        };
        events.OnAdRequestSuccessEvent += _ =>
        {
            Tracking.LogEvent(ADS_REWARDED_REQUEST_SUCCESS);
            m_isRewardedLoadFailed = false;
        };
        events.OnAdShowEvent += _ =>
        {
            Tracking.LogEvent(ADS_REWARDED_SHOW, [PLACEMENT, m_rewardedPlacement, LEVEL, LevelText]);
            Attribution.LogEventAdsRewarded(Level, m_rewardedPlacement);
        };
        events.OnAdShowFailedEvent += error =>
            Tracking.LogEvent(ADS_REWARDED_SHOW_FAILED, [PLACEMENT, m_rewardedPlacement, REASON, ReasonOf(error)]);
        events.OnAdClosedEvent += OnMainThread<SVAdInfo>(_ =>
        {
            // Hides the overlay at the close, without waiting for the result, whose wrapper hides
            // it as well.
            HideOverlay();
            Tracking.LogEvent(ADS_REWARDED_CLOSED, PLACEMENT, m_rewardedPlacement);
        });
        events.OnAdPaidEvent += paid => Tracking.LogEvent(ADS_REWARDED_PAID, REVENUE, paid.Revenue);
    }

    private void AddAppOpenTrackingEvent()
    {
        var events = SVAdsEvent.AppOpen;
        events.OnAdRequestEvent += () => ReportLoad(false, ADS_APPOPEN_REQUEST);
        events.OnAdRequestFailedEvent += error => ReportLoad(false, ADS_APPOPEN_REQUEST_FAILED, REASON, $"{error}");
        events.OnAdRequestSuccessEvent += _ => ReportLoad(true, ADS_APPOPEN_REQUEST_SUCCESS);
        events.OnAdShowEvent += _ => Count(ADS_APPOPEN_SHOW);
        events.OnAdShowFailedEvent += error => Count(ADS_APPOPEN_SHOW_FAILED, REASON, $"{error}");
        events.OnAdClosedEvent += OnMainThread<SVAdInfo>(_ => Count(ADS_APPOPEN_CLOSED));
        events.OnAdPaidEvent += paid => Tracking.LogEvent(ADS_APPOPEN_PAID, REVENUE, paid.Revenue);

        void ReportLoad(bool isLoaded, string eventName, params string[] pairs)
        {
            IsAppOpenAdsLoaded = isLoaded;
            Count(eventName, pairs);
        }
    }
}

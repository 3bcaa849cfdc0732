/*
 * Runs a collapsible banner at the bottom of the screen; for another position Load does nothing.
 * Each Load destroys the previous banner, creates a new one and attaches its handlers before
 * asking for content. Success allows Show, while failure schedules a fresh Load. The load handlers
 * carry the banner they belong to, so late news about a replaced one is ignored.
 */
using Selvanto.Platform.Services;
using static Selvanto.Ads.AdCallbacks;

namespace Selvanto.Ads;

/// <summary>The second network's banner that opens out. It exists only for the bottom position.</summary>
internal sealed class AdmobBannerCollapsible : SVAdFormat
{
    private const string COLLAPSIBLE = "collapsible";
    private const string AD_POSITION_BOTTOM = "bottom";

    private INetworkBanner? m_bannerCollapsible;
    private int m_targetPosition;
    /// <summary>
    /// Kept so that DestroyAds can stop a retry that is still waiting.
    /// </summary>
    private Routine? m_retryLoad;

    public override void Initialize(string id, int targetPos)
    {
        m_targetPosition = targetPos;
        Describe(id, SVAdsConfig.AD_PLATFORM_ADMOB, SVAdsConfig.AD_FORMAT_BANNER_COLLAPSIBLE);
        // Must follow Describe, which replaces both records. Revenue then counts as plain banner
        // revenue, while m_adInfo keeps the collapsible format for the other events.
        m_adImpressionData.Format = SVAdsConfig.AD_FORMAT_BANNER;
    }

    public override void Load()
    {
        if (m_adID.Length == 0 || m_targetPosition != AdsController.BANNER_BOTTOM)
        {
            return;
        }

        // Drops the old banner and its flags, so Show does nothing until the new one has loaded.
        DestroyAds();
        SVAdsEvent.BannerCollapsible.OnAdRequest();
        // The local is what the handlers below capture; the field may point to another banner by
        // the time they run.
        var banner = m_bannerCollapsible = App.Service<IAdNetwork>().CreateBanner(m_adID, ScreenEdge.Bottom);
        banner.LoadFailed += OnMainThread<string>(e => BannerCollapsibleAdLoadFailedEvent(banner, e));
        banner.Loaded += OnMainThread(() => BannerCollapsibleAdLoadedEvent(banner));
        // The banner opening is what gets reported as a click.
        banner.Opened += OnMainThread(BannerCollapsibleAdClickedEvent);
        banner.Paid += OnMainThread<AdPayment>(BannerCollapsibleOnPaidEvent);
        banner.Closed += OnMainThread(BannerCollapsibleClosed);
        banner.Load(new Dictionary<string, string> { [COLLAPSIBLE] = AD_POSITION_BOTTOM });
    }

    public override void Show()
    {
        // A call before the banner has loaded is not remembered; the caller has to show it again
        // after loading.
        if (m_isLoaded)
        {
            m_bannerCollapsible?.Show();
            m_isShowing = true;
        }
    }

    public override void Hide()
    {
        if (m_isShowing)
        {
            m_bannerCollapsible?.Hide();
            m_isShowing = false;
        }
    }

    /// <summary>Also calls off a retry, so a destroyed unit stays destroyed until it is loaded again.</summary>
    public override void DestroyAds()
    {
        m_retryLoad?.Stop();
        m_bannerCollapsible?.Destroy();
        (m_bannerCollapsible, m_isLoaded, m_isShowing, m_retryLoad) = (null, false, false, null);
    }

    private IEnumerator<Wait> IEWaitLoadBannerCollapsible(float delay) => AdRetry.After(delay, Load);

    private void BannerCollapsibleAdLoadedEvent(INetworkBanner banner)
    {
        // The banner may have been destroyed or replaced while this news was on its way.
        if (banner == m_bannerCollapsible)
        {
            (m_isLoaded, m_countRetry) = (true, 0);
            SVAdsEvent.BannerCollapsible.OnAdRequestSuccess(m_adInfo);
        }
    }

    private void BannerCollapsibleAdLoadFailedEvent(INetworkBanner banner, string e)
    {
        // A retry for a banner that is gone would replace the one that took its place.
        if (banner == m_bannerCollapsible)
        {
            SVAdsEvent.BannerCollapsible.OnAdRequestFailed(new SVAdError(m_adID, e));
            // Failures in a row pass 1, 2, 3 and so on to GetRetryTime, until a load succeeds.
            m_retryLoad = StartRoutine(IEWaitLoadBannerCollapsible(GetRetryTime(++m_countRetry)));
        }
    }

    private void BannerCollapsibleAdClickedEvent() => SVAdsEvent.BannerCollapsible.OnAdClicked(m_adInfo);

    private void BannerCollapsibleClosed() => SVAdsEvent.BannerCollapsible.OnAdClosed(m_adInfo);

    /// <summary>
    /// Goes to the Banner events, not BannerCollapsible, in line with the format set in Initialize.
    /// </summary>
    private void BannerCollapsibleOnPaidEvent(AdPayment args) => ReportPayment(SVAdsEvent.Banner, args);
}

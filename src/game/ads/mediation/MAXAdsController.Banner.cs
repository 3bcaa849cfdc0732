/*
 * Creates the banner at the wanted edge and shows or hides it as last asked. Position changes go
 * through UpdateBannerOption to LoadBanner, which creates the unit only when its guard allows.
 * After that the mediation's notices drive the rest: a loaded one applies the stored wish to show
 * or hide, and a failed one starts a delayed retry. m_targetBannerPos is the edge asked for,
 * m_currentBannerPos the edge last created.
 */
using Selvanto.Ads;
using Selvanto.Platform.Services;

namespace Selvanto;

// The adaptive banner. Heights from the mediation are in 160ths of an inch.
internal sealed partial class MAXAdsController
{
    private const int NO_BANNER_CREATED = -1;
    private const int PHONE_BANNER_HEIGHT = 50;
    private const int TABLET_BANNER_HEIGHT = 90;

    private static readonly Colour COLOR_BANNER = new(1, 1, 1, 0);

    private int m_currentBannerPos = NO_BANNER_CREATED;
    private bool m_allowBannerShow;
    /// <summary>
    /// Makes LoadBanner create the banner again at an unchanged position. Without it a retry would
    /// stop at the guard, because the position already matches.
    /// </summary>
    private bool m_isBannerFailedLoad;
    private int m_countRetryBanner;

    private AdUnit BannerUnit => new(AdFormat.Banner, m_bannerID);

    public override void UpdateBannerOption(int bannerPos)
    {
        // Stored first because LoadBanner reads it. Before the start is complete LoadBanner only
        // returns, and InitializeBannerAds picks the position up later.
        m_targetBannerPos = bannerPos;
        if (bannerPos == BANNER_NONE && m_isBannerLoaded)
        {
            Mediation.Destroy(BannerUnit);
            (m_isBannerLoaded, m_currentBannerPos) = (false, NO_BANNER_CREATED);
        }
        else if (bannerPos != m_currentBannerPos)
        {
            LoadBanner();
        }
    }

    public override void LoadBanner()
    {
        var isCurrent = m_currentBannerPos == m_targetBannerPos && !m_isBannerFailedLoad;
        if (!m_isInitCompleted || m_targetBannerPos == BANNER_NONE || m_bannerID.Length == 0 || isCurrent)
        {
            return;
        }

        if (m_isBannerLoaded)
        {
            Mediation.Destroy(BannerUnit);
        }

        (m_currentBannerPos, m_isBannerLoaded, m_isBannerFailedLoad) = (m_targetBannerPos, false, false);
        Mediation.Create(BannerUnit, m_targetBannerPos == BANNER_BOTTOM ? ScreenEdge.Bottom : ScreenEdge.Top);
        Mediation.SetExtra(BannerUnit, "adaptive_banner", "true");
        Mediation.SetBackground(BannerUnit, COLOR_BANNER);
        CalculateBannerHeightDP();
    }

    public override void ShowBanner()
    {
        m_allowBannerShow = true;
        if (m_isBannerLoaded)
        {
            Mediation.Show(BannerUnit);
        }
        else
        {
            // While a load is already under way this returns at the guard, and the loaded notice
            // shows the banner later because m_allowBannerShow is set.
            LoadBanner();
        }
    }

    public override void HideBanner()
    {
        m_allowBannerShow = false;
        if (m_isInitCompleted && m_bannerID.Length > 0)
        {
            Mediation.Hide(BannerUnit);
        }
    }

    public override int GetBannerHeight() => m_bannerHeight;

    /// <summary>
    /// A unit of height is one pixel at 160 dpi, so 50 units at 320 dpi give 320 * 50 / 160 = 100
    /// pixels.
    /// </summary>
    private static int ToPixels(int height) => (int)MathF.Round(Screen.Dpi * height / 160, MidpointRounding.ToEven);

    private static void OnBannerAdClickedEvent(AdNotice ad) => SVAdsEvent.Banner.OnAdClicked(GetAdInfo(ad));

    private static void OnBannerAdRevenuePaidEvent(AdNotice ad) => SVAdsEvent.Banner.ReportRevenue(GetAdImpression(ad));

    private void InitializeBannerAds()
    {
        Mediation.Listen(AdFormat.Banner, new()
        {
            [AdNoticeKind.Loaded] = OnBannerAdLoadedEvent,
            [AdNoticeKind.LoadFailed] = OnBannerAdLoadFailedEvent,
            [AdNoticeKind.Clicked] = OnBannerAdClickedEvent,
            [AdNoticeKind.RevenuePaid] = OnBannerAdRevenuePaidEvent,
        });
        LoadBanner();
    }

    private void CalculateBannerHeightDP()
    {
        var adaptive = (int)Mediation.AdaptiveBannerHeight;
        // Used when the mediation gives an adaptive height of 0: at 320 dpi that makes 180 pixels
        // on a tablet and 100 elsewhere.
        var fallback = Mediation.IsTablet ? TABLET_BANNER_HEIGHT : PHONE_BANNER_HEIGHT;
        m_bannerHeight = ToPixels(adaptive == 0 ? fallback : adaptive);
    }

    private IEnumerator<Wait> IEWaitLoadBanner(float delay) => AdRetry.After(delay, LoadBanner);

    /// <summary>Comes again with every refresh.</summary>
    private void OnBannerAdLoadedEvent(AdNotice ad)
    {
        (m_isBannerLoaded, m_countRetryBanner) = (true, 0);
        if (m_allowBannerShow)
        {
            // m_isBannerLoaded is already true here, so this shows the banner and does not load
            // another.
            ShowBanner();
        }
        else
        {
            HideBanner();
        }
    }

    private void OnBannerAdLoadFailedEvent(AdNotice failure)
    {
        m_isBannerFailedLoad = true;
        StartRoutine(IEWaitLoadBanner(GetRetryTime(++m_countRetryBanner)));
    }
}

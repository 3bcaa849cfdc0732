/*
 * Stands between the game and the ad controller for these four formats. Show calls go through only
 * while ads are available and, for all but the app-open ad, while the live banner position allows
 * it; a refused call does nothing and reports nothing. Hide, load and destroy calls pass straight
 * on, so an ad can still be taken down after ads were removed or the position changed.
 */
namespace Selvanto.Ads;

// The gates in front of the banner, the rectangle, the collapsible banner and the app-open ad. Heights are pixels.
internal partial class AdsManager
{
    public bool IsBannerLoaded => Controller.IsBannerLoaded();

    /// <summary>
    /// Read from the live record at each call, so a changed position counts at once. Any value but
    /// 0 passes, and the rectangle obeys it too.
    /// </summary>
    private static bool HasBannerPosition => LiveConfig.BannerPosition != AdsController.BANNER_NONE;

    private static bool IsBannerAtBottom => LiveConfig.BannerPosition == AdsController.BANNER_BOTTOM;

    public bool IsBannerAvailable() => !ProfileManager.Instance.IsRemoveAds() && HasBannerPosition;

    /// <summary>
    /// The minimum is inclusive: with BannerLevelMin 5, level 5 passes. ShowBanner does not test
    /// the level itself.
    /// </summary>
    public bool CanShowBanner() => IsBannerAvailable() && ProfileManager.Instance.Level >= LiveConfig.BannerLevelMin;

    public void ShowBanner()
    {
        if (IsAdsAvailable() && HasBannerPosition)
        {
            Controller.ShowBanner();
        }
    }

    public void HideBanner() => Controller.HideBanner();

    public int GetBannerHeight() => SVGameConfig.Instance.IsSkipAds() ? 0 : Controller.GetBannerHeight();

    public bool IsMRECLoaded() => Controller.IsMRECLoaded();

    public void ShowMREC()
    {
        if (IsAdsAvailable() && HasBannerPosition)
        {
            Controller.ShowMRec();
        }
    }

    public void HideMREC() => Controller.HideMRec();

    public int GetMRECHeight() => SVGameConfig.Instance.IsSkipAds() ? 0 : Controller.GetMRECHeight();

    public bool IsBannerCollapsibleAvailable() =>
        !ProfileManager.Instance.IsRemoveAds() && IsBannerAtBottom && Controller.IsBannerCollapsibleLoaded();

    public bool IsBannerCollapsibleShowing() => Controller.IsBannerCollapsibleShowing();

    public void LoadBannerCollapsible() => Controller.LoadBannerCollapsible();

    public void ShowBannerCollapsible()
    {
        if (IsAdsAvailable() && IsBannerAtBottom)
        {
            Controller.ShowBannerCollapsible();
        }
    }

    public void HideBannerCollapsible() => Controller.HideBannerCollapsible();

    public void DestroyBannerCollapsible() => Controller.DestroyBannerCollapsible();

    public void ShowAppOpenAds()
    {
        if (IsAdsAvailable())
        {
            Controller.ShowAppOpen();
        }
    }
}

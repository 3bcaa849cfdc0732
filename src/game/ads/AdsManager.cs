namespace Selvanto.Ads;

// Outline: only the members that others already call.
internal sealed class AdsManager : SingletonMono<AdsManager>
{
    public const string UNLOCK_ADS_PARKING_SLOT = "unlock_ads_parking_slot";
    public const string REVIVE = "revive";
    public const string BOOSTER_VIP = "booster_vip";
    public const string BOOSTER_SORT = "booster_sort";
    public const string BOOSTER_SHUFFLE = "booster_shuffle";

    public bool IsInitSDKSuccess => true;

    public bool IsConsentCompleted => true;

    public bool IsAppOpenAdsLoaded => false;

    public void InitConsent(bool skipConsent)
    {
    }

    public void SetupConfig(RemoteConfigDataModel config)
    {
    }

    public void ShowAppOpenAds()
    {
    }

    public bool Puzzle_ShowInterstitialAds() => false;

    public void ViewRewardedVideo(Action? success, Action? failure, string placement, bool showAdsNotAvailable) =>
        success?.Invoke();

    public bool CanShowBanner() => false;

    public bool IsBannerAvailable() => false;

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void DestroyBannerCollapsible()
    {
    }

    public int GetBannerHeight() => 0;

    public int GetMRECHeight() => 0;
}

using Selvanto.Ads;
using Selvanto.Platform.Services;
using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Pictures;

/// <summary>The house cards, each over a level.</summary>
internal static class AdShots
{
    private const string BOTTOM_BANNER = """{"BannerPosition": 1}""";

    public static IEnumerable<Shot> All =>
    [
        Over("ad-rewarded", "{}", _ => AskForReward()),
        Over("ad-rewarded-done", "{}", _ => AskForReward(), seconds: HouseAds.REWARD_SECONDS + 1),
        Over("ad-interstitial", "{}", _ => AdsManager.CurrentAdsController!.ShowInterstitialAds()),
        Over("ad-app-open", """{"AppOpenEnable": true}""", _ => Ads.ShowAppOpenAds()),
        Over("ad-banner-bottom", BOTTOM_BANNER, _ => Ads.ShowBanner()),
        Over("ad-banner-top", """{"BannerPosition": 2}""", _ => Ads.ShowBanner()),
        Over("ad-rectangle", BOTTOM_BANNER, _ =>
        {
            Ads.HideBanner();
            Ads.ShowMREC();
        }),
        Over("ad-collapsible", BOTTOM_BANNER, ShowCollapsible),
        Over("ad-collapsible-open", BOTTOM_BANNER, game =>
        {
            ShowCollapsible(game);
            game.Tap("Advert");
        }),
        Over("ad-consent", "{}", game => game.Get<MAXAdsController>().InitializeGoogleMobileAdsConsent()),
    ];

    private static AdsManager Ads => AdsManager.Instance;

    private static Shot Over(string name, string remoteConfig, Action<HeadlessGame> show, float seconds = 1.5f) =>
        new(name, (game, level) =>
        {
            game.ServeRemoteConfig(remoteConfig);
            game.Boot(level);
            game.Run(5);
            show(game);
            game.Run(seconds);
        });

    private static void AskForReward() => Ads.ViewRewardedVideo(null, null, AdsManager.BOOSTER_SHUFFLE, true);

    private static void ShowCollapsible(HeadlessGame game)
    {
        Ads.HideBanner();
        Ads.LoadBannerCollapsible();
        game.RunUntil(Ads.IsBannerCollapsibleAvailable);
        Ads.ShowBannerCollapsible();
    }
}

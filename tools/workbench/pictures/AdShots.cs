/*
 * Lists the shots that show each kind of advert over a running level. Over wraps each entry in the
 * same script, in which only the remote config, the action that brings up the advert and the time
 * after it differ. Nothing runs while the list is built, only when a shot's delegate is called.
 */
using Selvanto.Ads;
using Selvanto.Platform.Services;
using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Pictures;

/// <summary>The house cards, each over a level.</summary>
internal static class AdShots
{
    private static readonly object m_defaults = new();
    private static readonly object m_bottomBanner = new { BannerPosition = 1 };

    public static IEnumerable<Shot> All =>
    [
        Over("ad-rewarded", m_defaults, _ => AskForReward()),
        Over("ad-rewarded-done", m_defaults, _ => AskForReward(), seconds: HouseAds.REWARD_SECONDS + 1),
        Over("ad-interstitial", m_defaults, _ => AdsManager.CurrentAdsController!.ShowInterstitialAds()),
        Over("ad-app-open", new { AppOpenEnable = true }, _ => Ads.ShowAppOpenAds()),
        Over("ad-banner-bottom", m_bottomBanner, _ => Ads.ShowBanner()),
        Over("ad-banner-top", new { BannerPosition = 2 }, _ => Ads.ShowBanner()),
        Over("ad-rectangle", m_bottomBanner, _ =>
        {
            Ads.HideBanner();
            Ads.ShowMREC();
        }),
        Over("ad-collapsible", m_bottomBanner, ShowCollapsible),
        Over("ad-collapsible-open", m_bottomBanner, game =>
        {
            ShowCollapsible(game);
            game.Tap("Advert");
        }),
        Over("ad-consent", m_defaults, game => game.Get<MAXAdsController>().InitializeGoogleMobileAdsConsent()),
    ];

    /// <summary>
    /// Looked up at each use, so a shot gets the instance that exists when it runs, not when the
    /// list was built.
    /// </summary>
    private static AdsManager Ads => AdsManager.Instance;

    /// <summary>
    /// The config is served before the boot, and the level runs for a while before the advert is
    /// asked for. The last run gives the advert time to appear, or to pass REWARD_SECONDS.
    /// </summary>
    private static Shot Over(string name, object remoteConfig, Action<HeadlessGame> show, float seconds = 1.5f) =>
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
        // Loading needs the game to keep running, so this steps it until the banner is available
        // and only then shows it.
        game.RunUntil(Ads.IsBannerCollapsibleAvailable);
        Ads.ShowBannerCollapsible();
    }
}

/*
 * Chooses and sets up the app-open ad and the collapsible banner, and starts the second network.
 * The public methods only forward to these two units; before SetupSDK has made them, they do
 * nothing or answer false. CheckRequestAdsAdmob holds the units back until both the network's
 * start and SetupSetting are done.
 */
using Selvanto.Ads;
using Selvanto.Platform.Services;
using static Selvanto.Ads.AdCallbacks;

namespace Selvanto;

// The stand-alone units, and the second network that they may need.
internal sealed partial class MAXAdsController
{
    private bool m_isAppOpenMAX;
    private bool m_isAdmobInitSuccess;

    public override void ShowAppOpen() => m_appOpenAd?.Show();

    public override bool IsAppOpenAdsAvailable() => m_appOpenAd?.IsAvailable() ?? false;

    public override void LoadBannerCollapsible() => m_bannerCollapsible?.Load();

    public override bool IsBannerCollapsibleLoaded() => m_bannerCollapsible?.IsAvailable() ?? false;

    public override bool IsBannerCollapsibleShowing() => m_bannerCollapsible?.IsShowing ?? false;

    public override void ShowBannerCollapsible() => m_bannerCollapsible?.Show();

    public override void HideBannerCollapsible() => m_bannerCollapsible?.Hide();

    public override void DestroyBannerCollapsible() => m_bannerCollapsible?.DestroyAds();

    private void SetupSDK()
    {
        DetectAppOpenAds();
        m_bannerCollapsible = Object.Add(new AdmobBannerCollapsible());
    }

    private void DetectAppOpenAds()
    {
        var settings = SVAdsSettings.Required;
        // This also decides what initializes the unit: PreloadAllAds when it is on the mediation,
        // CheckRequestAdsAdmob when it is on the second network.
        m_isAppOpenMAX = settings.MAX_AppOpenID.Length > 0;
        m_appOpenID = m_isAppOpenMAX ? settings.MAX_AppOpenID : settings.AndroidAppOpenID;
        m_appOpenAd = Object.Add<SVAdFormat>(m_isAppOpenMAX ? new MAXAppOpenAds() : new AdmobAppOpenAds());
    }

    private void AdmobInit() => App.Service<IAdNetwork>().Start(OnMainThread(() =>
    {
        m_isAdmobInitSuccess = true;
        CheckRequestAdsAdmob();
    }));

    private void CheckRequestAdsAdmob()
    {
        // Called after the network's start and after SetupSetting, in whichever order they come;
        // the earlier call returns here and the later one goes on.
        if (!m_isAdmobInitSuccess || !m_isSetupConfig)
        {
            return;
        }

        if (!m_isAppOpenMAX)
        {
            InitializeAppOpenAds();
        }

        m_bannerCollapsible?.Initialize(m_bannerCollapsibleID, m_targetBannerPos);
    }

    private void InitializeAppOpenAds()
    {
        // The enabled state is handed over first, so the unit has it when Initialize runs.
        m_appOpenAd?.UpdateEnable(m_isAppOpenEnable);
        m_appOpenAd?.Initialize(m_appOpenID);
    }
}

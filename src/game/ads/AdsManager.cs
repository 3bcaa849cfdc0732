/*
 * Connects the game to one ad controller, made on first use and reached through Controller on each
 * call. InitConsent starts the consent step. SetupConfig takes each configuration record, and the
 * first one runs Initialize, which passes the settings to the controller and then attaches the
 * start and tracking handlers. The start of the mediation sets IsInitSDKSuccess, which the
 * rewarded wait reads. A status event copies the present right to show ads into the controller.
 */
namespace Selvanto.Ads;

/// <summary>The one door to advertising: starts the mediation, decides when ads may show, and reports them.</summary>
internal partial class AdsManager : SingletonMono<AdsManager>
{
    public const string RESULT = "result";
    public const string UNLOCK_ADS_PARKING_SLOT = "unlock_ads_parking_slot";
    public const string REVIVE = "revive";
    public const string BOOSTER_VIP = "booster_vip";
    public const string BOOSTER_SORT = "booster_sort";
    public const string BOOSTER_SHUFFLE = "booster_shuffle";

    /// <summary>The placement of an interstitial that stands in for a rewarded ad.</summary>
    public const string REWARDED = "rewarded";

    private const string LOG_TAG = "[AdsManager] ";

    public static bool IOSAdvertiserTrackingEnabled = true;

    internal bool m_isFirstAdsShow;
    internal bool m_isTrackingFirstDay;

    private bool m_isInit;
    /// <summary>
    /// The record last given to SetupConfig or Initialize, which sets the interstitial pacing and
    /// the rewarded wait. LiveConfig asks the GameManager instead, at each read.
    /// </summary>
    private RemoteConfigDataModel m_remoteData = new();

    static AdsManager() => App.OnReset(() => (CurrentAdsController, IOSAdvertiserTrackingEnabled) = (null, true));

    public static AdsController? CurrentAdsController { get; set; }

    public bool IsInitSDKSuccess { get; private set; }

    public bool IsConsentCompleted { get; private set; }

    public bool IsConsentShowing { get; private set; }

    private static RemoteConfigDataModel LiveConfig => GameManager.Instance.RemoteConfigData;

    private AdsController Controller => DetectAdsMediation();

    /// <summary>Starts the consent step, which is never skipped, and the mediation after it.</summary>
    public void InitConsent(bool skipConsent) => Controller.InitializeConsent(
        () => IsConsentCompleted = true, () => IsConsentShowing = true, skipConsent: false);

    /// <summary>The first record sets everything up; later ones only move the banner and switch app-open ads.</summary>
    public void SetupConfig(RemoteConfigDataModel? remoteConfigData)
    {
        // Stored on every call, so the pacing follows a later record too; a null record brings
        // back the defaults.
        m_remoteData = remoteConfigData ?? new RemoteConfigDataModel();
        if (!Initialize(m_remoteData))
        {
            Controller.UpdateSetting(m_remoteData.BannerPosition, m_remoteData.AppOpenEnable);
        }
    }

    /// <returns>False when it has run before.</returns>
    public bool Initialize(RemoteConfigDataModel remoteConfigData)
    {
        if (m_isInit)
        {
            return false;
        }

        (m_isInit, m_remoteData) = (true, remoteConfigData);
        Controller.SetupSetting(
            SVAdsSettings.Required,
            remoteConfigData.BannerPosition,
            remoteConfigData.AppOpenEnable,
            remoteConfigData.InterstitialLoadBackup);
        AddCallbackInit();
        AddAutoTrackingEvent();
        return true;
    }

    public AdsController DetectAdsMediation()
    {
        // A controller assigned beforehand is kept while it lives; a missing or dead one is
        // replaced by a new MAXAdsController.
        if (!CurrentAdsController.IsAlive())
        {
            CurrentAdsController = Object.Add(new MAXAdsController());
        }

        return CurrentAdsController;
    }

    /// <summary>
    /// Rewarded requests do not ask this: they test only IsSkipAds, so a player who removed ads can
    /// still make them.
    /// </summary>
    public bool IsAdsAvailable() => !SVGameConfig.Instance.IsSkipAds() && !ProfileManager.Instance.IsRemoveAds();

    public bool IsNetworkNotAvailable() => !App.IsOnline;

    protected override void OnEnable() => this.RegisterListener(SVEventID.AdsStatusChange, OnAdsStatusChange);

    protected override void OnDisable() => this.RemoveListener(SVEventID.AdsStatusChange, OnAdsStatusChange);

    private void AddCallbackInit() => SVAdsEvent.OnSDKInitializeSuccessEvent += () =>
    {
        Common.Log(LOG_TAG + "The mediation has started.");
        // Set before the event is posted, so that listeners who read it see true.
        IsInitSDKSuccess = true;
        this.PostEvent(SVEventID.AdsSDKInitSuccess);
    };

    /// <summary>
    /// The controller's flag is thus true for skipped ads as well as for removed ones.
    /// </summary>
    private void OnAdsStatusChange(object? sender) => Controller.IsRemoveAds = !IsAdsAvailable();
}

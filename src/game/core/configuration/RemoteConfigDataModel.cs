namespace Selvanto;

/// <summary>
/// Everything that can be tuned without a release. A field's name is its remote key; some keys are only carried.
/// </summary>
internal sealed class RemoteConfigDataModel
{
    public static readonly IReadOnlyList<RecordField> Fields = RecordField.Of<RemoteConfigDataModel>();

    /// <summary>Banners show from this level on.</summary>
    public int BannerLevelMin = 2;

    /// <summary>Past level 1 the boot goes to the home menu, and the settings popup offers it.</summary>
    public bool HasSceneMenuHome;

    /// <summary>Interstitials between levels show above this level.</summary>
    public int Interstitial_LevelMin = 10;

    public int SetLevel;
    public string? BoosterRewardConfig;
    public int BoosterReplayMax = 2;
    public string? ABSegment;

    /// <summary>Opened by the update popup.</summary>
    public string? URLNewGame;

    /// <summary>Opened by the settings popup's rate button.</summary>
    public string? URLGame;

    public string? URLMoreGame;
    public string? URLPolicy;
    public string? URLTermOfService;
    public string? URLStorages;

    /// <summary>The JSON text of a <see cref="Selvanto.LocalizeSupport"/>.</summary>
    public string? LocalizeSupport;

    public bool AppOpenEnable;
    public bool AppOpenEnableGameOpen;
    public bool AppOpenEnableFirstTime;
    public bool IsAdsReloadAfterFailed;
    public float InterstitialTimeWaitLoad;
    public bool IsFirstUserShowInterstitial = true;

    /// <summary>Seconds of play before the first interstitial of a run.</summary>
    public float InterstitialFirstTimeShow = 30;

    /// <summary>After this many requests an interstitial shows whatever the time gaps.</summary>
    public int InterstitialMaxTimePlay = 3;

    /// <summary>Least seconds since the last interstitial.</summary>
    public float InterstitialTimeShow = 30;

    public bool InterstitialLoadBackup;

    /// <summary>Least seconds between a rewarded ad and an interstitial.</summary>
    public float RewardedTimeShow = 15;

    /// <summary>Seconds that a rewarded request waits for an ad to load.</summary>
    public float RewardedAdsTimeWaitLoad = 5;

    public bool RewardedAdsKeepLoading;

    /// <summary>Grants the reward even when no ad can be shown.</summary>
    public bool RewardedCanSkip;

    /// <summary>0 for no banner, 1 for the bottom, 2 for the top.</summary>
    public int BannerPosition;

    public int BannerType = 1;
    public bool BannerDisableDisplay = true;
    public bool BannerEnableGame;
    public bool RewardedContinueForceShow = true;
    public float ContinueTimeClose = 5;
    public bool IsAutoClosePopupContinue = true;
    public float ContinueTimeShowButtonClose;

    /// <summary>When not 0, picks the song catalogue by number instead of by location.</summary>
    public int SongIndex;

    public bool SongUseRegion = true;
    public bool SongUseCountry = true;
    public int PopupMenuHomeCountToShow;
    public bool PopupDailyReward = true;
    public bool PopupRateUs = true;
    public int RateMinStar = 3;
    public int RateMaxCountShow = 1;
    public float MusicTimeLatency;
    public float MusicTimeLatencyBluetooth = 0.2f;
    public int CustomDuration = 30;
    public int CustomAmplitude = 60;
    public int GameResultSongDisplay = 10;
    public int FirstTimeCoin = 100;
    public float TimeSongDisplayImpression = 3;
}

namespace Selvanto;

/// <summary>The ad units' ids and the mediation's key. A unit whose id is empty loads nothing.</summary>
internal sealed class SVAdsSettings
{
    public const string MobileAdsName = "SVAdsSettings";
    public const string MobileAdsFolder = "content";
    public const string MobileAdsFile = MobileAdsName + ".json";

    public const string SAMPLE_INTERSTITIAL_ID = "sample-interstitial";
    public const string SAMPLE_REWARDED_ID = "sample-rewarded";
    public const string SAMPLE_BANNER_ID = "sample-banner";
    public const string SAMPLE_APP_OPEN_ID = "sample-app-open";
    public const string SAMPLE_BANNER_COLLAPSIBLE_ID = "sample-collapsible-banner";

    /// <summary>The networks that a store build would list for install attribution.</summary>
    public static readonly IReadOnlyList<string> AdsNetworkID =
        ["cstr6suwn9.skadnetwork", "4fzdc2evr5.skadnetwork", "4pfyvq9l8r.skadnetwork", "5l3tpt7t6e.skadnetwork"];

    public string ApplovinSDKKey = "";
    public string MAX_AdInterstitialID = "";
    public string MAX_AdRewardedID = "";
    public string MAX_AdBannerID = "";
    public string MAX_MRECsID = "";
    public string MAX_AdInterstitialBackupID = "";

    /// <summary>When this is empty, the second network shows <see cref="AndroidAppOpenID"/> instead.</summary>
    public string MAX_AppOpenID = "";

    public string AndroidAppOpenID = "";
    public string AM_AndroidBannerCollapsibleID = "";

    // The rest are carried for other builds; this one reads none of them.
    public bool IsTestID = true;
    public string PublisherID = "";
    public string AndroidAppID = "";
    public string AndroidInterstitialID = "";
    public string AndroidRewardedID = "";
    public string AndroidBannerID = "";
    public string IOSAppID = "";
    public string IOSInterstitialID = "";
    public string IOSRewardedID = "";
    public string IOSBannerID = "";
    public string IOSAppOpenID = "";
    public string AM_IOSBannerCollapsibleID = "";
    public string IronsourceAppID = "";
    public string IronsourceAdmobAppID = "";
    public string MAX_IOSInterstitialID = "";
    public string MAX_IOSRewardedID = "";
    public string MAX_IOSBannerID = "";
    public string MAX_IOSInterstitialBackupID = "";
    public string MAX_IOSAppOpenID = "";
    public string MAX_IOSMRECsID = "";
    public List<string> TestDeviceIDs = [];

    private static SVAdsSettings? instance;

    static SVAdsSettings() => App.OnReset(() => instance = null);

    /// <summary>The asset, loaded on first use; none while it cannot be loaded, and each use tries again.</summary>
    public static SVAdsSettings? Instance =>
        instance ??= Json.ReadOrNull<SVAdsSettings>(Content.LoadText(MobileAdsName));

    /// <summary>The asset, for those who cannot work without it.</summary>
    /// <exception cref="ContentException">It cannot be loaded.</exception>
    public static SVAdsSettings Required =>
        Instance ?? throw new ContentException(MobileAdsName, "is missing or damaged");

    public string AppID => IronsourceAppID;

    public string InterstitialID => MAX_AdInterstitialID;

    public string InterstitialBackupID => MAX_AdInterstitialBackupID;

    public string RewardedID => MAX_AdRewardedID;

    public string BannerID => MAX_AdBannerID;

    public string AppOpenID => AndroidAppOpenID;

    public string MRECsID => MAX_MRECsID;

    public string BannerCollapsibleID => AM_AndroidBannerCollapsibleID;
}

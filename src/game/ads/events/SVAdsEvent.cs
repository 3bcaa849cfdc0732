namespace Selvanto.Ads;

/// <summary>The one way that ad news travels: from the controller and its units to whoever listens.</summary>
internal sealed class SVAdsEvent : SingletonMono<SVAdsEvent>
{
    private bool m_isShowingAds;

    static SVAdsEvent() => App.OnReset(() =>
    {
        (OnSDKInitializeSuccessEvent, OnAdPaidEvent) = (null, null);
        (Interstitial, Rewarded, Banner, AppOpen, BannerCollapsible) = (new(), new(), new(), new(), new());
    });

    public static event Action? OnSDKInitializeSuccessEvent;

    /// <summary>Revenue of every format, raised after the format's own event.</summary>
    public static event Action<SVAdImpressionData>? OnAdPaidEvent;

    public static PaidAdEvents Interstitial { get; private set; } = new();

    public static PaidAdEvents Rewarded { get; private set; } = new();

    public static PaidAdEvents Banner { get; private set; } = new();

    public static PaidAdEvents AppOpen { get; private set; } = new();

    /// <summary>Its revenue is reported as the banner's.</summary>
    public static AdEvents BannerCollapsible { get; private set; } = new();

    /// <summary>A full-screen ad is up, so no app-open ad may show.</summary>
    public bool IsShowingAds
    {
        get => m_isShowingAds;
        set => m_isShowingAds = value;
    }

    public static void OnSDKInitializeSuccess() => OnSDKInitializeSuccessEvent?.Invoke();

    public static void OnAdPaid(SVAdImpressionData data) => OnAdPaidEvent?.Invoke(data);
}

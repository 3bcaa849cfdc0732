namespace Selvanto.Platform.Services;

/// <summary>The service that chooses among ad networks. Nothing loads until it has started.</summary>
public interface IAdMediation : IAdServer
{
    bool IsTablet { get; }

    /// <summary>The height of a banner as wide as the screen, in 160ths of an inch; 0 when it is not known.</summary>
    float AdaptiveBannerHeight { get; }

    /// <param name="finished">Told whether the start succeeded: later, on any thread, or never.</param>
    void Start(string? key, bool hasConsent, Action<bool> finished);

    /// <summary>Sets what shows around a banner's picture.</summary>
    void SetBackground(AdUnit unit, Colour colour);

    /// <summary>Has a rectangle load a new ad from time to time, as a banner does unasked.</summary>
    void StartAutoRefresh(AdUnit unit);
}

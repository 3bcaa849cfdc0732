namespace Selvanto.Platform.Services;

/// <summary>An ad network that is called directly, beside the mediation. It calls back later, on any thread.</summary>
public interface IAdNetwork
{
    /// <summary>Raised with true when the player comes back to the app and with false when they leave it.</summary>
    event Action<bool>? ForegroundChanged;

    void Start(Action finished);

    /// <param name="finished">Given the ad, or else what went wrong.</param>
    void LoadAppOpen(string unitId, Action<INetworkAd?, string?> finished);

    /// <summary>A banner of the standard size, which has not begun to load.</summary>
    INetworkBanner CreateBanner(string unitId, ScreenEdge edge);
}

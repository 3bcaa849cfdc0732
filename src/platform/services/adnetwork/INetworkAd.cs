namespace Selvanto.Platform.Services;

/// <summary>One ad of an <see cref="IAdNetwork"/>.</summary>
public interface INetworkAd
{
    /// <summary>The ad's content has taken the screen; for a banner, it has been opened out.</summary>
    event Action? Opened;

    event Action? Closed;

    event Action<string>? ShowFailed;

    event Action? Clicked;

    event Action<AdPayment>? Paid;

    void Show();

    void Destroy();
}

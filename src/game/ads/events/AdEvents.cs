/*
 * Carries the news of one ad format from whoever runs the ads to whoever listens. Each event is
 * paired with a method that raises it, since C# lets only the declaring class invoke an event.
 * These methods call the listeners at once, in the order they subscribed, and do nothing when
 * there are none.
 */
namespace Selvanto.Ads;

/// <summary>The life of one format's ads. Raised on the main thread, so listeners may touch the game.</summary>
internal class AdEvents
{
    public event Action? OnAdRequestEvent;

    public event Action<SVAdError>? OnAdRequestFailedEvent;

    public event Action<SVAdInfo>? OnAdRequestSuccessEvent;

    public event Action<SVAdInfo>? OnAdShowEvent;

    public event Action<SVAdError>? OnAdShowFailedEvent;

    public event Action<SVAdInfo>? OnAdClickedEvent;

    public event Action<SVAdInfo>? OnAdClosedEvent;

    public void OnAdRequest() => OnAdRequestEvent?.Invoke();

    public void OnAdRequestFailed(SVAdError error) => OnAdRequestFailedEvent?.Invoke(error);

    public void OnAdRequestSuccess(SVAdInfo info) => OnAdRequestSuccessEvent?.Invoke(info);

    public void OnAdShow(SVAdInfo info) => OnAdShowEvent?.Invoke(info);

    public void OnAdShowFailed(SVAdError error) => OnAdShowFailedEvent?.Invoke(error);

    public void OnAdClicked(SVAdInfo info) => OnAdClickedEvent?.Invoke(info);

    public void OnAdClosed(SVAdInfo info) => OnAdClosedEvent?.Invoke(info);
}

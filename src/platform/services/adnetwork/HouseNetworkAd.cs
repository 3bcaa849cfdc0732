/*
 * Passes commands for one unit to the ad server and turns the server's notices about that unit
 * into events. Listening starts in the constructor and lasts until StopListening, which Destroy
 * also calls. Until then the server's event holds a reference to the ad, so whoever drops one must
 * end the listening first.
 */
namespace Selvanto.Platform.Services;

/// <summary>Turns the notices about one unit into the events of one ad, until that ad is destroyed.</summary>
internal sealed class HouseNetworkAd : INetworkBanner
{
    private const string CURRENCY = "USD";

    private readonly IAdServer m_server;
    private readonly AdUnit m_unit;

    public HouseNetworkAd(IAdServer server, AdUnit unit)
    {
        (m_server, m_unit) = (server, unit);
        server.Noticed += OnNotice;
    }

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? ShowFailed;

    public event Action? Clicked;

    public event Action<AdPayment>? Paid;

    public ScreenEdge Edge { get; init; }

    public void Load(IReadOnlyDictionary<string, string> extras)
    {
        m_server.Create(m_unit, Edge);
        foreach (var (name, value) in extras)
        {
            m_server.SetExtra(m_unit, name, value);
        }
    }

    public void Show() => m_server.Show(m_unit);

    public void Hide() => m_server.Hide(m_unit);

    public void Destroy()
    {
        // Unsubscribing first means that no notice raised by the destruction itself comes out as
        // an event of this ad.
        StopListening();
        m_server.Destroy(m_unit);
    }

    public void StopListening() => m_server.Noticed -= OnNotice;

    private void OnNotice(AdNotice notice)
    {
        // The server's event carries notices for other units as well.
        if (notice.Unit != m_unit)
        {
            return;
        }

        // An event without subscribers is null here, as is an unlisted kind, and neither raises
        // anything. Revenue is rounded to whole millionths: 0.0125 becomes 12500.
        var raise = notice.Kind switch
        {
            AdNoticeKind.Loaded => Loaded,
            AdNoticeKind.LoadFailed => () => LoadFailed?.Invoke(notice.Error.ToString()),
            AdNoticeKind.Displayed or AdNoticeKind.Expanded => Opened,
            AdNoticeKind.Hidden or AdNoticeKind.Collapsed => Closed,
            AdNoticeKind.DisplayFailed => () => ShowFailed?.Invoke(notice.Error.ToString()),
            AdNoticeKind.Clicked => Clicked,
            AdNoticeKind.RevenuePaid => () => Paid?.Invoke(new((long)Math.Round(notice.Revenue * 1e6), CURRENCY)),
            _ => null,
        };
        raise?.Invoke();
    }
}

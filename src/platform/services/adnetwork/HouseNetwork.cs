/*
 * Gives out ads that share one ad server, each wrapped in its own HouseNetworkAd. An app-open ad
 * starts loading at once and reaches the caller when loaded, while a banner waits for its owner to
 * load it.
 */
namespace Selvanto.Platform.Services;

/// <summary>The local ad network: a server's ads, handed out one object at a time.</summary>
public sealed class HouseNetwork : IAdNetwork
{
    private readonly IAdServer m_server;

    public HouseNetwork(IAdServer server)
    {
        m_server = server;
        App.MinimisedChanged += isMinimised => ForegroundChanged?.Invoke(!isMinimised);
    }

    public event Action<bool>? ForegroundChanged;

    public void Start(Action finished) => MainThread.Post(finished);

    public void LoadAppOpen(string unitId, Action<INetworkAd?, string?> finished)
    {
        var unit = new AdUnit(AdFormat.AppOpen, unitId);
        var ad = new HouseNetworkAd(m_server, unit);
        ad.Loaded += () => finished(ad, null);
        ad.LoadFailed += error =>
        {
            // The caller gets null and has no ad to destroy, so the server's event would otherwise
            // keep hold of this one.
            ad.StopListening();
            finished(null, error);
        };
        m_server.Load(unit);
    }

    public INetworkBanner CreateBanner(string unitId, ScreenEdge edge) =>
        new HouseNetworkAd(m_server, new AdUnit(AdFormat.Banner, unitId)) { Edge = edge };
}

using Selvanto.Platform.Services;

namespace Selvanto;

/// <summary>Records, reports and announces the link that opened the game, and each that arrives later.</summary>
internal sealed class SVDeeplinkManager : SingletonMono<SVDeeplinkManager>
{
    private const string NO_LINK = "[none]";

    private string m_deepLinkURL = NO_LINK;

    public bool IsProcessed { get; set; }

    /// <summary>What stood between the first '?' and the next, in the last link that had one.</summary>
    public string DeepLinkFeatures { get; set; } = "";

    public string DeepLinkURL => m_deepLinkURL;

    public void OnDeepLinkActivated(string url)
    {
        m_deepLinkURL = url;
        if (url.Split('?') is [_, var features, ..])
        {
            DeepLinkFeatures = features;
            TrackingManager.Instance.LogEvent(TrackingEventName.DEEPLINK_OPEN, features);
            this.PostEvent(SVEventID.DeeplinkOpen);
        }

        IsProcessed = true;
    }

    protected override void InitSingleton()
    {
        IsProcessed = false;
        DeepLinks.Activated += OnDeepLinkActivated;
        if (DeepLinks.LaunchLink.Length > 0)
        {
            OnDeepLinkActivated(DeepLinks.LaunchLink);
        }
    }
}

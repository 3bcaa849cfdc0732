namespace Selvanto.Tests;

// What the game told the analytics service.
internal sealed partial class TestApp
{
    /// <summary>The analytics service of the latest launch.</summary>
    public RecordingAnalytics Analytics { get; private set; } = new();

    /// <summary>The analytics events of this launch in order, even in a scene that never starts the service.</summary>
    public List<SentEvent> Events
    {
        get
        {
            if (App.IsRunning)
            {
                TrackingManager.Instance.OnLogFirebaseQueueEvent(null);
            }

            return Analytics.Received;
        }
    }

    public IEnumerable<string> EventNames => Events.Select(sent => sent.Name);

    /// <summary>The events as <see cref="SentEvent.ToString"/> writes them: "level_start level=1".</summary>
    public IEnumerable<string> EventLines => Events.Select(sent => sent.ToString());
}

namespace Selvanto.Platform.Services;

/// <summary>The service that credits an install, and what its player goes on to do, to a campaign.</summary>
public interface IAttribution
{
    void Start(AttributionSettings settings);

    void Track(AttributionEvent attributionEvent);

    void TrackAdRevenue(string source, Revenue revenue);
}

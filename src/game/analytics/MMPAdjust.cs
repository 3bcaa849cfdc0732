using Selvanto.Platform.Services;

namespace Selvanto;

/// <summary>The bridge to the attribution service, which has no tutorial or level events of its own.</summary>
internal sealed class MMPAdjust : IMMPBridge
{
    /// <summary>All ad revenue is credited to the mediation, whichever network served the ad.</summary>
    public const string AD_SOURCE = "applovin_max_sdk";

    private static IAttribution Service => App.Service<IAttribution>();

    public void Initialize()
    {
    }

    public void LogAdRevenue(string? monetizationNetwork, double eventRevenue, string? revenueCurrency) =>
        Service.TrackAdRevenue(AD_SOURCE, new Revenue(eventRevenue, revenueCurrency));

    public void LogEvent(string eventName) => Service.Track(new AttributionEvent(eventName));

    public void LogEvent(string eventName, string?[] parametersString) =>
        Service.Track(EventOf(eventName, parametersString));

    public void LogRevenue(
        string eventToken, double eventRevenue, string? revenueCurrency, string?[] parametersString) =>
        Service.Track(EventOf(eventToken, parametersString) with { Revenue = new(eventRevenue, revenueCurrency) });

    public void LogEventTutorialComplete(string tutorialID)
    {
    }

    public void LogEventLevelAchieved(string level, string score)
    {
    }

    private static AttributionEvent EventOf(string token, string?[] parameters) =>
        new(token) { PartnerParameters = [.. NameValuePairs.From(parameters)] };
}

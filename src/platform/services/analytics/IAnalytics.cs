namespace Selvanto.Platform.Services;

/// <summary>The service that collects the events of play.</summary>
public interface IAnalytics
{
    /// <summary>Events logged while this is off are discarded.</summary>
    bool IsCollecting { get; set; }

    /// <summary>Ends, on any thread, with whether the service has all that it needs to run.</summary>
    Task<bool> CheckDependencies();

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    /// <summary>Attaches a value to every later event.</summary>
    void SetUserProperty(string name, string value);
}

/*
 * Keeps events and user properties in memory for tests to read.
 */
using Selvanto.Platform.Services;

namespace Selvanto.Tests;

internal sealed class RecordingAnalytics : IAnalytics
{
    public List<SentEvent> Received { get; } = [];

    public Dictionary<string, string> UserProperties { get; } = [];

    /// <summary>
    /// Succeeds at once by default; a test can swap in a failing or slow check.
    /// </summary>
    public Func<Task<bool>> Check { get; set; } = () => Task.FromResult(true);

    public bool IsCollecting { get; set; }

    public Task<bool> CheckDependencies() => Check();

    /// <summary>
    /// Records even while IsCollecting is false.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Received.Add(new SentEvent(name, parameters));

    public void SetUserProperty(string name, string value) => UserProperties[name] = value;
}

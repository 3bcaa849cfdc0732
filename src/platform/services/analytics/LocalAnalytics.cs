/*
 * Writes each event as a JSON object through a ServiceLog, which adds the time and batches the
 * lines. User properties live only in memory and are copied into each line logged after they are
 * set.
 */
using System.Text.Json;

namespace Selvanto.Platform.Services;

/// <summary>Keeps the events in the data folder, one line each.</summary>
public sealed class LocalAnalytics : IAnalytics, IDisposable
{
    public const string FILE = "services/analytics.jsonl";

    private readonly ServiceLog m_log = new(FILE);
    private readonly Dictionary<string, AnalyticsParameter> m_userProperties = [];

    public bool IsCollecting { get; set; }

    public Task<bool> CheckDependencies() => Task.FromResult(true);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!IsCollecting)
        {
            return;
        }

        // Add runs this callback before it returns, so the line takes the properties and
        // parameters as they are now, and later changes leave it alone.
        m_log.Add(json =>
        {
            json.WriteString("event", name);
            WriteObject(json, "params", parameters);
            if (m_userProperties.Count > 0)
            {
                WriteObject(json, "user", m_userProperties.Values);
            }
        });
    }

    /// <summary>
    /// A repeated name replaces the earlier value. This works while collecting is off too, so
    /// properties set early still reach later events.
    /// </summary>
    public void SetUserProperty(string name, string value) => m_userProperties[name] = new(name, value);

    /// <summary>
    /// Writes out the batch that is still waiting.
    /// </summary>
    public void Dispose() => m_log.Dispose();

    private static void WriteObject(Utf8JsonWriter json, string name, IEnumerable<AnalyticsParameter> members)
    {
        json.WriteStartObject(name);
        foreach (var member in members)
        {
            switch (member.Value)
            {
                case long integer:
                    json.WriteNumber(member.Name, integer);
                    break;
                case double number:
                    json.WriteDecimal(member.Name, number);
                    break;
                // The constructors of AnalyticsParameter admit only a string, a long or a double,
                // which leaves the string for this cast.
                default:
                    json.WriteString(member.Name, (string)member.Value);
                    break;
            }
        }

        json.WriteEndObject();
    }
}

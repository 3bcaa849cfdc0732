/*
 * Turns one JSON line of the analytics log into a typed record, as GameProcess does for each
 * finished line of its run.
 */
using System.Text.Json;

namespace Selvanto.Workbench.Driving;

/// <summary>One line of the analytics log.</summary>
internal sealed record LoggedEvent(DateTime Time, string Name, JsonElement Parameters)
{
    /// <summary>
    /// Throws KeyNotFoundException if the event has no such parameter.
    /// </summary>
    public string this[string parameter] => Parameters.GetProperty(parameter).ToString();

    public static LoggedEvent Parse(string line)
    {
        var json = JsonElement.Parse(line);
        return new LoggedEvent(
            json.GetProperty("time").GetDateTime(), json.GetProperty("event").GetString()!, json.GetProperty("params"));
    }
}

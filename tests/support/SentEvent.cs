using System.Globalization;
using Selvanto.Platform.Services;

namespace Selvanto.Tests;

internal sealed record SentEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    /// <summary>A parameter's value as text, or null when the event has no such parameter.</summary>
    public string? this[string name] => Parameters.Where(each => each.Name == name).Select(TextOf).FirstOrDefault();

    public override string ToString() =>
        string.Join(' ', [Name, .. Parameters.Select(parameter => $"{parameter.Name}={TextOf(parameter)}")]);

    private static string? TextOf(AnalyticsParameter parameter) =>
        Convert.ToString(parameter.Value, CultureInfo.InvariantCulture);
}

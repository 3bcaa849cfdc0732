namespace Selvanto.Platform.Services;

/// <summary>A named text, whole number or decimal that goes with an event.</summary>
public readonly record struct AnalyticsParameter
{
    /// <summary>An absent text is sent as an empty one.</summary>
    public AnalyticsParameter(string name, string? value) => (Name, Value) = (name, value ?? "");

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A string, a long or a double.</summary>
    public object Value { get; }
}

namespace Selvanto.Platform.Widgets;

/// <summary>A label, shrunk if need be to fit the rectangle.</summary>
public sealed class Text : Widget
{
    public string Value { get; set; } = "";

    public required TextStyle Style { get; set; }
}

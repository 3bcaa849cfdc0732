namespace Selvanto.Platform.Services;

/// <summary>Where a banner or a rectangle goes.</summary>
/// <param name="Height">In screen pixels.</param>
public sealed record PanelLayout(AdFormat Format, ScreenEdge Edge, float Height)
{
    public bool IsCollapsible { get; init; }

    public Colour Background { get; init; }
}

namespace Selvanto.Platform.Services;

/// <summary>The edge in whose middle a banner or a rectangle sits.</summary>
public enum ScreenEdge
{
    Bottom,
    Top,
}

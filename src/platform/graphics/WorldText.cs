namespace Selvanto.Platform.Graphics;

/// <summary>A label in its object's x-y plane, centred on it. Both its sizes are in world units.</summary>
public sealed class WorldText : Renderer
{
    public string Value { get; set; } = "";

    public required TextStyle Style { get; init; }

    public required Vector2 Size { get; init; }
}

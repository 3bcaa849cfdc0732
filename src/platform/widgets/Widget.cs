namespace Selvanto.Platform.Widgets;

/// <summary>Something drawn in its object's rectangle, on a canvas. An object has at most one.</summary>
public abstract class Widget : Component
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>
    /// Stops taps from reaching anything behind, and passes them to the nearest <see cref="Control"/> on this object
    /// or above it.
    /// </summary>
    public bool TakesTaps { get; set; }
}

namespace Selvanto.Platform.Graphics;

public enum Gradient
{
    None,
    Vertical,
    Horizontal,
    Radial,
}

/// <summary>A colour, or a gradient across the bounds of the shape that it paints.</summary>
public readonly record struct Paint(Colour From, Colour To, Gradient Gradient, float Blur = 0)
{
    public static implicit operator Paint(Colour colour) => new(colour, colour, Gradient.None);

    public static Paint Vertical(Colour top, Colour bottom) => new(top, bottom, Gradient.Vertical);

    public static Paint Horizontal(Colour left, Colour right) => new(left, right, Gradient.Horizontal);

    public static Paint Radial(Colour centre, Colour edge) => new(centre, edge, Gradient.Radial);

    /// <summary>A colour whose edge fades out over about twice the blur each way: a shadow or a glow.</summary>
    public static Paint Soft(Colour colour, float blur) => new(colour, colour, Gradient.None, blur);
}

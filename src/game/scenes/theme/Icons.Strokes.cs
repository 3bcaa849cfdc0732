namespace Selvanto.Scenes;

// The few kinds of mark that every icon is made of.
internal static partial class Icons
{
    /// <summary>A stroke along a filled shape's edge, which rounds its corners.</summary>
    private const float ROUNDING = 6;

    private static Drawing Blank() => new(100, 100) { Bleed = 2 * OUTLINE };

    private static Drawing Line(this Drawing icon, Shape line, float width, Colour? colour = null) =>
        icon.Stroke(line, Theme.Ink, width + 2 * OUTLINE).Stroke(line, colour ?? Colour.White, width);

    private static Drawing Solid(this Drawing icon, Shape shape, Colour? colour = null) =>
        icon.Line(shape, ROUNDING, colour).Fill(shape, colour ?? Colour.White);

    /// <summary>A line and a filled shape inside one outline.</summary>
    private static Drawing Arrow(this Drawing icon, Shape line, Shape head, float width, Colour? colour = null) => icon
        .Stroke(line, Theme.Ink, width + 2 * OUTLINE)
        .Solid(head, colour)
        .Stroke(line, colour ?? Colour.White, width);

    private static Drawing Person(this Drawing icon, float x, float y, Colour colour) => icon
        .Solid(Shape.Box(x - 12, y + 13, 24, 25, 10), colour)
        .Solid(Shape.Circle(x, y, 10), colour.Lighter(0.25f));
}

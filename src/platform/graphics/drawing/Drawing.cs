namespace Selvanto.Platform.Graphics;

/// <summary>
/// A picture made of shapes, which the host paints as sharply as the window needs. As in SVG, the origin is the top
/// left and y runs down. It is painted once and remembered, so finish it before it is first shown.
/// </summary>
public sealed class Drawing(float width, float height)
{
    private readonly List<Step> m_steps = [];

    public Vector2 Size => new(width, height);

    public Box Bounds => new(0, 0, width, height);

    /// <summary>How far the picture may spill over its bounds on a widget, as a shadow does.</summary>
    public float Bleed { get; init; }

    public IReadOnlyList<Step> Steps => m_steps;

    public Drawing Fill(Shape shape, Paint paint) => Add(new ShapeStep(shape, paint, StrokeWidth: 0));

    /// <summary>Draws along the shape, with round ends and corners.</summary>
    public Drawing Stroke(Shape shape, Paint paint, float strokeWidth) => Add(new ShapeStep(shape, paint, strokeWidth));

    public Drawing Write(string text, Box box, TextStyle style) => Add(new TextStep(text, box, style));

    /// <summary>Stretches another drawing over a box, turned clockwise about its middle.</summary>
    public Drawing Place(Drawing other, Box box, float degrees = 0) => Add(new GroupStep(
        other,
        Matrix3x2.CreateScale(box.Size / other.Size) * Matrix3x2.CreateTranslation(box.Min)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), box.Centre),
        Clip: null));

    /// <summary>Shows what <paramref name="draw"/> draws only inside the shape.</summary>
    public Drawing Within(Shape clip, Action<Drawing> draw)
    {
        var group = new Drawing(width, height);
        draw(group);
        return Add(new GroupStep(group, Matrix3x2.Identity, clip));
    }

    public Sprite ToSprite() => new(new Texture(this));

    private Drawing Add(Step step)
    {
        m_steps.Add(step);
        return this;
    }

    public abstract record Step;

    /// <summary>A stroke of width 0 fills the shape.</summary>
    public sealed record ShapeStep(Shape Shape, Paint Paint, float StrokeWidth) : Step;

    public sealed record TextStep(string Text, Box Box, TextStyle Style) : Step;

    public sealed record GroupStep(Drawing Drawing, Matrix3x2 Placement, Shape? Clip) : Step;
}

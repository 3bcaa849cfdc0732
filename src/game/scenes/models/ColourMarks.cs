using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>The sign that goes with each colour, so that a colour-blind player can match them too.</summary>
internal static class ColourMarks
{
    private const float SIZE = 100;
    private const float DARK_PAINT = 0.6f;

    private static readonly Shape[] m_shapes =
    [
        new("M50 88C20 66 10 52 10 36C10 12 42 8 50 32C58 8 90 12 90 36C90 52 80 66 50 88z"), // heart
        Shape.Circle(50, 50, 34),
        Shape.Star(50, 54, 45, 21),
        Shape.Polygon(new(50, 12), new(90, 82), new(10, 82)),
        Shape.Polygon(new(50, 7), new(86, 50), new(50, 93), new(14, 50)),
        Shape.Box(19, 19, 62, 62, 4),
        Shape.Circle(50, 50, 40) + new Shape("M28 50A22 22 0 0 0 72 50A22 22 0 0 0 28 50z"), // ring
        new("M38 11h24v27h27v24h-27v27h-24v-27h-27v-24h27z"), // plus
        new("M62 11A41 41 0 1 0 89 66A33 33 0 0 1 62 11z"), // moon
        new("M62 6L18 57H45L38 94L82 41H55z"), // bolt
    ];

    /// <summary>The mark in white, edged with a dark shade of its colour. Colour ids count from 1.</summary>
    public static Drawing Of(int colourId, Colour colour) => Draw(colourId, World.Chalk, Livery.EdgeOf(colour));

    /// <summary>The mark in a contrasting shade of its colour, so that only the arrow is white on a roof.</summary>
    public static Drawing OnPaint(int colourId, Colour colour)
    {
        var shade = Math.Max(colour.R, Math.Max(colour.G, colour.B)) < DARK_PAINT
            ? colour.Lighter(0.5f)
            : Livery.EdgeOf(colour).Darker(0.15f);
        return Draw(colourId, shade, Colour.Clear);
    }

    private static Drawing Draw(int colourId, Colour fill, Colour edge)
    {
        var shape = m_shapes[(colourId - 1) % m_shapes.Length];
        return new Drawing(SIZE, SIZE).Stroke(shape, edge, 13).Fill(shape, fill);
    }
}

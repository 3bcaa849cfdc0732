/*
 * Draws the faces of buttons, fields, bars and labels, and holds the cache that Illustrations
 * shares. A caller asks for a face by size and, for some, colour; Cached looks it up, and on a
 * miss runs the drawing action on a new Drawing and stores the sprite. Inside an action the layers
 * go from back to front, with any shadow first and any shine last.
 */
namespace Selvanto.Scenes;

/// <summary>The faces of the widgets. Each is drawn once for its size and colour, and kept.</summary>
internal static partial class Skin
{
    /// <summary>
    /// The room that Cached leaves outside a drawing's bounds. A shadow is moved down by one blur
    /// and then spreads, so without this its soft edge would be cut off.
    /// </summary>
    private const float SHADOW_REACH = 4 * Theme.SHADOW_BLUR;

    /// <summary>
    /// Keys are tuples, equal only if their types and values match, so two faces of one size need a
    /// different name or a different shape of tuple. Nothing here removes an entry: a width that
    /// keeps changing adds a sprite for each value.
    /// </summary>
    private static readonly Dictionary<object, Sprite> m_sprites = [];

    /// <summary>A thick glossy slab; a radius of half its height makes it round.</summary>
    public static Sprite Button(Colour colour, float width, float height, float radius = Theme.BUTTON_RADIUS) =>
        Cached((nameof(Button), colour, radius), width, height, drawing =>
        {
            var body = drawing.Bounds.Inset(Theme.LINE);
            // Shorter than the body by the lip, so that a strip of the darker body shows below it
            // as the slab's thickness.
            var face = body with { Height = body.Height - height * Theme.BUTTON_LIP };
            // Covers the upper 44% of the face. The Within clip makes its top corners follow the
            // face's.
            var gloss = face.Inset(height * 0.05f) with { Height = face.Height * 0.44f };
            var inner = radius - Theme.LINE;
            drawing
                .DropShadow(drawing.Bounds, radius)
                .Fill(Shape.Box(drawing.Bounds, radius), colour.Shade(0.62f))
                .Fill(Shape.Box(body, inner), colour.Shade(0.24f))
                .Fill(Shape.Box(face, inner), Paint.Vertical(colour.Lighter(0.22f), colour.Shade(0.03f)))
                .Within(Shape.Box(face.Inset(height * 0.05f), inner - height * 0.04f), shine => shine.Fill(
                    Shape.Box(gloss, inner * 0.4f),
                    Paint.Vertical(Colour.White.WithAlpha(0.5f), Colour.White.WithAlpha(0.1f))));
        });

    /// <summary>A flat lozenge with a pale rim, for a label that is not a button.</summary>
    public static Sprite Pill(Colour colour, float width, float height) =>
        Cached((nameof(Pill), colour), width, height, drawing => drawing
            .DropShadow(drawing.Bounds, height)
            .Fill(Shape.Box(drawing.Bounds, height), Paint.Vertical(Colour.White, Theme.Sand))
            .Fill(
                Shape.Box(drawing.Bounds.Inset(height * 0.075f), height),
                Paint.Vertical(colour.Lighter(0.12f), colour.Shade(0.14f))));

    /// <summary>A hollow pressed into a panel: a text field, a tick box, a row of settings.</summary>
    public static Sprite Field(Colour colour, float width, float height, float radius = Theme.FIELD_RADIUS) =>
        Cached((nameof(Field), colour, radius), width, height, drawing => drawing
            .Fill(Shape.Box(drawing.Bounds.Moved(0, 4), radius), Colour.White)
            .Fill(Shape.Box(drawing.Bounds, radius), colour.Mix(Theme.Toffee, 0.8f))
            .Fill(Shape.Box(3, 8, width - 6, height - 11, radius - 3), colour));

    /// <summary>A flat stroke with round ends.</summary>
    public static Sprite Line(Colour colour, float width, float height) =>
        Cached((nameof(Line), colour), width, height, drawing =>
            drawing.Fill(Shape.Box(drawing.Bounds, width), colour));

    /// <summary>
    /// The cream layer is left as a rim 6 wide round a dark hollow, over which Kit.ProgressBar lays
    /// the fill.
    /// </summary>
    public static Sprite BarTrack(float width, float height) =>
        Cached(nameof(BarTrack), width, height, drawing => drawing
            .DropShadow(drawing.Bounds, height)
            .Fill(Shape.Box(drawing.Bounds, height), Theme.Cream)
            .Fill(Shape.Box(drawing.Bounds.Inset(6), height), Paint.Vertical(Theme.Ink, Theme.Ink.Lighter(0.2f))));

    public static Sprite BarFill(Colour colour, float width, float height) =>
        Cached((nameof(BarFill), colour), width, height, drawing => drawing.Within(
            Shape.Box(drawing.Bounds, height),
            bar =>
            {
                bar.Fill(Shape.Box(bar.Bounds), Paint.Vertical(colour.Lighter(0.3f), colour.Shade(0.08f)));
                // Stripes lean left on their way down, so the loop runs past the width to reach
                // the right end: a bar of 400 by 40 gets x = 0, 60 and so on to 420. The height
                // must be above zero, or x would not advance.
                for (var x = 0f; x < width + height; x += 1.5f * height)
                {
                    // Runs from one height above the bar to one below it, so that the stroke's
                    // ends stay out of sight.
                    var stripe = Shape.Line(new Vector2(x, -height), new Vector2(x - 2 * height, 2 * height));
                    bar.Stroke(stripe, Colour.White.WithAlpha(0.18f), 0.55f * height);
                }

                // Stops a third of the height short of both ends, clear of the rounding.
                var gloss = Shape.Box(height / 3, 4, width - height / 1.5f, height / 5, height);
                bar.Fill(gloss, Colour.White.WithAlpha(0.45f));
            }));

    /// <summary>A picture that is drawn the first time that it is asked for at this size under this key.</summary>
    public static Sprite Cached(object key, float width, float height, Action<Drawing> draw)
    {
        // Sizes must match exactly: widths of 100 and 100.5 make two pictures.
        if (!m_sprites.TryGetValue((key, width, height), out var sprite))
        {
            var drawing = new Drawing(width, height) { Bleed = SHADOW_REACH };
            draw(drawing);
            // Stored only after draw has returned, so a draw that throws leaves no entry and the
            // next call tries again. A draw may itself call Cached, as Ribbon does for its band.
            m_sprites[(key, width, height)] = sprite = drawing.ToSprite();
        }

        return sprite;
    }

    /// <summary>
    /// Has to be the first layer, because the face must cover it. Moving it down by the blur leaves
    /// more of it showing below than above.
    /// </summary>
    private static Drawing DropShadow(this Drawing drawing, Box box, float radius) =>
        drawing.Fill(Shape.Box(box.Moved(0, Theme.SHADOW_BLUR), radius), Paint.Soft(Theme.Shadow, Theme.SHADOW_BLUR));
}

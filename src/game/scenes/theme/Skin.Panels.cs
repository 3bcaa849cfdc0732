/*
 * Draws the dialog panel and the ribbon that Kit lays across its top edge, both through Cached.
 * Each is built from back to front, with darker shapes left showing to give it thickness.
 * Kit.Ribbon also reads RIBBON_TAIL, to keep the title off the tails.
 */
namespace Selvanto.Scenes;

// Panels and their title ribbons.
internal static partial class Skin
{
    /// <summary>How far a ribbon's tails reach beyond its band.</summary>
    public const float RIBBON_TAIL = 78;

    public static Sprite Panel(float width, float height) => Cached(nameof(Panel), width, height, drawing =>
    {
        const float RADIUS = Theme.PANEL_RADIUS;
        // The frame stops PANEL_FRAME short of the bottom, where the darker slab shows as a lip.
        // The sheet's radius shrinks by its inset, which keeps the corners concentric.
        var frame = drawing.Bounds with { Height = height - Theme.PANEL_FRAME };
        var sheet = frame.Inset(Theme.PANEL_FRAME);
        drawing
            .DropShadow(drawing.Bounds, RADIUS)
            .Fill(Shape.Box(drawing.Bounds, RADIUS), Theme.Toffee.Mix(Theme.Cocoa, 0.4f))
            .Fill(Shape.Box(frame, RADIUS), Paint.Vertical(Theme.Toffee.Lighter(0.45f), Theme.Toffee))
            .Fill(Shape.Box(sheet.Inset(-3), RADIUS - Theme.PANEL_FRAME + 3), Theme.Toffee.Mix(Theme.Cocoa, 0.15f))
            .Fill(
                Shape.Box(sheet, RADIUS - Theme.PANEL_FRAME),
                Paint.Vertical(Theme.Cream, Theme.Cream.Mix(Theme.Sand, 0.4f)));
    });

    /// <summary>A band with a folded, notched tail hanging behind each end.</summary>
    public static Sprite Ribbon(Colour colour, float width, float height = Theme.RIBBON_HEIGHT) =>
        Cached((nameof(Ribbon), colour), width, height, drawing =>
        {
            const float RADIUS = 26;
            var band = new Box(RIBBON_TAIL, 0, width - 2 * RIBBON_TAIL, height);
            foreach (var (edge, inwards) in new[] { (0f, 1), (width, -1) })
            {
                // Mirrors the tail: x counts inwards from either end, so 34 is 34 on the left and
                // width - 34 on the right.
                Vector2 At(float x, float y) => new(edge + inwards * x, y);
                // The tail reaches 134 in, 56 of it behind the band, and hangs 22 below the band
                // into the bleed.
                var (top, bottom, fold) = (height * 0.3f, height + 22, RIBBON_TAIL + 56);
                var tail = Shape.Polygon(
                    At(0, top), At(fold, top), At(fold, bottom), At(0, bottom), At(34, (top + bottom) / 2));
                drawing
                    .Stroke(tail, colour.Shade(0.62f), 2 * Theme.LINE)
                    .Fill(tail, Paint.Vertical(colour.Shade(0.1f), colour.Shade(0.26f)))
                    .Fill(
                        Shape.Polygon(At(RIBBON_TAIL + 8, height - 6), At(fold, height - 6), At(fold, bottom)),
                        colour.Shade(0.55f));
            }

            // Comes last, to cover the tails' inner ends. It reuses the Drawing of a cached
            // button, so that texture must still have one.
            drawing.Place(Button(colour, band.Width, height, RADIUS).Texture.Drawing!, band);
        });
}

/*
 * Draws the larger decorative pictures through Skin.Cached, so each is drawn on first request and
 * reused after that. Car is kept per colour and mood, the others once. Layers go from back to
 * front, so moving a step in a chain changes what hides what. Street's toffee frame is grown past
 * its 720 by 340 bounds and relies on the bleed that Cached gives a drawing.
 */
namespace Selvanto.Scenes;

/// <summary>The flat pictures that popups are decorated with.</summary>
internal static class Illustrations
{
    private const float OUTLINE = 12;

    /// <summary>A sunburst that fades towards its rim.</summary>
    public static Sprite Rays => Skin.Cached(nameof(Rays), 400, 400, drawing =>
    {
        const int RAYS = 14;
        var centre = drawing.Bounds.Centre;
        // The centre, (200, 200), doubles as the arm that is rotated. It is about 283 long, so the
        // points fall outside the disc of radius 200, and the disc rather than the polygon ends
        // the rays.
        Vector2 Rim(float turn) =>
            centre + Vector2.Transform(centre, Matrix3x2.CreateRotation(turn * MathF.Tau / RAYS));
        var disc = Shape.Box(drawing.Bounds, centre.X);
        // Going back to the centre for each ray lets one polygon hold 14 wedges, each half a step
        // wide with an equal gap after it.
        var rays = Shape.Polygon(Enumerable.Range(0, RAYS).SelectMany(i => new[] { centre, Rim(i), Rim(i + 0.5f) }));
        var glow = Theme.Gold.Lighter(0.35f);
        drawing
            .Fill(disc, Paint.Radial(Theme.Gold.WithAlpha(0.75f), Theme.Orange.WithAlpha(0)))
            .Within(rays, beams => beams.Fill(disc, Paint.Radial(glow, glow.WithAlpha(0))));
    });

    /// <summary>A street under a blue sky, for cars and people to stand in.</summary>
    public static Sprite Street => Skin.Cached(nameof(Street), 720, 340, drawing => drawing
        .Fill(Shape.Box(drawing.Bounds.Inset(-Theme.LINE), 44), Theme.Toffee)
        .Within(Shape.Box(drawing.Bounds, 40), view =>
        {
            view.Fill(Shape.Box(view.Bounds), Paint.Vertical(Theme.Sky, Colour.White));
            foreach (var (x, y) in new[] { (95, 72), (610, 58) })
            {
                var puffs = Shape.Circle(x - 18, y, 24) + Shape.Circle(x + 20, y + 4, 19);
                view.Fill(Shape.Box(x - 62, y, 124, 34, 17) + puffs, Colour.White);
            }

            // Neighbours overlap, being 92 apart with a radius of 72. Their middles step through
            // 222, 233 and 244, since i * 7 % 3 runs 0, 1, 2, and two greens alternate.
            for (var i = 0; i < 9; i++)
            {
                view.Fill(Shape.Circle(i * 92, 222 + i * 7 % 3 * 11, 72), Theme.Green.Lighter(0.25f + i % 2 * 0.15f));
            }

            // Painted after the circles, to hide their lower parts.
            view.Fill(Shape.Box(0, 226, 720, 22), Theme.Sand).Fill(Shape.Box(0, 248, 720, 92), Theme.Slate.Shade(0.1f));
            // Four lines, for i = -3, -1, 1 and 3. They spread from x 42 to 678 at the top out to
            // 0 and 720 at the foot, which gives the road depth.
            for (var i = -3; i <= 3; i += 2)
            {
                view.Stroke(Shape.Line(new(360 + i * 106, 256), new(360 + i * 120, 340)), Colour.White, 8);
            }
        }));

    /// <summary>A toy car from the front, with a face.</summary>
    public static Sprite Car(Colour colour, bool isSad = false) =>
        Skin.Cached((nameof(Car), colour, isSad), 220, 200, drawing =>
        {
            var body = new Shape("M34 96L48 38Q53 16 76 16H144Q167 16 172 38L186 96z") + Shape.Box(12, 86, 196, 84, 34);
            var mirrors = Shape.Box(8, 66, 26, 18, 8) + Shape.Box(186, 66, 26, 18, 8);
            var glass = new Shape("M52 86L62 44Q65 32 78 32H142Q155 32 158 44L168 86z");
            // The wheels come before the body, which hides their tops. In the mouth, a control
            // point at y 110, above ends at 134, bends it into a frown; one at 146, below ends at
            // 118, makes a smile.
            drawing
                .Fill(Shape.Ellipse(110, 194, 108, 10), Paint.Soft(Theme.Shadow, 3))
                .Fill(Shape.Box(24, 150, 44, 48, 14) + Shape.Box(152, 150, 44, 48, 14), Theme.Ink)
                .Outlined(mirrors, colour.Shade(0.1f), 8)
                .Outlined(body, Paint.Vertical(colour.Lighter(0.3f), colour.Shade(0.08f)), 10)
                .Outlined(glass, Paint.Vertical(Theme.Sky, Colour.White), 7)
                .Outlined(Shape.Box(18, 154, 184, 16, 8), Theme.Cream, 8)
                .Outlined(Shape.Circle(46, 120, 15) + Shape.Circle(174, 120, 15), Theme.Gold.Lighter(0.65f), 7)
                .Fill(Shape.Ellipse(90, 66, 9, 12) + Shape.Ellipse(130, 66, 9, 12), Theme.Ink)
                .Fill(Shape.Circle(93, 61, 3.5f) + Shape.Circle(133, 61, 3.5f), Colour.White)
                .Stroke(new(isSad ? "M86 134Q110 110 134 134" : "M82 118Q110 146 138 118"), Theme.Ink, 7);
            if (isSad)
            {
                // The brows' inner ends, at y 43, are higher than the outer ones, at 51, for a
                // worried look.
                drawing.Stroke(new("M76 51L96 43M144 51L124 43"), Theme.Ink, 5);
            }
        });

    /// <summary>Fills a shape inside a dark line, half of whose width shows.</summary>
    public static Drawing Outlined(this Drawing drawing, Shape shape, Paint paint, float width = OUTLINE) =>
        drawing.Stroke(shape, Theme.Ink, width).Fill(shape, paint);
}

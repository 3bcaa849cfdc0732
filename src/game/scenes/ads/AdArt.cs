/*
 * Holds the card art that is not a vehicle: the collapse chevron, the sunburst behind full-screen
 * cards and the landscape behind posters. Chevron is painted once, Rays goes through the skin
 * cache by colour, and Countryside paints onto a drawing that its caller supplies and returns it
 * for chaining.
 */
namespace Selvanto.Scenes;

/// <summary>The pictures on the house cards.</summary>
internal static partial class AdArt
{
    /// <summary>
    /// The same path is stroked twice, and the narrower white line leaves a dark edge of 6 on
    /// either side.
    /// </summary>
    public static readonly Sprite Chevron = new Drawing(100, 100)
        .Stroke(new("M20 66L50 34L80 66"), Theme.Ink, 30)
        .Stroke(new("M20 66L50 34L80 66"), Colour.White, 18)
        .ToSprite();

    /// <summary>A sunburst that fades to nothing at its rim.</summary>
    public static Sprite Rays(Colour colour) => Skin.Cached((nameof(Rays), colour), 400, 400, drawing =>
    {
        // Each ray fills the first half of its share of the circle: with 14 rays, about 12.9 of
        // every 25.7 degrees, leaving equal gaps.
        const int RAYS = 14;
        var middle = drawing.Bounds.Centre;
        var rays = Enumerable.Range(0, RAYS).Select(ray => Shape.Polygon(middle, Rim(ray), Rim(ray + 0.5f)));
        drawing
            .Fill(Shape.Circle(middle.X, middle.Y, middle.X), Paint.Radial(colour.Lighter(0.3f), colour.WithAlpha(0)))
            .Fill(
                rays.Aggregate((all, ray) => all + ray),
                Paint.Radial(Colour.White.WithAlpha(0.3f), Colour.White.WithAlpha(0)));

        Vector2 Rim(float ray) =>
            middle + middle * new Vector2(MathF.Sin(ray * MathF.Tau / RAYS), MathF.Cos(ray * MathF.Tau / RAYS));
    });

    /// <summary>Clouds, hills, a kerb, and a road from the given height down.</summary>
    public static Drawing Countryside(this Drawing scene, float road)
    {
        var (width, height) = (scene.Size.X, scene.Size.Y);
        foreach (var (x, y) in new[] { (0.12f * width, 0.4f * height), (0.9f * width, 0.34f * height) })
        {
            scene.Fill(
                Shape.Box(x - 80, y, 160, 46, 23) + Shape.Circle(x - 22, y + 4, 34) + Shape.Circle(x + 26, y + 10, 26),
                Colour.White.WithAlpha(0.85f));
        }

        // The hills are whole ellipses centred on the road's top line. The kerb and road must
        // follow them to cover their lower halves.
        return scene
            .Fill(Shape.Ellipse(0.85f * width, road, 0.5f * width, 0.25f * height), Theme.World.Grass.Lighter(0.3f))
            .Fill(Shape.Ellipse(0.1f * width, road, 0.5f * width, 0.19f * height), Theme.World.Grass)
            .Fill(Shape.Box(0, road - 18, width, 18), Theme.World.Kerb)
            .Fill(Shape.Box(0, road, width, height - road), Paint.Vertical(Theme.World.Forecourt, Theme.World.Road));
    }
}

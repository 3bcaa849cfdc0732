/*
 * Describes one advert and paints it in two shapes: a poster with a landscape, and a flat strip
 * for banners. Both go through the skin cache under the shape's name and the advert's name, and
 * take their colours and lettering from the advert's one colour. The cards step through All by
 * index, so its order is the order of the turns.
 */
namespace Selvanto.Scenes;

/// <summary>An advert for one of the toy town's own businesses.</summary>
internal sealed record HouseAdvert(string Name, string Slogan, Colour Colour, Drawing Vehicle)
{
    private const float STRIP_HEIGHT = 150;
    private const float RADIUS = 44;

    public static readonly IReadOnlyList<HouseAdvert> All =
    [
        new("Squeaky Car Wash", "Every colour comes up shining", Theme.Blue, AdArt.CarInBubbles()),
        new("Two Scoops", "Ice cream at every kerb", Theme.Pink, AdArt.IceCreamVan()),
        new("Hilltop Tours", "Ten seats, all with a view", Theme.World.Teal, AdArt.TourBus()),
    ];

    private TextStyle Lettering => Theme.Heading with { Outline = Colour.Shade(0.62f) };

    /// <summary>
    /// The name is the only part of the key that tells adverts apart, so two adverts must not share
    /// one.
    /// </summary>
    public Sprite Poster(float width, float height) => Skin.Cached((nameof(Poster), Name), width, height, poster =>
    {
        var frame = Shape.Box(poster.Bounds, RADIUS);
        // At a height of 800 the road starts at 640. The vehicle is 464 tall and ends at 688, so
        // its wheels stand on the road and not on the kerb.
        var road = height * 0.8f;
        var size = Vehicle.Size * height * 0.58f / Vehicle.Size.Y;
        poster
            .Within(frame, scene => scene
                .Fill(frame, Paint.Vertical(Colour, Colour.Lighter(0.85f)))
                .Countryside(road)
                .Place(Vehicle, new Box(new Vector2((width - size.X) / 2, height * 0.86f - size.Y), size)))
            .Stroke(frame, Colour.Shade(0.55f), 2 * Theme.LINE)
            .Write(Name, Line(0.045f, 0.14f), Lettering with { Size = height * 0.1f })
            .Write(Slogan, Line(0.185f, 0.075f), Lettering with { Size = height * 0.05f });

        // Turns shares of the height into a text box, with 6% of the width free on each side.
        Box Line(float top, float share) => new(width * 0.06f, height * top, width * 0.88f, height * share);
    });

    /// <summary>A banner of a given width to its height, which carries its own placeholder label.</summary>
    public Sprite Strip(float aspect) =>
        Skin.Cached((nameof(Strip), Name), aspect * STRIP_HEIGHT, STRIP_HEIGHT, DrawStrip);

    private void DrawStrip(Drawing strip)
    {
        var (width, left) = (strip.Size.X, Lettering with { Align = TextAlign.Left });
        // The vehicle is 126 tall, which makes it about 176 wide.
        var size = Vehicle.Size * (STRIP_HEIGHT - 24) / Vehicle.Size.Y;
        // The tag ends at y 56. The name beside it must stop 16 short of it, but the slogan starts
        // at 84 and may run on beneath.
        var tag = new Box(width - 236, 16, 220, 40);
        // The dark fill covers everything, and the lighter one stops a line's width short of the
        // top and bottom, leaving two borders.
        strip
            .Fill(Shape.Box(strip.Bounds), Colour.Shade(0.55f))
            .Fill(
                Shape.Box(0, Theme.LINE, width, STRIP_HEIGHT - 2 * Theme.LINE),
                Paint.Horizontal(Colour.Lighter(0.55f), Colour.Shade(0.08f)))
            .Place(Vehicle, new Box(new Vector2(28, 10), size))
            .Write(Name, new Box(size.X + 56, 16, tag.X - size.X - 72, 70), left with { Size = 54 })
            .Write(Slogan, new Box(size.X + 56, 84, tag.X - size.X, 48), left with { Size = 32 })
            .Fill(Shape.Box(tag, tag.Height), Theme.Ink)
            .Write(AdCards.PLACEHOLDER, tag.Inset(4), new TextStyle(23, Colour.White));
    }
}

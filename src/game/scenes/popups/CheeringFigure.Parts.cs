/*
 * Draws the sprites that Build hangs on the figure's joints, handing Skin.Cached the property's
 * own name, a size and a drawing callback. In these drawings y grows downwards and later shapes
 * cover earlier ones, so the order of the calls is the order of the layers. The sizes matter
 * outside the drawings too: Build gives pivots as fractions of them, so changing a size or
 * shifting its contents moves the point about which the part turns.
 */
namespace Selvanto.Scenes;

// The drawn parts. Limbs are the right-hand ones; arms point straight up.
internal static partial class CheeringFigure
{
    private static Colour Shirt => Theme.Purple;

    private static Colour Cap => Theme.Blue;

    private static Colour Trousers => Theme.Blue.Shade(0.2f);

    private static Sprite GroundShadow => Skin.Cached(nameof(GroundShadow), 380, 60, part =>
        part.Fill(Shape.Ellipse(190, 30, 190, 30), Paint.Soft(Theme.Shadow.WithAlpha(0.55f), Theme.SHADOW_BLUR)));

    /// <summary>
    /// The shoe covers the trouser cuff, and the sole covers the shoe. Build's pivot of 0.35 falls
    /// at 0.35 * 112 = 39, the middle of the trouser box, which spans 4 to 74.
    /// </summary>
    private static Sprite Leg => Skin.Cached(nameof(Leg), 112, 160, part => part
        .Outlined(Shape.Box(4, 0, 70, 128, 30), Trousers)
        .Outlined(new("M2 150V128Q2 104 36 104Q106 104 110 150z"), Theme.Orange)
        .Outlined(Shape.Box(0, 142, 112, 16, 8), Colour.White, 10));

    private static Sprite Arm => Skin.Cached(nameof(Arm), 68, 140, part =>
        part.Outlined(Shape.Box(part.Bounds, 34), Paint.Vertical(Shirt.Lighter(0.2f), Shirt)));

    private static Sprite Forearm => Skin.Cached(nameof(Forearm), 84, 160, part => part
        .Outlined(Shape.Box(16, 50, 52, 110, 26) + Shape.Circle(42, 42, 40) + Shape.Circle(6, 56, 15), Theme.Complexion)
        .Stroke(new("M32 6V24M54 7V24"), Theme.Complexion.Shade(0.3f), 5));

    /// <summary>
    /// The trousers run from -10 to 220, past the 210 wide body that clips them, so of their
    /// outline just the curved waistline shows.
    /// </summary>
    private static Sprite Torso => Skin.Cached(nameof(Torso), 210, 230, part =>
    {
        var body = new Shape("M105 0Q196 0 206 130Q214 230 105 230Q-4 230 4 130Q14 0 105 0z");
        part.Outlined(body, Paint.Vertical(Shirt.Lighter(0.25f), Shirt.Shade(0.05f)))
            .Within(body, inside => inside.Outlined(new("M-10 168Q105 204 220 168V240H-10z"), Trousers, 10))
            .Place(Icons.Star.Texture.Drawing!, new Box(59, 68, 92, 92));
    });

    /// <summary>
    /// The ears come before the face, which hides their inner halves, and the cap's dome likewise
    /// hides the lower half of the gold button. The seam ends at 92, short of the brim's upper edge
    /// at 100.
    /// </summary>
    private static Sprite Head => Skin.Cached(nameof(Head), 300, 300, part =>
    {
        var face = Paint.Vertical(Theme.Complexion.Lighter(0.3f), Theme.Complexion);
        var mouth = new Shape("M104 212Q150 222 196 212Q192 272 150 272Q108 272 104 212z");
        part.Outlined(Shape.Circle(18, 188, 22) + Shape.Circle(282, 188, 22), Theme.Complexion.Shade(0.05f))
            .Outlined(Shape.Ellipse(150, 174, 134, 122), face)
            .Fill(Shape.Ellipse(68, 218, 24, 16) + Shape.Ellipse(232, 218, 24, 16), Theme.Pink.WithAlpha(0.6f))
            .Stroke(new("M76 188Q98 154 120 188M180 188Q202 154 224 188"), Theme.Ink, 11)
            .Outlined(mouth, Theme.Red.Shade(0.5f), 10)
            .Within(mouth, inside => inside
                .Fill(Shape.Ellipse(150, 270, 32, 22), Theme.Pink)
                .Fill(Shape.Box(100, 205, 100, 25), Colour.White))
            .Outlined(Shape.Circle(150, 12, 13), Theme.Gold, 10)
            .Outlined(new("M20 128Q22 14 150 14Q278 14 280 128z"), Paint.Vertical(Cap.Lighter(0.3f), Cap))
            .Stroke(new("M56 76Q72 46 104 38"), Colour.White.WithAlpha(0.5f), 12)
            .Outlined(new("M8 130Q150 70 292 130Q290 148 268 144Q150 120 32 144Q10 148 8 130z"), Theme.Gold, 10)
            .Stroke(new("M150 16V92"), Cap.Shade(0.25f), 5);
    });
}

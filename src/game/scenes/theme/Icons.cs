/*
 * Builds the icons when the class is initialised and keeps each in a static field for the widgets
 * to share. An icon starts from Blank, is layered by Line, Solid, Arrow, Person, Fill or Stroke,
 * and ends with ToSprite; whatever is painted later covers what came before. The strings are path
 * commands in the SVG style, with y growing downwards. Line, Solid and Arrow put their own ink
 * under a mark, while plain Fill and Stroke add none.
 */
namespace Selvanto.Scenes;

/// <summary>The game's icons, each drawn in a square of 100 units with a dark outline.</summary>
internal static partial class Icons
{
    /// <summary>
    /// The ink that shows on each side of a mark: the Close cross is 19 wide over an ink stroke of
    /// 29. Blank allows twice this as bleed.
    /// </summary>
    private const float OUTLINE = 5;

    public static readonly Sprite Close = Blank().Line(new("M27 27L73 73M73 27L27 73"), 19).ToSprite();

    public static readonly Sprite Tick = Blank().Line(new("M20 53L41 73L81 28"), 18, Theme.Green).ToSprite();

    public static readonly Sprite Play = Blank().Solid(new("M30 20L80 50L30 80z")).ToSprite();

    public static readonly Sprite Skip = Blank().Solid(new("M18 25L56 50L18 75zM70 25h10v50h-10z")).ToSprite();

    public static readonly Sprite Home =
        Blank().Solid(new("M50 15L88 50H76V82H61V59H39V82H24V50H12z")).ToSprite();

    public static readonly Sprite Replay =
        Blank().Arrow(new("M79 58A30 30 0 1 1 66 28"), new("M82 15V42H55z"), 14).ToSprite();

    public static readonly Sprite Download =
        Blank().Arrow(new("M50 16V46M20 84H80"), new("M28 42H72L50 66z"), 14).ToSprite();

    /// <summary>
    /// GearCorner divides the turn by the same 32, so the two numbers must change together, and
    /// stay a multiple of four for whole teeth.
    /// </summary>
    public static readonly Sprite Gear = Blank()
        .Solid(Shape.Polygon(Enumerable.Range(0, 32).Select(GearCorner)))
        .Fill(Shape.Circle(50, 50, 14), Theme.Ink)
        .ToSprite();

    public static readonly Sprite Wrench =
        Blank().Arrow(new("M22 78L56 44"), new("M66 14A21 21 0 1 0 86 34L72 46L57 43L54 28z"), 18).ToSprite();

    /// <summary>
    /// The + joins the beam and both note heads into one shape, so that they are outlined together.
    /// </summary>
    public static readonly Sprite Music = Blank()
        .Arrow(
            new("M39 72V27M79 64V19"),
            new Shape("M39 24L79 15V28L39 37z") + Shape.Ellipse(27, 74, 13, 10) + Shape.Ellipse(67, 66, 13, 10),
            7)
        .ToSprite();

    public static readonly Sprite Sound = Blank()
        .Arrow(new("M65 38Q73 50 65 62M78 26Q95 50 78 74"), new("M12 39H27L48 21V79L27 61H12z"), 8)
        .ToSprite();

    public static readonly Sprite Vibration = Blank()
        .Arrow(new("M17 32L9 44L17 56L9 68M83 32L91 44L83 56L91 68"), Shape.Box(34, 16, 32, 68, 5), 6)
        .Fill(Shape.Box(38, 23, 24, 46, 3), Theme.Blue)
        .ToSprite();

    public static readonly Sprite Star = Blank()
        .Solid(Shape.Star(50, 53, 42, 21), Theme.Gold)
        .Fill(Shape.Star(50, 53, 31, 15), Paint.Vertical(Theme.Gold.Lighter(0.7f), Theme.Gold))
        .ToSprite();

    /// <summary>Marks whatever is paid for by watching an ad.</summary>
    public static readonly Sprite PlayBadge = Blank()
        .Fill(Shape.Box(0, 5, 100, 90, 30), Theme.Ink)
        .Fill(Shape.Box(5, 10, 90, 80, 25), Colour.White)
        .Fill(Shape.Box(12, 17, 76, 66, 19), Paint.Vertical(Theme.Green, Theme.Green.Shade(0.2f)))
        .Stroke(new("M41 36L65 50L41 64z"), Colour.White, ROUNDING)
        .Fill(new("M41 36L65 50L41 64z"), Colour.White)
        .ToSprite();

    public static readonly Sprite Shuffle = Blank()
        .Arrow(new("M10 70H22C44 70 44 30 66 30H72"), new("M73 15L91 30L73 45z"), 13, Theme.Gold)
        .Arrow(new("M10 30H22C44 30 44 70 66 70H72"), new("M73 55L91 70L73 85z"), 13)
        .ToSprite();

    /// <summary>
    /// The middle figure is drawn last of the three because its outline, which starts at x 30,
    /// overlaps the left one's, which reaches x 39.
    /// </summary>
    public static readonly Sprite Sort = Blank()
        .Person(19, 45, Theme.Red)
        .Person(81, 45, Theme.Green)
        .Person(50, 52, Theme.Gold)
        .Arrow(new("M26 14H72"), new("M72 5L85 14L72 23zM28 5L15 14L28 23z"), 8)
        .ToSprite();

    public static readonly Sprite Crown = Blank()
        .Solid(
            new Shape("M12 34L33 52L50 22L67 52L88 34L79 80H21z")
                + Shape.Circle(12, 31, 4) + Shape.Circle(50, 18, 5) + Shape.Circle(88, 31, 4),
            Theme.Gold)
        .Stroke(new("M22 77H78"), Theme.Orange, 10)
        .Fill(Shape.Star(50, 56, 12, 8, points: 2), Theme.Red)
        .ToSprite();

    private static Vector2 GearCorner(int corner)
    {
        // The half step back puts corners 0 and 1 at about -5.6 and 5.6 degrees, so that a tooth
        // is centred on the vertical axis.
        var (sin, cos) = MathF.SinCos((corner - 0.5f) * MathF.Tau / 32);
        // Two corners out at 40 and two in at 29 make one tooth, so 32 corners give eight.
        return new Vector2(50) + new Vector2(sin, cos) * (corner % 4 < 2 ? 40 : 29);
    }
}

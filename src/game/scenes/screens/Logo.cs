/*
 * Draws the logo once, when the class is initialised, and keeps it as a sprite. Draw paints the
 * whole word several times, from the white border to the coloured faces, with DrawWord repeating
 * the same layout for each pass and a callback deciding what is stroked. The street goes in after
 * the white border, so it covers that border but lies beneath the letters' dark outline.
 * DrawStreet adds the striped kerb and three cars.
 */
namespace Selvanto.Scenes;

/// <summary>The Kerbside logo: hand-drawn letters on a striped kerb, with traffic going by.</summary>
internal static class Logo
{
    private const float PEN = 41;
    /// <summary>
    /// Added on both sides of the pen, so the dark stroke is 41 + 2 * 13 = 67 wide. The white one
    /// is 41 + 4.2 * 13 = 95.6 and shows about 14 beyond it.
    /// </summary>
    private const float OUTLINE = 13;
    private const float DEPTH = 15;
    /// <summary>
    /// Measured between the pen's lines, not between painted edges. Before tilting, the faces are
    /// 55 - 41 = 14 apart, less than two outlines of 13, so neighbouring outlines run together.
    /// </summary>
    private const float LETTER_GAP = 55;
    private const string E = "M4 141H96C96 103 77 80 49 80C19 80 0 106 0 140C0 178 23 201 55 201Q73 201 87 192";
    private const string S = "M72 91C44 70 2 80 3 110C4 146 76 132 76 171C76 203 26 210 0 188";

    /// <summary>Each letter is the line that a round pen follows, with the baseline at 200.</summary>
    private static readonly Letter[] m_letters =
    [
        new(new("M0 5V200M98 10L6 116M40 84L108 200"), Width: 104, Lift: 0, Tilt: -5, Theme.Gold),
        new(new(E), Width: 92, Lift: 6, Tilt: -3, Theme.Gold),
        new(new("M0 82V200M0 142Q8 80 60 83"), Width: 56, Lift: 12, Tilt: 2, Theme.Gold),
        new(new Shape("M0 18V200") + Shape.Ellipse(50, 141, 48, 60), Width: 96, Lift: 14, Tilt: -2, Theme.Gold),
        new(new(S), Width: 76, Lift: 14, Tilt: 2, Theme.Sky),
        new(new("M0 88V200"), Width: 0, Lift: 12, Tilt: -2, Theme.Sky) { HasDot = true },
        new(new Shape("M98 18V200") + Shape.Ellipse(48, 141, 48, 60), Width: 98, Lift: 7, Tilt: 3, Theme.Sky),
        new(new(E), Width: 96, Lift: 0, Tilt: 5, Theme.Sky),
    ];

    /// <summary>
    /// Has to follow m_letters, because static initialisers run in textual order and Draw reads
    /// that array.
    /// </summary>
    public static readonly Sprite Sprite = Draw().ToSprite();

    private static Drawing Draw()
    {
        var logo = new Drawing(1160, 530) { Bleed = 40 };

        // Layer by layer, so that the letters share one border and no letter's outline cuts into its neighbour.
        DrawWord(logo, (page, letter) => page.Stroke(letter.Line, Colour.White, PEN + 4.2f * OUTLINE), drop: DEPTH / 2);
        DrawStreet(logo, new Box(50, 280, 1060, 216));
        DrawWord(logo, (page, letter) => page.Stroke(letter.Line, Theme.Ink, PEN + 2 * OUTLINE), drop: DEPTH);
        DrawWord(logo, (page, letter) => page.Stroke(letter.Line, Theme.Ink, PEN + 2 * OUTLINE));
        DrawWord(logo, (page, letter) => page.Stroke(letter.Line, letter.Edge, PEN), drop: DEPTH * 0.8f);
        DrawWord(logo, DrawFace);
        return logo;
    }

    private static void DrawWord(Drawing logo, Action<Drawing, Letter> draw, float drop = 0)
    {
        // Centres the word by adding back the gap counted after the last letter. The widths total
        // 618, so the word takes 618 + 8 * 55 - 55 = 1003 and starts at (1160 - 1003) / 2 = 78.5.
        var x = (logo.Size.X - m_letters.Sum(letter => letter.Width + LETTER_GAP) + LETTER_GAP) / 2;
        foreach (var letter in m_letters)
        {
            // The extra 1 keeps the page from having no width for the dotted letter, whose Width
            // is 0.
            var page = new Drawing(letter.Width + 1, 200);
            draw(page, letter);
            // Smaller y is higher, so Lift is subtracted, while drop pushes a layer down to give
            // the letters depth.
            logo.Place(page, page.Bounds.Moved(x, 62 - letter.Lift + drop), letter.Tilt);
            x += letter.Width + LETTER_GAP;
        }
    }

    /// <summary>
    /// The earlier passes stroke just the letter's line, so the dot brings its own white and dark
    /// rings here.
    /// </summary>
    private static void DrawFace(Drawing page, Letter letter)
    {
        page.Stroke(letter.Line, Paint.Vertical(letter.Colour.Lighter(0.85f), letter.Colour), PEN);
        if (letter.HasDot)
        {
            // The dot is a passenger, looking out over the word.
            page.Fill(Shape.Circle(0, 16, 46), Colour.White)
                .Fill(Shape.Circle(0, 18, 38), Theme.Ink)
                .Fill(Shape.Circle(0, 18, 28), Theme.Complexion)
                .Fill(new("M-28 13A28.4 28.4 0 0 1 28 13z"), Theme.Red)
                .Fill(Shape.Circle(-10, 22, 4) + Shape.Circle(10, 22, 4), Theme.Ink)
                .Stroke(new("M-7 33Q0 39 7 33"), Theme.Ink, 3.5f);
        }
    }

    /// <summary>
    /// Each larger box grows its radius by the same amount as its sides, which keeps the borders
    /// even round the corners. Stones, dashes and cars are clipped to the street's own box, so the
    /// end stones follow its rounding.
    /// </summary>
    private static void DrawStreet(Drawing logo, Box street)
    {
        const float RADIUS = 56;
        const float KERB = 80;
        // Being odd, it makes the kerb begin and end with a red stone.
        const int STONES = 13;
        logo.Fill(Shape.Box(street.Inset(-24).Moved(0, 14), RADIUS + 24), Paint.Soft(Theme.Shadow, 12))
            .Fill(Shape.Box(street.Inset(-24), RADIUS + 24), Colour.White)
            .Fill(Shape.Box(street.Inset(-11), RADIUS + 11), Theme.Ink)
            .Within(Shape.Box(street, RADIUS), road =>
            {
                road.Fill(Shape.Box(street), Paint.Vertical(Theme.Ink.Lighter(0.14f), Theme.Ink.Lighter(0.3f)));
                // The middle is that of the road below the kerb: 280 + (216 + 80) / 2 = 428.
                var (length, middle) = (street.Width / STONES, street.Y + (street.Height + KERB) / 2);
                for (var i = 0; i < STONES; i++)
                {
                    var (x, colour) = (street.X + i * length, i % 2 == 0 ? Theme.Red : Colour.White);
                    // One unit of overlap covers the seam to the next stone. The lighter fill
                    // stops 14 short, leaving a darker strip as the kerb's front.
                    road.Fill(Shape.Box(x, street.Y, length + 1, KERB), colour.Shade(0.25f))
                        .Fill(Shape.Box(x, street.Y, length + 1, KERB - 14), colour)
                        .Fill(Shape.Box(x + 18, middle - 5, length - 36, 10, 5), Theme.Cream.WithAlpha(0.8f));
                }

                DrawCar(road, new Box(street.X + 130, middle - 43, 230, 86), Theme.Blue);
                DrawCar(road, new Box(street.X + 480, middle - 43, 180, 86), Theme.Green);
                DrawCar(road, new Box(street.X + 780, middle - 43, 150, 86), Theme.Orange);
            });
    }

    /// <summary>A car from above, with the arrow that it wears on the board.</summary>
    private static void DrawCar(Drawing road, Box body, Colour colour)
    {
        // The car faces right: the roof leaves 22 behind it and 54 in front. The glass extends 11
        // behind the roof and 25 ahead of it, so it shows as rear window and windscreen once the
        // roof is painted on top.
        var roof = new Box(body.X + 22, body.Y + 9, body.Width - 76, body.Height - 18);
        var glass = new Box(roof.X - 11, roof.Y + 3, roof.Width + 36, roof.Height - 6);
        var tip = new Vector2(roof.Max.X - 14, body.Centre.Y);
        var arrow = Shape.Line(tip with { X = roof.X + 18 }, tip)
            + Shape.Line(tip + new Vector2(-17, -17), tip, tip + new Vector2(-17, 17));
        var lights = Shape.Ellipse(body.Max.X - 11, tip.Y - 22, 5, 9)
            + Shape.Ellipse(body.Max.X - 11, tip.Y + 22, 5, 9);
        road.Fill(Shape.Box(body.Inset(-6), 32), Theme.Ink)
            .Fill(Shape.Box(body, 26), Paint.Vertical(colour, colour.Shade(0.18f)))
            .Fill(Shape.Box(glass, 18), Theme.Ink.Mix(Theme.Blue, 0.2f))
            .Fill(Shape.Box(roof, 13), Paint.Vertical(colour.Lighter(0.3f), colour))
            .Fill(lights, Theme.Cream)
            .Stroke(arrow, Colour.White, 12);
    }

    /// <param name="Lift">How far above the baseline it stands, which arches the word.</param>
    private sealed record Letter(Shape Line, float Width, float Lift, float Tilt, Colour Colour)
    {
        public bool HasDot { get; init; }

        /// <summary>
        /// Colours the letter's side, seen below its face. A letter in any colour but gold gets the
        /// blue edge.
        /// </summary>
        public Colour Edge => Colour == Theme.Gold ? Theme.Orange.Shade(0.1f) : Theme.Blue.Shade(0.1f);
    }
}

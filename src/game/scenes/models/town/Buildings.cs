/*
 * Adds whole buildings to a site as extension methods. House, Shop and the station's wings start
 * from Shell, which casts the shadow and makes walls and roof, and then put doors and windows on
 * the front; Hall is built from arches instead. Front turns the builder upright, so that a shape's
 * z is height on the wall and the second argument of Fill is how far it stands out.
 */
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>Houses, shops and the station. A site is the middle of the front wall, which faces −z.</summary>
internal static class Buildings
{
    public const float HOUSE_WIDTH = 1.8f;

    private const float DEPTH = 1.4f;

    /// <param name="style">Picks the colours.</param>
    public static void House(this Site site, int style)
    {
        // The remainder lets styles beyond the list start again from its beginning. A negative
        // style would give a negative index.
        var (wall, roof) = World.Houses[style % World.Houses.Count];
        site.Shell(HOUSE_WIDTH, 1.05f, wall, roof);
        site.Front(0, 0).In(roof.Shade(0.2f)).Fill(Arch(0.36f, 0.7f), 0.01f);
        site.Front(-0.54f, 0.52f).Window(0.36f, 0.42f);
        site.Front(0.54f, 0.52f).Window(0.36f, 0.42f);
    }

    /// <summary>Two storeys, with a striped awning over the shop window.</summary>
    public static void Shop(this Site site, int style)
    {
        const int STRIPES = 7;
        const float STRIPE = (HOUSE_WIDTH - 0.16f) / STRIPES;
        var (wall, roof) = World.Houses[style % World.Houses.Count];
        // Odd styles are 0.15 taller, which varies the roof line of a row.
        site.Shell(HOUSE_WIDTH, 1.6f + style % 2 * 0.15f, wall, roof);
        site.Front(0.52f, 0).In(roof.Shade(0.3f)).Fill(Arch(0.36f, 0.62f), 0.01f);
        site.Front(-0.26f, 0.36f).Window(0.9f, 0.42f);
        for (var i = -1; i <= 1; i++)
        {
            site.Front(i * 0.52f, 1.22f).Window(0.32f, 0.36f);
        }

        for (var i = 0; i < STRIPES; i++)
        {
            // Integer division makes the middle stripe number 3, so the stripes run evenly from −3
            // to 3. The pitch lowers the outer end, and the inner end is sunk in the wall.
            site.Solids.At((i - STRIPES / 2) * STRIPE, 0.96f, 0).Turned(pitch: -35).In(i % 2 == 0 ? roof : World.Chalk)
                .Fill(Contour.Box(STRIPE, 0.5f, STRIPE * 0.49f).Moved(0, -0.06f));
        }
    }

    /// <summary>The hall between two wings.</summary>
    public static void Station(this Site site)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // A wing spans 0.7 to 2.2 from the middle and the hall reaches 0.88, so they overlap
            // without a gap. The windows move 0.1 outwards to look centred on the part left in
            // view.
            var wing = site.At(side * 1.45f, 0.25f);
            wing.Shell(1.5f, 1.15f, World.Stone, World.Teal);
            wing.Front(-0.2f + side * 0.1f, 0.55f).Window(0.3f, 0.55f);
            wing.Front(0.2f + side * 0.1f, 0.55f).Window(0.3f, 0.55f);
        }

        site.Hall();
    }

    /// <summary>A vaulted hall with a clock over its door.</summary>
    public static void Hall(this Site site)
    {
        const float HALL = 2;
        site.At(0, HALL / 2).CastShadow(Contour.Box(1.7f, HALL), 1);
        // Starts at the rear and extrudes towards −z, so the vault stops 0.02 behind the front
        // wall.
        var back = site.Solids.At(0, 0, HALL).Upright();
        back.In(World.Teal).Extrude(Arch(1.76f, 2.05f), HALL - 0.02f);
        for (var rib = 0; rib < 4; rib++)
        {
            // Slightly larger than the vault, so that the ribs stand proud of it. The first ends
            // level with the front, at 2 − 1.88 − 0.12 = 0.
            back.At(0, HALL - 0.12f - rib * 0.58f, 0).In(World.Teal.Lighter(0.4f)).Extrude(Arch(1.82f, 2.08f), 0.12f);
        }

        var front = site.Front(0, 0);
        front.In(World.Stone).Fill(Arch(1.56f, 1.94f), 0.01f);
        front.In(World.Coral).Fill(Arch(1.06f, 1.16f), 0.02f);
        // Shines at the foot and is full ink from a height of 0.5, so the whole curve, which
        // starts at 0.62, is dark.
        front.In(point => World.GlassShine.Mix(Ink, Math.Min(1, point.Z * 2))).Fill(Arch(0.84f, 1.04f), 0.03f);

        // Tilted back, to be read from above.
        var clock = site.Solids.At(0, 1.6f, -0.22f).Turned(pitch: -45);
        clock.In(Gold).Fill(Contour.Circle(0.27f, 18));
        clock.In(World.Chalk).Fill(Contour.Circle(0.21f, 18), 0.01f);
        clock.In(Ink).Fill(Contour.Box(0.04f, 0.18f).Moved(0, 0.07f), 0.02f);
        clock.Turned(115).In(Ink).Fill(Contour.Box(0.04f, 0.14f).Moved(0, 0.05f), 0.02f);
    }

    private static MeshBuilder Front(this Site site, float x, float y) => site.Solids.At(x, y, 0).Upright();

    private static void Window(this MeshBuilder wall, float width, float height)
    {
        wall.In(World.Chalk).Extrude(Contour.Box(width, height), 0.025f);
        // Heights count from the window's middle, so adding 0.5 makes the blend run upwards. In a
        // window 0.42 high the pane spans ±0.16, a blend from about 0.12 to 0.88.
        wall.In(point => World.Window.Mix(World.GlassShine, point.Z / height + 0.5f))
            .Fill(Contour.Box(width - 0.08f, height - 0.1f), 0.03f);
    }

    /// <summary>
    /// Runs from the right foot to the left, then over a half circle back to the right. Arch(0.36,
    /// 0.7) has straight sides up to 0.52 and its top at 0.7; the height must be at least half the
    /// width.
    /// </summary>
    private static Contour Arch(float width, float height) => new(
    [
        new(width / 2, 0),
        new(-width / 2, 0),
        .. Enumerable.Range(0, 13).Select(step =>
            new Vector2(-float.CosPi(step / 12f), float.SinPi(step / 12f) - 1) * width / 2 + new Vector2(0, height)),
    ]);

    /// <summary>Walls under a hipped roof, whose tiles lie in overlapping courses.</summary>
    private static void Shell(this Site site, float width, float height, Colour wall, Colour roof)
    {
        const int COURSES = 4;
        const float RISE = 0.15f, RUN = 0.17f;
        var middle = site.At(0, DEPTH / 2);
        middle.CastShadow(Contour.Box(width, DEPTH), height * 0.7f);
        middle.Solids.In(wall.Shade(0.15f)).Block(width + 0.02f, 0.12f, DEPTH + 0.01f);
        middle.Solids.In(wall).Facets((Contour.Box(width, DEPTH), 0), (Contour.Box(width, DEPTH), height));

        var eaves = middle.Solids.At(0, height, 0);
        eaves.At(0, -0.06f, 0).In(World.Chalk).Facets((Course(0), 0), (Course(0), 0.06f));
        for (var course = 0; course < COURSES; course++)
        {
            var (low, high) = (course * RISE, (course + 1) * RISE);
            // Each course is light at its foot and darker at its head, so the step in colour where
            // two meet reads as an overlap.
            eaves.In(roof.Lighter(0.12f), roof.Shade(0.05f), low, high)
                .Facets((Course(course), low), (Course(course + 1), high));
        }

        eaves.In(roof.Lighter(0.3f)).Fill(Course(COURSES), COURSES * RISE);
        // Starts inside the roof, so that the slope hides its foot, and ends 0.2 above the flat
        // top at 0.6.
        eaves.At(width * 0.24f, 0.2f, 0.25f).In(wall).Block(0.22f, 0.6f, 0.22f);
        eaves.At(width * 0.24f, 0.8f, 0.25f).In(World.Iron).Fill(Contour.Box(0.13f, 0.13f), Surfaces.LAYER);

        // The outline at the foot of a course. The depth shrinks faster than the width: a house
        // goes from 1.94 by 1.5 to about 1.06 by 0.14, which leaves a narrow ridge.
        Contour Course(int course) => Contour.Box(width + 0.14f - course * RUN * 1.3f, DEPTH + 0.1f - course * RUN * 2);
    }
}

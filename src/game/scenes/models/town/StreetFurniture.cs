/*
 * Builds kerbs, street furniture, paving and road surfaces by adding shapes to a Site's mesh
 * builders. Standing things go into Solids from height 0 up, flat colour goes onto Ground through
 * Painted, where the layer number decides what covers what, and some pieces cast a shadow. Runs
 * such as kerbs, railings and paving take their ends as coordinates, then adjust the spacing so
 * that whole pieces fit exactly. To lay a run along z, the caller turns the site first.
 */
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>What stands on a pavement. Long things run along x.</summary>
internal static class StreetFurniture
{
    private const float KERB_WIDTH = 0.12f;
    private const float KERB_HEIGHT = 0.07f;

    /// <summary>A kerb just inside an outline.</summary>
    public static void Kerb(this Site site, Contour outline)
    {
        var stone = site.Solids.In(World.Kerb);
        stone.Loft((outline, 0), (outline, KERB_HEIGHT));
        stone.At(0, KERB_HEIGHT, 0).Border(outline, KERB_WIDTH);
        // Lofted from the top down, opposite to the outer wall, so that this wall faces the
        // middle. The outline must be wider than two kerb widths for it to exist.
        stone.Loft((outline.Grown(-KERB_WIDTH), KERB_HEIGHT), (outline.Grown(-KERB_WIDTH), 0));
    }

    /// <summary>A straight run of kerbstones.</summary>
    public static void Kerb(this Site site, float left, float right)
    {
        // Rounds up so that no stone is longer than 0.9: a run of 4 gets 5 stones of 0.8. When
        // right is not beyond left the count is zero or less and nothing is laid, which the lot's
        // road kerbs rely on.
        var stones = (int)MathF.Ceiling((right - left) / 0.9f);
        var length = (right - left) / stones;
        for (var i = 0; i < stones; i++)
        {
            site.Solids.At(left + (i + 0.5f) * length, 0, 0).In(World.Kerb.Mix(World.Lane, i % 2 * 0.5f))
                .Block(length, KERB_HEIGHT, KERB_WIDTH);
        }
    }

    public static void Railing(this Site site, float left, float right)
    {
        const float HEIGHT = 0.36f;
        site.At((left + right) / 2, 0).CastShadow(Contour.Box(right - left, 0.02f), HEIGHT, 0.06f);
        var iron = site.Solids.In(World.Teal);
        // The rail starts at the right end, and the roll lays its length towards -x.
        iron.At(right, HEIGHT - 0.06f, 0).Turned(roll: 90).Cylinder(0.042f, right - left, sides: 6);
        // There is one post more than there are gaps, so both ends get one: a run of 2.8 has 4
        // gaps and 5 posts. A run needs at least one gap, or the first post's position is 0
        // divided by 0.
        var gaps = (int)MathF.Round((right - left) / 0.7f);
        for (var i = 0; i <= gaps; i++)
        {
            var post = iron.At(float.Lerp(left, right, (float)i / gaps), 0, 0);
            post.Lathe(6, (0.055f, 0), (0.048f, HEIGHT));
            post.At(0, HEIGHT, 0).In(Gold).Sphere(0.075f, 6);
        }
    }

    public static void Bench(this Site site)
    {
        site.CastShadow(Contour.Box(0.86f, 0.28f), 0.3f, 0.08f);
        var wood = site.Solids.In(World.Wood);
        // Each pass lays one seat slat, one back slat and the leg and upright of one end. The
        // upper back slat sits 0.02 further back, so the bench leans and faces -z.
        for (var slat = 0; slat < 2; slat++)
        {
            wood.At(0, 0.2f, slat * 0.13f - 0.1f).Block(0.9f, 0.04f, 0.105f);
            wood.At(0, 0.3f + slat * 0.14f, 0.14f + slat * 0.02f).Block(0.9f, 0.1f, 0.04f);
            site.Solids.At(slat * 0.7f - 0.35f, 0, 0.04f).In(World.Iron).Block(0.06f, 0.2f, 0.36f);
            site.Solids.At(slat * 0.7f - 0.35f, 0.2f, 0.21f).In(World.Iron).Block(0.06f, 0.3f, 0.04f);
        }
    }

    public static void Lamp(this Site site)
    {
        site.CastShadow(Contour.Circle(0.1f, 8), 0.3f, 0.1f);
        site.Solids.In(World.Iron).Lathe(8, (0.11f, 0), (0.09f, 0.14f), (0.035f, 0.22f), (0.03f, 1.3f));
        // The globe spans 1.23 to 1.53, so the pole's top at 1.3 and the cap's foot at 1.5 are
        // both buried in it.
        site.Solids.At(0, 1.38f, 0).In(Gold, World.Headlight, -0.12f, 0.08f).Sphere(0.15f);
        site.Solids.At(0, 1.5f, 0).In(World.Iron).Lathe(8, (0.09f, 0), (0.03f, 0.06f), (0, 0.14f));
    }

    /// <summary>A striped parasol over a café table and its stools.</summary>
    public static void Parasol(this Site site, Colour colour)
    {
        // Must be even, or two panels of the same colour would meet where the ring closes.
        const int PANELS = 10;
        site.CastShadow(Contour.Circle(0.42f, PANELS), 0.8f);
        site.Solids.In(World.Chalk).At(0, 0.26f, 0).Cylinder(0.25f, 0.04f, sides: 12);
        site.Solids.In(World.Bark).Cylinder(0.025f, 1.36f, sides: 6);
        site.Solids.At(-0.38f, 0, -0.1f).In(World.Wood).Cylinder(0.1f, 0.18f);
        site.Solids.At(0.38f, 0, -0.1f).In(World.Wood).Cylinder(0.1f, 0.18f);

        var (hem, edge) = (Contour.Circle(0.53f, PANELS).AtHeight(0.96f), Contour.Circle(0.5f, PANELS).AtHeight(1.06f));
        for (var i = 0; i < PANELS; i++)
        {
            // The remainder joins the last panel, 9, back to point 0.
            var (cloth, next) = (site.Solids.In(i % 2 == 0 ? colour : World.Chalk), (i + 1) % PANELS);
            cloth.Face(hem[i], hem[next], edge[next], edge[i]);
            cloth.Face(edge[i], edge[next], new Vector3(0, 1.3f, 0));
        }
    }

    public static void Fountain(this Site site)
    {
        var basin = Contour.Circle(0.72f, 20);
        site.Painted(World.PavingJoint.Mix(World.Coral, 0.2f), 2).Fill(Contour.Circle(0.95f, 24));
        site.CastShadow(basin, 0.25f, 0.08f);
        site.Solids.In(World.Kerb).Lathe(20, (0.72f, 0), (0.72f, 0.17f), (0.68f, 0.21f), (0.61f, 0.21f), (0.58f, 0.1f));
        // The water's radius of 0.62 is more than the basin's inner wall at that height, so its
        // edge is hidden in the stone.
        site.Solids.In(World.Water).Fill(basin.Grown(-0.1f), 0.12f);
        site.Solids.At(0, 0.125f, 0).In(World.Water.Lighter(0.55f)).Border(Contour.Circle(0.44f, 20), 0.035f);
        site.Solids.In(World.Kerb)
            .Lathe(12, (0.14f, 0.1f), (0.08f, 0.34f), (0.3f, 0.48f), (0.3f, 0.53f), (0.24f, 0.53f));
        // Starts at radius 0.25, just over the inner edge of the bowl's rim at 0.24, to leave no
        // gap.
        site.Solids.In(World.Water, World.Chalk, 0.53f, 0.95f)
            .Lathe(12, (0.25f, 0.53f), (0.05f, 0.55f), (0.04f, 0.75f), (0.11f, 0.85f), (0, 0.95f));
    }

    /// <summary>Flagstones in staggered rows.</summary>
    public static void Paving(this Site site, float left, float near, float right, float far)
    {
        const float LENGTH = 1, JOINT = 0.028f;
        // The row depth is stretched or squeezed to fill the area: 3.82 gives 7 rows of about
        // 0.546.
        var rows = (int)MathF.Round((far - near) / 0.55f);
        var depth = (far - near) / rows;
        for (var row = 0; row < rows; row++)
        {
            var z = near + row * depth;
            site.Painted(World.PavingJoint).Fill(left, z, right, z + JOINT);
            var stone = 0;
            // Odd rows start half a stone further left, and the clamping below cuts the stones at
            // both ends.
            for (var x = left - row % 2 * LENGTH / 2; x < right; x += LENGTH, stone++)
            {
                // The remainder runs 0, 2, 4, 1, 3 along the first row and 3, 0, 2, 4, 1 along the
                // second, so neighbours differ in tone without any random numbers.
                var tone = World.Paving.Mix(World.PavingJoint, (stone * 7 + row * 3) % 5 * 0.07f);
                var (start, end) = (Math.Max(x, left), Math.Min(x + LENGTH, right));
                // Joint and stone share layer 0, so they must meet edge to edge and not overlap.
                site.Painted(World.PavingJoint).Fill(start, z + JOINT, start + JOINT, z + depth);
                site.Painted(tone).Fill(start + JOINT, z + JOINT, end, z + depth);
            }
        }
    }

    /// <summary>A road marking that points along +z.</summary>
    public static void Chevron(this MeshBuilder paint) => paint.Fill(new Contour(
        new(0, 0.16f), new(0.2f, -0.04f), new(0.2f, -0.18f), new(0, 0.02f), new(-0.2f, -0.18f), new(-0.2f, -0.04f)));

    /// <summary>A road along x about the site, with a dashed middle line.</summary>
    public static void Road(this Site site, float reach, float width)
    {
        site.Painted(World.Road).Fill(-reach, -width / 2, reach, width / 2);
        // Dashes sit on whole units, 0.52 long with gaps of 0.48.
        for (var x = -MathF.Floor(reach); x < reach; x++)
        {
            site.Painted(World.Kerb, 1).Fill(Contour.Box(0.52f, 0.07f).Moved(x, 0));
        }
    }
}

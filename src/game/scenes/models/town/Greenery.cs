/*
 * Adds plants, raised beds and a pond with ducks to a Site by writing into its three mesh
 * builders. Plants and ducks go into Solids, water and grass into Ground as numbered layers, and
 * cast shadows into Shadows. Nothing is returned, and sizes are fixed around the site's origin, so
 * callers choose place and scale through Site.At. Both leafy trees share one private Tree, and
 * Foliage colours the round clumps of trees, bushes and hedges.
 */
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>Trees, hedges, flowers and water.</summary>
internal static class Greenery
{
    public static void Tree(this Site site) => site.Tree(World.DeepLeaf, World.Leaf);

    public static void CherryTree(this Site site) => site.Tree(World.DeepBlossom, World.Blossom);

    public static void Pine(this Site site)
    {
        site.CastShadow(Contour.Circle(0.42f, 10), 0.8f);
        site.Solids.In(World.Bark).Lathe(6, (0.09f, 0), (0.08f, 0.5f));
        for (var tier = 0; tier < 3; tier++)
        {
            // The tiers start at 0.45, 0.93 and 1.41 with scales 1, 0.76 and 0.52. The lowest cone
            // ends at 1.35, above the next one's foot, so no gap shows between them.
            site.Solids.At(0, 0.45f + tier * 0.48f, 0).Scaled(1 - tier * 0.24f)
                .In(World.DeepLeaf.Shade(0.15f), World.DeepLeaf.Mix(World.Leaf, 0.5f + tier * 0.2f), 0, 0.6f)
                .Lathe(10, (0.52f, 0), (0.48f, 0.12f), (0, 0.9f));
        }
    }

    public static void Bush(this Site site)
    {
        site.CastShadow(Contour.Box(0.7f, 0.4f, 0.18f, steps: 1), 0.3f, 0.1f);
        (float, float, float)[] clumps = [(0, 0.05f, 0.27f), (-0.24f, -0.03f, 0.19f), (0.25f, -0.04f, 0.2f)];
        foreach (var (x, z, radius) in clumps)
        {
            site.Solids.At(x, radius * 0.6f, z).Foliage(radius, World.DeepLeaf, World.Leaf, sides: 10);
        }
    }

    /// <summary>A hedge that runs along x.</summary>
    public static void Hedge(this Site site, float length)
    {
        site.CastShadow(Contour.Box(length, 0.34f, 0.15f, steps: 1), 0.4f, 0.1f);
        // Rounds down, then spreads the clumps evenly: a length of 1.8 gives 5 clumps 0.36 apart,
        // centred from -0.72 to 0.72. A length under 0.34 gives a shadow with no leaves.
        var clumps = (int)(length / 0.34f);
        for (var i = 0; i < clumps; i++)
        {
            site.Solids.At((i + 0.5f) * length / clumps - length / 2, 0.14f, 0)
                .Foliage(i % 2 == 0 ? 0.23f : 0.27f, World.DeepLeaf, World.Leaf, sides: 10);
        }
    }

    /// <summary>A few blooms; each <paramref name="variety"/> has its own colour and arrangement.</summary>
    public static void Flowers(this Site site, int variety)
    {
        var ring = Contour.Circle(0.085f, 10).Points;
        // Pulling in every second of the ten points leaves a star of five petals.
        var petals = new Contour([.. ring.Select((point, i) => point * (i % 2 == 0 ? 1 : 0.62f))]);
        // The variety may exceed the number of colours but must not be negative, because % keeps
        // the sign and the index would fail. Callers that add a side of -1 therefore add at least
        // 1 too.
        var colour = World.Flowers[variety % World.Flowers.Count];
        for (var i = 0; i < 3; i++)
        {
            // Turning before moving sets the blooms round the centre, 120 degrees apart and at
            // distances 0.11, 0.145 and 0.18.
            var bloom = site.Solids.Turned(variety * 50 + i * 120).At(0, 0.12f, 0.11f + i * 0.035f);
            bloom.In(colour).Fill(petals);
            bloom.In(colour == Gold ? World.Coral : Gold).Fill(Contour.Circle(0.03f, 5), Surfaces.LAYER);
        }
    }

    /// <summary>A raised bed of grass with a kerb round it.</summary>
    public static void Planter(this Site site, float width, float length)
    {
        var plan = Contour.Box(width, length, Math.Min(width, length) * 0.45f, steps: 4);
        site.Kerb(plan);
        site.Painted(World.Grass, 3).Fill(plan);
    }

    public static void Pond(this Site site, float width, float length)
    {
        var shore = Contour.Box(width, length, length * 0.48f, steps: 6);
        // The kerb is 0.12 wide but the outline grows by only 0.1, so the stone overlaps the
        // water's edge by 0.02 and hides the join.
        site.Kerb(shore.Grown(0.1f));
        site.Painted(World.Water.Shade(0.1f), 2).Fill(shore);
        // The lighter water is smaller and shifted, which leaves a dark rim 0.17 wide on the +z
        // side and 0.03 on the -z side.
        site.Painted(World.Water, 3).Fill(shore.Grown(-0.1f).Moved(0.02f, -0.07f));
        foreach (var (x, z) in ((float, float)[])[(-0.3f, 0.12f), (-0.22f, -0.18f), (0.32f, -0.1f)])
        {
            site.At(x * width, z * length).Painted(World.Leaf, 4).Fill(Contour.Circle(0.14f, 9));
        }

        site.At(0.05f * width, 0.05f).Duck();
        site.At(0.05f * width + 0.42f, 0.2f, 0.6f).Duck();
    }

    private static void Duck(this Site site)
    {
        // Site.At does not scale the ground's height, so the ripple keeps its layer above the
        // water for the smaller duck too.
        site.Painted(World.Water.Lighter(0.5f), 4).Border(Contour.Circle(0.28f, 14), 0.03f);
        site.Solids.At(0, 0.06f, 0).Scaled(1.35f, 0.9f, 1).In(Gold).Sphere(0.14f, 8);
        site.Solids.At(-0.12f, 0.26f, 0).In(Gold).Sphere(0.09f, 8);
        // The roll lays the cone's axis along -x, the way the head points.
        site.Solids.At(-0.18f, 0.26f, 0).Turned(roll: 90).In(World.Coral).Lathe(5, (0.045f, 0), (0, 0.11f));
    }

    private static void Tree(this Site site, Colour shade, Colour light)
    {
        site.CastShadow(Contour.Circle(0.46f, 10), 0.9f, 0.18f);
        site.Solids.In(World.Bark).Lathe(6, (0.12f, 0), (0.08f, 0.2f), (0.07f, 0.9f));
        site.Solids.At(0, 1.38f, 0.04f).Foliage(0.46f, shade, light, sides: 12);
        site.Solids.At(-0.3f, 1.08f, -0.08f).Foliage(0.32f, shade, light, sides: 10);
        site.Solids.At(0.3f, 1.06f, -0.1f).Foliage(0.3f, shade, light, sides: 10);
    }

    /// <summary>
    /// The colour heights are multiples of the radius, so clumps of any size are shaded alike.
    /// </summary>
    private static void Foliage(this MeshBuilder mesh, float radius, Colour shade, Colour light, int sides) =>
        mesh.In(shade, light, -0.4f * radius, radius).Sphere(radius, sides);
}

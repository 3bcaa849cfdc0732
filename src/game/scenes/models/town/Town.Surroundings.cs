using static Selvanto.Scenes.BoardLayout;
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

// What fills the edges of the screen. The grass itself is the camera's background.
internal static partial class Town
{
    private const float HEDGE_Z = LANE_BOTTOM - VERGE - 0.5f;
    private const float PROMENADE_FAR = HEDGE_Z - 0.55f;

    /// <summary>Kept bare in the middle, where the booster buttons are.</summary>
    private static void LayPromenade(Site site)
    {
        site.Paving(-REACH, PROMENADE_FAR - 2.75f, REACH, PROMENADE_FAR);
        site.At(0, PROMENADE_FAR + 0.06f).Kerb(-REACH, REACH);
        for (var i = 0; i < 4; i++)
        {
            site.At(i * 2.8f - 4.2f, HEDGE_Z).Hedge(1.8f);
        }

        for (var i = 0; i < 3; i++)
        {
            site.At(i * 2.8f - 2.8f, HEDGE_Z - 0.05f, 1.25f).Flowers(i);
        }

        site.At(-4.95f, PROMENADE_FAR - 1.7f).PlantedTree(Greenery.Tree);
        site.At(4.95f, PROMENADE_FAR - 1.7f).PlantedTree(Greenery.CherryTree);
    }

    /// <summary>On a tall screen the buttons move down, and leave room for a garden above them.</summary>
    private static void LayTallEnds(Site site)
    {
        var garden = site.At(0, PROMENADE_FAR - 1.35f);
        garden.Pond(3.3f, 1.6f);
        garden.At(-2.75f, 0.1f).Bench();
        garden.At(2.75f, 0.1f).Bench();
        garden.At(-3.7f, -0.2f, 0.9f).Lamp();
        garden.At(3.7f, -0.2f, 0.9f).Lamp();
        site.Paving(-REACH, PROMENADE_FAR - 9.35f, REACH, PROMENADE_FAR - 2.75f);
        for (var i = 0; i < 8; i++)
        {
            Scatter(site, i % 3 == 1 ? Greenery.Pine : Greenery.Tree, (i * 1.45f - 5, 11.7f + i % 2 * 0.5f));
        }
    }

    private static void LayWideSides(Site site)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var verge = site.At(side * 6.5f, 0);
            Scatter(verge, Greenery.Tree, (0, 0.1f), (side * 0.1f, -5.3f), (side * 2.4f, -0.6f));
            Scatter(verge, side < 0 ? Greenery.Pine : Greenery.CherryTree, (side * -0.1f, -7.5f));
            Scatter(verge, Greenery.Bush, (side * -0.3f, -3.4f), (side * 1.2f, 0.8f));
            verge.At(side * 0.2f, -2.7f).House(side + 2);
            verge.At(side * 2, -5.6f).House(side + 1);
            verge.At(side * -0.6f, -0.4f).Flowers(side + 1);
            verge.At(side * 0.5f, -3.3f).Flowers(side + 2);
            verge.At(side * -0.6f, -5.8f).Flowers(side + 3);
            verge.At(0, PROMENADE_FAR - 0.8f).Bench();

            var island = site.At(side * 7.6f, BAY_Z + 0.05f);
            island.Planter(4.1f, 2.3f);
            island.At(side * -1.1f, -0.2f).Tree();
            island.At(side * -0.2f, -0.6f).Flowers(side + 1);
            island.At(side * 0.8f, 0).Bush();
            site.At(side * 8.5f, 7.4f).PlantedTree(Greenery.Tree);
        }

        site.At(-6.3f, 7.1f).Parasol(World.Teal);
        site.At(6.4f, 7.2f).PlantedTree(Greenery.CherryTree);
        site.At(7.5f, SHOPS_Z).Shop(2);
        LayShops(site, first: 4, count: 2);
    }

    private static void PlantedTree(this Site site, Action<Site> tree)
    {
        site.Planter(1.2f, 1.05f);
        tree(site.At(0, 0.05f, 0.95f));
    }

    /// <summary>Plants one thing at each spot, no two neighbours quite the same size.</summary>
    private static void Scatter(Site site, Action<Site> plant, params (float X, float Z)[] spots)
    {
        foreach (var (x, z) in spots)
        {
            plant(site.At(x, z, 1.05f + 0.12f * MathF.Sin(x * 7 + z * 3)));
        }
    }
}

/*
 * Fills the ground beside the lot, and Lay calls it only when the screen is wider than 9:16.
 * LaySides dresses a fixed strip on either side, and LayOutskirts then repeats a plot outwards
 * until Reach is covered. Moving a site does not mirror it, so offsets are multiplied by side: a
 * positive factor points away from the lot and a negative one towards it.
 */
using static Selvanto.Scenes.BoardLayout;
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

// What only a wide screen shows.
internal static partial class Town
{
    /// <summary>What a tablet shows to either side of the lot.</summary>
    private static void LaySides(Site site)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var verge = site.At(side * 6.5f, 0);
            Scatter(verge, Greenery.Tree, (0, 0.1f), (side * 0.1f, -5.3f), (side * 2.4f, -0.6f));
            Scatter(verge, side < 0 ? Greenery.Pine : Greenery.CherryTree, (side * -0.1f, -7.5f));
            Scatter(verge, Greenery.Bush, (side * -0.3f, -3.4f), (side * 1.2f, 0.8f));
            // Left and right get houses 1 and 3 here and 0 and 2 below, so the four differ.
            verge.At(side * 0.2f, -2.7f).House(side + 2);
            verge.At(side * 2, -5.6f).House(side + 1);
            verge.At(side * -0.6f, -0.4f).Flowers(side + 1);
            verge.At(side * 0.5f, -3.3f).Flowers(side + 2);
            verge.At(side * -0.6f, -5.8f).Flowers(side + 3);
            verge.At(0, PromenadeFar - 0.8f).Bench();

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
        // Carries on from the four shops that LayPlaza has laid, numbers 0 to 3.
        LayShops(site, first: 4, count: 2);
    }

    /// <summary>Plot after plot, for a screen wider than a tablet's.</summary>
    private static void LayOutskirts(Site site)
    {
        const float FIRST = 12.1f, PLOT = 2 * (Buildings.HOUSE_WIDTH + 0.07f);
        // Tests the previous plot's centre, so the last plot may be centred up to one PLOT beyond
        // Reach. Stopping at the first centre past Reach could leave its inner half bare on
        // screen.
        for (var plot = 0; FIRST + (plot - 1) * PLOT < Reach; plot++)
        {
            foreach (var side in (int[])[-1, 1])
            {
                // The style is never negative, as Flowers needs: plot 0 gives 0 on the left and 2
                // on the right, plot 1 gives 1 and 3.
                var (ground, style) = (site.At(side * (FIRST + plot * PLOT), 0), plot + side + 1);

                // The terrace goes on from its last shop, which is further out on the left.
                var terrace = ground.At(side < 0 ? 1.93f : -2.73f, SHOPS_Z);
                terrace.Shop(2 * style + 2);
                // Half a plot is one house width plus its gap, so the second shop stands next to
                // the first with the terrace's usual spacing.
                terrace.At(side * PLOT / 2, 0).Shop(2 * style + 3);
                ground.At(-side * 1.7f, 7.3f).Bench();
                ground.At(0, 7.4f).PlantedTree(style % 2 == 0 ? Greenery.CherryTree : Greenery.Tree);
                ground.At(0, BAY_Z + 0.05f).Planter(3.2f, 2.3f);
                Scatter(ground, Greenery.Bush, (-0.6f, BAY_Z + 0.3f), (0.6f, BAY_Z - 0.2f), (-side * 1.2f, -3.4f));
                // Houses alternate between z -2.4 and -1 from plot to plot, which breaks up the
                // row.
                ground.At(0, -2.4f + plot % 2 * 1.4f).House(style + 4);
                Scatter(ground, Greenery.Tree, (-side * 1.8f, -1.8f), (side * 0.6f, -5.4f));
                Scatter(ground, Greenery.Pine, (-side * 1.2f, -7.4f));
                ground.At(side * 0.5f, -7).Flowers(style);
                ground.At(-side * 1.7f, PromenadeFar - 0.8f).Bench();
            }
        }
    }
}

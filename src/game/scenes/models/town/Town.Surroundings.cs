using static Selvanto.Scenes.BoardLayout;

namespace Selvanto.Scenes;

// What fills the edges of tall and of wide screens. The grass itself is the camera's background.
internal static partial class Town
{
    private const float PARK_FAR = LANE_BOTTOM - VERGE;

    private static void LayPark(Site lot)
    {
        var site = lot.At(0, PARK_FAR);
        foreach (var x in (float[])[-4.1f, -1.37f, 1.37f, 4.1f])
        {
            site.At(x, -0.55f).Hedge(1.8f);
        }

        site.Paving(-REACH, -3.3f, REACH, -2.2f);
        site.At(-1.7f, -5.2f).Pond(3.6f, 1.9f);
        site.At(2.2f, -3.85f).Bench();
        site.At(3.2f, -3.75f, 0.9f).Lamp();
        Scatter(site, Greenery.Tree, (-4.85f, -2), (4.7f, -5.2f), (-4.9f, -7.4f), (1.6f, -8.6f), (7, -1.9f), (-7, -5));
        Scatter(site, Greenery.CherryTree, (4.9f, -1.95f), (-4.7f, -5), (3.3f, -7.2f), (-2, -9));
        Scatter(site, Greenery.Pine, (-6.6f, -1.8f), (6.4f, -5), (5, -8.6f), (-3.6f, -8.8f));
        Scatter(site, Greenery.Bush, (1.1f, -5.7f), (-3.1f, -6.9f), (0, -7.3f), (-5.9f, -3.9f), (5.8f, -3.9f));
        for (var i = 0; i < 9; i++)
        {
            site.At(i - 4, -1.3f - i % 2 * 0.4f).Flowers(i);
            site.At(i * 1.1f - 4.4f, -3.9f - i * 5 % 7 * 0.62f - (i is > 0 and < 5 ? 2.7f : 0)).Flowers(i + 1);
        }
    }

    private static void LayOutskirts(Site site)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var verge = site.At(side * 6.5f, 0);
            Scatter(verge, Greenery.Tree, (0, 0.2f), (side * 0.1f, -5.2f));
            Scatter(verge, side < 0 ? Greenery.Pine : Greenery.CherryTree, (side * -0.1f, -7.1f));
            Scatter(verge, Greenery.Bush, (side * -0.3f, -3.6f), (side * 1.2f, 0.8f));
            verge.At(side * 0.3f, -2.7f).House(side + 2);
            verge.At(side * 2, -5.6f).House(side + 1);
            verge.At(side * -0.5f, -0.5f).Flowers(side + 1);
            verge.At(side * 0.5f, -3.4f).Flowers(side + 2);
            verge.At(side * -0.5f, -5.9f).Flowers(side + 3);
        }

        for (var i = 0; i < 9; i++)
        {
            Scatter(site, i % 3 == 1 ? Greenery.Pine : Greenery.Tree, (i * 1.7f - 6.8f, 12 + i % 2 * 0.6f));
        }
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

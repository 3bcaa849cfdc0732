using static Selvanto.Scenes.BoardLayout;

namespace Selvanto.Scenes;

// What fills the two ends of the screen. The grass itself is the camera's background.
internal static partial class Town
{
    private const float HEDGE_Z = LANE_BOTTOM - VERGE - 0.45f;

    /// <summary>With less spare depth, a banner would push the booster buttons up over the pond.</summary>
    private const float POND_DEPTH = 2.3f;

    /// <summary>The promenade keeps to the foot of the screen, as the booster buttons do.</summary>
    private static float PromenadeFar => HEDGE_Z - 0.55f - SpareDepth;

    /// <summary>A hedge along the lane, and on a tall screen a lawn between it and the promenade.</summary>
    private static void LayGarden(Site site)
    {
        var hasPond = SpareDepth >= POND_DEPTH;
        var border = site.At(0, HEDGE_Z);
        foreach (var side in (int[])[-1, 1])
        {
            border.At(side * 4.2f, 0).Hedge(1.8f);
            if (hasPond)
            {
                border.At(side * 2.5f, -0.25f).Bench();
                border.At(side * 4.75f, -2.1f, 0.8f).Pine();
            }
            else
            {
                border.At(side * 1.4f, 0).Hedge(1.8f);
                border.At(side * 2.8f, -0.05f, 1.25f).Flowers(side + 1);
            }
        }

        if (hasPond)
        {
            border.At(0, -0.45f).Pond(3.2f, 1.25f);
        }
        else
        {
            border.At(0, -0.05f, 1.25f).Flowers(1);
        }

        var lawn = SpareDepth - (hasPond ? 1.9f : 0.9f);
        for (var row = 0; row < lawn; row++)
        {
            for (var i = 0; i < 4; i++)
            {
                site.At(i * 2.1f - 3.4f + row % 2 * 0.6f, PromenadeFar + 0.55f + row + i % 2 * 0.15f, 1.25f)
                    .Flowers(i + row);
            }
        }
    }

    /// <summary>Kept bare in the middle, where the booster buttons are.</summary>
    private static void LayPromenade(Site site)
    {
        site.Paving(-Reach, PromenadeFar - 2.75f, Reach, PromenadeFar);
        site.At(0, PromenadeFar + 0.06f).Kerb(-Reach, Reach);
        site.At(-4.84f, PromenadeFar - 1.75f, 0.8f).PlantedTree(Greenery.Tree);
        site.At(4.84f, PromenadeFar - 1.75f, 0.8f).PlantedTree(Greenery.CherryTree);
    }

    /// <summary>What a tall screen shows behind the shops.</summary>
    private static void LayWood(Site site)
    {
        for (var depth = 0f; depth < SpareDepth; depth += 3)
        {
            for (var i = 0; i < 8; i++)
            {
                var z = 11.7f + depth + i % 2 * 0.5f;
                Scatter(site, i % 3 == 1 ? Greenery.Pine : Greenery.Tree, (i * 1.45f - 5, z));
            }
        }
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

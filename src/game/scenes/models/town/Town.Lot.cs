/*
 * Lays the parking lot's chequered slabs and chalk lines, then the lane that runs round three
 * sides of it up to the road. Base colours share layer 0 and only touch at their edges, while
 * chalk, arrows and the drain lie on higher layers. Both methods take their edges from the same
 * constants, so moving one moves the slabs and the lane together.
 */
using static Selvanto.Scenes.BoardLayout;
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

// Slabs and lanes lie side by side rather than stacked: the ground is most of a frame's pixels.
internal static partial class Town
{
    /// <summary>From the middle of the lane round the lot to its outer kerb.</summary>
    private const float VERGE = 0.5f;

    private const float LINE_WIDTH = 0.05f;
    private const float SLABS_SIDE = LOT_RIGHT + 0.08f;
    private const float SLABS_NEAR = LOT_BOTTOM - 0.1f;

    private static void LayLot(Site site)
    {
        const int SLABS = 8;
        const float TICK = 0.4f;
        // Divides the whole area by 8, so the last row ends exactly at the road.
        var slab = new Vector2(2 * SLABS_SIDE, ROAD_NEAR - SLABS_NEAR) / SLABS;
        for (var i = 0; i < SLABS * SLABS; i++)
        {
            var (row, column) = Math.DivRem(i, SLABS);
            var (x, z) = (column * slab.X - SLABS_SIDE, SLABS_NEAR + row * slab.Y);
            site.Painted(World.Lot.Mix(World.Lane, (row + column) % 2 * 0.16f)).Fill(x, z, x + slab.X, z + slab.Y);
        }

        var chalk = site.Painted(World.Chalk, 1);
        // One line width longer than the slabs, to fill the corners where the side lines stick out
        // by half their width.
        chalk.At(0, 0, SLABS_NEAR).Fill(Contour.Box(2 * SLABS_SIDE + LINE_WIDTH, LINE_WIDTH));
        foreach (var side in (int[])[-1, 1])
        {
            var line = chalk.At(side * SLABS_SIDE, 0, SLABS_NEAR);
            line.Fill(-LINE_WIDTH / 2, 0, LINE_WIDTH / 2, SLABS * slab.Y);
            for (var row = 1; row < SLABS; row++)
            {
                // Ticks point inwards from either side. Rows 1 to 7 get one; the two ends are
                // skipped.
                line.At(-side * TICK / 2, 0, row * slab.Y).Fill(Contour.Box(TICK, LINE_WIDTH));
            }
        }
    }

    private static void LayLane(Site site)
    {
        var (edge, bottom) = (LANE_RIGHT + VERGE, LANE_BOTTOM - VERGE);
        // Three rectangles form a U around the slabs without overlapping them.
        site.Painted(World.Lane).Fill(-edge, bottom, edge, SLABS_NEAR);
        site.Painted(World.Lane).Fill(-edge, SLABS_NEAR, -SLABS_SIDE, ROAD_NEAR);
        site.Painted(World.Lane).Fill(SLABS_SIDE, SLABS_NEAR, edge, ROAD_NEAR);
        // Runs 0.12 past each edge to close the corners with the side kerbs.
        site.At(0, bottom - 0.06f).Kerb(-edge - 0.12f, edge + 0.12f);
        site.At(0, LANE_BOTTOM).Drain();
        var paint = site.Painted(World.Lot.Lighter(0.5f), 1);
        foreach (var side in (int[])[-1, 1])
        {
            // After the turn, the run's ends are z values. It stops 0.12 short of the road, where
            // the kerb along the road takes over.
            site.At(side * (edge + 0.06f), 0).Turned(-90).Kerb(bottom, ROAD_NEAR - 0.12f);
            site.At(side * (Reach + edge) / 2, ROAD_NEAR - 0.06f).Kerb((edge - Reach) / 2, (Reach - edge) / 2);
            // Arrows point outwards from the middle, and those further down then lead up both
            // sides towards +z.
            paint.At(side * 1.3f, 0, LANE_BOTTOM).Turned(side * 90).Chevron();
            paint.At(side * 3.5f, 0, LANE_BOTTOM).Turned(side * 90).Chevron();
            for (var i = 0; i < 4; i++)
            {
                paint.At(side * LANE_RIGHT, 0, 0.6f - 2.1f * i).Chevron();
            }
        }
    }

    private static void Drain(this Site site)
    {
        site.Painted(World.Lane.Mix(World.Road, 0.3f), 1).Fill(Contour.Box(0.56f, 0.36f, 0.06f));
        for (var slot = -2; slot <= 2; slot++)
        {
            site.At(slot * 0.095f, 0).Painted(World.Forecourt, 2).Fill(Contour.Box(0.04f, 0.22f));
        }
    }
}

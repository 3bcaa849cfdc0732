using static Selvanto.Scenes.BoardLayout;
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>Everything on the board that never moves, in board units.</summary>
internal static partial class Town
{
    /// <summary>How far the scenery reaches to each side; beyond it the camera's background carries on the grass.</summary>
    private const float REACH = 10;

    /// <summary>From the middle of the lane round the lot to its outer kerb.</summary>
    private const float VERGE = 0.45f;

    private const float ROAD_NEAR = ROAD_Z - ROAD_WIDTH / 2;
    private const float ROAD_FAR = ROAD_Z + ROAD_WIDTH / 2;
    private const float PLAZA_NEAR = 5.98f;
    private const float PLAZA_FAR = 9.9f;

    private static readonly Lazy<Scenery> m_scenery = new(() => new Scenery(Surfaces.ViewDirection, site =>
    {
        LayLot(site);
        LayRoad(site);
        LayPlaza(site);
        LayPark(site);
        LayOutskirts(site);
    }));

    /// <summary>Makes the board's meshes ahead of the first level.</summary>
    public static void Prepare() => _ = (m_scenery.Value, CarMeshes.Of(CarShape.Bus));

    public static Transform Build(Transform board) => m_scenery.Value.Build(board, "Town");

    /// <summary>Makes an object the board's camera: pitched, lit, and looking at the origin.</summary>
    public static Camera AddCamera(SceneObject owner)
    {
        (owner.Transform.Position, owner.Transform.Rotation) = (Surfaces.ViewDirection * -40, Surfaces.FacingCamera);
        return owner.Add(new Camera { Background = World.Grass, Lighting = World.Daylight });
    }

    private static void LayLot(Site site)
    {
        var (edge, bottom) = (LANE_RIGHT + VERGE, LANE_BOTTOM - VERGE);
        var (inner, innerBottom) = (LOT_RIGHT + 0.08f, LOT_BOTTOM - 0.1f);

        // Side by side rather than stacked: the ground is most of a frame's pixels.
        const int SLABS = 8;
        var slab = new Vector2(2 * inner, ROAD_NEAR - innerBottom) / SLABS;
        for (var i = 0; i < SLABS * SLABS; i++)
        {
            var (row, column) = Math.DivRem(i, SLABS);
            var (x, z) = (column * slab.X - inner, innerBottom + row * slab.Y);
            site.Painted(World.Lot.Mix(World.Lane, (row + column) % 2 * 0.16f)).Fill(x, z, x + slab.X, z + slab.Y);
        }

        site.Painted(World.Lane).Fill(-edge, bottom, edge, innerBottom);
        site.Painted(World.Chalk, 1).Fill(-inner, innerBottom - 0.025f, inner, innerBottom + 0.025f);
        site.At(0, bottom - 0.06f).Kerb(-edge - 0.12f, edge + 0.12f);

        var chevron = new Contour(new(0, 0.16f), new(0.2f, -0.04f), new(0.2f, -0.18f), new(0, 0.02f), new(-0.2f, -0.18f), new(-0.2f, -0.04f));
        foreach (var side in (int[])[-1, 1])
        {
            site.At(side * (edge + inner) / 2, 0).Painted(World.Lane)
                .Fill((inner - edge) / 2, innerBottom, (edge - inner) / 2, ROAD_NEAR);
            site.At(side * inner, 0).Painted(World.Chalk, 1).Fill(-0.025f, innerBottom - 0.025f, 0.025f, ROAD_NEAR);
            site.At(side * (edge + 0.06f), 0).Turned(-90).Kerb(bottom, ROAD_NEAR);
            site.At(side * (REACH + edge) / 2, ROAD_NEAR - 0.06f).Kerb((edge - REACH) / 2, (REACH - edge) / 2);
            for (var i = 0; i < 4; i++)
            {
                site.At(side * LANE_RIGHT, 0.6f - 2.1f * i).Painted(World.Lot.Lighter(0.5f), 1).Fill(chevron);
            }

            for (var i = 0; i < 2; i++)
            {
                site.At(side * (1.2f + 2.3f * i), LANE_BOTTOM).Turned(side * 90).Painted(World.Lot.Lighter(0.5f), 1).Fill(chevron);
            }
        }
    }

    private static void LayRoad(Site site)
    {
        site.At(0, ROAD_Z).Road(REACH, ROAD_WIDTH);

        // Cars cross here from anywhere in the lot, so this kerb is sunk level with the road.
        site.Painted(World.Kerb, 1).Fill(-LANE_RIGHT - VERGE, ROAD_NEAR - 0.12f, LANE_RIGHT + VERGE, ROAD_NEAR);
        site.Painted(World.Forecourt).Fill(-REACH, ROAD_FAR, REACH, PLAZA_NEAR);
        site.At(0, PLAZA_NEAR - 0.06f).Kerb(-REACH, REACH);
        BayModel.AddQuietVip(site.Ground);
        foreach (var side in (int[])[-1, 1])
        {
            var island = site.At(side * 7.6f, BAY_Z + 0.05f);
            island.Planter(4.1f, 2.3f);
            island.At(side * -1.1f, -0.2f).Tree();
            island.At(side * -0.2f, -0.6f).Flowers(side + 1);
            island.At(side * 0.8f, 0).Bush();
        }
    }
}

using static Selvanto.Scenes.BoardLayout;
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>Everything on the board that never moves, in board units.</summary>
internal static partial class Town
{
    /// <summary>How far the scenery reaches to each side.</summary>
    private const float REACH = 10;

    private const float ROAD_NEAR = ROAD_Z - ROAD_WIDTH / 2;
    private const float ROAD_FAR = ROAD_Z + ROAD_WIDTH / 2;
    private const float PLAZA_NEAR = 5.98f;

    /// <summary>The width of a 1080 × 1920 screen for each unit of its height.</summary>
    private const float USUAL_SHAPE = 9f / 16;

    private static readonly Lazy<Scenery> m_middle = SceneryOf(LayLot, LayLane, LayRoad, LayPlaza, LayPromenade);
    private static readonly Lazy<Scenery> m_tallEnds = SceneryOf(LayTallEnds);
    private static readonly Lazy<Scenery> m_wideSides = SceneryOf(LayWideSides);

    /// <summary>Makes the board's meshes ahead of the first level.</summary>
    public static void Prepare() => _ = (m_middle.Value, CarMeshes.Of(CarShape.Bus));

    /// <summary>Builds as much of the town as this screen can show.</summary>
    public static void Build(Transform board)
    {
        m_middle.Value.Build(board, "Town");
        var shape = (float)Screen.Width / Screen.Height;
        if (shape != USUAL_SHAPE)
        {
            (shape < USUAL_SHAPE ? m_tallEnds : m_wideSides).Value.Build(board, "Outskirts");
        }
    }

    /// <summary>Makes an object the board's camera: pitched, lit, and looking at the origin.</summary>
    public static Camera AddCamera(SceneObject owner)
    {
        (owner.Transform.Position, owner.Transform.Rotation) = (Surfaces.ViewDirection * -40, Surfaces.FacingCamera);
        return owner.Add(new Camera { Background = World.Grass, Lighting = World.Daylight });
    }

    private static Lazy<Scenery> SceneryOf(params Action<Site>[] parts) =>
        new(() => new Scenery(Surfaces.ViewDirection, site => Array.ForEach(parts, lay => lay(site))));

    private static void LayRoad(Site site)
    {
        site.At(0, ROAD_Z).Road(REACH, ROAD_WIDTH);

        // Cars cross here from anywhere in the lot, so this kerb is sunk level with the road.
        site.Painted(World.Kerb, 1).Fill(-LANE_RIGHT - VERGE, ROAD_NEAR - 0.12f, LANE_RIGHT + VERGE, ROAD_NEAR);
        site.Painted(World.Forecourt).Fill(-REACH, ROAD_FAR, REACH, PLAZA_NEAR);
        site.At(0, PLAZA_NEAR - 0.06f).Kerb(-REACH, REACH);
        BayModel.AddQuietVip(site.Ground);
    }
}

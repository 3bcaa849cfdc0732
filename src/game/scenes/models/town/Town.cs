using static Selvanto.Scenes.BoardLayout;
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>Everything on the board that never moves, in board units.</summary>
internal static partial class Town
{
    private const float ROAD_NEAR = ROAD_Z - ROAD_WIDTH / 2;
    private const float ROAD_FAR = ROAD_Z + ROAD_WIDTH / 2;
    private const float PLAZA_NEAR = 5.98f;

    private static readonly Dictionary<Vector2, Scenery> m_byScreen = [];

    /// <summary>How far the scenery reaches to each side: to the first whole unit that is off this screen.</summary>
    public static float Reach => MathF.Floor(Math.Max(HALF_WIDTH, HALF_HEIGHT * Screen.Width / Screen.Height)) + 1;

    private static bool IsWide => Screen.Width * 16 > Screen.Height * 9;

    /// <summary>How much more ground a tall screen shows at each end.</summary>
    private static float SpareDepth =>
        Math.Max(0, HALF_WIDTH * Screen.Height / Screen.Width - HALF_HEIGHT) / -Surfaces.ViewDirection.Y;

    /// <summary>Makes the board's meshes ahead of the first level.</summary>
    public static void Prepare() => _ = (SceneryForScreen(), CarMeshes.Of(CarShape.Bus));

    /// <summary>Builds as much of the town as this screen can show.</summary>
    public static void Build(Transform board) => SceneryForScreen().Build(board, "Town");

    /// <summary>Makes an object the board's camera: pitched, lit, and looking at the origin.</summary>
    public static Camera AddCamera(SceneObject owner)
    {
        (owner.Transform.Position, owner.Transform.Rotation) = (Surfaces.ViewDirection * -40, Surfaces.FacingCamera);
        return owner.Add(new Camera { Background = World.Grass, Lighting = World.Daylight });
    }

    private static Scenery SceneryForScreen() => m_byScreen.GetValueOrDefault(Screen.Size)
        ?? (m_byScreen[Screen.Size] = new Scenery(Surfaces.ViewDirection, Lay));

    private static void Lay(Site site)
    {
        LayLot(site);
        LayLane(site);
        LayRoad(site);
        LayPlaza(site);
        LayGarden(site);
        LayPromenade(site);
        LayWood(site);
        if (IsWide)
        {
            LaySides(site);
            LayOutskirts(site);
        }
    }

    private static void LayRoad(Site site)
    {
        site.At(0, ROAD_Z).Road(Reach, ROAD_WIDTH);

        // Cars cross the road from the lot to the bays, so there its kerbs are sunk level with the road.
        site.Painted(World.Kerb, 1).Fill(-LANE_RIGHT - VERGE, ROAD_NEAR - 0.12f, LANE_RIGHT + VERGE, ROAD_NEAR);
        site.Painted(World.Forecourt.Lighter(0.35f), 1).Fill(-Reach, ROAD_FAR - 0.06f, Reach, ROAD_FAR);
        site.Painted(World.Forecourt).Fill(-Reach, ROAD_FAR, Reach, PLAZA_NEAR);
        site.At(0, PLAZA_NEAR - 0.06f).Kerb(-Reach, Reach);
        BayModel.AddQuietVip(site.Ground);
    }
}

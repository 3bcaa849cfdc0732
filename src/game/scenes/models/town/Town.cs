using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>Everything on the board that never moves, in board units.</summary>
internal static partial class Town
{
    private static readonly Lazy<Scenery> m_scenery = new(() => new Scenery(Surfaces.ViewDirection, site =>
    {
        site.Ground.In(World.Lot).Fill(-20, -20, 20, 20);
        BayModel.AddQuietVip(site.Ground);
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
}

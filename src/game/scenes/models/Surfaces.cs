using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>The materials that the models share, and the one way in which a mesh joins a scene.</summary>
internal static class Surfaces
{
    /// <summary>Blended things are drawn in this order.</summary>
    public const int SHADOW_ORDER = -1;
    public const int EFFECT_ORDER = 1;
    public const int POINTER_ORDER = 2;

    /// <summary>
    /// The scenery's solid meshes, its ground too, come before all other solids. Where a car cuts across a kerb, the
    /// foot of its outline and the kerb's top lie at one height, and of two solids that meet at one depth the one drawn
    /// later shows: the car, then, in a picture drawn whole as in one that draws it over what stands still.
    /// </summary>
    public const int SCENERY_ORDER = -1;

    // Heights at which flat things lie on the ground, far enough apart for the depth buffer.
    public const float LAYER = 0.004f;
    public const float SHADOW_HEIGHT = 6 * LAYER;

    public static readonly Material Matt = new();
    public static readonly Material Glossy = new() { Gloss = 0.3f };
    public static readonly Material Plain = new(Shading.Unlit);
    public static readonly Material Overlay = Material.Flat with { IgnoresDepth = true };

    /// <summary>The rotation of a picture that faces the board's camera.</summary>
    public static readonly Quaternion FacingCamera = Angles.Euler(BoardLayout.CAMERA_PITCH, 0, 0);

    public static readonly Vector3 ViewDirection = Vector3.Transform(Vector3.UnitZ, FacingCamera);

    public static Transform AddChild(this Transform parent, string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, parent).Transform;
        child.LocalPosition = localPosition;
        return child;
    }

    public static MeshRenderer AddMesh(
        this Transform parent, string name, Mesh mesh, Material material, int order = 0) =>
        parent.AddChild(name).Object.Add(new MeshRenderer(mesh, material) { Order = order });

    public static MeshRenderer AddShadow(this Transform parent, Mesh mesh) =>
        parent.AddChild("Shadow").Object.Add(new MeshRenderer(mesh, Material.Flat) { Order = SHADOW_ORDER });

    /// <summary>A picture that shows over everything solid.</summary>
    public static Transform AddPicture(this Transform parent, string name, Sprite sprite, int order) =>
        parent.AddChild(name).Object.Add(new SpriteRenderer(sprite) { Material = Overlay, Order = order }).Transform;

    /// <summary>Makes a mesh of what <paramref name="model"/> adds to a new builder.</summary>
    public static Mesh Model(Action<MeshBuilder> model, Vector3 viewDirection = default)
    {
        var mesh = new MeshBuilder();
        model(mesh);
        return mesh.ToMesh(viewDirection);
    }

    /// <summary>The shadow of something that turns, and so falls evenly on every side.</summary>
    public static Mesh ShadowOf(Contour footprint, float blur) =>
        Model(mesh => mesh.At(0, SHADOW_HEIGHT, 0).In(World.Shadow).Blot(footprint, blur));

    /// <summary>Stands flat shapes up on a wall that faces −z: their z becomes its height.</summary>
    public static MeshBuilder Upright(this MeshBuilder mesh) => mesh.Turned(pitch: -90);
}

/*
 * Paints parking bays as flat meshes stacked in thin layers. The meshes are held in static fields,
 * and Open, Locked and LitVip each hang a shared one under a parent through Marking, which sets
 * the slant. AddQuietVip draws into the ground's own mesh instead, and the lit Vip bay is raised
 * to cover that paint. AddBay lays the floor and lines that every kind of bay starts from.
 */
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>
/// A bay's markings. Each builder takes a parent at the bay's middle, turned or not, and returns the object to show
/// or hide. The town paints the Vip bay as it looks at rest.
/// </summary>
internal static class BayModel
{
    public const float WIDTH = 0.96f;
    public const float LENGTH = 2.56f;

    private const float LINE = 0.055f;
    private const float SIGN_OFFSET = 0.42f;

    private static readonly Sprite m_badge =
        Icons.PlayBadge with { PixelsPerUnit = Icons.PlayBadge.Texture.Width / 0.62f };

    /// <summary>
    /// Stays above the meshes, because static fields are set in the order of the text and the
    /// builders below read it.
    /// </summary>
    private static readonly Contour m_outline = Contour.Box(WIDTH, LENGTH, 0.18f, steps: 4);
    private static readonly Mesh m_locked = Surfaces.Model(AddLocked);

    private static readonly Mesh m_open = Surfaces.Model(mesh =>
        AddBay(mesh, World.Forecourt.Lighter(0.16f), World.Chalk));

    /// <summary>
    /// Two layers up: the quiet bay's floor and lines lie at layers 1 and 2, so the lit ones come
    /// to 3 and 4, and the glow fits between at 2.5.
    /// </summary>
    private static readonly Mesh m_litVip = Surfaces.Model(mesh =>
        AddVip(mesh.At(0, 2 * Surfaces.LAYER, 0), Gold, Cream));

    private static readonly Mesh m_glow = Surfaces.Model(mesh =>
        mesh.At(0, 2.5f * Surfaces.LAYER, 0).In(Gold.WithAlpha(0.8f)).Blot(m_outline, 0.3f));

    public static Transform Open(Transform parent) => Marking(parent, "Open bay", m_open);

    public static Transform Locked(Transform parent)
    {
        var bay = Marking(parent, "Locked bay", m_locked);
        var badge = bay.AddChild("Badge", new Vector3(0, 0, -SIGN_OFFSET));

        // Towards the camera, which leaves it in the same place on screen but clear of the ground.
        (badge.Position, badge.Rotation) = (badge.Position - Surfaces.ViewDirection * 0.25f, Surfaces.FacingCamera);
        badge.Object.Add(new SpriteRenderer(m_badge));
        return bay;
    }

    /// <summary>The Vip bay lit up, for as long as its booster runs.</summary>
    public static Transform LitVip(Transform parent)
    {
        var bay = Marking(parent, "Lit Vip bay", m_litVip);
        var glow = bay.AddShadow(m_glow).Transform;
        // Ends at the scale it starts from, so that a repeat has no jump. The marking itself keeps
        // still, since the clip scales the glow alone.
        var pulse = new Clip("pulse").Scale(glow, (0, Vector3.One), (0.4f, new(0.8f, 1, 0.92f)), (0.8f, Vector3.One));
        glow.Object.Add(new Animator(pulse) { IdleClip = pulse.Name });
        return bay;
    }

    public static void AddQuietVip(MeshBuilder ground) => AddVip(
        ground.At(BoardLayout.BayCentre(0)).Turned(BoardLayout.BAY_YAW),
        floor: Gold.Mix(World.Bark, 0.3f),
        line: Gold.Lighter(0.4f));

    private static Transform Marking(Transform parent, string name, Mesh mesh)
    {
        var marking = parent.AddMesh(name, mesh, Surfaces.Plain).Transform;
        // Sets the world rotation, not the local one: under a parent already turned by BAY_YAW, a
        // local turn would come out doubled.
        marking.Rotation = Angles.Yaw(BoardLayout.BAY_YAW);
        return marking;
    }

    private static void AddBay(MeshBuilder mesh, Colour floor, Colour line)
    {
        mesh.In(floor).Fill(m_outline.Grown(-LINE / 2), Surfaces.LAYER);
        mesh.At(0, 2 * Surfaces.LAYER, 0).In(line).Border(m_outline, LINE);
    }

    private static void AddVip(MeshBuilder mesh, Colour floor, Colour line)
    {
        AddBay(mesh, floor, line);
        var crown = new Contour(
            new(0, 0.28f), new(0.14f, 0.02f), new(0.32f, 0.2f), new(0.25f, -0.22f),
            new(-0.25f, -0.22f), new(-0.32f, 0.2f), new(-0.14f, 0.02f));
        // Turned back by the bay's slant, so that the crown stands straight on the board while the
        // bay leans.
        mesh.Turned(-BoardLayout.BAY_YAW).In(line).Fill(crown.Softened(0.04f), 2 * Surfaces.LAYER);
    }

    private static void AddLocked(MeshBuilder mesh)
    {
        AddBay(mesh, World.Forecourt.Darker(0.14f), World.Forecourt.Lighter(0.35f));

        var plus = mesh.At(0, 2 * Surfaces.LAYER, SIGN_OFFSET).Turned(-BoardLayout.BAY_YAW).In(World.Chalk);
        plus.Fill(Contour.Box(0.48f, 0.16f, 0.06f));
        plus.Fill(Contour.Box(0.16f, 0.54f, 0.06f));
    }
}

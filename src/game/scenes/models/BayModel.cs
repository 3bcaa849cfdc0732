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

    private static readonly Contour m_outline = Contour.Box(WIDTH, LENGTH, 0.18f, steps: 4);
    private static readonly Mesh m_open = Surfaces.Model(mesh => AddBay(mesh, World.Forecourt.Lighter(0.16f), World.Chalk));
    private static readonly Mesh m_locked = Surfaces.Model(AddLocked);
    private static readonly Mesh m_litVip = Surfaces.Model(mesh =>
        AddVip(mesh.At(0, 2 * Surfaces.LAYER, 0), Gold, Cream));

    private static readonly Mesh m_glow = Surfaces.Model(mesh =>
        mesh.At(0, 2.5f * Surfaces.LAYER, 0).In(Gold.WithAlpha(0.8f)).Blot(m_outline, 0.3f));

    public static Transform Open(Transform parent) => Marking(parent, "Open bay", m_open);

    public static Transform Locked(Transform parent) => Marking(parent, "Locked bay", m_locked);

    /// <summary>The Vip bay lit up, for as long as its booster runs.</summary>
    public static Transform LitVip(Transform parent)
    {
        var bay = Marking(parent, "Lit Vip bay", m_litVip);
        var glow = bay.AddShadow(m_glow).Transform;
        var pulse = new Clip("pulse").Scale(glow, (0, Vector3.One), (0.4f, new(0.8f, 1, 0.92f)), (0.8f, Vector3.One));
        glow.Object.Add(new Animator(pulse) { IdleClip = pulse.Name });
        return bay;
    }

    public static void AddQuietVip(MeshBuilder ground) =>
        AddVip(ground.At(BoardLayout.BayCentre(0)).Turned(BoardLayout.BAY_YAW), Gold.Mix(World.Bark, 0.3f), Gold.Lighter(0.4f));

    private static Transform Marking(Transform parent, string name, Mesh mesh)
    {
        var marking = parent.AddMesh(name, mesh, Surfaces.Plain).Transform;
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
        mesh.Turned(-BoardLayout.BAY_YAW).In(line).Fill(crown.Softened(0.04f), 2 * Surfaces.LAYER);
    }

    private static void AddLocked(MeshBuilder mesh)
    {
        AddBay(mesh, World.Forecourt.Darker(0.14f), World.Forecourt.Lighter(0.35f));

        var plus = Sign(0.42f).In(World.Chalk);
        plus.Fill(Contour.Box(0.5f, 0.16f, 0.06f));
        plus.Fill(Contour.Box(0.16f, 0.56f, 0.06f));

        var badge = Sign(-0.42f);
        badge.In(World.Chalk).Fill(Contour.Box(0.64f, 0.56f, 0.17f, steps: 3));
        badge.In(Green).Fill(Contour.Box(0.56f, 0.47f, 0.13f, steps: 3), Surfaces.LAYER);
        badge.In(World.Chalk)
            .Fill(new Contour(new(-0.1f, 0.17f), new(0.16f, 0), new(-0.1f, -0.17f)).Softened(0.04f), 2 * Surfaces.LAYER);

        MeshBuilder Sign(float along) => mesh.At(0, 2 * Surfaces.LAYER, along).Turned(-BoardLayout.BAY_YAW);
    }
}

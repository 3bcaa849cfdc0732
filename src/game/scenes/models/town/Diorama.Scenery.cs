/*
 * Lays out the street and hangs the sky behind it. SceneryForScreen keeps one Scenery for each
 * Reach, since road, kerbs, paving and trees all extend to it, and passes LayStreet to build a new
 * one. AddSky instead adds separate objects to a root, so that the clouds can move on their own.
 */
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

internal static partial class Diorama
{
    private const float SHOPS_Z = 2.75f;

    /// <summary>How far beyond the focus the backdrop hangs; an orthographic view has no horizon.</summary>
    private const float SKY_DISTANCE = 9;

    private static readonly Dictionary<float, Scenery> m_byReach = [];
    private static readonly Mesh m_backdrop = Surfaces.Model(AddBackdrop);
    private static readonly Mesh m_cloud = Surfaces.Model(AddCloud);

    private static Scenery SceneryForScreen() =>
        m_byReach.GetValueOrDefault(Reach) ?? (m_byReach[Reach] = new Scenery(m_viewDirection, LayStreet));

    private static void LayStreet(Site square)
    {
        // The street is laid in this turned site, while the flower beds below use the unturned
        // square.
        var site = square.Turned(STREET_YAW);
        var kerb = ROAD_WIDTH / 2 + 0.06f;
        site.Road(Reach, ROAD_WIDTH);
        site.At(0, kerb).Kerb(-Reach, Reach);
        site.At(0, -kerb).Kerb(-Reach, Reach);
        site.Paving(-Reach, kerb, Reach, SHOPS_Z + 0.2f);
        site.Paving(-Reach, -11, Reach, -kerb);

        // A style of −1 stands for the hall, and must not reach Shop, which uses the style for an
        // index. Plots are 1.95 apart for shops 1.8 wide, with centres from −6.7 to 5.
        int[] styles = [4, 1, 2, -1, 0, 1, 3];
        for (var i = 0; i < styles.Length; i++)
        {
            var plot = site.At((i - 3) * 1.95f - 0.85f, SHOPS_Z);
            if (styles[i] >= 0)
            {
                plot.Shop(styles[i]);
            }
            else
            {
                plot.Hall();
            }
        }

        // Fills the row beyond the shops, with the first pair at −8.6 and 7.1. A Reach of 9 or
        // less gets no trees here.
        for (var x = 9f; x < Reach; x += 1.8f)
        {
            site.At(-x + 0.4f, SHOPS_Z + 0.7f, 1.3f).Tree();
            site.At(x - 1.9f, SHOPS_Z + 0.7f, 1.3f).CherryTree();
        }

        site.At(-2.35f, 1.5f).Lamp();
        site.At(2.6f, 1.4f).Lamp();
        site.At(1.6f, 2.1f).Bench();
        foreach (var (x, z) in ((float, float)[])[(-2.75f, -5.9f), (2.9f, -6.1f), (-4.6f, -2.4f), (4.7f, -4.1f)])
        {
            var bed = square.At(x, z);
            bed.Planter(1.9f, 1.7f);
            bed.At(0, 0.25f, 1.15f).Bush();
            bed.At(-0.4f, -0.4f).Flowers(x < 0 ? 0 : 1);
            bed.At(0.4f, -0.4f).Flowers(x < 0 ? 2 : 3);
        }
    }

    private static void AddSky(Transform root)
    {
        var sky = root.AddMesh("Sky", m_backdrop, Surfaces.Plain).Transform;
        (sky.LocalPosition, sky.LocalRotation) = (m_focus + m_viewDirection * SKY_DISTANCE, m_view);
        (float, float, float)[] clouds = [(-2.4f, 5.5f, 1), (2.8f, 2.25f, 0.7f), (1.2f, 7.1f, 0.8f), (-5, 3, 0.9f)];
        foreach (var (x, y, scale) in clouds)
        {
            // At −0.1 a cloud is in front of the sky at 0 but behind the hills at −0.2 and −0.3.
            var cloud = sky.AddMesh("Cloud", m_cloud, Surfaces.Plain).Transform;
            (cloud.LocalPosition, cloud.LocalScale) = (new Vector3(x, y, -0.1f), new Vector3(scale));
            cloud.Object.Add(new Traveller(0.12f * scale, Reach));
        }
    }

    /// <summary>Sky and hills, in the plane of the screen about its middle.</summary>
    private static void AddBackdrop(MeshBuilder mesh)
    {
        const float HAZE = 1.2f, ZENITH = 6.5f, SIDE = 20;
        var flat = mesh.Upright();
        // The lower corners take the haze and those at ZENITH the sky's colour, so the band blends
        // into the plain sky above. Hills cover its lower edge.
        flat.In(point => point.Z < ZENITH ? World.Haze : World.Sky).Fill(-SIDE, HAZE, SIDE, ZENITH);
        flat.In(World.Sky).Fill(-SIDE, ZENITH, SIDE, SIDE);
        for (var i = 0; i < 16; i++)
        {
            var isNear = i % 2 == 1;
            // Near and far hills alternate. Those of one kind are 4.6 apart and 5.2 wide, so they
            // overlap, and the far ones rise 0.3 higher to show behind the near.
            flat.At(i * 2.3f - 17.7f, isNear ? 0.3f : 0.2f, isNear ? 0.7f : 1).Scaled(2.6f, 1, 1.05f)
                .In(isNear ? World.Grass : World.Grass.Mix(World.Haze, 0.45f)).Fill(Contour.Circle(1, 40));
        }
    }

    private static void AddCloud(MeshBuilder mesh)
    {
        // One plain colour lets the three overlapping shapes read as a single outline.
        var flat = mesh.Upright().In(World.Chalk);
        flat.Fill(Contour.Box(1.7f, 0.42f, 0.2f, steps: 6));
        flat.Fill(Contour.Circle(0.4f, 24).Moved(-0.16f, 0.24f));
        flat.Fill(Contour.Circle(0.29f, 20).Moved(0.35f, 0.17f));
    }
}

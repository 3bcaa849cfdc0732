/*
 * Models a garage in code and gives its door a clip to open with. The building, door and shadow
 * meshes are made once in static fields, and each call of Build hangs them under the given parent.
 * The door is a mesh of its own with its origin at the head of the opening, so that scale alone
 * can roll it up. Build returns the animator and the number, the two parts that a caller needs
 * afterwards.
 */
using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>A garage's look, with its door towards +z.</summary>
/// <param name="Animator">Its clip "open" raises the door, and shuts it again once a car has had time to leave.</param>
/// <param name="Count">The number on the roof, which stays upright however the garage is turned.</param>
internal sealed record GarageModel(Animator Animator, WorldText Count)
{
    private const float WIDTH = BoardLayout.GARAGE_WIDTH;
    private const float LENGTH = BoardLayout.GARAGE_LENGTH;
    /// <summary>
    /// The z of the front wall. The plinth, dark opening and door stand 0.01, 0.015 and 0.025 in
    /// front of it, in that order, so that none is hidden by the one behind.
    /// </summary>
    private const float FRONT = LENGTH / 2 - 0.04f;
    private const float EAVES = 0.66f;
    private const float TOP = EAVES + 0.04f;
    private const float DOOR_WIDTH = 0.82f;
    private const float DOOR_HEIGHT = 0.64f;
    /// <summary>
    /// Shared by the badge and its number. With a radius of 0.37 the badge ends at z = 0.13, which
    /// leaves room for the pointer from z = 0.22.
    /// </summary>
    private const float BADGE_Z = -0.24f;

    private static readonly Mesh m_building = Surfaces.Model(AddBuilding);
    private static readonly Mesh m_door = Surfaces.Model(AddDoor);
    private static readonly Mesh m_shadow = Surfaces.ShadowOf(Contour.Box(WIDTH, LENGTH, 0.1f), 0.16f);

    public static GarageModel Build(Transform parent)
    {
        parent.AddShadow(m_shadow);
        parent.AddMesh("Building", m_building, Surfaces.Matt);
        var door = parent.AddMesh("Door", m_door, Surfaces.Matt).Transform;
        door.LocalPosition = new Vector3(0, DOOR_HEIGHT, FRONT);
        var (shut, raised) = (Vector3.One, new Vector3(1, 0.05f, 1));
        // The door shrinks towards its origin, to 0.05 of its height by 0.2, and the two equal
        // keys hold it there until 0.9.
        var open = new Clip("open").Scale(door, (0, shut), (0.2f, raised), (0.9f, raised), (1.2f, shut));

        // The badge reaches TOP + 0.044, so the number lies just 0.006 above it.
        var label = parent.AddChild("Count", new Vector3(0, TOP + 0.05f, BADGE_Z)).Object;
        label.Add(new SteadyRotation(Angles.Euler(90, 0, 0)));
        var count = label.Add(new WorldText { Style = new TextStyle(0.58f, Ink), Size = new Vector2(0.58f, 0.7f) });
        return new GarageModel(parent.AddChild("Door motor").Object.Add(new Animator(open)), count);
    }

    private static void AddBuilding(MeshBuilder mesh)
    {
        // Two layers up is 0.008, which is above the ground but below the shadows at six layers.
        AddForecourt(mesh.At(0, 2 * Surfaces.LAYER, 0));

        var walls = Contour.Box(WIDTH - 0.08f, 2 * FRONT, 0.07f);
        mesh.In(World.Coral).Loft((walls.Grown(0.01f), 0), (walls.Grown(0.01f), 0.16f));
        mesh.In(Cream).Loft((walls, 0.16f), (walls, EAVES));
        // Upright shapes face −z and the door is towards +z, hence the half turn.
        mesh.At(0, 0, FRONT + 0.015f).Turned(180).Upright().In(Ink)
            .Fill(-DOOR_WIDTH / 2, 0, DOOR_WIDTH / 2, DOOR_HEIGHT);
        foreach (var (yaw, along) in ((int, float)[])[(90, -0.33f), (90, 0.33f), (-90, -0.33f), (-90, 0.33f), (0, 0)])
        {
            // The turn comes first, so −z then points out through the chosen wall. The last
            // coordinate is that wall's distance from the centre, FRONT for the back and half the
            // walls' width for the sides, plus 0.005 to clear it.
            mesh.Turned(yaw).At(along, 0.38f, -0.005f - (yaw == 0 ? FRONT : WIDTH / 2 - 0.04f)).Upright()
                .In(World.GlassShine).Fill(Contour.Box(0.4f, 0.22f, 0.04f, steps: 1));
        }

        var eaves = Contour.Box(WIDTH - 0.03f, LENGTH - 0.03f, 0.12f);
        mesh.At(0, TOP + 0.025f, 0).In(Ink).Border(eaves.Grown(0.022f), 0.04f);
        // The profile climbs the outside, crosses the rim and drops inside to TOP, which leaves a
        // parapet 0.05 high.
        mesh.In(World.GarageRoof.Lighter(0.45f)).Loft(
            (eaves, EAVES), (eaves, TOP + 0.03f), (eaves.Grown(-0.02f), TOP + 0.05f),
            (eaves.Grown(-0.06f), TOP + 0.05f), (eaves.Grown(-0.07f), TOP));
        // Reaches 0.01 beyond the inner foot of the parapet, so that no gap shows between them.
        mesh.In(World.GarageRoof).Fill(eaves.Grown(-0.06f), TOP);
        var roof = mesh.At(0, TOP + Surfaces.LAYER, 0);
        for (var rib = -2; rib <= 2; rib++)
        {
            roof.At(rib * 0.18f, 0, 0).In(World.GarageRoof.Shade(0.08f)).Fill(Contour.Box(0.035f, LENGTH - 0.17f));
        }

        roof.At(0, 0, BADGE_Z).In(World.Chalk).Extrude(Contour.Circle(0.37f, 24), 0.04f, 0.02f);

        // The door is out of sight when it faces up the screen, so the roof shows the way out too.
        var pointer = new Contour(new(0, 0.32f), new(0.33f, 0), new(-0.33f, 0));
        // One more layer up than the ribs, which it crosses.
        roof.At(0, Surfaces.LAYER, 0.22f).In(Gold).Fill(pointer.Softened(0.06f));
        for (var stripe = 0; stripe < 7; stripe++)
        {
            mesh.At((stripe - 3) * 0.14f, EAVES, LENGTH / 2 - 0.07f).In(stripe % 2 == 0 ? Gold : Ink)
                .Block(0.14f, 0.17f, 0.17f);
        }
    }

    /// <summary>Marks the ground that has to be clear before the next car comes out.</summary>
    private static void AddForecourt(MeshBuilder mesh)
    {
        const float SIDE = CarShape.WIDTH / 2, FAR = 3.15f;
        mesh.In(World.Lot.Mix(Gold, 0.3f)).Fill(-SIDE, FRONT, SIDE, FAR);
        for (var z = FRONT + 0.4f; z < FAR - 0.3f; z += 0.55f)
        {
            mesh.At(0, Surfaces.LAYER, z).Scaled(1.3f).In(Gold).Chevron();
        }
    }

    /// <summary>Hangs from its origin, so that scaling it down rolls it up.</summary>
    private static void AddDoor(MeshBuilder mesh)
    {
        const int SLATS = 4;
        var door = mesh.At(0, 0, 0.025f).Turned(180).Upright();
        for (var slat = 0; slat < SLATS; slat++)
        {
            var (top, bottom) = (-slat * DOOR_HEIGHT / SLATS, -(slat + 1) * DOOR_HEIGHT / SLATS);
            // Only the corners at the slat's top edge are dark, so each slat fades downwards and a
            // sharp line shows where the next begins. The test is for exact equality, so it must
            // use the same value that Fill is given.
            door.In(point => point.Z == top ? World.DeepGold : Gold)
                .Fill(0.03f - DOOR_WIDTH / 2, bottom, DOOR_WIDTH / 2 - 0.03f, top);
        }
    }
}

using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>A small round person, all in one colour, with that colour's mark on the cap.</summary>
internal static class PassengerModel
{
    /// <summary>The scale of the spawn point, at which a passenger is as large as it is modelled.</summary>
    public const float STANDING_SCALE = 2.2f;

    /// <summary>The tuning asset's passenger scale that the model allows for.</summary>
    private const float TUNED_SCALE = 6;

    private const float HEAD_RADIUS = 0.19f;
    private const float HEAD_HEIGHT = 0.53f;
    private const float PORTRAIT = 128;
    private const float ATLAS_HEIGHT = 160;

    /// <summary>Between the board's view and the title street's, so that neither sees a hole.</summary>
    private static readonly Vector3 m_viewDirection = Vector3.Transform(Vector3.UnitZ, Angles.Euler(50, 0, 0));

    private static readonly Mesh m_figure = Surfaces.Model(AddFigure, m_viewDirection);
    private static readonly Mesh m_shadow = Surfaces.ShadowOf(Contour.Circle(0.13f, 8).Moved(0.02f, -0.03f), 0.1f);
    private static readonly Dictionary<(int, Colour), Material> m_materials = [];

    /// <summary>The palette's look for a colour.</summary>
    public static ObjectTemplate Look(int colourId, Colour colour) => new("Passenger look", root =>
    {
        root.Transform.LocalScale = new Vector3(1 / (STANDING_SCALE * TUNED_SCALE));
        Build(root.Transform, colourId, colour);
    });

    /// <summary>A person about 0.7 tall, who faces the camera and bobs whenever the parent moves.</summary>
    public static void Build(Transform parent, int colourId, Colour colour)
    {
        var stance = parent.AddChild("Stance");
        stance.Object.Add(new SteadyRotation(Quaternion.Identity));
        var figure = stance.AddMesh("Figure", m_figure, MaterialOf(colourId, colour));
        stance.Object.Add(new Gait(figure.Transform, stance.AddShadow(m_shadow)));
    }

    private static void AddFigure(MeshBuilder mesh)
    {
        var clothes = mesh.Mapped(new Vector2(0.5f, 0.95f));
        clothes.Lathe(10, (0.09f, 0.05f), (0.145f, 0.12f), (0.145f, 0.26f), (0.08f, 0.4f));
        foreach (var side in (int[])[-1, 1])
        {
            clothes.At(side * 0.155f, 0.23f, -0.02f).Turned(roll: side * 20).Scaled(1, 1.7f, 1).Sphere(0.052f, 6);
            clothes.At(side * 0.07f, 0, -0.08f).In(Colour.White.Darker(0.4f)).Scaled(1, 1, 1.3f)
                .Lathe(6, (0.06f, 0), (0.045f, 0.05f), (0, 0.065f));
        }

        // Only the half of the head that looks at the camera, with the portrait laid straight over it.
        mesh.At(0, HEAD_HEIGHT, 0).Turned(pitch: BoardLayout.CAMERA_PITCH - 90).Scaled(HEAD_RADIUS)
            .Mapped(point => new Vector2(1 + point.X, (1 - point.Z) * PORTRAIT / ATLAS_HEIGHT) / 2)
            .Lathe(16, (0.9f, -0.42f), (1, 0), (0.88f, 0.48f), (0.52f, 0.85f), (0, 1));
    }

    public static Material MaterialOf(int colourId, Colour colour)
    {
        if (m_materials.TryGetValue((colourId, colour), out var known))
        {
            return known;
        }

        var atlas = new Drawing(PORTRAIT, ATLAS_HEIGHT)
            .Fill(Shape.Box(0, 0, PORTRAIT, ATLAS_HEIGHT), colour)
            .Fill(Shape.Ellipse(64, 96, 46, 29), Complexion)
            .Fill(Shape.Ellipse(46, 101, 5.5f, 7) + Shape.Ellipse(82, 101, 5.5f, 7), Ink)
            .Stroke(new Shape("M57 112Q64 118 71 112"), Ink, 3)
            .Fill(new Shape("M6 64Q64 44 122 64Q116 90 64 91Q12 90 6 64z"), colour.Mix(Livery.EdgeOf(colour), 0.4f))
            .Fill(Shape.Ellipse(64, 46, 64, 34), colour)
            .Place(ColourMarks.Of(colourId, colour), new Box(30, 9, 68, 68));
        return m_materials[(colourId, colour)] = Surfaces.Glossy with { Texture = new Texture(atlas) };
    }
}

using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>The meshes of one kind of car. Every car of that kind shares them, whatever its colour.</summary>
internal sealed partial class CarMeshes
{
    /// <summary>A little narrower than the car, so that the wheels show.</summary>
    private const float BODY_WIDTH = CarShape.WIDTH - 0.04f;
    private const float WAIST = 0.3f;
    private const float OUTLINE = 0.018f;
    private const float WHEEL_RADIUS = 0.125f;

    private static readonly Dictionary<CarShape, CarMeshes> m_byShape = new()
    {
        [CarShape.Hatchback] = new(CarShape.Hatchback, new Styling(
            CornerRadius: 0.21f, Bonnet: 0.15f, FrontRake: 0.12f, RearRake: 0.03f, ArrowLength: 0.36f, Pillars: 1)),
        [CarShape.Van] = new(CarShape.Van, new Styling(
            CornerRadius: 0.15f, Bonnet: 0.21f, FrontRake: 0.15f, RearRake: 0.02f, ArrowLength: 0.62f, Pillars: 2)),
        [CarShape.Bus] = new(CarShape.Bus, new Styling(
            CornerRadius: 0.11f, Bonnet: 0.02f, FrontRake: 0.1f, RearRake: 0.02f, ArrowLength: 0.95f, Pillars: 5)),
    };

    private readonly CarShape m_shape;
    private readonly Styling m_styling;

    private CarMeshes(CarShape shape, Styling styling)
    {
        (m_shape, m_styling) = (shape, styling);
        Body = Surfaces.Model(AddBody);
        Roof = Surfaces.Model(AddRoof);
        Arrow = Surfaces.Model(AddArrow);
        Interior = Surfaces.Model(AddInterior);
        Shadow = Surfaces.ShadowOf(Contour.Box(BODY_WIDTH, shape.Length - 0.04f, 0.12f, steps: 1), 0.14f);
    }

    public Mesh Body { get; }

    public Mesh Roof { get; }

    public Mesh Arrow { get; }

    public Mesh Interior { get; }

    public Mesh Shadow { get; }

    private float Nose => m_shape.Length / 2;

    private Contour Plan => Contour.Box(BODY_WIDTH, m_shape.Length - 0.04f, m_styling.CornerRadius, steps: 3);

    public static CarMeshes Of(CarShape shape) => m_byShape[shape];

    private static Contour Span(float width, float rear, float front, float cornerRadius, int steps = 3) =>
        Contour.Box(width, front - rear, cornerRadius, steps).Moved(0, (front + rear) / 2);

    private void AddBody(MeshBuilder mesh)
    {
        mesh.InPaint().In(World.Chrome.Darker(0.2f), Colour.White, 0.08f, WAIST - 0.08f)
            .Mound((Plan, 0.08f), (Plan, WAIST - 0.06f), (Plan.Grown(-0.055f), WAIST));

        // From the top down, and so inside out: only its edge shows, as a line between neighbours of one colour.
        var hull = Plan.Grown(OUTLINE);
        mesh.InEdge().Loft((hull, WAIST - 0.03f), (hull, 0.07f), (Plan.Grown(-0.08f), 0.07f));

        foreach (var end in (int[])[-1, 1])
        {
            var bumper = Contour.Box(BODY_WIDTH - m_styling.CornerRadius, 0.12f, 0.04f, steps: 1);
            mesh.At(0, 0.07f, end * (Nose - 0.05f)).InTrim(World.Chrome).Extrude(bumper, 0.06f);
            foreach (var side in (int[])[-1, 1])
            {
                AddWheel(mesh.At(side * (CarShape.WIDTH / 2 - 0.08f), WHEEL_RADIUS, end * (Nose * 0.84f - 0.16f))
                    .Turned(roll: -90 * side));
                AddLight(mesh.At(side * (0.26f - m_styling.CornerRadius * 0.36f), WAIST - 0.075f, end * (Nose - 0.06f))
                    .Turned(pitch: 55 * end).InTrim(end > 0 ? World.Headlight : World.TailLight));
            }
        }
    }

    private static void AddWheel(MeshBuilder mesh)
    {
        mesh.InTrim(World.Tyre).Cylinder(WHEEL_RADIUS, 0.095f, sides: 12);
        mesh.InTrim(World.Chrome).Fill(Contour.Circle(WHEEL_RADIUS / 2, 8), 0.1f);
    }

    private static void AddLight(MeshBuilder mesh) =>
        mesh.Scaled(1.25f, 1, 1).Mound((Contour.Circle(0.062f, 6), 0), (Contour.Circle(0.042f, 6), 0.045f));

    /// <summary>What sets one silhouette apart from the others, in board units.</summary>
    /// <param name="Bonnet">From the nose to the foot of the windscreen.</param>
    /// <param name="FrontRake">How far the windscreen leans in.</param>
    /// <param name="RearRake">How far the rear window leans in.</param>
    /// <param name="Pillars">The posts between the windows of one side.</param>
    private sealed record Styling(
        float CornerRadius, float Bonnet, float FrontRake, float RearRake, float ArrowLength, int Pillars);
}

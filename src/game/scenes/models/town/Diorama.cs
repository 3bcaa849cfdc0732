using static Selvanto.Scenes.Theme;

namespace Selvanto.Scenes;

/// <summary>
/// The little street behind the boot screen and the home menu, with a camera of its own. The top third is sky, for
/// the logo, and the bottom fifth is bare pavement, for a bar or a button.
/// </summary>
internal static partial class Diorama
{
    private const float PITCH = 36;
    private const float STREET_YAW = 16;
    private const float ROAD_WIDTH = 2.1f;
    private const float CAR_SCALE = 1.12f;

    /// <summary>Half of what a 1080 × 1920 screen shows; a screen of another shape shows more.</summary>
    private static readonly Vector2 m_halfView = new(3.6f, 6.4f);

    private static readonly Vector3 m_focus = new(0, 0, 3.7f);
    private static readonly Quaternion m_view = Angles.Euler(PITCH, 0, 0);
    private static readonly Vector3 m_viewDirection = Vector3.Transform(Vector3.UnitZ, m_view);

    /// <summary>How far the street runs each way, which on its slant is well beyond the sides of the screen.</summary>
    private static float Reach => Math.Max(9, MathF.Round(m_halfView.Y * Screen.Width / Screen.Height) + 4);

    public static void Build()
    {
        var eye = new SceneObject("Camera");
        (eye.Transform.Position, eye.Transform.Rotation) = (m_focus - m_viewDirection * 40, m_view);
        eye.Add(new Camera
        {
            OrthographicSize = Math.Max(m_halfView.Y, m_halfView.X * Screen.Height / Screen.Width),
            Background = World.Grass,
            Lighting = World.Daylight,
        });

        var root = SceneryForScreen().Build(parent: null, nameof(Diorama));
        AddSky(root);
        var street = root.AddChild("Street");
        street.LocalRotation = Angles.Yaw(STREET_YAW);

        AddCar(street, CarShape.Bus, colourId: 3, x: -0.9f, speed: -0.9f);
        AddCar(street, CarShape.Hatchback, colourId: 7, x: 2.2f, speed: -0.9f);
        AddCar(street, CarShape.Van, colourId: 5, x: 6.5f, speed: -0.9f);
        AddCar(street, CarShape.Hatchback, colourId: 1, x: -2.2f, speed: 1.4f);
        AddCar(street, CarShape.Van, colourId: 2, x: 0.9f, speed: 1.4f);
        AddCar(street, CarShape.Hatchback, colourId: 6, x: -6, speed: 1.4f);

        int[] queue = [1, 1, 2, 4, 3, 3];
        for (var place = 0; place < queue.Length; place++)
        {
            AddPerson(street, queue[place], -1.75f + place * 0.47f, 1.95f);
        }

        AddPerson(street, colourId: 8, x: 2.2f, z: -1.75f).Object.Add(new Traveller(-0.8f, Reach));
        AddPerson(street, colourId: 6, x: -2.9f, z: -1.55f).Object.Add(new Traveller(0.9f, Reach));
    }

    private static Colour ColourOf(int colourId) => GameGlobalConfig.Required.ColorConfig.GetColor(colourId);

    /// <summary>A car in the lane for its direction: the far lane drives to the left.</summary>
    private static void AddCar(Transform street, CarShape shape, int colourId, float x, float speed)
    {
        var car = street.AddChild(shape.Name, new Vector3(x, 0, -Math.Sign(speed) * ROAD_WIDTH / 4));
        (car.LocalRotation, car.LocalScale) = (Angles.Yaw(90 * Math.Sign(speed)), new Vector3(CAR_SCALE));
        var material = CarModel.Material with { Texture = Livery.Body(colourId, ColourOf(colourId), shape.Seats) };
        CarModel.Build(car, shape).BodyRenderers.ForEach(renderer => renderer.Material = material);
        car.Object.Add(new Traveller(speed, Reach));
    }

    private static Transform AddPerson(Transform street, int colourId, float x, float z)
    {
        var person = street.AddChild("Person", new Vector3(x, 0, z));
        PassengerModel.Build(person, colourId, ColourOf(colourId));
        return person;
    }

    /// <summary>Moves along x for ever, coming back in at one end when it leaves by the other.</summary>
    private sealed class Traveller(float speed, float reach) : Component
    {
        protected override void OnUpdate() => Transform.LocalPosition = Transform.LocalPosition with
        {
            X = MathF.IEEERemainder(Transform.LocalPosition.X + speed * Clock.DeltaTime, 2 * reach),
        };
    }
}

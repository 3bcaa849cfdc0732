using Selvanto.Scenes;

namespace Selvanto.Workbench.Levels;

/// <summary>Where a car or a garage stands and which way it faces. A vector's Y is the board's z.</summary>
internal readonly record struct Spot(Vector2 Centre, Vector2 Ahead)
{
    /// <summary>The four ways to face, by yaw: 0, 90, 180 and 270.</summary>
    public static readonly Vector2[] Headings = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    private const float BEYOND_THE_LOT = 100;
    private const float TOLERANCE = 0.002f;

    /// <summary>The building of a garage that stands here.</summary>
    public Footprint Building =>
        Stretch(BoardLayout.GARAGE_WIDTH, -BoardLayout.GARAGE_LENGTH / 2, BoardLayout.GARAGE_LENGTH / 2);

    /// <summary>The ground that must be clear before a garage that stands here lets a car out.</summary>
    public Footprint Forecourt =>
        Stretch(CarShape.WIDTH, BoardLayout.GARAGE_LENGTH / 2, BoardLayout.GarageRayRows[^1] + ReleaseDistance);

    /// <summary>Where a garage that stands here leaves its cars.</summary>
    public Spot Released => this with { Centre = Centre + Ahead * ReleaseDistance };

    public Spot Reversed => this with { Ahead = -Ahead };

    private static float ReleaseDistance => Tuning.Shipped.DistanceMoveOutGarage;

    /// <summary>The spot of a file's entry, or null unless it stands on the ground and faces along an axis.</summary>
    public static Spot? Of(CarDataModel entry)
    {
        var position = entry.position!.ToVector3();
        var rotation = Quaternion.Normalize(entry.rotation!.ToQuaternion());
        var ahead = Vector3.Transform(Vector3.UnitZ, rotation);
        var heading = Headings.MaxBy(axis => Vector2.Dot(axis, new Vector2(ahead.X, ahead.Z)));
        var isSquare = Vector3.Distance(ahead, new Vector3(heading.X, 0, heading.Y)) < TOLERANCE &&
                       Vector3.Distance(Vector3.Transform(Vector3.UnitY, rotation), Vector3.UnitY) < TOLERANCE;
        return isSquare && MathF.Abs(position.Y) < TOLERANCE ? new(new Vector2(position.X, position.Z), heading) : null;
    }

    public Footprint Body(CarShape car) => Stretch(CarShape.WIDTH, -car.Length / 2, car.Length / 2);

    /// <summary>The ground that a car's rays sweep. No car is thin enough to stand in it unseen.</summary>
    public Footprint WayOut(CarShape car) => Stretch(CarShape.WIDTH, car.Length / 2, BEYOND_THE_LOT);

    public CarDataModel ToEntry(IEnumerable<int> types, IEnumerable<int> colours, bool isGarage)
    {
        var rotation = Angles.Yaw(90 * Array.IndexOf(Headings, Ahead));
        return new CarDataModel
        {
            types = [.. types],
            position = new SerializedVector3(Tidy(Centre.X, 2), 0, Tidy(Centre.Y, 2)),
            rotation = new SerializedQuaternion { y = Tidy(rotation.Y, 6), w = Tidy(rotation.W, 6) },
            colors = [.. colours],
            isGarage = isGarage,
        };
    }

    // Adding zero turns -0 into 0.
    private static float Tidy(float value, int digits) => (float)Math.Round(value, digits) + 0f;

    private Footprint Stretch(float width, float from, float to)
    {
        var aside = new Vector2(Ahead.Y, Ahead.X) * width / 2;
        var near = Centre + Ahead * from - aside;
        var far = Centre + Ahead * to + aside;
        var (low, high) = (Vector2.Min(near, far), Vector2.Max(near, far));
        return new Footprint(low.X, low.Y, high.X, high.Y);
    }
}

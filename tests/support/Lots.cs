namespace Selvanto.Tests;

/// <summary>Small levels. Every car of a row faces the road, and nothing blocks it.</summary>
internal static class Lots
{
    public const int RED = 1, BLUE = 2, YELLOW = 3, GREEN = 4, PURPLE = 5;
    public const int HATCHBACK = 0, VAN = 1, BUS = 2;
    public const float UP = 0, RIGHT = 90, DOWN = 180, LEFT = -90;

    /// <summary>One tap wins it.</summary>
    public static LevelDataModel OneCar => Row([RED], Queue((RED, 4)));

    /// <summary>Car 1 is stuck behind car 0.</summary>
    public static LevelDataModel NoseToTail =>
        new([Car(RED, 0, 0), Car(BLUE, 0, -3)], Queue((RED, 4), (BLUE, 4)));

    /// <summary>Cars 0 to 3 fill the open bays and lose, for the queue begins with the passengers of car 4.</summary>
    public static LevelDataModel Gridlock => Row(
        [RED, BLUE, YELLOW, GREEN, PURPLE], Queue((PURPLE, 4), (RED, 4), (BLUE, 4), (YELLOW, 4), (GREEN, 4)));

    public static CarDataModel Car(int colour, float x, float z, float yaw = UP, int type = HATCHBACK) => new()
    {
        types = [type],
        colors = [colour],
        position = new SerializedVector3(x, 0, z),
        rotation = new SerializedQuaternion(Angles.Yaw(yaw)),
    };

    public static CarDataModel Garage(float x, float z, float yaw, params (int Colour, int Type)[] cars)
    {
        var garage = Car(RED, x, z, yaw);
        (garage.isGarage, garage.colors, garage.types) =
            (true, [.. cars.Select(car => car.Colour)], [.. cars.Select(car => car.Type)]);
        return garage;
    }

    public static LevelDataModel Row(int[] colours, List<int> queue, int type = HATCHBACK) =>
        new([.. colours.Select((colour, index) => Car(colour, index - 4, -1, UP, type))], queue);

    public static List<int> Queue(params (int Colour, int Count)[] runs) =>
        [.. runs.SelectMany(run => Enumerable.Repeat(run.Colour, run.Count))];
}

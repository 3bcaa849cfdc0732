namespace Selvanto.Scenes;

/// <summary>
/// Where things stand on the board, in board units: x to the right and z up the screen, from the screen's middle.
/// A 1080 × 1920 screen shows x from −5.4 to 5.4 and z from −11.1 to 11.1.
/// </summary>
internal static class BoardLayout
{
    public const float CAMERA_PITCH = 60;

    // From the middle of a 1080 × 1920 screen to its edges, on the screen. Every other screen shows more one way.
    public const float HALF_WIDTH = 5.4f;
    public const float HALF_HEIGHT = 9.6f;

    // The lot, which holds every car and garage of a level.
    public const float LOT_LEFT = -4.4f;
    public const float LOT_RIGHT = 4.4f;
    public const float LOT_TOP = 1.5f;
    public const float LOT_BOTTOM = -6.5f;

    // The middle lines of the lane round the lot and of the road above it: where a driving car turns.
    public const float LANE_LEFT = -4.9f;
    public const float LANE_RIGHT = 4.9f;
    public const float LANE_BOTTOM = -7.05f;
    public const float ROAD_Z = 2.4f;
    public const float ROAD_WIDTH = 1.3f;

    // The row of bays, from the left: the Vip bay, the open bays, the locked bays.
    public const int OPEN_BAYS = 4;
    public const int LOCKED_BAYS = 3;
    public const int BAYS = 1 + OPEN_BAYS + LOCKED_BAYS;
    public const float BAY_YAW = 27;
    public const float BAY_SPACING = 1.17f;
    public const float BAY_Z = 4.45f;

    public const float GARAGE_WIDTH = 1.12f;
    public const float GARAGE_LENGTH = 1.52f;

    /// <summary>
    /// How far ahead of a garage's middle its two rows of rays start. The second reaches a released bus's nose.
    /// </summary>
    public static readonly IReadOnlyList<float> GarageRayRows = [0.7f, 1.2f];

    /// <summary>The station's door, where passengers appear.</summary>
    public static readonly Vector3 StationDoor = new(4.3f, 0, 8.85f);

    /// <summary>The middle of a bay; bay 0 is the Vip bay.</summary>
    public static Vector3 BayCentre(int bay) => new((bay - (BAYS - 1) / 2f) * BAY_SPACING, 0, BAY_Z);
}

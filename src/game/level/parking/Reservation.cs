namespace Selvanto;

/// <summary>A bay that a car has been given, and the way into it. The default value is a refusal.</summary>
internal readonly record struct Reservation(Transform? Enter, Transform? Stop, ParkingCarPoint? Point);

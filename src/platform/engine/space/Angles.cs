namespace Selvanto.Platform.Engine;

/// <summary>Rotations in degrees. Space is x right, y up, z ahead.</summary>
public static class Angles
{
    /// <summary>Roll about z, then pitch about x (positive looks down), then yaw about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>A heading: 0 faces +z and 90 faces +x.</summary>
    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>A turn in the plane of the screen; positive turns a widget anticlockwise.</summary>
    public static Quaternion Roll(float degrees) => Euler(0, 0, degrees);

    /// <summary>The heading of a direction, from −180 to 180.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}

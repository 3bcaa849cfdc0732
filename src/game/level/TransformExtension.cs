/*
 * Reading copies the components as stored, with no change of axis, unit or length; writing leaves
 * the copying to the constructors of the serialized types.
 */
namespace Selvanto;

/// <summary>Converts between a level file's poses and the engine's.</summary>
internal static class TransformExtension
{
    public static Vector3 ToVector3(this SerializedVector3 vector) => new(vector.x, vector.y, vector.z);

    public static Quaternion ToQuaternion(this SerializedQuaternion rotation) =>
        new(rotation.x, rotation.y, rotation.z, rotation.w);

    public static SerializedVector3 FromVector3(this Vector3 vector) => new(vector);

    public static SerializedQuaternion FromQuaternion(this Quaternion rotation) => new(rotation);
}

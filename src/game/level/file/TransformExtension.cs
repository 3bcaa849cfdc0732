namespace Selvanto;

/// <summary>Converts between a level file's poses and the engine's.</summary>
internal static class TransformExtension
{
    public static Vector3 ToVector3(this SerializedVector3 vector) => new(vector.x, vector.y, vector.z);

    public static Quaternion ToQuaternion(this SerializedQuaternion rotation) =>
        new(rotation.x, rotation.y, rotation.z, rotation.w);

    public static SerializedVector3 FromVector3(this Vector3 vector) => new(vector);

    public static SerializedQuaternion FromQuaternion(this Quaternion rotation) => new(rotation);

    /// <summary>Gives a transform the entry's pose, under whatever parent it has.</summary>
    public static void TakePose(this Transform transform, CarDataModel entry)
    {
        transform.LocalPosition = entry.position!.ToVector3();
        transform.LocalRotation = Quaternion.Normalize(entry.rotation!.ToQuaternion());
    }
}

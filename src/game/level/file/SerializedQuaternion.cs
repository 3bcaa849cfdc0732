namespace Selvanto;

/// <summary>A rotation as a level file holds it.</summary>
internal sealed class SerializedQuaternion
{
    public float x;
    public float y;
    public float z;
    public float w;

    public SerializedQuaternion()
    {
    }

    public SerializedQuaternion(Quaternion rotation) => (x, y, z, w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
}

namespace Selvanto;

/// <summary>A position as a level file holds it.</summary>
internal sealed class SerializedVector3
{
    public float x;
    public float y;
    public float z;

    public SerializedVector3()
    {
    }

    public SerializedVector3(float x, float y, float z) => (this.x, this.y, this.z) = (x, y, z);

    public SerializedVector3(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z)
    {
    }
}

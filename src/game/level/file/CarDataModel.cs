namespace Selvanto;

/// <summary>One entry of a level file: a loose car, or a garage with the cars that wait in it.</summary>
internal sealed class CarDataModel
{
    /// <summary>A type code for each car: 0, 1 or 2 for four, six or ten seats.</summary>
    public List<int>? types;

    public SerializedVector3? position;
    public SerializedQuaternion? rotation;

    /// <summary>A colour id for each car, counted from 1.</summary>
    public List<int>? colors;

    public bool isGarage;
}

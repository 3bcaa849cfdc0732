/*
 * Takes an instance from the pool, places it under the parent and returns its transform; the
 * StandardScale methods all end in the one that sets both local position and scale, and rotation
 * is left as spawned.
 */
namespace Selvanto;

// Shortcuts for taking an instance from the pool.
internal static partial class MainGameUtils
{
    public static Transform SpawnObjectTrueScale(ObjectTemplate template, Transform? parent)
    {
        var spawned = Pool.Spawn(template, parent).Transform;
        spawned.LocalPosition = Vector3.Zero;
        return spawned;
    }

    public static Transform SpawnObjectStandardScale(ObjectTemplate template, Transform? parent) =>
        SpawnObjectStandardScaleNLocalPosition(template, parent, Vector3.Zero);

    /// <summary>
    /// Takes a world position. Under an unrotated, unscaled parent at (10, 0, 0), (12, 0, 0)
    /// becomes local (2, 0, 0).
    /// </summary>
    public static Transform SpawnObjectStandardScaleNPosition(
        ObjectTemplate template, Transform? parent, Vector3 position) =>
        SpawnObjectStandardScaleNLocalPosition(template, parent, parent?.ToLocal(position) ?? position);

    public static Transform SpawnObjectStandardScaleNLocalPosition(
        ObjectTemplate template, Transform? parent, Vector3 localPosition)
    {
        var spawned = Pool.Spawn(template, parent).Transform;
        spawned.LocalPosition = localPosition;
        spawned.LocalScale = Vector3.One;
        return spawned;
    }
}

namespace Selvanto;

/// <summary>Moves along straight legs at a steady speed.</summary>
internal static class Route
{
    /// <param name="isRotate">Turns the transform to face along each leg.</param>
    /// <param name="points">Two or more world points. The first only sets the first leg's duration and heading.</param>
    public static Tween Follow(Transform transform, float speed, bool isRotate, params ReadOnlySpan<Vector3> points)
    {
        var legs = new Sequence(transform);
        for (var i = 1; i < points.Length; i++)
        {
            legs.Append(Utils.TweenMoveTransform(transform, points[i - 1], points[i], speed, Ease.Linear, isRotate));
        }

        return legs;
    }
}

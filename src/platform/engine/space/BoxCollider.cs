namespace Selvanto.Platform.Engine;

/// <summary>A box that rays and the pointer can hit while it is enabled. It turns and scales with its object.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Centre { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>How far along the ray this box begins; null when the ray misses it or starts inside it.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal))
        {
            return null;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal) - Centre;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (MathF.Abs(direction[axis]) > 1e-6f)
            {
                var a = (-half - origin[axis]) / direction[axis];
                var b = (half - origin[axis]) / direction[axis];
                (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            }
            else if (MathF.Abs(origin[axis]) > half)
            {
                return null;
            }
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }

    protected override void OnEnable() => Registry<BoxCollider>.Running.Add(this);

    protected override void OnDisable() => Registry<BoxCollider>.Running.Remove(this);
}

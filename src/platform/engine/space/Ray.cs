namespace Selvanto.Platform.Engine;

/// <summary>A half-line in the world; its direction is one unit long.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The first enabled collider within reach, where it stands now.</summary>
    public RayHit? Cast(float maxDistance = float.PositiveInfinity)
    {
        RayHit? nearest = null;
        foreach (var collider in Registry<BoxCollider>.Running)
        {
            if (collider.DistanceAlong(this) is { } distance
                && distance <= maxDistance
                && (nearest is null || distance < nearest.Value.Distance))
            {
                nearest = new RayHit(collider, Origin + Direction * distance, distance);
            }
        }

        return nearest;
    }
}

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);

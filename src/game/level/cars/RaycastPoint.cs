namespace Selvanto;

internal delegate void RaycastHitObstacleDelegate(CarController obstacle, Vector3 direction, float distance);

internal delegate void RaycastNotHitObstacle();

/// <summary>Looks ahead for a car or a garage. Only the first collider counts, so anything else hides a car.</summary>
internal sealed class RaycastPoint : Component
{
    // Never raised: those who fire a ray read its result.
    public RaycastHitObstacleDelegate? RayHitCar;
    public RaycastNotHitObstacle? RayHitEmpty;

    internal CarController? m_carController;

    /// <summary>Hits only an idle car.</summary>
    public RaycastResult OnFireRayCast(float hitDistance)
    {
        if (Cast(hitDistance) is not { } hit)
        {
            return default;
        }

        if (hit.Collider.Object.Layer != CarController.LAYER)
        {
            CarController.IsBlockRaycast = false;
            return default;
        }

        if (hit.Collider.Object.Find<CarController>() is not { } car || car.IsMovingCar())
        {
            return default;
        }

        var direction = hit.Point - Transform.Position;
        return new RaycastResult(true, car, direction, hit.Point, direction.Length());
    }

    public bool CheckRaycastHitCar() => Cast(float.PositiveInfinity)?.Collider.Object.Layer == CarController.LAYER;

    private RayHit? Cast(float reach) => new Ray(Transform.Position, Transform.Forward).Cast(reach);
}

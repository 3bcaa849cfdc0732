namespace Selvanto;

/// <summary>What a ray point saw. The default value is a miss.</summary>
/// <param name="Direction">From the ray's origin to the hit point; not normalised.</param>
internal readonly record struct RaycastResult(
    bool IsHit, CarController? Car, Vector3 Direction, Vector3 HitPoint, float Distance);

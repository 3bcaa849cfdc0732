namespace Selvanto;

/// <summary>The way to the car that a bump runs into.</summary>
internal sealed class RaycastData(Vector3 direction, float distance)
{
    private Vector3 m_direction = direction;
    private float m_distance = distance;

    public void UpdateData(Vector3 direction, float distance) => (m_direction, m_distance) = (direction, distance);

    public void SetDistance(float distance) => m_distance = distance;

    public float GetDistance() => m_distance;

    public Vector3 GetDirection() => m_direction;
}

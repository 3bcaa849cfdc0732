namespace Selvanto;

/// <summary>Aims the camera at the map. It has to wake after the <see cref="GameScreenFitter"/> has moved that.</summary>
internal sealed class CameraFramer : Component
{
    internal required Transform m_target;
    internal required float m_distance;

    protected override void OnWake() => Transform.Position = m_target.Position - Transform.Forward * m_distance;
}

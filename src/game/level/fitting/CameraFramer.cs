namespace Selvanto;

/// <summary>Moves the camera as far as <see cref="GameScreenFitter"/>, which wakes first, has moved the map.</summary>
internal sealed class CameraFramer : Component
{
    internal required Transform m_target;

    protected override void OnWake() => Transform.Position += m_target.Position;
}

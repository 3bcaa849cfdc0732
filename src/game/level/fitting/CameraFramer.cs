namespace Selvanto;

/// <summary>
/// Takes a camera that looks at the origin along to the map. It wakes after <see cref="GameScreenFitter"/> has moved that.
/// </summary>
internal sealed class CameraFramer : Component
{
    internal required Transform m_target;

    protected override void OnWake() => Transform.Position += m_target.Position;
}

namespace Selvanto.Scenes;

/// <summary>Holds one rotation in the world however its parents turn, to keep a label or a face upright.</summary>
internal sealed class SteadyRotation(Quaternion rotation) : Component
{
    private Quaternion m_parentRotation;

    protected override void OnUpdate()
    {
        var parentRotation = Transform.Parent!.Rotation;
        if (parentRotation != m_parentRotation)
        {
            (m_parentRotation, Transform.Rotation) = (parentRotation, rotation);
        }
    }
}

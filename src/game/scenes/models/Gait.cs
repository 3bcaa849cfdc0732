namespace Selvanto.Scenes;

/// <summary>Makes a figure hop and waddle while it is carried along the ground, and settle when it stops.</summary>
internal sealed class Gait(Transform figure, Renderer shadow) : Component
{
    private const float STEPS_A_SECOND = 7;
    private const float HOP = 0.13f;
    private const float SWAY_DEGREES = 9;

    /// <summary>Anyone higher up than this is in a car.</summary>
    private const float SEAT_HEIGHT = 0.1f;

    private Vector3 m_lastPosition;
    private float m_steps;

    protected override void OnEnable() => m_lastPosition = Transform.Position;

    protected override void OnUpdate()
    {
        var position = Transform.Position;
        var isOnFoot = position.Y < SEAT_HEIGHT;
        var isWalking = isOnFoot && position != m_lastPosition;
        m_lastPosition = position;
        if (shadow.Enabled != isOnFoot)
        {
            shadow.Enabled = isOnFoot;
        }

        // A step that has begun is finished, so that nobody stops in mid-air.
        var landing = MathF.Ceiling(m_steps);
        if (isWalking || m_steps < landing)
        {
            m_steps = Math.Min(m_steps + STEPS_A_SECOND * Clock.DeltaTime, isWalking ? float.MaxValue : landing) % 2;
            var swing = float.SinPi(m_steps);
            figure.LocalPosition = new Vector3(0, Math.Abs(swing) * HOP, 0);
            figure.LocalRotation = Angles.Roll(swing * SWAY_DEGREES);
        }
    }
}

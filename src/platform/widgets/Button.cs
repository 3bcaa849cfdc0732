/*
 * Shrinks its transform while it is held, restores it on release, and raises Clicked for a click.
 */
namespace Selvanto.Platform.Widgets;

public sealed class Button : Control
{
    private Vector3? m_restingScale;

    public event Action? Clicked;

    /// <summary>How small the button dips while it is held; 1 keeps it still.</summary>
    public float PressedScale { get; init; } = 0.93f;

    internal override void SetPressed(bool isPressed)
    {
        if (isPressed)
        {
            // Only the first press records the scale; a repeated one would otherwise take the
            // dipped scale as the resting one.
            m_restingScale ??= Transform.LocalScale;
            Transform.LocalScale = m_restingScale.Value * PressedScale;
        }
        else if (m_restingScale is { } resting)
        {
            Transform.LocalScale = resting;
            m_restingScale = null;
        }
    }

    internal override void Click() => Clicked?.Invoke();
}

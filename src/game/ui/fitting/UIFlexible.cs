namespace Selvanto;

/// <summary>Moves its widget away from the middle by a quarter of the height that a tall screen has to spare.</summary>
internal sealed class UIFlexible : Component
{
    private const float SHARE = 0.25f;

    /// <summary>A signed multiple of the move; 0 lets the widget's own side of the middle choose.</summary>
    internal float m_isForceDirection;

    protected override void OnStart()
    {
        var notch = UIFixNotchManager.Instance?.SafeAreaTop ?? 0;
        var spare = MainGameUtils.canvasHeight - MainGameUtils.REFERENCE_HEIGHT - notch;
        var outwards = Rect.AnchoredPosition.Y < 0 ? -1 : 1;
        var direction = m_isForceDirection != 0 ? m_isForceDirection : outwards;
        Rect.AnchoredPosition += Vector2.UnitY * direction * spare * SHARE;
    }
}

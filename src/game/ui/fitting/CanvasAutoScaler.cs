namespace Selvanto;

/// <summary>Makes its canvas keep the reference width on a phone and the reference height on a tablet.</summary>
internal sealed class CanvasAutoScaler : Component
{
    internal bool m_isManualScale;
    internal float m_scaleTablet = 1;
    internal float m_scaleMobile;

    public void DoScale() =>
        Object.Get<Canvas>().MatchWidthOrHeight = MainGameUtils.isTablet ? m_scaleTablet : m_scaleMobile;

    protected override void OnWake()
    {
        if (!m_isManualScale)
        {
            DoScale();
        }
    }
}

namespace Selvanto;

/// <summary>Measures the notch once, in the boot scene, for every scene after it.</summary>
internal sealed class UIFixNotchManager : Component
{
    internal required LayoutRect m_canvas;
    internal required LayoutRect m_safeRect;

    private float m_safeAreaTop;

    static UIFixNotchManager() => App.OnReset(() => Instance = null);

    public static UIFixNotchManager? Instance { get; private set; }

    /// <summary>How much of the top of the canvas the notch takes, in canvas units.</summary>
    public float SafeAreaTop => m_safeAreaTop;

    public float RectHeightSafe(float height) => height - m_safeAreaTop;

    /// <summary>Stretches a popup up behind the notch, and keeps its content below it.</summary>
    public void FixPopUp(LayoutRect? popupRect, LayoutRect? content)
    {
        if (popupRect is not null)
        {
            popupRect.AnchoredPosition = popupRect.AnchoredPosition with { Y = m_safeAreaTop / 2 };
            popupRect.OffsetMax = popupRect.OffsetMax with { Y = m_safeAreaTop };
            popupRect.OffsetMin = popupRect.OffsetMin with { Y = 0 };
        }

        content?.OffsetMax -= Vector2.UnitY * m_safeAreaTop;
    }

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnStart() => m_safeAreaTop = (1 - m_safeRect.AnchorMax.Y) * m_canvas.Size.Y;
}

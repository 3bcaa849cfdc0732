/*
 * Fits a layout rectangle to the screen's safe area by moving its anchors. Refresh compares the
 * area, size and orientation with those last applied and calls ApplySafeArea only on a change.
 * That turns pixels into fractions of the screen and keeps the vertical ones for the two height
 * methods. Refresh runs on waking and when the bottom inset is asked for; after any other change
 * of screen a caller has to run it.
 */
namespace Selvanto;

/// <summary>Keeps its rectangle clear of the notch and the sides. The bottom stays at the screen's edge.</summary>
internal sealed partial class SafeArea : Component
{
    internal bool ConformX = true;
    internal bool ConformY = true;
    internal bool Logging;

    /// <summary>
    /// Fractions of the screen's height; 1 and 0 mean no inset. With m_maxY at 0.945 and a camera
    /// size of 9.6, the top inset is 19.2 × 0.055 = 1.056 world units.
    /// </summary>
    private float m_maxY = 1;
    private float m_minY;

    private LayoutRect? Panel { get; set; }

    private Box LastSafeArea { get; set; }

    private (int Width, int Height) LastScreenSize { get; set; }

    /// <summary>
    /// Differs from any definite orientation, so the first Refresh applies the area even if nothing
    /// else seems new.
    /// </summary>
    private ScreenOrientation LastOrientation { get; set; } = ScreenOrientation.AutoRotation;

    public void Refresh()
    {
        Panel ??= Transform as LayoutRect;
        var (area, size) = (GetSafeArea(), (Screen.Width, Screen.Height));
        if (area != LastSafeArea || size != LastScreenSize || Screen.Orientation != LastOrientation)
        {
            (LastScreenSize, LastOrientation) = (size, Screen.Orientation);
            ApplySafeArea(area);
        }
    }

    /// <summary>In pixels.</summary>
    public Box GetSafeArea() => SimulatedSafeArea() ?? Screen.SafeArea;

    public void ApplySafeArea(Box r)
    {
        LastSafeArea = r;
        // An axis that need not conform gets the whole screen, which gives it anchors of 0 and 1.
        r = ConformX ? r : r with { X = 0, Width = Screen.Width };
        r = ConformY ? r : r with { Y = 0, Height = Screen.Height };
        // A screen without a size would make the divisions below meaningless, so the anchors stay
        // as they were.
        if (Screen.Width > 0 && Screen.Height > 0)
        {
            var (min, max) = (r.Min / Screen.Size, r.Max / Screen.Size);
            // Kept apart because the panel's own bottom anchor is always set to 0.
            m_minY = min.Y;
            if (Panel is not null && min.X >= 0 && max.X >= 0 && max.Y >= 0)
            {
                (Panel.AnchorMin, Panel.AnchorMax, m_maxY) = (min with { Y = 0 }, max, max.Y);
            }
        }

        if (Logging)
        {
            var extents = $"on full extents w={Screen.Width}, h={Screen.Height}";
            Log.Info(FormattableString.Invariant(
                $"New safe area applied to {Object.Name}: x={r.X}, y={r.Y}, w={r.Width}, h={r.Height} {extents}"));
        }
    }

    /// <summary>The top inset in world units.</summary>
    public float GetHeightTopSafeArea(Camera camera) => camera.OrthographicSize * 2 * (1 - m_maxY);

    /// <summary>The bottom inset in units of the reference canvas, whatever the camera.</summary>
    public float GetHeightBottomSafeArea(Camera camera)
    {
        // Brings m_minY up to date with the present screen before it is used.
        Refresh();
        return m_minY * MainGameUtils.REFERENCE_HEIGHT;
    }

    protected override void OnWake()
    {
        if (Transform is LayoutRect)
        {
            Refresh();
        }
        else
        {
            Log.Error($"Cannot apply the safe area to {Object.Name}: it has no layout rectangle.");
            Object.Destroy();
        }
    }
}

/*
 * Runs the banners and rectangles of the ad service. Create registers a hidden Panel and posts its
 * load, while Show and Hide change whether it is wanted. Both paths end in Present, which builds
 * or destroys the card to match. The Panel outlives its card, so layout and payment survive hiding
 * until Destroy or a new Create drops it. The set of loaded units is shared with the full-screen
 * half of the class.
 */
namespace Selvanto.Platform.Services;

// Banners and rectangles. A panel's card is built only when it is both loaded and wanted.
public sealed partial class HouseAds
{
    private const string COLLAPSIBLE_EXTRA = "collapsible";
    private const float REFRESH_SECONDS = 60;
    private const float UNITS_PER_INCH = 160;
    private const float RECTANGLE_HEIGHT = 250;
    private const float TABLET_WIDTH = 600;

    /// <summary>A banner is at most this part of the screen's width and of its height.</summary>
    private static readonly Vector2 m_bannerShare = new(150 / 1080f, 150 / 1920f);

    private readonly Dictionary<AdUnit, Panel> m_panels = [];

    /// <summary>
    /// At 320 dots per inch a unit is 2 pixels, so a shorter side of 1200 pixels makes 600 units
    /// and just counts as a tablet.
    /// </summary>
    public bool IsTablet => Math.Min(Screen.Width, Screen.Height) / PixelsPerUnit >= TABLET_WIDTH;

    /// <summary>
    /// The tighter share wins: 1440 by 1920 pixels allow 200 by width but 150 by height, so at 2
    /// pixels per unit the result is 75.
    /// </summary>
    public float AdaptiveBannerHeight =>
        MathF.Round(Math.Min(Screen.Width * m_bannerShare.X, Screen.Height * m_bannerShare.Y) / PixelsPerUnit);

    private static float PixelsPerUnit => Screen.Dpi / UNITS_PER_INCH;

    public void Create(AdUnit unit, ScreenEdge edge)
    {
        Destroy(unit);
        var isBanner = unit.Format == AdFormat.Banner;
        var height = MathF.Round((isBanner ? AdaptiveBannerHeight : RECTANGLE_HEIGHT) * PixelsPerUnit);
        var panel = m_panels[unit] = new Panel(new PanelLayout(unit.Format, edge, height)) { Refreshes = isBanner };
        MainThread.Post(() =>
        {
            // A Destroy or another Create may have run before this posted work; comparing the
            // panel itself keeps a stale load from touching its successor.
            if (m_panels.GetValueOrDefault(unit) == panel)
            {
                m_loaded.Add(unit);
                Report(unit, AdNoticeKind.Loaded);
                Present(unit, panel);
            }
        });
    }

    public void SetExtra(AdUnit unit, string name, string value)
    {
        if (name == COLLAPSIBLE_EXTRA && m_panels.TryGetValue(unit, out var panel))
        {
            // A card already built keeps the old layout record, so this has to come before Present
            // builds it. The value itself is not looked at.
            panel.Layout = panel.Layout with { IsCollapsible = true };
        }
    }

    public void SetBackground(AdUnit unit, Colour colour)
    {
        if (m_panels.TryGetValue(unit, out var panel))
        {
            panel.Layout = panel.Layout with { Background = colour };
        }
    }

    public void StartAutoRefresh(AdUnit unit) => m_panels.GetValueOrDefault(unit)?.Refreshes = true;

    public void Hide(AdUnit unit) => SetPanelWanted(unit, false);

    public void Destroy(AdUnit unit)
    {
        m_loaded.Remove(unit);
        if (m_panels.Remove(unit, out var panel))
        {
            panel.Card?.Object.DestroyNow();
        }
    }

    private void SetPanelWanted(AdUnit unit, bool isWanted)
    {
        if (m_panels.TryGetValue(unit, out var panel))
        {
            panel.IsWanted = isWanted;
            Present(unit, panel);
        }
    }

    private void Present(AdUnit unit, Panel panel)
    {
        if (!panel.IsWanted)
        {
            panel.Card?.Object.DestroyNow();
            // Cleared so that the next Show builds a new card; the unit stays loaded.
            panel.Card = null;
        }
        else if (panel.Card is null && IsReady(unit))
        {
            var card = panel.Card = Adopt(unit, cards.BuildPanel(panel.Layout));
            card.Advert.Clicked += () => SetExpanded(unit, card, true);
            foreach (var button in card.CloseButtons)
            {
                button.Clicked += () => SetExpanded(unit, card, false);
            }

            card.StartRoutine(Earn(unit, panel));
        }
    }

    /// <summary>Each ad pays once, however often it is shown; only time on screen brings a new one.</summary>
    private IEnumerator<Wait> Earn(AdUnit unit, Panel panel)
    {
        yield return Wait.NextFrame;
        if (!panel.HasPaid)
        {
            panel.HasPaid = true;
            Report(unit, AdNoticeKind.RevenuePaid);
        }

        // A rectangle whose refresh has not been started by now leaves the routine here; starting
        // it later takes effect with the next card.
        while (panel.Refreshes)
        {
            yield return Wait.Seconds(REFRESH_SECONDS);
            Report(unit, AdNoticeKind.Loaded);
            Report(unit, AdNoticeKind.RevenuePaid);
        }
    }

    private void SetExpanded(AdUnit unit, AdCard card, bool isExpanded)
    {
        // Repeated taps and cards without an expansion change nothing, so each notice marks a real
        // change of state.
        if (card.Expansion is { } expansion && expansion.IsActive != isExpanded)
        {
            expansion.SetActive(isExpanded);
            Report(unit, isExpanded ? AdNoticeKind.Expanded : AdNoticeKind.Collapsed);
        }
    }

    private sealed class Panel(PanelLayout layout)
    {
        public PanelLayout Layout = layout;
        public AdCard? Card;
        public bool IsWanted;
        public bool HasPaid;
        public bool Refreshes;
    }
}

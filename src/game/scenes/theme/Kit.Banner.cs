namespace Selvanto.Scenes;

// Making room for the ad banner.
internal static partial class Kit
{
    /// <summary>A rectangle that fills its parent, less the banner's strip once it has been resized.</summary>
    public static UIBannerAutoResize BesideBanner(this LayoutRect parent, string name, bool resizesItself)
    {
        var area = parent.Group(name);
        return area.Object.Add(new UIBannerAutoResize
        {
            m_isAutoResize = resizesItself,
            m_mainCanvas = parent.Object.FindAbove<Canvas>()!,
            m_boardResizer = area,
            m_topAd = BannerStrip(parent, Anchor.Top),
            m_bottomAd = BannerStrip(parent, Anchor.Bottom),
        });
    }

    /// <summary>A strip along one edge, of no height until a banner needs it.</summary>
    private static LayoutRect BannerStrip(LayoutRect parent, Vector2 edge)
    {
        var strip = parent.Group("Banner strip");
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (edge with { X = 0 }, edge with { X = 1 }, edge);
        return strip.Object.Add(new Image { Tint = Theme.Shadow }).Rect;
    }
}

namespace Selvanto.Scenes;

// Panels, and the layer that popups are shown in.
internal static partial class Kit
{
    /// <summary>A cream panel, which takes the taps that fall on it.</summary>
    public static LayoutRect Panel(this LayoutRect parent, float width, float height)
    {
        var panel = parent.Picture("Panel", Skin.Panel(width, height));
        panel.TakesTaps = true;
        return panel.Rect;
    }

    /// <summary>A title ribbon across a panel's top edge, which covers the top 100 units of it.</summary>
    public static Text Ribbon(this LayoutRect panel, string title, Colour colour)
    {
        var ribbon = panel.Picture("Ribbon", Skin.Ribbon(colour, panel.Size.X * 0.82f)).At(Anchor.Top, 0, 0);
        var label = ribbon.Rect.Label(title, Theme.Title with { Outline = colour.Shade(0.62f) });
        var side = Skin.RIBBON_TAIL + Theme.MARGIN;
        label.Rect.Stretch(side, Theme.RIBBON_HEIGHT * Theme.BUTTON_LIP * 1.4f, side);
        return label;
    }

    /// <summary>A panel with a title ribbon.</summary>
    public static LayoutRect Dialog(
        this LayoutRect parent, string title, Colour colour, float height, float width = Theme.PANEL_WIDTH)
    {
        var panel = parent.Panel(width, height);
        panel.Ribbon(title, colour);
        return panel;
    }

    /// <summary>A canvas for the scene's popups, with their manager and backdrop.</summary>
    public static UIPopUpManager PopUpLayer()
    {
        var canvas = ScreenCanvas("Popups", Theme.POPUP_ORDER);
        return canvas.Object.Add(new UIPopUpManager
        {
            m_objBlackBG = canvas.Cover(Theme.Backdrop).Rect.Hidden().Object,

            // The full-board layer is the further back, so that a notice shows over the lose popup.
            m_tranBoardFull = canvas.Group("Full board"),
            m_tranParent = canvas.Group("Dialogs"),
            m_prefBoardNotify = NoticePopUp.Template,
        });
    }
}

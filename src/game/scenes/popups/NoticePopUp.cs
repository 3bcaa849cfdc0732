/*
 * Builds a notice with one button, handing its empty title, empty description and OK button to
 * UIPopUpNotification as fields; no text is set and no click is connected here.
 */
namespace Selvanto.Scenes;

internal static class NoticePopUp
{
    public static readonly ObjectTemplate Template = new("Notice", Build) { IsWidget = true };

    private static void Build(SceneObject root)
    {
        root.Rect.Cover(Theme.Veil);
        var panel = root.Rect.Panel(Theme.PANEL_WIDTH, 660);
        root.Add(new UIPopUpNotification
        {
            m_txtTitle = panel.Ribbon("", Theme.Orange),
            m_txtDescription = panel.Label("", Theme.Body with { Size = 56 }, 720, 270).At(Anchor.Top, 0, -255),
            m_btnClosePopUp = panel.TextButton("OK", Theme.Green, 400).At(Anchor.Bottom, 0, 160),
        });
    }
}

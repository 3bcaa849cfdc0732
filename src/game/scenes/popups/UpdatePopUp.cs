/*
 * Builds the popup that announces a new version, with a car among stars and an Update button bound
 * to UIPopUpUpdateGame. The close button is passed as a field and gets no handler here.
 */
namespace Selvanto.Scenes;

internal static class UpdatePopUp
{
    public static readonly ObjectTemplate Template = new("Update popup", Build) { IsWidget = true };

    private static void Build(SceneObject root)
    {
        var panel = root.Rect.Dialog("New version", Theme.Blue, 940);
        var popUp = root.Add(new UIPopUpUpdateGame { m_btnClosePopUp = panel.CloseButton() });
        var street = panel.Picture("Street", Illustrations.Street).At(Anchor.Top, 0, -300).Rect;
        street.Picture("Car", Illustrations.Car(Theme.Red), 250).At(0, -36);
        // The stars flank the car, which reaches 125 from the middle; the nearest star's edge is
        // at 190 - 38 = 152.
        foreach (var (x, y, size) in new[] { (-190, 40, 76), (-250, -40, 48), (190, 60, 60), (245, -20, 84) })
        {
            street.Picture("Sparkle", Icons.Star, size).At(x, y);
        }

        panel.Label($"A shiny new {KerbsideGame.TITLE}\nhas just pulled in!", Theme.Body, 720, 140)
            .At(Anchor.Top, 0, -570);
        var update = panel.TextButton("Update", Theme.Green, 560, icon: Icons.Download).At(Anchor.Bottom, 0, 170);
        update.OnClick(popUp.OnButtonUpdate).Pulsing();
    }
}

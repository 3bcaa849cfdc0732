/*
 * Builds the popup for a lost level: three sad cars in a street, an offer to revive and a way to
 * retry. UI_PopUpLose is added to the root first, because the buttons bind directly to its
 * methods.
 */
namespace Selvanto.Scenes;

internal static class LosePopUp
{
    public static readonly ObjectTemplate Template = new("Lose popup", Build) { IsWidget = true };

    private static void Build(SceneObject root)
    {
        var popUp = root.Add(new UI_PopUpLose());
        var panel = root.Rect.Dialog("Bays full!", Theme.Red, 1100);
        var street = panel.Picture("Street", Illustrations.Street).At(Anchor.Top, 0, -300).Rect;
        foreach (var (colour, x) in new[] { (Theme.Blue, -226), (Theme.Red, 0), (Theme.Gold, 226) })
        {
            street.Picture("Car", Illustrations.Car(colour, isSad: true), 200).At(x, -52);
        }

        panel.Label("Revive to sort the queue\nand keep going!", Theme.Body, 720, 140).At(Anchor.Top, 0, -570);
        var revive = panel.TextButton("Revive", Theme.Green, 540, 176, Icons.PlayBadge).At(Anchor.Bottom, 0, 335);
        revive.OnClick(popUp.OnClickRevive).Pulsing();
        // Retry and the close button both call OnClosePopUp, so a change to that handler affects
        // both.
        panel.TextButton("Retry", Theme.Orange, 350, 124, Icons.Replay).At(Anchor.Bottom, 0, 148)
            .OnClick(popUp.OnClosePopUp);
        panel.CloseButton().OnClick(popUp.OnClosePopUp);
    }
}

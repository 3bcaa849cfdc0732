/*
 * Builds the result dialog, adding its pop-up component before the buttons because Next and Replay
 * call that component's methods.
 */
namespace Selvanto.Scenes;

internal static class DevResultPanel
{
    public static LayoutRect Build(LayoutRect parent)
    {
        var panel = parent.Dialog("Result", Theme.Purple, height: 340, width: 980);
        var popUp = panel.Object.Add(new PopUpGameResult());
        panel.TextButton("Next", Theme.Green, 420, 140, Icons.Skip).At(220, -25).OnTap(popUp.OnClickNextLevel);
        panel.TextButton("Replay", Theme.Blue, 420, 140, Icons.Replay).At(-220, -25).OnTap(popUp.OnClickReplayLevel);
        return panel;
    }
}

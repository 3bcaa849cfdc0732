namespace Selvanto.Scenes;

internal static class DevResultPanel
{
    public static LayoutRect Build(LayoutRect parent)
    {
        var panel = parent.Dialog("Result", Theme.Purple, 580);
        var popUp = panel.Object.Add(new PopUpGameResult());
        panel.TextButton("Next level", Theme.Green, 620, icon: Icons.Skip).At(0, 50).OnTap(popUp.OnClickNextLevel);
        panel.TextButton("Replay", Theme.Blue, 620, icon: Icons.Replay).At(0, -140).OnTap(popUp.OnClickReplayLevel);
        return panel;
    }
}

/*
 * Builds the home menu from the title screen and a layout that makes room for the last level's
 * banner. Play hands over to the game manager, while the other two buttons open settings and the
 * debug tool.
 */
namespace Selvanto.Scenes;

internal static class HomeScene
{
    public static readonly SceneDefinition Definition = new(nameof(SceneID.MenuHome), Build);

    private static void Build()
    {
        // Buttons are placed by their middles, so this is half a button beyond the margin. It is
        // negative to run inwards from the right and down from the top, and the left-hand button
        // flips only its x.
        const float CORNER = -Theme.MARGIN - Theme.ROUND_BUTTON_SIZE / 2;

        // A level's banner stays up when the player comes home. Before the first level there is none to mark.
        var layout = TitleScreen.Build().BesideBanner("Menu", resizesItself: true);
        layout.m_topAd.Hidden();
        layout.m_bottomAd.Hidden();

        var screen = layout.Rect;
        var popUps = Kit.PopUpLayer();
        screen.TextButton("Play", Theme.Green, width: 600, height: 200, Icons.Play)
            .At(0, -660)
            .OnTap(() => GameManager.Instance.PlayGame());
        screen.RoundButton("Settings", Icons.Gear, Theme.Blue)
            .At(Anchor.TopRight, CORNER, CORNER)
            .OnTap(() => popUps.CreatePopUp(
                GameDataFilePath.UI_POPUP_SETTING, PopUpAppearType.ScaleSmallToBig, hasBlackBG: false));
        GMToolPopUp.AddButton(screen).At(Anchor.TopLeft, -CORNER, CORNER);
    }
}

namespace Selvanto.Scenes;

internal static class HomeScene
{
    public static readonly SceneDefinition Definition = new(nameof(SceneID.MenuHome), Build);

    private static void Build()
    {
        const float CORNER = -Theme.MARGIN - Theme.ROUND_BUTTON_SIZE / 2;
        var screen = TitleScreen.Build();
        var popUps = Kit.PopUpLayer();
        screen.PlayButton();
        screen.RoundButton("Settings", Icons.Gear, Theme.Blue)
            .At(Anchor.TopRight, CORNER, CORNER)
            .OnTap(() => popUps.CreatePopUp(GameDataFilePath.UI_POPUP_SETTING, PopUpAppearType.ScaleSmallToBig));
        GMToolPopUp.AddButton(screen).At(Anchor.TopLeft, -CORNER, CORNER);
    }
}

/*
 * Lists the shots of popups and of the HUD on a notched device. Popups that can be asked for
 * directly go through Over, which shows them above a level; the others are reached by playing or
 * tapping as a player would.
 */
namespace Selvanto.Workbench.Pictures;

/// <summary>The popups, and the HUD under a notch.</summary>
internal static class PopUpShots
{
    public static IEnumerable<Shot> All =>
    [
        new("win", (game, _) =>
        {
            game.PlayLevel(LevelManager.TUTORIAL_LEVEL);
            // Sends every car off in index order, which has to win the tutorial level, as the next
            // line waits for the win popup.
            game.Drive(Enumerable.Range(0, game.Cars.Count));
            game.RunUntil(game.Has<UI_PopUpWin>);
            game.Run(2.95f);
        }),
        Over("lose", popUps => popUps.CreatePopUp(GameDataFilePath.UI_POPUP_LOSE)),
        Over("notice", popUps =>
            popUps.CreateNotificationPopUp(ScriptLocalization.FAILED, ScriptLocalization.NO_ADS_AVAILABLE)),
        Over("rate", popUps => popUps.CreatePopUp(GameDataFilePath.UI_POPUP_RATE_US)),
        Over("update", popUps => popUps.CreatePopUp(GameDataFilePath.UI_POPUP_UPDATE_GAME)),
        new("settings", (game, level) =>
        {
            game.PlayLevel(level);
            // Set before the tap, so that the flag holds by the time the popup opens.
            GameManager.Instance.RemoteConfigData.HasSceneMenuHome = true;
            game.Tap("Settings");
            game.Tap("Sound");
            game.Run(1);
        }),
        new("settings-home", (game, level) =>
        {
            game.Boot(level);
            Stage.Load(SceneID.MenuHome);
            game.Step();
            game.Tap("Settings");
            game.Run(1);
        }),
        new("hud-notch", (game, _) =>
        {
            game.Launch();
            // Set before the frames that bring up the main game, so that its HUD appears with the
            // notch in place.
            SafeArea.Sim = SafeArea.SimDevice.Pixel3XL_LSL;
            game.RunUntil(game.Has<UIMainGame>);
            game.RunUntilStill();
        }),
    ];

    private static Shot Over(string name, Action<UIPopUpManager> show) => new(name, (game, level) =>
    {
        game.PlayLevel(level);
        show(UIPopUpManager.Instance!);
        game.Run(1);
    });
}

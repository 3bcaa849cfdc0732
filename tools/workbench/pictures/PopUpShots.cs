using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Pictures;

/// <summary>The popups, each over a level.</summary>
internal static class PopUpShots
{
    public static IEnumerable<Shot> All =>
    [
        Over("win", popUps => popUps.CreatePopUp(GameDataFilePath.UI_POPUP_WIN), seconds: 2.95f),
        Over("lose", popUps => popUps.CreatePopUp(GameDataFilePath.UI_POPUP_LOSE)),
        Over("notice", popUps => popUps.CreateNotificationPopUp(ScriptLocalization.FAILED, ScriptLocalization.NO_ADS_AVAILABLE)),
        Over("rate", popUps => popUps.CreatePopUp(GameDataFilePath.UI_POPUP_RATE_US)),
        Over("update", popUps => popUps.CreatePopUp(GameDataFilePath.UI_POPUP_UPDATE_GAME)),
        new("settings", (game, level) =>
        {
            Play(game, level);
            GameManager.Instance.RemoteConfigData.HasSceneMenuHome = true;
            game.Tap("Settings");
            game.Tap("Sound");
            game.Run(1);
        }),
    ];

    private static Shot Over(string name, Action<UIPopUpManager> show, float seconds = 1) => new(name, (game, level) =>
    {
        Play(game, level);
        show(UIPopUpManager.Instance!);
        game.Run(seconds);
    });

    private static void Play(HeadlessGame game, int level)
    {
        game.Boot(level);
        game.Run(4);
    }
}

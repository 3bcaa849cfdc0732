/*
 * Lists the shots of start-up, the menu and result scenes, and the loading screens. All of them
 * ignore the level they are handed, so choosing another level does not change them. Except for the
 * start-up shot, they go through Play, which boots, triggers the screen and lets it run.
 */
using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Pictures;

/// <summary>The screens on the way into and out of a level.</summary>
internal static class FlowShots
{
    public static IEnumerable<Shot> All =>
    [
        new("boot", (game, _) =>
        {
            game.Launch();
            game.Run(0.5f);
        }),
        new("home", (game, _) => Open(game, SceneID.MenuHome)),
        new("result", (game, _) => Open(game, SceneID.GameResult)),
        new("loading", (game, _) => Play(game, () => GameManager.Instance.ReloadGame())),
        new("loading-failed", (game, _) =>
            Play(game, () => GameManager.Instance.PlaySong(new SongDataModel(), null, null))),
        new("overlay", (game, _) =>
            Play(game, () => UILoadingScreen.Instance.OnLoadingScreen(keepLoading: true, isAdsNotice: true))),
        new("overlay-cancel", (game, _) =>
            Play(game, () => UILoadingScreen.Instance.OnLoadingScreen(null, null, showButtonCancel: true))),
    ];

    private static void Open(HeadlessGame game, int sceneID) => Play(game, () => Stage.Load(sceneID));

    /// <summary>
    /// What afterBoot starts gets one second of frames to appear in before the picture is taken.
    /// </summary>
    private static void Play(HeadlessGame game, Action afterBoot)
    {
        game.Boot();
        afterBoot();
        game.Run(1);
    }
}

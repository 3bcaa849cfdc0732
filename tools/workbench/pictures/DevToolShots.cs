using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Pictures;

/// <summary>What only debug mode shows.</summary>
internal static class DevToolShots
{
    public static IEnumerable<Shot> All =>
    [
        new("gm-tool", OpenGMTool),
        new("gm-tool-scrolled", (game, level) =>
        {
            OpenGMTool(game, level);
            game.Get<ScrollView>().Offset = 2150;
        }),
    ];

    private static void OpenGMTool(HeadlessGame game, int level)
    {
        game.Boot(level, isDebug: true);
        Stage.Load(SceneID.MenuHome);
        game.Run(1);
        game.Tap("GM tool");
    }
}

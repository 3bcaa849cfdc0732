/*
 * Lists the shots taken in debug mode, each going one step further than the one before: Play boots
 * with the debug flag, OpenGMTool adds a tap, and the scrolled shot then moves the scroll view.
 */
using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Pictures;

/// <summary>What only debug mode shows.</summary>
internal static class DevToolShots
{
    public static IEnumerable<Shot> All =>
    [
        new("cheats", Play),
        new("gm-tool", OpenGMTool),
        new("gm-tool-scrolled", (game, level) =>
        {
            OpenGMTool(game, level);
            game.Get<ScrollView>().Offset = 2150;
        }),
    ];

    private static void Play(HeadlessGame game, int level)
    {
        game.Boot(level, isDebug: true);
        game.Run(4);
    }

    private static void OpenGMTool(HeadlessGame game, int level)
    {
        Play(game, level);
        game.Tap("GM tool");
    }
}

/*
 * Lists the shots of the review, permission and app settings sheets, each reached by booting the
 * game, asking for the sheet and running three seconds; two of them then tap a control on it.
 */
using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Pictures;

/// <summary>The sheets that stand in for the device's own.</summary>
internal static class DeviceShots
{
    public static IEnumerable<Shot> All =>
    [
        new("review", (game, level) =>
        {
            Open(game, level, () => AppReviewManager.Instance.StartRequestReview());
            game.Tap("Store star 4");
        }),
        new("permission", (game, level) => Open(game, level, () =>
            AndroidPermissionsManager.RequestPermission(AndroidPermission.RECORD_AUDIO, new(null, null)))),
        new("permission-settings", (game, level) =>
        {
            Open(game, level, AndroidPermissionsManager.OpenAppSettingPermission);
            game.Tap("Camera");
        }),
    ];

    /// <summary>
    /// The request comes as a delegate so that it is made only after Boot, on a running game.
    /// </summary>
    private static void Open(HeadlessGame game, int level, Action ask)
    {
        game.Boot(level);
        ask();
        game.Run(3);
    }
}

namespace Selvanto.Workbench.Pictures;

/// <summary>Every screen, popup and card of the game, by name.</summary>
internal static class Shots
{
    public static IEnumerable<Shot> All =>
    [
        .. AdShots.All,
        .. FlowShots.All,
        .. LevelShots.All,
        .. PopUpShots.All,
        .. DeviceShots.All,
        .. DevToolShots.All,
    ];
}

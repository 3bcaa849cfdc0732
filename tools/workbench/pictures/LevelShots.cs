/*
 * Lists the shots of the board: untouched, in play, with a level that has no data, and with each
 * booster in use. Each starts a level, acts on it and runs for a chosen time, since that time
 * decides which moment of an animation is caught.
 */
using Selvanto.Scenes;
using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Pictures;

/// <summary>The board, at rest and in the middle of things.</summary>
internal static class LevelShots
{
    public static IEnumerable<Shot> All =>
    [
        new("level", Open),
        new("tutorial", (game, _) => Open(game, LevelManager.TUTORIAL_LEVEL)),
        new("level-playing", (game, level) =>
        {
            game.PlayLevel(level);
            // At most four taps, 0.6 seconds apart; it ends early once no car is suggested.
            for (var turn = 0; turn < 4 && game.SuggestCar() is { } car; turn++)
            {
                game.Tap(car);
                game.Run(0.6f);
            }
        }),
        new("level-bump", (game, level) =>
        {
            game.PlayLevel(level);
            // Prefers a waiting car that is blocked, and takes the first car if none is, so the
            // board must have at least one.
            game.Tap(game.Cars.FirstOrDefault(car => !car.IsMovingCar() && !car.IsCanMove()) ?? game.Cars[0]);
            game.Run(0.15f);
        }),
        new("level-broken", (game, level) =>
        {
            // The level must be replaced before it is opened, or the real one would load.
            game.ReplaceLevel(level, null);
            game.OpenLevel(level);
            game.Run(1);
        }),
        new("shuffle", (game, level) => Boost(game, level, BoosterType.Shuffle)),
        new("sort", (game, level) => Boost(game, level, BoosterType.Sort)),
        new("vip-pick", (game, level) => Boost(game, level, BoosterType.Vip)),
        new("vip-picked", (game, level) => PickVip(game, level, seconds: 0.4f)),
        new("vip-boarding", (game, level) => PickVip(game, level, seconds: 2.6f)),
    ];

    private static void Open(HeadlessGame game, int level)
    {
        game.PlayLevel(level);
        game.Run(2 * OpeningCue.ENTRANCE_SECONDS);
    }

    private static void Boost(HeadlessGame game, int level, BoosterType booster)
    {
        // A level below PLAIN_LEVEL is raised to it.
        game.PlayLevel(Math.Max(level, HeadlessGame.PLAIN_LEVEL));
        game.UseBooster(booster);
        game.Run(0.4f);
    }

    private static void PickVip(HeadlessGame game, int level, float seconds)
    {
        Boost(game, level, BoosterType.Vip);
        // Picks the waiting car with the most seats. MaxBy gives null if no car is waiting.
        game.Tap(game.Cars.Where(car => !car.IsMovingCar()).MaxBy(car => car.TotalSeat)!);
        game.Run(seconds);
    }
}

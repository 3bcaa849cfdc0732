using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Levels;

/// <summary>Plays a solution in the real game, and holds the model of the rules to account at every tap.</summary>
internal static class Replay
{
    /// <summary>A slow device: the fewest frames to run, and the hardest on the rules that act once a frame.</summary>
    private const float FRAME_SECONDS = 1 / 20f;

    /// <summary>Why the taps did not win the level, or null if they did.</summary>
    public static string? FindFault(int number, string levelText, Puzzle puzzle, List<int> taps)
    {
        using var game = new HeadlessGame { FrameSeconds = FRAME_SECONDS };
        game.ReplaceLevel(number, levelText);
        game.PlayLevel(number);

        var position = puzzle.Lot.Start;
        foreach (var (turn, car) in taps.Index())
        {
            game.Drive(car);
            position = puzzle.Tap(position, car);
            if (!Agree(game, puzzle, position))
            {
                return $"tap {turn + 1}, on entry {puzzle.Lot.Cars[car].Entry + 1}, goes differently in the game";
            }
        }

        return game.Level.GameState == GameState.Win ? null : "the game does not declare the win";
    }

    private static bool Agree(HeadlessGame game, Puzzle puzzle, Position position)
    {
        var free = puzzle.Lot.FreeCars(position.Standing);
        return game.Bays.ListParkingCars.Count == position.Bays.Taken && game.Cars.Index().All(car =>
            car.Item.IsMovingCar()
                ? !position.Standing.Contains(car.Index)
                : position.Standing.Contains(car.Index) && car.Item.IsCanMove() == free.Contains(car.Index));
    }
}

using Selvanto.Workbench.Driving;

namespace Selvanto.Workbench.Levels;

/// <summary>Proves that level files can be won, from the files alone.</summary>
internal static class LevelCheck
{
    /// <summary>Writes a line for each file, then the count. True if there are some and all were won.</summary>
    public static bool Run(string folder, TextWriter output)
    {
        var files = LevelFiles.In(folder);
        var won = 0;
        foreach (var file in files)
        {
            string verdict;
            try
            {
                verdict = $"won  {Win(file)}";
                won++;
            }
            catch (Exception failure)
            {
                // Whatever one file does to the game, the others are still owed their turn.
                verdict = $"FAILED: {failure.Message}";
            }

            output.WriteLine($"{Path.GetFileName(file),-9} {verdict}");
        }

        output.WriteLine($"{won} of {files.Count} levels won");
        return won > 0 && won == files.Count;
    }

    /// <summary>The level's figures.</summary>
    /// <exception cref="InvalidDataException">The level is unfit; the message says why.</exception>
    private static string Win(string file)
    {
        var text = File.ReadAllText(file);
        if (!LevelFile.TryRead(text, Tuning.Shipped.ColorConfig.TotalColor, out var level, out var problem))
        {
            throw new InvalidDataException(problem);
        }

        var puzzle = new Puzzle(level);
        Refuse(LevelRules.FindFault(puzzle));
        var taps = Solver.Solve(puzzle, out var gaveUp) ?? throw new InvalidDataException(gaveUp
            ? $"no way to win was found in {Solver.MAX_POSITIONS} positions"
            : "no order of taps wins it with the open bays");
        Refuse(Replay.FindFault(NumberToPlayAs(file), text, puzzle, taps));
        return $"{puzzle}  {WinRates.Measure(puzzle)}";
    }

    private static void Refuse(string? fault)
    {
        if (fault is not null)
        {
            throw new InvalidDataException(fault);
        }
    }

    /// <summary>Its own number if it has one, so that the tutorial and banner are as a player finds them.</summary>
    private static int NumberToPlayAs(string file) =>
        int.TryParse(Path.GetFileNameWithoutExtension(file), out var number) && number > 0
            ? Tuning.Shipped.MapIntoLoop(number)
            : HeadlessGame.PLAIN_LEVEL;
}

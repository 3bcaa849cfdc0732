/*
 * Groups four subcommands under levels: one writes the shipped level files, one checks a folder of
 * them, and two draw pictures. LevelGenerator supplies the levels to write, LevelCheck does the
 * checking, and the pictures share one builder that takes the drawing function. Both pictures read
 * the shipped folder, so they follow whatever generate has written there.
 */
using System.CommandLine;

namespace Selvanto.Workbench.Levels;

/// <summary>The commands that docs/levels.md describes.</summary>
internal static class LevelsCommand
{
    public static Command Create() => new("levels", "Make, check and draw the level files.")
    {
        Generate(),
        Check(),
        Picture("sheet", "Draw every level's board on one picture.", LevelSheet.Draw),
        Picture("curve", "Measure every level and draw the three players' win rates.", CurveChart.Draw),
    };

    private static Command Generate()
    {
        var command = new Command("generate", "Write the shipped levels afresh; they come out the same every time.");
        command.SetAction(_ => WriteLevels());
        return command;
    }

    private static int WriteLevels()
    {
        Directory.CreateDirectory(LevelFiles.ShippedFolder);
        try
        {
            // Levels are written one at a time, so an exception part way leaves the files already
            // written in place.
            foreach (var (number, shape, level) in LevelGenerator.Generate())
            {
                File.WriteAllText(LevelFiles.ShippedPath(number), Json.Write(level));
                Console.WriteLine($"{number,3} of {Difficulty.Levels}  {shape.Name,-16}{new Puzzle(level)}");
            }

            return 0;
        }
        catch (InvalidDataException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static Command Check()
    {
        var folder = new Argument<DirectoryInfo>("DIR")
        {
            Description = "The folder of level files; the shipped ones if left out.",
            Arity = ArgumentArity.ZeroOrOne,
        }.AcceptExistingOnly();
        var command = new Command("check", "Check each level file, solve it and win it in the real game.") { folder };
        // A left-out DIR parses to null and becomes the shipped folder. An empty folder exits with
        // 1, since LevelCheck.Run wants at least one win.
        command.SetAction(parsed =>
            LevelCheck.Run(parsed.GetValue(folder)?.FullName ?? LevelFiles.ShippedFolder, Console.Out) ? 0 : 1);
        return command;
    }

    private static Command Picture(string name, string description, Func<List<Puzzle>, byte[]> draw)
    {
        var output = new Argument<FileInfo>("OUT.png") { Description = "The picture to write." };
        var command = new Command(name, description) { output };
        // The levels are read and drawn before the output is opened, so a damaged level leaves an
        // existing picture untouched.
        command.SetAction(parsed =>
            File.WriteAllBytes(parsed.GetRequiredValue(output).FullName, draw(LevelFiles.ShippedPuzzles())));
        return command;
    }
}

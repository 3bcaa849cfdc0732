/*
 * Builds the `shot` command, which draws one named shot to a file, or every shot to a folder. The
 * action turns the arguments into a list of shots and files, opens a hidden window for its
 * graphics context, and lets one renderer draw the shots in turn. Listing the names needs none of
 * that and returns first.
 */
using System.CommandLine;
using Selvanto.Desktop;
using Selvanto.Desktop.Rendering;
using Selvanto.Desktop.Window;

namespace Selvanto.Workbench.Pictures;

/// <summary>Plays the game up to a named screen and draws it with the real renderer.</summary>
internal static class ShotCommand
{
    private const string EVERY_SHOT = "all";

    public static Command Create()
    {
        var name = new Argument<string?>("NAME")
        {
            Description = $"The screen to draw, or \"{EVERY_SHOT}\" to draw each into the folder OUT.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var output = new Argument<string?>("OUT")
        {
            Description = "The PNG file to write.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var list = new Option<bool>("--list") { Description = "List the names." };
        var level = new Option<int>("--level")
        {
            Description = "The level to show.",
            DefaultValueFactory = _ => Shot.LEVEL,
        };
        var screen = CommandLines.ScreenOption();

        var command = new Command("shot", "Draw a named screen with the real renderer.")
        {
            name, output, list, screen, level,
        };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(list))
            {
                Shots.All.ToList().ForEach(shot => Console.WriteLine(shot.Name));
                return;
            }

            // Chosen before the window opens, so that wrong arguments fail without starting any
            // graphics.
            var jobs = Choose(parsed.GetValue(name), parsed.GetValue(output));
            var shape = parsed.GetRequiredValue(screen);
            using var window = GameWindow.Open(shape, isHidden: true);
            // Declared after the window and so disposed before it, while the graphics context
            // still exists.
            using var renderer = new FrameRenderer(window.Gl);
            foreach (var (shot, file) in jobs)
            {
                File.WriteAllBytes(file, shot.Draw(renderer, shape, parsed.GetValue(level)));
            }
        });
        return command;
    }

    /// <summary>
    /// Pairs shots with files: "all out" gives out/boot.png, out/home.png and so on, and "win
    /// a.png" gives that one pair. An unknown or missing name throws, and so does a missing OUT,
    /// even with "all".
    /// </summary>
    private static List<(Shot Shot, string File)> Choose(string? name, string? output)
    {
        if (name == EVERY_SHOT && output is not null)
        {
            Directory.CreateDirectory(output);
            return [.. Shots.All.Select(shot => (shot, Path.Combine(output, $"{shot.Name}.png")))];
        }

        return Shots.All.FirstOrDefault(shot => shot.Name == name) is { } named && output is not null
            ? [(named, output)]
            : throw new StartupException("Give a name from `shot --list` and the file to write.");
    }
}

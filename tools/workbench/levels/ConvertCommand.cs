/*
 * Builds the convert command, which turns old level files into new ones in a given folder. Run
 * reads the files through Read, hands them to a ConvertData, then waits for the writes it lists.
 * Problems are gathered on the way and printed last, and a single one makes the exit code 1.
 */
using System.CommandLine;

namespace Selvanto.Workbench.Levels;

internal static class ConvertCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("OUT_DIR") { Description = "The folder to write to, which must exist." };
        var files = new Argument<string[]>("FILE")
        {
            Description = "The old files, each named after its level's number.",
            Arity = ArgumentArity.OneOrMore,
        };
        var command = new Command("convert", "Turn level files of the old layout into ones that the game loads.")
        {
            folder,
            files,
        };
        command.SetAction(parsed =>
            Run(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(files), Console.Out, Console.Error));
        return command;
    }

    /// <returns>The exit code.</returns>
    public static int Run(string folder, string[] files, TextWriter output, TextWriter errors)
    {
        var converter = new ConvertData { m_newSavedDataPath = folder };
        var problems = new List<string>();
        try
        {
            // One unreadable file throws before the assignment, so ConvertSelectedFiles is not
            // reached and nothing is converted.
            converter.m_oldFiles = [.. files.Select(Read)];
            converter.ConvertSelectedFiles();
        }
        catch (FormatException unreadable)
        {
            problems.Add(unreadable.Message);
        }

        // Reached after a FormatException too, so any write already listed is still awaited and
        // reported.
        foreach (var (path, write) in converter.Writes)
        {
            try
            {
                // Rethrows the write's own exception, where Wait() would wrap it in an
                // AggregateException and hide its type from the filter.
                write.GetAwaiter().GetResult();
                output.WriteLine($"Wrote {path}");
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                var reason = failure is DirectoryNotFoundException ? "Its folder does not exist." : failure.Message;
                problems.Add($"{path} could not be written. {reason}");
            }
        }

        problems.ForEach(errors.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }

    private static OldLevelFile Read(string path)
    {
        try
        {
            return new OldLevelFile(path, File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is ArgumentException || failure.IsFileFailure())
        {
            // Becomes the type that Run catches, with the path in front so that the message names
            // the file.
            throw new FormatException($"{path}: {failure.Message}", failure);
        }
    }
}

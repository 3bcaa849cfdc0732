/*
 * Parses a command line and runs it, turning what the user can put right into one line on stderr
 * and an exit code. Run reports only the first parse error and returns before the command's action
 * starts. ScreenOption's parser adds its own errors to that same list.
 */
using System.CommandLine;
using System.Globalization;

namespace Selvanto.Desktop;

/// <summary>What the game's command line and the workbench's have in common.</summary>
internal static class CommandLines
{
    private const int FAILED = 1;
    private const int MISUSED = 2;
    private const int MIN_SIDE = 240;
    private const int MAX_SIDE = 8192;

    public static Option<ScreenShape> ScreenOption() => new("--screen")
    {
        Description = "The screen that the game lays itself out for.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Launch.DefaultScreen,
        CustomParser = result =>
        {
            // "1080x1920" splits in two and both sides pass, giving 1080 by 1920. "1080" has one
            // part, and "100x500" fails because Side gives null for 100.
            if (result.Tokens[0].Value.Split('x', 'X') is [var x, var y] && (Side(x), Side(y)) is ({ } w, { } h))
            {
                return new ScreenShape(w, h);
            }

            result.AddError($"--screen takes a size such as 1080x1920, each side from {MIN_SIDE} to {MAX_SIDE}.");
            return Launch.DefaultScreen;
        },
    };

    /// <summary>Runs a command. What the user can put right ends it with one line and a non-zero code.</summary>
    public static int Run(Command command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{first.Message} Run with --help to see what is accepted.");
            return MISUSED;
        }

        try
        {
            // With its default handler on, the library would catch the action's exceptions itself,
            // and the catch below would never see them.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure) when (failure is StartupException or ContentException || failure.IsFileFailure())
        {
            Console.Error.WriteLine(failure.Message);
            return FAILED;
        }
    }

    /// <summary>
    /// NumberStyles.None accepts digits alone, so "+500" and " 500" give null, as does a number too
    /// large for an int.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= MIN_SIDE and <= MAX_SIDE ? side : null;
}

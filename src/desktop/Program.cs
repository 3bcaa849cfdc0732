/*
 * Declares the options and the link, then lets CommandLines.Run parse them and give the exit code.
 * The action runs only after a parse without errors, and plays until the game ends.
 */
using System.CommandLine;
using Selvanto;
using Selvanto.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where progress and settings are kept. The default is your application-data folder.",
    HelpName = "DIR",
};
var contentFolder = new Option<string>("--content-dir")
{
    Description = "Where the levels, sounds and tuning are read from.",
    HelpName = "DIR",
};
var screen = CommandLines.ScreenOption();
var link = new Argument<string?>("LINK")
{
    Description = "A link to open the game with.",
    Arity = ArgumentArity.ZeroOrOne,
};
// A lone token such as "--foo" can land here as the link, so one that begins with a dash is
// refused by name.
link.Validators.Add(result =>
{
    if (result.Tokens is [{ Value: ['-', ..] option }])
    {
        result.AddError($"Unknown option '{option}'.");
    }
});

var command = new RootCommand("Tap cars out of the lot so that the queue can board them.")
{
    dataFolder, contentFolder, screen, link,
};
command.SetAction(parsed => DesktopHost.Run(new Launch(KerbsideGame.Definition)
{
    DataFolder = parsed.GetValue(dataFolder),
    ContentFolder = parsed.GetValue(contentFolder),
    Screen = parsed.GetRequiredValue(screen),
    Link = parsed.GetValue(link),
}));
return CommandLines.Run(command, args);

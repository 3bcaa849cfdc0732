/*
 * Defines the workbench's play command, which opens the desktop game with developer options. Its
 * action turns the parsed options into a Launch for DesktopHost. The level and debug switches wait
 * in the AfterWake callback, because ApplySwitches works on the game's own singletons.
 */
using System.CommandLine;
using Selvanto.Desktop;

namespace Selvanto.Workbench;

/// <summary>An editor's play button: the real window, on a data folder that is not the player's.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        // Nullable, so that leaving it out differs from giving 0: ApplySwitches then does not
        // touch the profile.
        var level = new Option<int?>("--level") { Description = "Set the profile's level first.", HelpName = "N" };
        var templateBoot = new Option<bool>("--template-boot") { Description = "Start with the song template's boot." };
        var debug = new Option<bool>("--debug") { Description = "Turn debug mode on." };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress is kept. The default is artifacts/play in this checkout.",
            HelpName = "DIR",
        };
        var screen = CommandLines.ScreenOption();

        var command = new Command("play", "Open the game in its window, with a developer's switches.")
        {
            level, templateBoot, debug, dataFolder, screen,
        };
        // A missing data folder parses to null and falls back to the one in the checkout. The
        // screen is read with GetRequiredValue, which throws when there is neither an argument nor
        // a default.
        command.SetAction(parsed => DesktopHost.Run(
            new Launch(parsed.GetValue(templateBoot) ? KerbsideGame.WithTemplateBoot : KerbsideGame.Definition)
            {
                DataFolder = parsed.GetValue(dataFolder) ?? Path.Combine(Repository.Root, "artifacts", "play"),
                ContentFolder = Repository.ContentFolder,
                Screen = parsed.GetRequiredValue(screen),
                AfterWake = () => ApplySwitches(parsed.GetValue(level), parsed.GetValue(debug)),
            }));
        return command;
    }

    /// <summary>For a game whose boot scene has woken and has not yet had a frame.</summary>
    public static void ApplySwitches(int? level, bool isDebug)
    {
        // The switch only turns debug mode on; without it, the setting stays as it is.
        if (isDebug)
        {
            SVGameConfig.Instance.IsDebugMode = true;
            SVGameConfig.Instance.LoadCachedDebug();
        }

        if (level is { } number)
        {
            // The profile is initialised before its level is set, so the number given replaces
            // whatever Initialize put there.
            ProfileManager.Instance.Initialize();
            ProfileManager.Instance.Level = number;
        }
    }
}

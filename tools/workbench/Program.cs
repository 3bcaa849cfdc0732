/*
 * Hangs each tool's subcommand under one root command, lets the command line pick which of them
 * runs, and ends the process with the exit code that CommandLines.Run returns.
 */
using System.CommandLine;
using Selvanto.Desktop;
using Selvanto.Workbench;
using Selvanto.Workbench.Bench;
using Selvanto.Workbench.Levels;
using Selvanto.Workbench.Pictures;
using Selvanto.Workbench.Soak;
using Selvanto.Workbench.Sounds;

var root = new RootCommand("Kerbside's workbench: levels, sounds, pictures and measurements.")
{
    AvatarsCommand.Create(),
    BenchCommand.Create(),
    ConvertCommand.Create(),
    HostedGame.Create(),
    LevelsCommand.Create(),
    PlayCommand.Create(),
    ShotCommand.Create(),
    SoakCommand.Create(),
    SoundsCommand.Create(),
};
return CommandLines.Run(root, args);

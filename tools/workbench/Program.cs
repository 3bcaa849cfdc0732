using System.CommandLine;
using Selvanto.Workbench.Levels;
using Selvanto.Workbench.Sounds;

var root = new RootCommand("Kerbside's workbench: levels, sounds, pictures and measurements.")
{
    LevelsCommand.Create(),
    SoundsCommand.Create(),
};
return root.Parse(args).Invoke();

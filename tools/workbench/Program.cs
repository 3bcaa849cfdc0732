using System.CommandLine;
using Selvanto.Workbench.Sounds;

var root = new RootCommand("Kerbside's workbench: levels, sounds, pictures and measurements.")
{
    SoundsCommand.Create(),
};
return root.Parse(args).Invoke();

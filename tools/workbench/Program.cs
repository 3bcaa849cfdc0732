using System.CommandLine;

var root = new RootCommand("Kerbside's workbench: levels, sounds, pictures and measurements.");
return root.Parse(args).Invoke();

using System.CommandLine;
using Lagoon.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for the save, the preferences and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var cheats = new Option<bool>("--cheats") { Description = "Show the cheat panel's buttons" };
var debugConsole = new Option<bool>("--debug-console") { Description = "Show the log inside the game" };
var slowFrames = new Option<bool>("--log-slow-frames")
{
    Description = "Log how start-up went, and every frame that takes longer than a sixtieth of a second with what it was spent on",
};
var command = new RootCommand("Orbit Lagoon, a pinball role-playing game.") { dataDir, cheats, debugConsole, slowFrames };
command.SetAction(result => Launcher.Run(
    result.GetRequiredValue(dataDir),
    new() { EnableCheat = result.GetValue(cheats), EnableDebugConsole = result.GetValue(debugConsole) },
    result.GetValue(slowFrames)));
return command.Parse(args).Invoke();

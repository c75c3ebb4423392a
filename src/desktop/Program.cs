/*
 * Declares the command line and turns a parsed one into a single call of Launcher.Run, whose
 * return value becomes the process's exit code. A request for help, or a line that does not parse,
 * is answered by the library without starting the game.
 */
using System.CommandLine;
using Lagoon.Desktop;

// The factory runs only when the option is absent, so an empty path given explicitly reaches
// DataFolder, which refuses it.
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
// The closing quotes' indentation is cut from every line, so the two must move together.
const string controls = """
    Orbit Lagoon, a pinball role-playing game.

    Controls:
      left mouse button    press buttons, drag lists
      mouse wheel          scroll
      Left, A, left Shift  the left flipper
      Right, D, right Shift
                           the right flipper
      Space                launch
      Escape               back: close the pop-up in front, or ask to quit a battle
      Enter                press a pop-up's only button, or go on with the guide
      F11, Alt+Enter       switch between the window and fullscreen
    """;
var command = new RootCommand(controls) { dataDir, cheats, debugConsole, slowFrames };
command.SetAction(result => Launcher.Run(
    result.GetRequiredValue(dataDir),
    new() { EnableCheat = result.GetValue(cheats), EnableDebugConsole = result.GetValue(debugConsole) },
    result.GetValue(slowFrames)));
return command.Parse(args).Invoke();

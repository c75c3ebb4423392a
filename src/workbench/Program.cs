using System.CommandLine;
using System.CommandLine.Help;
using Lagoon.Desktop;
using Lagoon.Workbench;

var root = new RootCommand("Tools for Orbit Lagoon's developers. Each plays on a temporary save, never on the player's.");
foreach (var command in Discovery.Instances<IWorkbenchCommand>())
{
    root.Add(command.Create());
}

// Help wraps at the width of a page, also when it goes to a file or a pipe.
foreach (var help in root.Options.OfType<HelpOption>())
{
    if (help.Action is HelpAction action)
    {
        action.MaxWidth = 100;
    }
}

try
{
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception error)
{
    Console.Error.WriteLine(error is StartupException or WorkbenchException ? error.Message : error.ToString());
    return 1;
}

using System.CommandLine;
using Lagoon.Desktop;
using Lagoon.Workbench;

var root = new RootCommand("Tools for Orbit Lagoon's developers. Each plays on a temporary save, never on the player's.");
foreach (var command in Discovery.Instances<IWorkbenchCommand>())
{
    root.Add(command.Create());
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

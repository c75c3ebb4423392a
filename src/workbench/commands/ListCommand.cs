/*
 * Prints the gallery's entry names, one to a line, in the ordinal order Gallery sorts them into;
 * `open` and `shots` match their arguments against these names.
 */
using System.CommandLine;

namespace Lagoon.Workbench;

sealed class ListCommand : IWorkbenchCommand
{
    public Command Create()
    {
        var command = new Command("list", "Print the names of the gallery's entries.");
        command.SetAction(_ =>
        {
            foreach (var entry in Gallery.Entries)
            {
                Console.WriteLine(entry.Name);
            }
        });
        return command;
    }
}

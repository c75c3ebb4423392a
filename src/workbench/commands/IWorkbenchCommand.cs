using System.CommandLine;

namespace Lagoon.Workbench;

/// <summary>Every class that implements this is a command of the workbench. One that throws exits with 1 and the reason.</summary>
public interface IWorkbenchCommand
{
    Command Create();
}

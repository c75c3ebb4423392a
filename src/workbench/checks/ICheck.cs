namespace Lagoon.Workbench;

/// <summary>Every class that implements this is run by `check`. Whatever it throws or logs as an error is a fault too.</summary>
public interface ICheck
{
    void Run(Report report);
}

/*
 * Runs the named checks, or all of them, one after another against a single shared report, whose
 * Finish gives the exit code. A check's name is its class name without "Check", in lower case:
 * SoundCheck is run as "sound".
 */
using System.CommandLine;

namespace Lagoon.Workbench;

sealed class CheckCommand : IWorkbenchCommand
{
    public Command Create()
    {
        var checks = Discovery.Instances<ICheck>().ToDictionary(NameOf);
        var names = new Argument<string[]>("NAME")
        {
            Description = $"The checks to run, all when none is named: {string.Join(", ", checks.Keys.Order(StringComparer.Ordinal))}.",
            HelpName = "NAME",
        };
        // Unknown names are turned away while parsing, so the lookup in the action finds each name
        // it is given.
        names.AcceptOnlyFromAmong([.. checks.Keys]);
        var command = new Command("check", "Prove that the content is whole.") { names };
        command.SetAction(result =>
            Run(result.GetValue(names) is [_, ..] chosen ? [.. chosen.Select(name => checks[name])] : [.. checks.Values]));
        return command;
    }

    static string NameOf(ICheck check) => check.GetType().Name.Replace("Check", "").ToLowerInvariant();

    static int Run(ICheck[] checks)
    {
        var report = new Report();
        foreach (var check in checks)
        {
            // The report gathers the faults of all checks, so only the growth of the count tells
            // whether this one failed.
            var faultsBefore = report.Faults.Count;
            report.Try(NameOf(check), () => check.Run(report));
            Console.WriteLine($"{(report.Faults.Count == faultsBefore ? "ok    " : "FAILED")} {NameOf(check)}");
        }
        return report.Finish($"{checks.Length} checks");
    }
}

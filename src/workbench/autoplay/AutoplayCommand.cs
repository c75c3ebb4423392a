/*
 * Offers automatic play as a command that Discovery finds by its interface, so it needs no
 * registration. Create maps the command line to AutoplayOptions, and Run plays one fresh Autoplay
 * per seed. A failed seed is recorded in the shared Report and the next still plays. The report's
 * result becomes the exit code: 0 without faults, otherwise 1.
 */
using System.CommandLine;

namespace Lagoon.Workbench;

sealed class AutoplayCommand : IWorkbenchCommand
{
    public Command Create()
    {
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<int> runs = new("--runs") { Description = "How many seeds to play, counting up.", DefaultValueFactory = _ => 1 };
        Option<int> minutes = new("--minutes") { Description = "Of play, for each seed.", DefaultValueFactory = _ => 60 };
        Option<bool> wild = new("--wild") { Description = "Add random clicks, keys, pauses and restarts at any frame." };
        Option<bool> cheats = new("--cheats") { Description = "Show the cheat panel, by which wild clicks reach the late game." };
        Option<bool> bare = new("--bare") { Description = "Never equip or upgrade anything, to see what gear is worth." };
        Option<string> output = new("--out") { Description = "For the picture and log of a failure.", DefaultValueFactory = _ => "." };
        var command = new Command("autoplay", "Play from an empty save through the pointer and the keys, and watch for faults.")
        {
            seed, runs, minutes, wild, cheats, bare, output,
        };
        command.SetAction(given => Run(
            new(given.GetValue(seed), given.GetValue(minutes))
            {
                IsWild = given.GetValue(wild),
                HasCheats = given.GetValue(cheats),
                IsBare = given.GetValue(bare),
            },
            given.GetValue(runs),
            given.GetValue(output)!));
        return command;
    }

    static int Run(AutoplayOptions first, int runs, string folder)
    {
        var report = new Report();
        // Seed 5 with 3 runs plays seeds 5, 6 and 7, so a failing seed can be played again alone.
        foreach (var seed in Enumerable.Range(first.Seed, runs))
        {
            // The run stays undisposed until the end of the loop's body, because the evidence and
            // the summary below still need its game and diary.
            using var run = new Autoplay(first with { Seed = seed });
            try
            {
                run.Play();
            }
            catch (Exception error)
            {
                var reason = error is WorkbenchException ? error.Message : error.ToString();
                report.Fail($"{run.Name} failed at {run.Diary.Clock}: {reason}{Environment.NewLine}See {run.SaveEvidence(folder)}");
            }
            Console.WriteLine(run.Name);
            // The summary is printed after a failure too, and shows how far the run came.
            run.Diary.Summary().ToList().ForEach(line => Console.WriteLine("  " + line));
        }
        return report.Finish($"{runs} x {first.Minutes} minutes");
    }
}

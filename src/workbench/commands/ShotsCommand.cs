/*
 * Plays each matching gallery entry in turn and saves a screenshot of where its script ended, all
 * under one report.
 */
using System.CommandLine;

namespace Lagoon.Workbench;

sealed class ShotsCommand : IWorkbenchCommand
{
    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where NAME.png is written." };
        var names = new Argument<string[]>("NAME") { Description = "The entries; * stands for any text. All when none is named." };
        var command = new Command("shots", "Write pictures of gallery entries, without a window.") { folder, names };
        command.SetAction(result => Run(result.GetRequiredValue(folder).FullName, result.GetValue(names) ?? []));
        return command;
    }

    static int Run(string folder, string[] names)
    {
        // Names are resolved before anything is played, so a misspelt one stops the command before
        // the first picture.
        var entries = Gallery.Matching(names);
        var report = new Report();
        foreach (var entry in entries)
        {
            // Gallery refuses names that differ only in case, so no entry overwrites another's
            // picture, even where file names ignore case.
            var path = Path.Combine(folder, entry.Name + ".png");
            report.Play(entry.Name, game =>
            {
                try
                {
                    entry.Script(game);
                }
                finally
                {
                    // The picture of a script that failed shows where it got stuck.
                    game.Screenshot(path);
                }
            });
        }
        return report.Finish($"{entries.Count} pictures in {folder}");
    }
}

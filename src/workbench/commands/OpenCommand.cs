/*
 * Runs one gallery entry's script and then hands the resulting world to a window loop, with sound
 * if a device was opened.
 */
using System.CommandLine;
using Lagoon.Desktop;

namespace Lagoon.Workbench;

sealed class OpenCommand : IWorkbenchCommand
{
    public Command Create()
    {
        var name = new Argument<string>("NAME") { Description = "A gallery entry." };
        var command = new Command("open", "Play a gallery entry in the window.") { name };
        // Matching accepts patterns, so the first match in name order is played. It throws when
        // nothing matches, so there is an element 0.
        command.SetAction(result => Run(Gallery.Matching(result.GetRequiredValue(name))[0]));
        return command;
    }

    // The script runs unseen and at full speed; the window then takes its world over.
    static int Run(GalleryEntry entry)
    {
        using var signals = new QuitSignals();
        using var window = new GameWindow();
        using var audio = AudioDevice.Open();
        var report = new Report();
        report.Play(entry.Name, game =>
        {
            entry.Script(game);
            // Without an audio device the window still opens, silent.
            audio?.Play(game.World);
            new WindowLoop(window, audio, signals).Run(game.World);
        });
        return report.Finish($"Closed {entry.Name}");
    }
}

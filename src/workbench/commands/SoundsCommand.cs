using System.CommandLine;

namespace Lagoon.Workbench;

sealed class SoundsCommand : IWorkbenchCommand
{
    public Command Create()
    {
        var command = new Command("sounds", "Print the measures of every sound.");
        command.SetAction(_ =>
        {
            Console.WriteLine($"{"name",-34}seconds   peak  loudness    seam  clicks");
            foreach (var sound in SoundLibrary.Packaged.Clips.Select(clip => new SoundProfile(clip)))
            {
                var levels = $"{sound.Peak,7:0.0}{sound.Loudness,10:0.0}{sound.Seam,8:0.0000}{sound.Clicks.Length,8}";
                Console.WriteLine($"{sound.Clip.Name,-34}{sound.Clip.Format.Seconds,7:0.00}{levels}");
            }
        });
        return command;
    }
}

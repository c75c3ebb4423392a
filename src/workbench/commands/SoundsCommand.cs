/*
 * Prints a table with the same SoundProfile measures that SoundCheck judges, and on request draws
 * each clip's spectrogram. It passes no judgement itself.
 */
using System.CommandLine;

namespace Lagoon.Workbench;

sealed class SoundsCommand : IWorkbenchCommand
{
    public Command Create()
    {
        Option<DirectoryInfo?> pictures = new("--spectrograms") { Description = "Also write each sound's spectrogram as DIR/NAME.png." };
        var command = new Command("sounds", "Print the measures of every sound.") { pictures };
        command.SetAction(result =>
        {
            var folder = result.GetValue(pictures)?.FullName;
            // The column widths here must match those of the two lines below: 34, 7, 7, 10, 8 and
            // 8.
            Console.WriteLine($"{"name",-34}seconds   peak  loudness    seam  clicks");
            // The query is lazy, so each clip is measured just before its line is printed.
            foreach (var sound in SoundLibrary.Packaged.Clips.Select(clip => new SoundProfile(clip)))
            {
                var levels = $"{sound.Peak,7:0.0}{sound.Loudness,10:0.0}{sound.Seam,8:0.0000}{sound.Clicks.Length,8}";
                Console.WriteLine($"{sound.Clip.Name,-34}{sound.Clip.Format.Seconds,7:0.00}{levels}");
                if (folder is not null)
                {
                    Spectrogram.Write(sound.Clip, Path.Combine(folder, sound.Clip.Name + ".png"));
                }
            }
        });
        return command;
    }
}

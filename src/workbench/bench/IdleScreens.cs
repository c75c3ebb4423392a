using System.Diagnostics;
using Lagoon.Desktop;
using SDL;

namespace Lagoon.Workbench;

/// <summary>
/// Shows screens that a player leaves standing, in the window at 60 frames a second as the game does, and reads the share of a core
/// that the whole process spends on them, the driver's threads included.
/// </summary>
static class IdleScreens
{
    /// <summary>A still panel, the map, its menu, a battle waiting for its launch and the equipment room with its flames.</summary>
    public static readonly string[] Names = ["growth-talents", "map-1-middle", "map-screen-menu", "battle-hud-dungeon", "gear-equipment"];

    // Levels of a channel by which a pixel drawn in parts may differ from the same pixel drawn whole.
    const int RoundingLevels = 2;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Span = TimeSpan.FromSeconds(10);

    public static int Run(IReadOnlyList<GalleryEntry> entries)
    {
        using var window = new GameWindow();
        Console.WriteLine($"Share of a core while a screen stands, over {Span.TotalSeconds:G3} s at 60 frames a second.");
        Console.WriteLine($"{"entry",-28}{"core",8}{"drawn",8}{"redrawn",10}{"off whole",12}");
        var report = new Report();
        foreach (var entry in entries)
        {
            report.Play(entry.Name, game =>
            {
                entry.Script(game);
                _ = Show(game, window, Settling);
                var (core, drawn, redrawn) = Show(game, window, Span);
                var differ = DifferFromWhole(window);
                var shown = differ is var (pixels, most) ? $"{pixels} by {most}" : "-";
                Console.WriteLine($"{entry.Name,-28}{core,7:P0}{drawn,8}{redrawn,10:P1}{shown,12}");
                if (differ?.Most > RoundingLevels)
                {
                    throw new WorkbenchException(
                        $"The frame drawn in parts differs from the same frame drawn whole in {differ.Value.Pixels} pixels, by up to {differ.Value.Most} levels.");
                }
            });
        }
        return report.Finish($"{entries.Count} screens");
    }

    /// <summary>
    /// How many pixels of the frame that the window keeps, drawn over and over in parts, differ from the same frame drawn whole, and
    /// by how much at most in a channel; null where the window keeps no frame. The GPU may round a picture cut to a box a level off
    /// from the same picture drawn whole; what a box left unpainted differs by far more.
    /// </summary>
    static (int Pixels, int Most)? DifferFromWhole(GameWindow window)
    {
        using var kept = window.ReadKept();
        if (kept is null)
        {
            return null;
        }

        _ = Renderer.HasChanged();
        window.Show(Renderer.Draw);
        using var whole = window.ReadKept();
        if (whole is null)
        {
            return null;
        }

        var left = kept.GetPixelSpan();
        var right = whole.GetPixelSpan();
        var (pixels, most) = (0, 0);
        for (var i = 0; i < left.Length; i += 4)
        {
            var off = 0;
            for (var channel = i; channel < i + 4; channel++)
            {
                off = Math.Max(off, Math.Abs(left[channel] - right[channel]));
            }
            (pixels, most) = (pixels + (off > 0 ? 1 : 0), Math.Max(most, off));
        }
        return (pixels, most);
    }

    /// <returns>The share of a core, the frames drawn, and the median share of the screen that a drawn frame painted.</returns>
    static (double Core, int Drawn, double Redrawn) Show(TestGame game, GameWindow window, TimeSpan span)
    {
        using var process = Process.GetCurrentProcess();
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        var redrawn = new List<double>();
        var busy = process.TotalProcessorTime;
        pacer.Restart(clock.Elapsed);
        while (clock.Elapsed < span)
        {
            var due = pacer.TakeDueFrames(clock.Elapsed);
            if (due == 0)
            {
                // As the game waits: a sleep of whole milliseconds would spin through the rest of each frame's wait, yielding.
                SDL3.SDL_DelayNS((ulong)pacer.UntilNextFrame(clock.Elapsed).TotalNanoseconds);
                continue;
            }

            game.RunFrames(due);
            if (Renderer.HasChanged())
            {
                window.Show(Renderer.DrawChanged, Renderer.DrawsWhole);
                redrawn.Add(Renderer.RedrawnShare);
            }
        }
        process.Refresh();
        var core = (process.TotalProcessorTime - busy) / clock.Elapsed;
        return (core, redrawn.Count, redrawn.Count == 0 ? 0 : redrawn.Order().ElementAt(redrawn.Count / 2));
    }
}

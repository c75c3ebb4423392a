using System.CommandLine;
using Lagoon.Desktop;
using SkiaSharp;

namespace Lagoon.Workbench;

/// <summary>Times gallery entries. Each frame is followed by one of the bare Skia yardstick, so that both meet the same load.</summary>
sealed class BenchCommand : IWorkbenchCommand
{
    const int WarmUpFrames = 60;
    const double MostEngineOverhead = 1.3;

    public Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = "Gallery entries to time.", DefaultValueFactory = _ => ["bench-*"] };
        var window = new Option<bool>("--window") { Description = "Draw through OpenGL in a window, as the game does, not on the CPU." };
        var frames = new Option<ushort>("--frames") { Description = "Frames to time for each entry.", DefaultValueFactory = _ => 300 };
        var command = new Command("bench", "Time update and draw beside bare Skia.") { names, window, frames };
        command.SetAction(result =>
            Run(Gallery.Matching(result.GetRequiredValue(names)), result.GetValue(window), Math.Max((int)result.GetValue(frames), 1)));
        return command;
    }

    static int Run(IReadOnlyList<GalleryEntry> entries, bool inWindow, int frames)
    {
        using var window = inWindow ? new GameWindow { WaitsForMonitor = false } : null;
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;
        Action<Action<SKCanvas>> show = window is null ? draw => draw(canvas) : window.Show;

        Console.WriteLine("Milliseconds a frame (median / 99th percentile); the ratio is update plus draw over bare Skia.");
        Console.WriteLine($"{"entry",-28}{"update",16}{"draw",18}{"bare Skia",18}{"ratio",8}{"bytes",8}");
        var report = new Report();
        foreach (var entry in entries)
        {
            report.Play(entry.Name, game =>
            {
                entry.Script(game);
                Time(game, show, WarmUpFrames);
                var (update, draw, bare) = Time(game, show, frames);
                var ratio = (update.Median + draw.Median) / bare.Median;
                var bytes = update.Bytes + draw.Bytes;
                Console.WriteLine($"{entry.Name,-28}{update,16}{draw,18}{bare,18}{ratio,8:F2}{bytes,8}");
                if (entry.Name == SpriteStorm.EntryName)
                {
                    report.Expect(ratio <= MostEngineOverhead, $"The engine costs more than {MostEngineOverhead} times bare Skia.");
                    report.Expect(bytes == 0, "The engine allocates in a frame in which nothing is created.");
                }
            });
        }
        return report.Finish($"{entries.Count} entries");
    }

    static (Timings Update, Timings Draw, Timings Bare) Time(TestGame game, Action<Action<SKCanvas>> show, int frames)
    {
        using var yardstick = new SpriteStorm();
        Action<SKCanvas> drawYardstick = yardstick.DrawBare;
        var (update, draw, bare) = (new Timings(frames), new Timings(frames), new Timings(frames));
        for (var frame = 0; frame < frames; frame++)
        {
            update.Measure(() => game.RunFrames());
            draw.Measure(() => show(Renderer.Draw));
            bare.Measure(() => show(drawYardstick));
        }
        return (update, draw, bare);
    }
}

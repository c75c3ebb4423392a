/*
 * Measures what the engine costs, in one of three modes that Create picks from the options. Run
 * times the update and draw of gallery entries beside a bare Skia drawing, ChangeScenes follows
 * memory while scenes come and go, and IdleScreens handles screens that stand still. Run and
 * ChangeScenes both draw through a show delegate, which leads to a window or to a surface in
 * memory, so the rest of their code is the same for both. Their limits are put to a Report, whose
 * Finish gives the result.
 */
using System.CommandLine;
using Lagoon.Desktop;
using SkiaSharp;

namespace Lagoon.Workbench;

/// <summary>Times gallery entries. Each frame is followed by one of the bare Skia yardstick, so that both meet the same load.</summary>
sealed class BenchCommand : IWorkbenchCommand
{
    // Frames played and drawn before the timed ones, so that these are steady ones. A busy board's pools of effects go on growing
    // for a few seconds after it starts, as more and more balls are in play at once: on the frenzy's board, two thirds of the frames
    // of its third and fourth seconds make a coin or an impact that no pooled one is left for, and under half of any later ones.
    const int WarmUpFrames = 240;
    const double MostEngineOverhead = 1.3;
    const int ScenesBetweenReadings = 50;
    /// <summary>
    /// 300 * 1,048,576 = 314,572,800 bytes, compared with the working set of the whole process.
    /// </summary>
    const long MostBytes = 300L << 20;

    public Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = "Gallery entries to time.", DefaultValueFactory = _ => ["bench-*"] };
        var window = new Option<bool>("--window") { Description = "Draw through OpenGL in a window, as the game does, not on the CPU." };
        var frames = new Option<ushort>("--frames") { Description = "Frames to time for each entry.", DefaultValueFactory = _ => 300 };
        var scenes = new Option<ushort>("--scenes")
        {
            Description = "Instead, go from a map to a dungeon and back until so many scenes have changed, and print the memory in use.",
        };
        var idle = new Option<bool>("--idle")
        {
            Description = "Instead, show screens that stand still but for a few small things in the window, and print the share of a core "
                + "that each costs. Without names, those that a player most often leaves standing.",
        };
        var command = new Command("bench", "Time update and draw beside bare Skia.") { names, window, frames, scenes, idle };
        // A scene count above 0 wins over --idle, and --idle over plain timing. The default
        // "bench-*" is marked implicit, so --idle falls back on its own list unless names were
        // typed. At least one frame is timed, so that the medians have a sample.
        command.SetAction(result => result.GetValue(scenes) is > 0 and var changes
            ? ChangeScenes(changes, result.GetValue(window))
            : result.GetValue(idle)
            ? IdleScreens.Run(Gallery.Matching(result.GetResult(names) is { Implicit: false } ? result.GetRequiredValue(names) : IdleScreens.Names))
            : Run(Gallery.Matching(result.GetRequiredValue(names)), result.GetValue(window), Math.Max((int)result.GetValue(frames), 1)));
        return command;
    }

    static int Run(IReadOnlyList<GalleryEntry> entries, bool inWindow, int frames)
    {
        // Waiting for the monitor would be counted as drawing time.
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
                // Takes the same path as the timed frames, yardstick included, and its results are
                // dropped.
                Time(game, show, WarmUpFrames);
                var (update, draw, bare) = Time(game, show, frames);
                // With medians of 1.0 for update, 3.0 for draw and 3.2 for bare Skia, the ratio is
                // 4.0 / 3.2 = 1.25, within the limit of 1.3.
                var ratio = (update.Median + draw.Median) / bare.Median;
                var bytes = update.Bytes + draw.Bytes;
                Console.WriteLine($"{entry.Name,-28}{update,16}{draw,18}{bare,18}{ratio,8:F2}{bytes,8}");
                // The yardstick comes from SpriteStorm as well, so the limits are held against
                // this entry alone; for others the figures are only printed.
                if (entry.Name == SpriteStorm.EntryName)
                {
                    report.Expect(ratio <= MostEngineOverhead, $"The engine costs more than {MostEngineOverhead} times bare Skia.");
                    report.Expect(bytes == 0, "The engine allocates in a frame in which nothing is created.");
                }
            }, timed: true);
        }
        return report.Finish($"{entries.Count} entries");
    }

    /// <summary>Draws every frame, so that what the pictures keep is counted too.</summary>
    static int ChangeScenes(int changes, bool inWindow)
    {
        using var window = inWindow ? new GameWindow { WaitsForMonitor = false } : null;
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Action<Action<SKCanvas>> show = window is null ? draw => draw(surface.Canvas) : window.Show;

        Console.WriteLine("Megabytes in use after so many scene changes, from a map to a dungeon or back.");
        Console.WriteLine($"{"scenes",8}{"process",10}{"managed",10}{MemoryParts.Header}");
        var report = new Report();
        report.Play("scene changes", game =>
        {
            // Hooked up before the map is entered, so that the frames run while waiting for a
            // scene are drawn too.
            game.FrameEnded += () => show(Renderer.Draw);
            game.EnterMap();
            var most = Print(0);
            for (var changed = 0; changed < changes; changed++)
            {
                // Even steps open the dungeon and odd ones close it, so an odd number of changes
                // ends inside it.
                if (changed % 2 == 0)
                {
                    game.Views.OpenDungeon(1);
                    // Waits for the scene change to finish; otherwise the next step would close a
                    // dungeon that is still loading.
                    game.RunUntil(() => game.Views.DungeonView is not null && !game.World.Scenes.IsBusy, what: "the dungeon");
                }
                else
                {
                    game.Views.CloseDungeon();
                    game.RunUntilBallWaits();
                }
                // With 120 changes, readings follow the 50th, 100th and 120th. The highest reading
                // is judged, so a peak between two of them goes unseen.
                if ((changed + 1) % ScenesBetweenReadings == 0 || changed + 1 == changes)
                {
                    most = Math.Max(most, Print(changed + 1));
                }
            }
            report.Expect(most < MostBytes, $"The game used more than {MostBytes >> 20} MB.");
        }, timed: true);
        return report.Finish($"{changes} scene changes");

        // Prints whole megabytes, rounded down, but returns bytes, the unit of MostBytes.
        static long Print(int scenes)
        {
            // Garbage goes first, so that a rise between readings points to memory still held.
            // Objects with finalizers need a second collection after these have run, which
            // GetTotalMemory forces.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            using var process = System.Diagnostics.Process.GetCurrentProcess();
            var managed = GC.GetTotalMemory(forceFullCollection: true) >> 20;
            Console.WriteLine($"{scenes,8}{process.WorkingSet64 >> 20,10}{managed,10}{MemoryParts.Read(process)}");
            return process.WorkingSet64;
        }
    }

    /// <summary>
    /// Runs and measures the given number of frames, going on from the state the game is in, so a
    /// second call continues where the first one stopped.
    /// </summary>
    static (Timings Update, Timings Draw, Timings Bare) Time(TestGame game, Action<Action<SKCanvas>> show, int frames)
    {
        using var yardstick = new SpriteStorm();
        // Made once, so that no measured frame has to create the delegate.
        Action<SKCanvas> drawYardstick = yardstick.DrawBare;
        var (update, draw, bare) = (new Timings(frames), new Timings(frames), new Timings(frames));
        for (var frame = 0; frame < frames; frame++)
        {
            // The update comes first, so that the draw shows the frame it has just produced.
            update.Measure(() => game.RunFrames());
            draw.Measure(() => show(Renderer.Draw));
            bare.Measure(() => show(drawYardstick));
        }
        return (update, draw, bare);
    }
}

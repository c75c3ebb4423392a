using System.Globalization;
using System.CommandLine;
using System.Diagnostics;
using Lagoon.Desktop;
using SkiaSharp;

namespace Lagoon.Workbench;

/// <summary>
/// Times the frames around each first use of something that a new player meets: start-up, the first battle, each screen, the map's
/// skeleton clips. Each use runs in a process of its own, so that nothing it needs has been read, built or rasterised before, and
/// at 60 frames a second, so that what is done on worker threads has the time that it has in the game. A frame drawn while a cover
/// hides the screen (the splash, the loading screen, a transition) is told apart from one that the player sees, and the frame that
/// draws the first picture of the process, which nothing could have been shown before, counts as neither.
/// </summary>
sealed class HitchesCommand : IWorkbenchCommand
{
    const string Alone = "--alone";
    const string StartArtOption = "--start-art";

    // After the use, the frames of this long are timed too: the entrance animations and the first sight of what they bring.
    const double SettleSeconds = 1.5;

    // Before a use on the map, for the art of the map's scene to be rasterised as it would be while the player looks at the board.
    const double IdleSeconds = 5;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / World.FramesPerSecond);

    static float _deviceScale = 1;

    static readonly FirstUse[] Uses =
    [
        new("splash", _ => { }, Launch, game => game.World.Scenes.IsLoaded(SceneName.Main)),
        new("loading-screen", Launched(SceneName.Main), _ => { }, game => game.World.Scenes.IsLoaded(SceneName.Dungeon)),
        new("opening-battle", Launched(SceneName.Dungeon), _ => { }, IsUncovered),
        new("map-at-start", game => game.EditSave(user => user.SkipAllTutorial()), Launch, IsUncovered) { AfterAnEarlierStart = true },
        OnMap("launch", game => game.Click("LaunchButton")),
        OnMap("menu", game => game.Click("MenuButton"), game => game.CanClick("MapMenuPanelView/CloseButton")),
        OnMap("shop", game => game.OpenShop()),
        OnMap("equipment", game => game.OpenEquipment()),
        OnMap("flippers", game => game.OpenFlippers()),
        OnMap("runes", game => game.OpenRunes()),
        OnMap("pets", game => game.OpenPets()),
        OnMap("talents", game => game.OpenTalents()),
        OnMap("level-rewards", game => game.OpenLevelRewards()),
        OnMap("map-select", game => game.OpenMapSelection()),
        OnMap("daily-spin", game =>
        {
            game.User.UserData.DailySpinEnergy = 1;
            game.Views.OpenDailySpin();
        }, game => game.Views.DailySpinMapControllerView?.HasMapBall() == true && IsUncovered(game)),
        OnMap("dungeon", game => game.Views.OpenDungeon(1, true, InitDungeonType.Normal), BattleWaits),
        OnMap("trial", game => game.Views.OpenTrial(2, InitDungeonType.Normal), BattleWaits),
        OnMap("map-clips", PlayEveryClip),
    ];

    public Command Create()
    {
        var names = new Argument<string[]>("USE")
        {
            Description = $"First uses to time, all by default: {string.Join(", ", Uses.Select(use => use.Name))}.",
            Arity = ArgumentArity.ZeroOrMore,
            HelpName = "USE",
        };
        names.AcceptOnlyFromAmong([.. Uses.Select(use => use.Name)]);
        var window = new Option<bool>("--window") { Description = "Draw through OpenGL in a window, as the game does, not on the CPU." };
        var alone = new Option<bool>(Alone) { Description = "Time one use in this process.", Hidden = true };
        var startArt = new Option<string?>(StartArtOption)
        {
            Description = "With --alone: the record of an earlier start to begin with, which is replaced by this start's.",
            Hidden = true,
        };
        var command = new Command("hitches", "Time the worst frame of each first use, each in a fresh process.") { names, window, alone, startArt };
        command.SetAction(result =>
        {
            var chosen = result.GetValue(names) is { Length: > 0 } given ? given : [.. Uses.Select(use => use.Name)];
            return result.GetValue(alone)
                ? TimeAlone(Uses.Single(use => use.Name == chosen.Single()), result.GetValue(window), result.GetValue(startArt))
                : TimeEach(chosen, result.GetValue(window));
        });
        return command;
    }

    static int TimeEach(string[] names, bool inWindow)
    {
        Console.WriteLine($"Frames over {FrameWatch.BudgetMilliseconds:F1} ms from each first use to {SettleSeconds} s after it has settled.");
        Console.WriteLine($"{"use",-16}{"seen ms",10}{"covered ms",12}{"compiling",11}{"slow",6}  cause of the worst");
        var failed = 0;
        foreach (var name in names)
        {
            var arguments = new List<string> { "hitches", name, Alone };
            if (inWindow)
            {
                arguments.Add("--window");
            }

            // A player who starts on the map has started the game before, and their folder holds what that start read.
            var earlierStart = Uses.Single(use => use.Name == name).AfterAnEarlierStart ? Path.GetTempFileName() : null;
            if (earlierStart is not null)
            {
                File.Delete(earlierStart);
                arguments.AddRange([StartArtOption, earlierStart]);
                failed += RunChild(arguments, unprinted: true);
            }
            failed += RunChild(arguments, unprinted: false);
            if (earlierStart is not null)
            {
                File.Delete(earlierStart);
            }
        }
        Console.WriteLine($"{names.Length} uses, {failed} faults");
        return failed == 0 ? 0 : 1;
    }

    static int RunChild(List<string> arguments, bool unprinted)
    {
        using var child = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = unprinted })!;
        if (unprinted)
        {
            child.StandardOutput.ReadToEnd();
        }
        child.WaitForExit();
        return child.ExitCode == 0 ? 0 : 1;
    }

    static int TimeAlone(FirstUse use, bool inWindow, string? startArt)
    {
        using var window = inWindow ? new GameWindow { WaitsForMonitor = false } : null;
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Action<Action<SKCanvas>> show = window is null ? draw => draw(surface.Canvas) : window.Show;
        _deviceScale = window?.DeviceScale ?? 1;
        var report = new Report();
        report.Play(use.Name, game =>
        {
            // Every frame is drawn, those of the preparation too, so that the use finds what a player's screen would have shown.
            var watch = new FrameWatch();
            var frames = new List<(SlowFrame Frame, bool Covered)>();
            var timing = false;
            var hasShown = false;
            Action<SKCanvas> draw = canvas =>
            {
                Renderer.Draw(canvas);
                watch.EndDraw();
            };
            var due = TimeSpan.Zero;
            var clock = Stopwatch.StartNew();
            game.FrameEnded += () =>
            {
                watch.BeginDraw();
                show(draw);
                if (watch.End() is { } slow && timing && hasShown)
                {
                    frames.Add((slow, IsCovered(game)));
                }
                hasShown = true;

                // A late frame does not make the next ones hurry, as in the game.
                due = due + Frame > clock.Elapsed ? due + Frame : clock.Elapsed;
                Thread.Sleep(due - clock.Elapsed is { Ticks: > 0 } wait ? wait : TimeSpan.Zero);
                watch.Begin();
            };
            var kept = Path.Combine(game.DataFolder, ZUB.StartArt.FileName);
            if (startArt is not null && File.Exists(startArt))
            {
                File.Copy(startArt, kept);
            }
            use.Prepare(game);
            timing = true;
            watch.Begin();
            use.Act(game);
            game.RunUntil(() => use.IsDone(game), what: $"{use.Name} to settle");
            game.Run(SettleSeconds);
            if (startArt is not null && File.Exists(kept))
            {
                File.Copy(kept, startArt, overwrite: true);
            }

            var seen = frames.Where(frame => !frame.Covered).Select(frame => frame.Frame).MaxBy(frame => frame.Milliseconds);
            var covered = frames.Where(frame => frame.Covered).Select(frame => frame.Frame).MaxBy(frame => frame.Milliseconds);
            var worst = new[] { seen, covered }.MaxBy(frame => frame?.Milliseconds ?? 0);
            Console.WriteLine(
                $"{use.Name,-16}{Milliseconds(seen),10}{Milliseconds(covered),12}{Milliseconds(worst, frame => frame.Compiling),11}"
                + $"{frames.Count,6}  {worst?.Cause}");
            foreach (var frame in new[] { seen, covered }.OfType<SlowFrame>())
            {
                Console.WriteLine($"{"",16}{(frame == seen ? "seen" : "covered")}: {frame}");
            }
        }, timed: true);
        return report.Faults.Count == 0 ? 0 : 1;
    }

    static string Milliseconds(SlowFrame? frame, Func<SlowFrame, double>? part = null) =>
        frame is null ? "-" : (part ?? (frame => frame.Milliseconds))(frame).ToString("F1", CultureInfo.InvariantCulture);

    /// <summary>Whether a cover hides the screen: the splash, until the main scene is there, the loading screen or a transition.</summary>
    static bool IsCovered(TestGame game) => !game.World.Scenes.IsLoaded(SceneName.Main) || !IsUncovered(game);

    /// <summary>As the program does, which tells the renderer the window's scale before the game starts.</summary>
    static void Launch(TestGame game)
    {
        Renderer.ExpectDeviceScale(_deviceScale);
        game.Launch(new());
    }

    static Action<TestGame> Launched(string scene) => game =>
    {
        Launch(game);
        game.RunUntil(() => game.World.Scenes.IsLoaded(scene), what: scene);
    };

    static FirstUse OnMap(string name, Action<TestGame> act, Func<TestGame, bool>? isDone = null) => new(
        name,
        game =>
        {
            game.EnterMap();
            game.Run(IdleSeconds);
        },
        act,
        isDone ?? (_ => true));

    static bool IsUncovered(TestGame game) =>
        SC.TryResolve<ViewManager>() is { LoadingScreenView: null } && game.Find<GameOverlayView>() is { TransitionOverlay.Object.IsActive: false };

    static bool BattleWaits(TestGame game) => game.Views.DungeonView is not null && IsUncovered(game);

    /// <summary>Each clip of each rig that the board shows, once, on a copy of a skeleton that shows it.</summary>
    static void PlayEveryClip(TestGame game)
    {
        var shown = game.FindAll<Skeleton>().Where(skeleton => skeleton.Rig is not null).DistinctBy(skeleton => skeleton.Rig).ToList();
        foreach (var skeleton in shown)
        {
            var copy = new SceneObject("ClipCopy") { LocalPosition = skeleton.Object.LocalPosition, LocalScale = skeleton.Object.LocalScale };
            var player = copy.Add(new Skeleton { Order = skeleton.Order, Rig = skeleton.Rig });
            copy.SetParent(skeleton.Object.Parent!);
            foreach (var clip in skeleton.Rig!.Clips)
            {
                player.Play(clip.Name);
                game.Run(Math.Min(clip.Length, 2));
            }
            copy.Destroy();
        }
        game.RunFrames();
    }

    sealed record FirstUse(string Name, Action<TestGame> Prepare, Action<TestGame> Act, Func<TestGame, bool> IsDone)
    {
        /// <summary>Timed in the folder of a game that has been started once before, since a player only meets it so.</summary>
        public bool AfterAnEarlierStart { get; init; }
    }
}

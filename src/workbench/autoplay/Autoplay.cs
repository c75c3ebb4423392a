namespace Lagoon.Workbench;

public sealed record AutoplayOptions(int Seed, int Minutes)
{
    public bool IsWild { get; init; }

    public bool HasCheats { get; init; }

    public bool IsBare { get; init; }
}

/// <summary>
/// One run of the game from an empty save. Frame by frame it lets the player act, interrupts them with pauses and restarts, and has
/// the watchdog look. The same options always give the same run.
/// </summary>
public sealed class Autoplay : IDisposable
{
    const int LinesOfEvidence = 400;

    readonly AutoplayOptions _options;
    readonly Random _random;
    readonly TestGame _game;
    readonly Watchdog _watchdog;
    readonly AutoPlayer _player;
    readonly Mischief? _mischief;

    public Autoplay(AutoplayOptions options)
    {
        _options = options;
        _random = new(options.Seed);
        _game = new(options.Seed);
        Diary = new(_game);
        _watchdog = new(_game);
        _player = new(_game, Diary, options, _random);
        _mischief = options.IsWild ? new(_game, _random) : null;
    }

    public Diary Diary { get; }

    public string Name => $"seed-{_options.Seed}{(_options.IsWild ? "-wild" : "")}";

    public void Play()
    {
        _game.Boot(details => details.EnableCheat = _options.HasCheats);
        while (Diary.Minutes < _options.Minutes)
        {
            _player.Tick();
            _mischief?.Tick();
            _game.RunFrames();
            if (_game.World.HasQuit && _options.HasCheats)
            {
                // The cheat panel has wiped the save.
                _game.Restart();
                StartAfresh();
            }
            Diary.Tick();
            _watchdog.Look();
            Interrupt();
        }
        Restart(TimeSpan.Zero);
    }

    /// <summary>Writes the screen and the end of the log, and gives the picture's path.</summary>
    public string SaveEvidence(string folder)
    {
        var path = Path.Combine(folder, $"autoplay-{Name}");
        _game.FailsOnErrors = false;
        _game.Screenshot(path + ".png");
        File.WriteAllLines(path + ".txt", _game.Logged.TakeLast(LinesOfEvidence).Select(entry => $"{entry.Level}: {entry.Message}"));
        return path + ".png";
    }

    public void Dispose()
    {
        _watchdog.Dispose();
        _game.FailsOnErrors = false;
        _game.Dispose();
    }

    // A calm player leaves for long only from the map, and not at all while the opening is being measured: time away refills energy.
    void Interrupt()
    {
        var isFree = _options.IsWild || (Diary.Minutes > Diary.OpeningMinutes && _player.IsBetweenTurns);
        var (pauseMinutes, restartMinutes) = _mischief switch
        {
            null => (isFree ? 2 : 6, 2),
            { IsFrantic: true } => (0.4, 2),
            _ => (3d, 12d),
        };
        if (_player.WantsRest)
        {
            Restart(TimeSpan.FromHours(2));
        }
        else if (_random.OnceIn(pauseMinutes * 60))
        {
            var away = isFree ? TimeAway() : TimeSpan.FromSeconds(_random.Next(1, 10));
            Diary.Leave("pauses", away);
            _game.Pause();
            _game.Resume(away);
        }
        else if (isFree && _random.OnceIn(restartMinutes * 60))
        {
            Restart(TimeAway());
        }
    }

    TimeSpan TimeAway() => _random.Next(6) switch
    {
        0 => TimeSpan.FromHours(_random.Next(12, 80)),

        // So that the day changes in the middle of play.
        1 => TimeSpan.FromSeconds(Math.Max(0, (_game.Now.Date.AddDays(1) - _game.Now).TotalSeconds - _random.Next(1, 40))),
        2 => TimeSpan.FromMinutes(_random.Next(1, 60)),
        _ => TimeSpan.FromSeconds(_random.Next(0, 30)),
    };

    void Restart(TimeSpan away)
    {
        Diary.Leave("restarts", away);
        _game.Quit();
        var left = new SaveSnapshot(_game.User);
        _game.Restart(away, user =>
        {
            if (left.DifferencesTo(new(user)) is { Count: > 0 } differences)
            {
                throw new WorkbenchException($"The save reloads differently: {string.Join("; ", differences)}.");
            }
        });
        StartAfresh();
    }

    void StartAfresh()
    {
        _player.StartAfresh();
        _watchdog.StartAfresh();
    }
}

/*
 * Autoplay calls Tick once per frame, which advances the play time and reads the log lines added
 * since the last call. Read turns event lines into first times, counts and battle scores, while
 * the player reports upgrades and errands directly. Summary sets these beside the latest save and
 * marks the missed goals of the opening. Time is counted in frames, so hours spent away add
 * nothing to it.
 */
namespace Lagoon.Workbench;

/// <summary>What a run has reached and when, read from the save and from the analytics events in the log.</summary>
public sealed class Diary(TestGame game)
{
    /// <summary>The stretch of play that the balance goals speak of.</summary>
    public const int OpeningMinutes = 20;

    /// <summary>
    /// Minute of the first time for each thing. The keys must match those that Summary asks for, or
    /// a thing that was reached is reported as absent.
    /// </summary>
    readonly Dictionary<string, double> _firsts = [];
    readonly SortedDictionary<string, int> _counts = new(StringComparer.Ordinal);
    readonly SortedDictionary<string, (int Won, int Lost)> _battles = new(StringComparer.Ordinal);
    readonly List<double> _upgrades = [];
    readonly List<string> _levels = [];
    UserService? _user;
    long _frames;
    int _linesRead;
    /// <summary>
    /// Starts at 1, since each loss before the tutorial's end adds one: two losses and a win make
    /// try 3.
    /// </summary>
    int _firstBattleTries = 1;
    int? _shotsToMapLevel;
    long _leastOpeningEnergy = long.MaxValue;

    public double Minutes => _frames / 60d / World.FramesPerSecond;

    /// <summary>
    /// 3.125 minutes show as 3:07, as the half second is dropped.
    /// </summary>
    public string Clock => $"{(int)Minutes}:{(int)(Minutes * 60) % 60:00}";

    public void Tick()
    {
        _frames++;
        // Fetched anew each frame, because a restart may bring another user object.
        _user = game.User;
        // The position outlasts the call, so no line is counted twice.
        for (; _linesRead < game.Logged.Count; _linesRead++)
        {
            Read(game.Logged[_linesRead].Message, _user);
        }

        if (Minutes <= OpeningMinutes)
        {
            _leastOpeningEnergy = Math.Min(_leastOpeningEnergy, _user.UserData.UserEnergy);
        }
        // Runes are looked up in the save, not in the log. TryAdd keeps the earliest minute.
        if (_user.UserRuneList.Count > 0)
        {
            _firsts.TryAdd("rune", Minutes);
        }
    }

    public void Count(string what) => _counts[what] = _counts.GetValueOrDefault(what) + 1;

    public void Upgraded() => _upgrades.Add(Minutes);

    public void Leave(string how, TimeSpan away)
    {
        Count(how);
        // Call this before the time passes, since it counts from now. The added minute includes a
        // return just short of midnight: leaving at 23:58:30 for 40 seconds counts as a new day.
        if ((game.Now + away).AddMinutes(1).Date != game.Now.Date)
        {
            Count("new days");
        }
    }

    public IEnumerable<string> Summary()
    {
        // Without a single Tick there is no user, and the summary stays empty.
        if (_user is not { UserData: var player } user)
        {
            yield break;
        }

        yield return $"after {Clock}: level {player.PlayerLevel}, {user.UserRuntime.DungeonDamage} damage, "
            + $"{user.UserRuntime.TotalDungeonSelfHP} HP, {player.UserCoin} coins, {player.UserGem} gems, {player.UserEnergy} energy, "
            + $"{user.UserTrackEventData.ShootCount} shots, map levels {string.Join('/', user.UserMapDict.Values.Select(map => map.Level))}";
        yield return "levels (minute, damage): " + string.Join(", ", _levels);
        yield return "battles won: " + string.Join(", ", _battles.Select(it => $"{it.Key} {it.Value.Won}/{it.Value.Won + it.Value.Lost}"));
        yield return "did: " + string.Join(", ", _counts.Select(it => $"{it.Key} {it.Value}"));
        yield return "opening: " + string.Join(
            ", ",
            Goal($"first battle on try {_firstBattleTries}", _firstBattleTries <= 3),
            Goal($"map level on shot {_shotsToMapLevel}", _shotsToMapLevel <= 3),
            First("trial", 10),
            First("frenzy", 10),
            First("rune", 10),
            First("dungeon", OpeningMinutes),
            Goal($"least energy {_leastOpeningEnergy}", _leastOpeningEnergy > 0));
        // Pairs each upgrade with the one before, the run's start and end serving as outer bounds.
        // Upgrades at 4 and 10 in a run of 60 minutes give gaps of 4, 6 and 50, so the longest is
        // 50, from minute 10. Without upgrades the gap is the whole run.
        var (wait, since) = _upgrades.Append(Minutes).Zip(_upgrades.Prepend(0), (later, earlier) => (later - earlier, earlier)).Max();
        yield return $"upgrades: {_upgrades.Count}, at most {wait:0.0} min apart (from {since:0.0} min)";
    }

    static string Goal(string figure, bool isMet) => isMet ? figure : figure + " (MISSED)";

    /// <summary>
    /// What has not happened is a miss only once its time is up: no rune after 5 minutes is fine,
    /// after 10 it is not.
    /// </summary>
    string First(string what, int goalMinutes) => _firsts.TryGetValue(what, out var minutes)
        ? Goal($"{what} at {minutes:0.0} min", minutes <= goalMinutes)
        : Goal($"no {what}", Minutes < goalMinutes);

    void Read(string line, UserService user)
    {
        // The event's name is what stands before " value:". Lines without that mark name no event.
        var sent = line.IndexOf(" value:", StringComparison.Ordinal) is > 0 and var end ? line[..end] : "";
        switch (sent)
        {
            case TrackEventName.FunnelMapLevel:
                // Only the first map level sets this; later ones leave it alone.
                _shotsToMapLevel ??= user.UserTrackEventData.ShootCount;
                break;
            case TrackEventName.FunnelPlayerRank:
                _levels.Add($"{user.UserData.PlayerLevel} ({Minutes:0}, {user.UserRuntime.DungeonDamage})");
                break;
            case TrackEventName.FunnelBalls when line.Contains($"{TrackParam.SlotRewardType}:{SlotRewardType.Frenzy}"):
                Count("frenzies");
                _firsts.TryAdd("frenzy", Minutes);
                break;
            case TrackEventName.FunnelBalls when line.Contains($"{TrackParam.SlotRewardType}:{SlotRewardType.Trial}"):
                _firsts.TryAdd("trial", Minutes);
                break;
            case TrackEventName.DungeonAttempt when user.IsInitTutorialFinished():
                _firsts.TryAdd("dungeon", Minutes);
                break;
            // This case must stand before the general one below. It keeps losses of the tutorial
            // out of the battle scores, while a win there is scored.
            case TrackEventName.DungeonFail when !user.IsInitTutorialFinished():
                _firstBattleTries++;
                break;
            case TrackEventName.DungeonWin or TrackEventName.DungeonFail:
                // The level comes from the current map and not from the line, so lines must be
                // read promptly, before the player moves on.
                var level = game.Views.CurrentUserMap.CurrentDungeonLevel;
                Score($"dungeon {level.MapId}-{level.Level}", sent == TrackEventName.DungeonWin);
                break;
            case TrackEventName.TrialWin or TrackEventName.TrialFail:
                Score("trials", sent == TrackEventName.TrialWin);
                break;
            case TrackEventName.IAPPurchaseSuccess:
                Count("test store purchases");
                break;
        }
    }

    void Score(string battle, bool isWon)
    {
        // A battle not met before starts from 0 won and 0 lost.
        var (won, lost) = _battles.GetValueOrDefault(battle);
        _battles[battle] = isWon ? (won + 1, lost) : (won, lost + 1);
    }
}

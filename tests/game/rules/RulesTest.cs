using System.ComponentModel;
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Rules;

/// <summary>The rules on a real, new save and the rows of <see cref="RulesFixture"/>, with no screens.</summary>
public abstract class RulesTest : IDisposable
{
    protected static readonly DateTime Noon = TestGame.DefaultStart;

    readonly bool _shippedRows;
    ProjectSQLiteDatabaseService _database = null!;
    DateTime _now = Noon;

    protected RulesTest(bool shippedRows = false)
    {
        _shippedRows = shippedRows;
        Start();
    }

    protected TestGame Host { get; } = new();

    protected UserService Users { get; private set; } = null!;

    protected UserData Player => Users.UserData;

    protected UserRuntime Runtime => Users.UserRuntime;

    protected UserMap FirstMap => Users.GetUserMap(1)!;

    protected List<float> PreloadProgress { get; } = [];

    protected IEnumerable<string> Warnings => Host.Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    public void Dispose()
    {
        _database.Disconnect();
        SC.Clear();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Commits, and reads everything back into a new service: what was not saved is gone.</summary>
    protected void Restart()
    {
        Users.CommitUnitOfWork();
        Users.CommitDatabase();
        _database.Disconnect();
        Start();
    }

    protected void BeginAt(DateTime now)
    {
        _now = now;
        Users.CheckFirstLaunch(now);
        Users.ResumeUpdateGameTime(Player.SignOutTime, now, fromPause: false, isServer: false);
    }

    protected void Away(TimeSpan time, bool isServer = false)
    {
        Users.UpdateSignOutTime(_now);
        _now += time;
        Users.ResumeUpdateGameTime(Player.SignOutTime, _now, fromPause: true, isServer);
    }

    /// <summary>Ticks through exactly so many one-second steps. Quarters add up without rounding.</summary>
    protected void Play(int seconds)
    {
        for (var left = seconds; left > 0;)
        {
            var lastStep = Player.LastUpdateTime;
            _now = _now.AddSeconds(0.25);
            Users.UpdateGameProgress(0.25f, _now);
            left -= Player.LastUpdateTime > lastStep ? 1 : 0;
        }
    }

    /// <summary>Runs an action that must take exactly these random bytes.</summary>
    protected T Drawing<T>(byte[] bytes, Func<T> action)
    {
        const byte spare = 0;
        var script = Host.World.ScriptedBytes;
        Array.ForEach([.. bytes, spare], script.Enqueue);
        var result = action();
        Assert.True(script.Count == 1, script.Count == 0 ? "Too many bytes were drawn." : $"{script.Count - 1} bytes were not drawn.");
        script.Clear();
        return result;
    }

    /// <summary>Fills the rune slots with plain runes of these sets; their main stat touches neither damage nor critical hits.</summary>
    protected void WearSets(params int[] sets)
    {
        for (var i = 0; i < sets.Length; i++)
        {
            Users.EquipUserRune(i + 1, Users.EarnUserRune(sets[i] * 10 + 1, rarity: 1));
        }
    }

    protected static List<string> Notices(INotifyPropertyChanged source)
    {
        List<string> names = [];
        source.PropertyChanged += (_, change) => names.Add(change.PropertyName!);
        return names;
    }

    void Start()
    {
        SC.Clear();
        var unitOfWork = new UnitOfWork();
        _database = new ProjectSQLiteDatabaseService();

        // Before the save is upgraded and checked, so that it is held against these rows.
        if (!_shippedRows)
        {
            _database.Connected += ReplaceConfiguration;
        }
        _database.Serve(unitOfWork, [1, 0, 0]);
        _database.Init(GameTables.SaveFileName, GameTables.ConfigFileName);
        SC.RegisterSingleton<IUnitOfWork>(unitOfWork);
        SC.RegisterSingleton(_database);

        Users = new UserService();
        PreloadProgress.Clear();
        using var preload = Users.PreloadAsync(PreloadProgress.Add);
        while (preload.MoveNext())
        {
        }

        Users.InitUserRecords();
    }

    static void ReplaceConfiguration(DatabaseConnection connection) => connection.RunInTransaction(() =>
    {
        var clearing = GameTables.Config.Select(table => $"DELETE FROM {GameTables.NameOf(table)}");
        foreach (var statement in clearing.Concat(RulesFixture.Rows.Split(';')))
        {
            connection.Execute(statement);
        }
    });
}

using Lagoon.Workbench;
using SQLite;

namespace Lagoon.Game.Tests.App;

/// <summary>Saves edited by hand: each one plays on repaired, with a warning that names what was wrong, or is refused untouched.</summary>
public sealed class BadSaveTests : IDisposable
{
    readonly TestGame _game = new();

    string SavePath => Path.Combine(_game.DataFolder, GameTables.SaveFileName);

    public void Dispose() => _game.Dispose();

    public static TheoryData<string, string, string, string> Repaired => new()
    {
        // The edit; what the warning names; what the save holds after a session; that holding.
        {
            "DROP TABLE user_flipper", "user_flipper_slot row slot 1 held user_flipper_id",
            "SELECT count(*) FROM user_flipper_slot JOIN user_flipper USING (user_flipper_id)", "2"
        },
        {
            "UPDATE user_flipper_slot SET user_flipper_id = 99 WHERE slot = 1", "user_flipper_id = 99",
            "SELECT count(*) FROM user_flipper_slot JOIN user_flipper USING (user_flipper_id) WHERE user_flipper_id <> 99", "2"
        },
        {
            "UPDATE user_rune_slot SET user_rune_id = 7 WHERE slot = 1", "user_rune_id = 7",
            "SELECT user_rune_id FROM user_rune_slot WHERE slot = 1", "0"
        },
        { "UPDATE user_data SET current_map_id = 77", "current_map_id = 77", "SELECT current_map_id FROM user_data", "1" },
        { "UPDATE user_data SET player_level = 999", "player_level = 999", "SELECT player_level FROM user_data", "30" },
        { "UPDATE user_data SET player_level = -3", "player_level = -3", "SELECT player_level FROM user_data", "1" },
        {
            "UPDATE user_data SET user_gem = 9223372036854775807", "user_gem = 9223372036854775807",
            "SELECT user_gem FROM user_data", "2147483647"
        },
        {
            "UPDATE user_data SET user_coin = -50, user_gem = -3, user_energy = -7", "user_energy = -7",
            "SELECT user_coin || ' ' || user_gem || ' ' || user_energy FROM user_data", "0 0 0"
        },
        {
            "UPDATE user_flipper SET level = 500", "user_flipper row user_flipper_id 1 held level = 500",
            "SELECT max(level) < 500 FROM user_flipper", "1"
        },
        // Not wrong at all: the largest coin balances are the column's own.
        { "UPDATE user_data SET user_coin = 9223372036854775800", "", "SELECT user_coin FROM user_data", "9223372036854775800" },
    };

    public static TheoryData<string, string> Refused => new()
    {
        // The edit; what the refusal names.
        { "UPDATE user_data SET player_level = 'high'", "user_data row user_id 1 holds player_level = 'high'" },
        { "UPDATE user_data SET user_coin = 'lots'", "user_data row user_id 1 holds user_coin = 'lots'" },
        { "UPDATE user_data SET player_exp = 2.5", "user_data row user_id 1 holds player_exp = 2.5" },
        { "UPDATE user_data SET player_exp = 99999999999", "user_data row user_id 1 holds player_exp = 99999999999" },
        { "UPDATE user_data SET sign_out_time = 'yesterday'", "holds sign_out_time = 'yesterday'" },
        { "UPDATE user_flipper SET flipper_id = 9999 WHERE user_flipper_id = 1", "flipper_id = 9999, which names nothing that exists" },
    };

    [Theory]
    [MemberData(nameof(Repaired))]
    public void A_save_with_one_obvious_repair_plays_on_repaired(string edit, string warning, string query, string held)
    {
        _game.EditSave(_ => { });
        Run(edit);

        _game.Boot();
        _game.Run(3);
        var warnings = _game.Logged.Where(entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("The save's"));
        if (warning == "")
        {
            Assert.Empty(warnings);
        }
        else
        {
            Assert.Contains(warnings, entry => entry.Message.Contains(warning));
        }
        for (var slot = 1; slot <= UserService.FlipperSlotCount; slot++)
        {
            Assert.NotNull(_game.User.GetUserFlipperSlot(slot)!.UserFlipper);
        }
        _game.Quit();

        Assert.Equal(held, Read(query));
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_save_that_no_repair_makes_sound_is_refused_untouched(string edit, string named)
    {
        _game.EditSave(_ => { });
        Run(edit);
        AssertRefusedUntouched(named);
    }

    [Fact]
    public void Another_programs_database_is_refused_and_gets_no_tables_of_ours()
    {
        using (var other = new SQLiteConnection(SavePath))
        {
            other.Execute("CREATE TABLE notes (id INTEGER PRIMARY KEY, body TEXT)");
            other.Execute("INSERT INTO notes (body) VALUES ('milk')");
        }

        AssertRefusedUntouched("it holds no table of this game, only notes");
        Assert.Equal("notes", Read("SELECT group_concat(name) FROM sqlite_master WHERE type = 'table'"));
    }

    void AssertRefusedUntouched(string named)
    {
        var before = File.ReadAllBytes(SavePath);
        _game.Launch(new());
        _game.RunUntil(() => _game.CanClick("UnreadableSavePanelView/QuitButton"));
        Assert.Contains(named, _game.World.ExitMessage);
        Assert.True(_game.Shows(named[..Math.Min(named.Length, 12)]), _game.Seen);

        _game.Click("UnreadableSavePanelView/QuitButton");
        _game.RunUntil(() => _game.World.HasQuit);

        Assert.Equal(1, _game.World.ExitCode);
        Assert.DoesNotContain('\n', _game.World.ExitMessage!);
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    void Run(string statement)
    {
        using var save = new SQLiteConnection(SavePath);
        save.Execute(statement);
    }

    string Read(string query)
    {
        using var save = new SQLiteConnection(SavePath);
        return save.ExecuteScalar<string>(query);
    }
}

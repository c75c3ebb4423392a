/*
 * Damages save files with SQL or with foreign journals, starts the game on them and checks whether
 * it repairs, refuses or waits. A test first has the game leave a sound save, then edits the
 * closed file, then launches the game, and reads the file again after it has quit. Refusals share
 * one check that walks through the refusal panel and compares the save byte for byte. Journals
 * come from a helper that captures a transaction halfway, and a test must put those bytes in place
 * before the launch.
 */
using Lagoon.Workbench;
using SQLite;

namespace Lagoon.Game.Tests.App;

/// <summary>Saves edited by hand: each one plays on repaired, with a warning that names what was wrong, or is refused untouched.</summary>
public sealed class BadSaveTests : IDisposable
{
    readonly TestGame _game = new();

    string SavePath => Path.Combine(_game.DataFolder, GameTables.SaveFileName);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Out-of-range numbers go to the nearest end of their range: level 999 becomes 30, level -3
    /// becomes 1, and a gem count of 9223372036854775807 becomes 2147483647, the largest 32-bit
    /// integer. A NULL level becomes 1. A rune slot that points at nothing is emptied to 0, while a
    /// flipper slot gets an existing flipper. An empty warning text means that the save must load
    /// without any warning about it.
    /// </summary>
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
        { "UPDATE user_data SET player_level = NULL", "player_level = NULL", "SELECT player_level FROM user_data", "1" },
        {
            "UPDATE user_flipper SET level = NULL, rank = NULL WHERE user_flipper_id = 1", "user_flipper_id 1 held level = NULL",
            "SELECT level || ' ' || rank FROM user_flipper WHERE user_flipper_id = 1", "1 1"
        },
        {
            // A table made again by hand, without its key, and a row of it copied twice.
            "CREATE TABLE copy AS SELECT * FROM user_flipper; INSERT INTO copy SELECT * FROM copy WHERE user_flipper_id = 1; " +
            "DROP TABLE user_flipper; ALTER TABLE copy RENAME TO user_flipper",
            "user_flipper held row user_flipper_id 1 2 times over",
            "SELECT count(*) - count(DISTINCT user_flipper_id) FROM user_flipper", "0"
        },
        // Not wrong at all: what a newer game adds and this one can leave alone.
        {
            "ALTER TABLE user_rune ADD COLUMN glow integer NOT NULL DEFAULT 1; CREATE TABLE user_diary (id integer primary key)", "",
            "SELECT count(*) FROM pragma_table_info('user_rune') WHERE name = 'glow'", "1"
        },
        // Not wrong at all: the largest coin balances are the column's own.
        { "UPDATE user_data SET user_coin = 9223372036854775800", "", "SELECT user_coin FROM user_data", "9223372036854775800" },
    };

    /// <summary>
    /// These have no single obvious repair. Text or a fraction in a whole-number column is refused,
    /// and so is a player_exp of 99999999999, although a gem count that is too large is cut down. A
    /// NULL level can be filled in, but a NULL flipper_id cannot. Two equal rows under one key can
    /// be merged; here the copied row gets level 2, so the two differ and neither can be preferred.
    /// CREATE TABLE AS drops the primary key, which is what lets the second row in.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        // The edit; what the refusal names.
        { "UPDATE user_data SET player_level = 'high'", "user_data row user_id 1 holds player_level = 'high'" },
        { "UPDATE user_data SET user_coin = 'lots'", "user_data row user_id 1 holds user_coin = 'lots'" },
        { "UPDATE user_data SET player_exp = 2.5", "user_data row user_id 1 holds player_exp = 2.5" },
        { "UPDATE user_data SET player_exp = 99999999999", "user_data row user_id 1 holds player_exp = 99999999999" },
        { "UPDATE user_data SET sign_out_time = 'yesterday'", "holds sign_out_time = 'yesterday'" },
        { "UPDATE user_flipper SET flipper_id = 9999 WHERE user_flipper_id = 1", "flipper_id = 9999, which names nothing that exists" },
        { "UPDATE user_flipper SET flipper_id = NULL WHERE user_flipper_id = 1", "flipper_id = NULL, which names nothing that exists" },
        {
            "CREATE TABLE copy AS SELECT * FROM user_flipper; INSERT INTO copy SELECT * FROM copy WHERE user_flipper_id = 1; " +
            "UPDATE copy SET level = 2 WHERE rowid = (SELECT max(rowid) FROM copy); " +
            "DROP TABLE user_flipper; ALTER TABLE copy RENAME TO user_flipper",
            "user_flipper holds 2 different rows under user_flipper_id 1"
        },
        // What a later version that adds a column or changes its tables leaves.
        {
            "DROP TABLE user_rune; CREATE TABLE user_rune (user_rune_id integer primary key autoincrement not null, glow integer not null)",
            "made by a newer version of the game (user_rune has a column glow that this game cannot fill)"
        },
        { "PRAGMA user_version = 2", "made by a newer version of the game (its tables are of version 2, and this game knows 1)" },
    };

    [Theory]
    [MemberData(nameof(Repaired))]
    public void A_save_with_one_obvious_repair_plays_on_repaired(string edit, string warning, string query, string held)
    {
        // The empty edit is there to get a sound save on disk for the SQL to change.
        _game.EditSave(_ => { });
        Run(edit);

        _game.Boot();
        _game.Run(3);
        // Only warnings about the save count, so other warnings in the log cannot fail the rows
        // that expect none.
        var warnings = _game.Logged.Where(entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("The save's"));
        if (warning == "")
        {
            Assert.Empty(warnings);
        }
        else
        {
            Assert.Contains(warnings, entry => entry.Message.Contains(warning));
        }
        // Whatever was edited, each slot must end up with a flipper, even after the whole flipper
        // table was dropped.
        for (var slot = 1; slot <= UserService.FlipperSlotCount; slot++)
        {
            Assert.NotNull(_game.User.GetUserFlipperSlot(slot)!.UserFlipper);
        }
        // The game has to quit before the query, which judges what was stored and not what was in
        // memory.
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
        // No save is made first, so this table is the only one in the file. The block closes the
        // connection before the game launches.
        using (var other = new SQLiteConnection(SavePath))
        {
            other.Execute("CREATE TABLE notes (id INTEGER PRIMARY KEY, body TEXT)");
            other.Execute("INSERT INTO notes (body) VALUES ('milk')");
        }

        AssertRefusedUntouched("it holds no table of this game, only notes");
        // A table added by the game would show up in this joined list of names.
        Assert.Equal("notes", Read("SELECT group_concat(name) FROM sqlite_master WHERE type = 'table'"));
    }

    [Theory]
    [InlineData("another save's", "which a different save left while it was being written")]
    [InlineData("an older copy's", "which a different save left while it was being written")]
    [InlineData("another save's log", "-wal\", which a different save left while it was being written")]
    [InlineData("held by another program", "cannot be opened: the save is in use by another program")]
    public void A_journal_of_another_save_or_a_held_save_is_refused_untouched(string input, string named)
    {
        _game.EditSave(_ => { });
        // Only the last case opens a holder. It keeps its lock until the test ends, so waiting
        // does not help the game.
        using var holder = input == "held by another program" ? new SQLiteConnection(SavePath) : null;
        switch (input)
        {
            case "another save's":
                var other = SavePath + ".other";
                File.Copy(SavePath, other);
                // The copy gets another application id, and the journal of its interrupted commit
                // is then laid beside the real save.
                Run("PRAGMA application_id = 77", other);

                // One commit here too, so that only the identity tells the two saves apart.
                Run("UPDATE user_data SET user_coin = user_coin + 1");
                File.WriteAllBytes(JournalPath, InterruptedCommit(other).Journal);
                break;
            case "an older copy's":
                var copy = File.ReadAllBytes(SavePath);
                // Two commits carry the save ahead of the copy. The journal is taken from that
                // later state and then paired with the older bytes, so the identity matches but
                // the state does not.
                Run("UPDATE user_data SET user_coin = user_coin + 1; UPDATE user_data SET user_coin = user_coin + 1");
                var later = InterruptedCommit(SavePath).Journal;
                File.WriteAllBytes(SavePath, copy);
                File.WriteAllBytes(JournalPath, later);
                break;
            case "another save's log":
                var logged = SavePath + ".logged";
                File.Copy(SavePath, logged);
                using (var writer = new SQLiteConnection(logged))
                {
                    writer.ExecuteScalar<string>("PRAGMA journal_mode = WAL");
                    writer.Execute("UPDATE user_data SET user_coin = 123456");
                    // The log has to be copied while the writer is still open, because SQLite
                    // folds it into the database and deletes it when the last connection closes.
                    File.Copy(logged + "-wal", SavePath + "-wal");
                }
                break;
            default:
                holder!.Execute("BEGIN EXCLUSIVE");
                break;
        }
        // A held save has no journal, since its holder takes the lock without writing. In the
        // other cases the refusal must name the journal's path and leave its bytes alone too.
        var journal = new[] { JournalPath, SavePath + "-wal" }.FirstOrDefault(File.Exists);
        var journalBefore = journal is null ? null : File.ReadAllBytes(journal);

        AssertRefusedUntouched(named);

        Assert.DoesNotContain("cannot be read", _game.World.ExitMessage);
        if (journal is not null)
        {
            Assert.Contains(journal, _game.World.ExitMessage);
            Assert.Equal(journalBefore, File.ReadAllBytes(journal));
        }
    }

    [Fact]
    public void The_saves_own_interrupted_commit_is_rolled_back()
    {
        _game.EditSave(_ => { });
        var coins = Read("SELECT user_coin FROM user_data");
        var (save, journal) = InterruptedCommit(SavePath);
        // The helper has rolled its transaction back by now, so both captured files must be
        // written out again to bring the crash back.
        File.WriteAllBytes(SavePath, save);
        File.WriteAllBytes(JournalPath, journal);

        _game.Boot();
        _game.Quit();

        // Three signs of a full rollback: the journal is gone, the coins are not the 123456 of the
        // broken transaction, and its filler table does not exist.
        Assert.False(File.Exists(JournalPath));
        Assert.Equal(coins, Read("SELECT user_coin FROM user_data"));
        Assert.Equal("0", Read("SELECT count(*) FROM sqlite_master WHERE name = 'filler'"));
    }

    [Fact]
    public void A_journal_left_beside_a_deleted_save_is_moved_aside_and_the_new_game_starts_clean()
    {
        // The earnings mark the old save: a new game that holds 6253 coins or more would have
        // taken something over from it.
        _game.EditSave(user => user.EarnCoin(6253));
        var journal = InterruptedCommit(SavePath).Journal;
        File.Delete(SavePath);
        File.WriteAllBytes(JournalPath, journal);

        _game.Boot();
        Assert.Contains(_game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(JournalPath + ".orphaned"));
        var coins = _game.User.UserCoin;
        _game.Quit();

        Assert.True(coins < 6253, $"The new game starts with {coins} coins.");
        // The journal is kept under its new name with its bytes unchanged.
        Assert.Equal(journal, File.ReadAllBytes(JournalPath + ".orphaned"));
        // The stored coins must equal those seen in play, so the old journal was not applied to
        // the new save at the end either.
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), Read("SELECT user_coin FROM user_data"));
    }

    [Fact]
    public void A_save_that_another_program_lets_go_of_soon_plays_on()
    {
        _game.EditSave(_ => { });
        // This is not a using declaration because the lock has to be let go in the middle of the
        // test.
        var holder = new SQLiteConnection(SavePath);
        holder.Execute("BEGIN EXCLUSIVE");

        _game.Launch(new());
        _game.Run(2);
        // After 2 seconds of a locked save the game must still be waiting and not yet offer to
        // quit.
        Assert.False(_game.CanClick("UnreadableSavePanelView/QuitButton"));
        holder.Dispose();

        // The view manager may not exist yet, and the pattern then simply fails to match. A null
        // loading screen means that loading is over.
        _game.RunUntil(() => SC.TryResolve<ViewManager>() is { LoadingScreenView: null });
        Assert.Null(_game.World.ExitMessage);
    }

    [Fact]
    public void A_save_whose_tables_cannot_be_made_is_refused()
    {
        _game.EditSave(_ => { });
        File.Delete(SavePath);
        // The device reads as an empty file and swallows what is written to it, so the tables the
        // game makes there never come to exist.
        File.CreateSymbolicLink(SavePath, "/dev/null");

        AssertRefusedUntouched("its tables could not be brought up to date: the save file cannot be written");
    }

    /// <summary>
    /// Expects the damaged save to be in place and no game to be running. It takes the bytes first,
    /// launches, waits for the refusal panel, quits through its button and compares the bytes only
    /// after the exit, so a write during shutdown is caught as well.
    /// </summary>
    void AssertRefusedUntouched(string named)
    {
        var before = File.ReadAllBytes(SavePath);
        _game.Launch(new());
        _game.RunUntil(() => _game.CanClick("UnreadableSavePanelView/QuitButton"));
        Assert.Contains(named, _game.World.ExitMessage);
        // Only the first 12 characters are looked for on the screen, while the exit message must
        // hold the whole text. Min keeps the slice valid for a shorter one.
        Assert.True(_game.Shows(named[..Math.Min(named.Length, 12)]), _game.Seen);

        _game.Click("UnreadableSavePanelView/QuitButton");
        _game.RunUntil(() => _game.World.HasQuit);

        Assert.Equal(1, _game.World.ExitCode);
        // The exit message must stay on one line.
        Assert.DoesNotContain('\n', _game.World.ExitMessage!);
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    /// <summary>
    /// SQLite itself gives a rollback journal this name, and it looks for one there when it opens
    /// the save.
    /// </summary>
    string JournalPath => SavePath + "-journal";

    /// <summary>
    /// The save and its journal as a crash in the middle of a commit leaves them: pages of the transaction already in the file, and
    /// their earlier contents, the first page among them, in the journal.
    /// </summary>
    static (byte[] Save, byte[] Journal) InterruptedCommit(string path)
    {
        using var save = new SQLiteConnection(path);
        // With room for only 10 pages, SQLite has to write changed pages to the file before the
        // commit. The 100 blobs of 3000 bytes below come to 300,000 bytes, far more than fits at
        // the usual page size of 4096.
        save.ExecuteScalar<long>("PRAGMA cache_size = 10");
        save.Execute("BEGIN");
        save.Execute("UPDATE user_data SET user_coin = 123456, user_gem = 789");
        // A new table changes the schema, which is kept on the first page, so that page's earlier
        // contents go into the journal.
        save.Execute("CREATE TABLE filler (blob)");
        save.Execute(
            "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 100) INSERT INTO filler SELECT randomblob(3000) FROM n");
        // Both files must be read before the rollback, which restores the save and removes the
        // journal.
        var interrupted = (File.ReadAllBytes(path), File.ReadAllBytes(path + "-journal"));
        save.Execute("ROLLBACK");
        return interrupted;
    }

    /// <summary>
    /// Each statement is executed by itself, because SQLite prepares only the first one in a text.
    /// The split is plain, so an edit must not have a semicolon and a space inside a literal.
    /// Without a path it works on the game's save.
    /// </summary>
    void Run(string statements, string? path = null)
    {
        using var save = new SQLiteConnection(path ?? SavePath);
        foreach (var statement in statements.Split("; "))
        {
            save.Execute(statement);
        }
    }

    /// <summary>
    /// The first column of the first row comes back as text whatever its type, so the expected
    /// values can all be strings. The connection is closed again before the caller goes on.
    /// </summary>
    string Read(string query)
    {
        using var save = new SQLiteConnection(SavePath);
        return save.ExecuteScalar<string>(query);
    }
}

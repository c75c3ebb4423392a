/*
 * Boots the game, makes its SQLite save refuse writes in one of three ways, and checks what the
 * player, the log and the file end up with. Refuse puts up an obstacle and Allow lifts it, so both
 * need the same word within a test. In between, changes go through _game.User and CommitAll, and
 * Health tells whether they got through. Read then looks at the file over a separate connection.
 * BootOnMap has to come first, because Save is the booted player's own connection.
 */
using Lagoon.Workbench;
using SQLite;

namespace Lagoon.Game.Tests.App;

/// <summary>A disk that refuses the save's writes: the player is told at once, play goes on, and nothing queued is lost.</summary>
public sealed class RefusedWriteTests : IDisposable
{
    readonly TestGame _game = new();

    // Another program reading the save, as a backup tool does.
    SQLiteConnection? _reader;

    DatabaseConnection Save => _game.User.Connection!;

    SaveHealth Health => Save.Health;

    public void Dispose()
    {
        // An assertion that fails before Allow leaves the reader open, so its lock is dropped here
        // before the game is torn down.
        _reader?.Dispose();
        _game.Dispose();
    }

    [Theory]
    [InlineData("read-only", "Progress is not being saved: the save file cannot be written.")]
    [InlineData("full", "Progress is not being saved: the disk is full.")]
    [InlineData("held by a reader", "Progress is not being saved: the save is in use by another program.")]
    public void A_refused_commit_is_told_and_everything_is_written_once_the_disk_takes_it(string refusal, string notice)
    {
        _game.BootOnMap();
        var flippers = _game.User.UserFlipperList.Count;
        Refuse(refusal);

        // Creating records writes at once; a full disk shows only once the file must grow.
        for (var i = 0; i < 500 && Health.IsSaving; i++)
        {
            // The loop ends at the first refusal. The limit of 500 stops a disk that never refuses
            // from looping on, and the notice check below then fails.
            _game.User.EarnUserFlipper(102);
        }
        _game.User.EarnCoin(1234);
        _game.User.CommitAll();
        _game.RunFrames();

        Assert.Equal(notice, Health.Notice);
        Assert.True(_game.Shows(notice), _game.Seen);
        Assert.Single(_game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message == notice);
        // Two more seconds of play must not clear the notice, since nothing has been written yet.
        _game.Run(2);
        Assert.Equal(notice, Health.Notice);

        Allow(refusal);
        // Allow writes nothing by itself; this commit carries what was queued and turns the health
        // back.
        _game.User.CommitAll();
        _game.RunFrames();
        Assert.True(Health.IsSaving, "The save is still not being written.");
        Assert.False(_game.Shows("Progress is not being saved"));
        Assert.Contains(_game.Logged, entry => entry.Message == SaveHealth.SavedAgain);

        var coins = _game.User.UserCoin;
        var owned = _game.User.UserFlipperList.Count;
        Assert.True(owned > flippers, $"{owned} flippers, no more than the {flippers} before.");
        _game.Quit();
        Assert.Equal(0, _game.World.ExitCode);
        Assert.Equal((coins, owned), (Read<long>("SELECT user_coin FROM user_data"), Read<int>("SELECT count(*) FROM user_flipper")));
    }

    [Fact]
    public void A_reader_that_lets_go_within_the_wait_costs_nothing()
    {
        _game.BootOnMap();
        Refuse("held by a reader");
        // The timer fires on a pool thread after 1.5 seconds, while CommitAll is still waiting for
        // the lock on this one. A commit that gave up sooner would leave IsSaving false.
        using var release = new Timer(_ => Allow("held by a reader"), null, dueTime: 1500, period: Timeout.Infinite);

        _game.User.EarnCoin(4321);
        _game.User.CommitAll();

        Assert.True(Health.IsSaving, "The save is still not being written.");
        Assert.Equal(_game.User.UserCoin, Read<long>("SELECT user_coin FROM user_data"));
    }

    [Fact]
    public void A_commit_that_writes_nothing_does_not_count_as_saved()
    {
        _game.BootOnMap();
        Refuse("read-only");
        _game.User.EarnCoin(5);
        _game.User.CommitAll();
        Assert.False(Health.IsSaving);

        // Nothing to write, and so nothing proved: the change still waits.
        Save.BeginTransaction();
        Save.Commit();
        Assert.False(Health.IsSaving);
    }

    [Theory]
    [InlineData("Quit")]
    [InlineData("Keep playing")]
    public void Closing_with_unsaved_progress_asks_first(string answer)
    {
        _game.BootOnMap();
        Refuse("read-only");
        _game.User.EarnCoin(777);
        _game.User.CommitAll();
        var coins = _game.User.UserCoin;

        _game.Close();
        _game.RunUntil(() => _game.Find<UnsavedQuitPanelView>() is { Object.IsActiveInTree: true });
        Assert.True(_game.Shows("Quit now, and lose the progress that was not saved?"), _game.Seen);
        Assert.False(_game.World.QuitRequested);

        _game.ClickText(answer);
        if (answer == "Quit")
        {
            _game.RunUntil(() => _game.World.HasQuit);
            // Exit code 1 with a message marks a quit that lost progress; the saved quit further
            // down ends with 0.
            Assert.Equal(1, _game.World.ExitCode);
            Assert.StartsWith("Progress is not being saved: the save file cannot be written.", _game.World.ExitMessage);
            Assert.NotEqual(coins, Read<long>("SELECT user_coin FROM user_data"));
            return;
        }

        _game.Run(1);
        Assert.False(_game.World.QuitRequested);

        // Once the file takes writes again, closing saves and ends without a question.
        Allow("read-only");
        _game.Close();
        Assert.True(_game.World.HasQuit, _game.Seen);
        Assert.Equal(0, _game.World.ExitCode);
        Assert.Equal(coins, Read<long>("SELECT user_coin FROM user_data"));
    }

    /// <summary>
    /// An unknown word falls through to the full disk, here and in Allow, so a misspelt case would
    /// still run, but as that one.
    /// </summary>
    void Refuse(string refusal)
    {
        if (refusal == "read-only")
        {
            Save.Execute("PRAGMA query_only = 1");
        }
        else if (refusal == "held by a reader")
        {
            _reader = new SQLiteConnection(Save.Path);
            // In SQLite a plain BEGIN takes no lock yet. The SELECT after it takes the shared
            // lock, and the open transaction holds it until the connection is disposed.
            _reader.Execute("BEGIN");
            _reader.ExecuteScalar<long>("SELECT count(*) FROM user_data");
        }
        else
        {
            // Capping the file at its present page count stops its growth, but rows that fit into
            // existing pages still go in. With 40 pages in use, the first insert that needs a 41st
            // fails, which is why the test inserts repeatedly.
            Save.ExecuteScalar<long>($"PRAGMA max_page_count = {Save.ExecuteScalar<long>("PRAGMA page_count")}");
        }
    }

    void Allow(string refusal)
    {
        if (refusal == "read-only")
        {
            Save.Execute("PRAGMA query_only = 0");
        }
        else if (refusal == "held by a reader")
        {
            _reader!.Dispose();
            _reader = null;
        }
        else
        {
            Save.ExecuteScalar<long>("PRAGMA max_page_count = 1000000");
        }
    }

    T Read<T>(string query)
    {
        using var save = new SQLiteConnection(Path.Combine(_game.DataFolder, GameTables.SaveFileName));
        return save.ExecuteScalar<T>(query);
    }
}

/*
 * Settles how UnitOfWork combines queued changes, writes them to SQLite and keeps them when a
 * write is lost. Save and Remove on a Dao only queue a change, while Create writes its row
 * together with the queue, and Work.Commit writes the queue alone. Several tests make writes fail
 * with a trigger named jam, drop it, and write again to see what was still queued. Others open a
 * transaction around the unit of work to separate its commit from the one that reaches the file.
 */
using SQLite;

namespace Lagoon.Game.Tests.Data;

public sealed class UnitOfWorkTests : IDisposable
{
    readonly OpenSave _save = new();

    public void Dispose() => _save.Dispose();

    /// <summary>
    /// The marks are applied from left to right to one record, and the row count is taken after a
    /// commit. A refused mark leaves the earlier one standing, so "new new" still stores one row.
    /// Creating and then deleting cancel out, and updating a record that has no row stores nothing.
    /// </summary>
    [Theory]
    [InlineData("new new", "attempt to create {0}, already exist", 1)]
    [InlineData("dirty new", "attempt to create {0}, already exist", 0)]
    [InlineData("delete new", "attempt to re-create {0}, already removed", 0)]
    [InlineData("delete dirty", "attempt to update {0} after deleted", 0)]
    [InlineData("delete delete", "attempt to delete {0} after deleted", 0)]
    [InlineData("new dirty", null, 1)]
    [InlineData("new delete", null, 0)]
    public void Marks_on_one_record_combine_or_are_refused(string marks, string? refusal, int rows)
    {
        var record = new ZUB.Models.DB.UserRune();
        var error = Record.Exception(() =>
        {
            foreach (var mark in marks.Split(' '))
            {
                Action<IDataAccessObject> act = mark switch
                {
                    "new" => _save.Work.MarkNew,
                    "dirty" => _save.Work.MarkDirty,
                    _ => _save.Work.MarkDeleted,
                };
                act(record);
            }
        });
        _save.Work.Commit();

        Assert.Equal(refusal?.Replace("{0}", "ZUB.Models.DB.UserRune"), error?.Message);
        Assert.Equal(rows, UserRuneDao.GetAll().Count());
    }

    /// <summary>
    /// In SQLite, ABORT undoes the failing statement and leaves the transaction open, while
    /// ROLLBACK ends the transaction itself. The queue must survive both.
    /// </summary>
    [Theory]
    [InlineData("ABORT")]
    [InlineData("ROLLBACK")]
    public void A_failed_write_leaves_every_change_queued(string howSqliteFails)
    {
        var (raised, sold) = TwoRunes();
        _save.Connection.Execute($"CREATE TRIGGER jam BEFORE DELETE ON user_rune BEGIN SELECT RAISE({howSqliteFails}, 'disk full'); END");
        raised.Level = 9;
        UserRuneDao.Save(raised);
        UserRuneDao.Remove(sold);
        _save.Work.MarkNew(new ZUB.Models.DB.UserRune { Level = 4 });

        Assert.Contains("disk full", Assert.Throws<SQLiteException>(_save.Work.Commit).Message);
        // A transaction left open here would swallow later writes.
        Assert.False(_save.Connection.IsInTransaction);

        _save.Connection.Execute("DROP TRIGGER jam");
        _save.Work.Commit();
        // Every change is applied exactly once: the raised rune has 9, the sold one is gone and
        // the new one has 4.
        Assert.Equal([9, 4], UserRuneDao.GetAll().Select(rune => rune.Level));
    }

    [Fact]
    public void A_row_refused_for_its_key_is_reported_and_does_not_block_later_writes()
    {
        var (raised, _) = TwoRunes();
        _ = UserTalentDao.GetAll();
        // The row is inserted behind the Dao's back, so the Create below collides with key 4.
        _save.Connection.Execute("INSERT INTO user_talent VALUES (4, 1)");

        Assert.Equal(SQLite3.Result.Constraint, Assert.Throws<SQLiteException>(() => UserTalentDao.Create(new() { TalentId = 4 })).Result);

        raised.Level = 9;
        UserRuneDao.Save(raised);
        // This create also writes the queued level, which shows that the refused talent did not
        // stay in the queue to fail again.
        UserTalentDao.Create(new() { TalentId = 5 });
        Assert.Equal([(4, 1), (5, 0)], UserTalentDao.GetAll().Select(talent => (talent.TalentId, talent.Level)));
        Assert.Equal(9, UserRuneDao.GetAll().First().Level);
    }

    [Fact]
    public void Changes_return_to_the_queue_under_their_keys_when_the_outer_transaction_is_lost()
    {
        var (raised, sold) = TwoRunes();
        UserRune fodder = new(), earned = new() { Level = 4 };
        // With an outer transaction open, the commit below writes inside it, and the rollback then
        // undoes changes that had seemed finished.
        _save.Connection.BeginTransaction();
        raised.Level = 9;
        UserRuneDao.Save(raised);
        UserRuneDao.Remove(sold);
        UserRuneDao.Create(fodder);
        UserRuneDao.Create(earned);
        UserRuneDao.Remove(fodder);
        _save.Work.Commit();

        _save.Connection.Rollback();
        // This create writes the returned changes along with its own row. Keys handed out before
        // the rollback stay valid, so the new rune gets 5 and takes neither a removed rune's key
        // nor that of earned.
        UserRuneDao.Create(new() { Level = 7 });

        Assert.Equal([(1, 9), (earned.UserRuneId, 4), (5, 7)], UserRuneDao.GetAll().Select(rune => (rune.UserRuneId, rune.Level)));
    }

    [Fact]
    public void Committed_changes_are_not_replayed_by_a_later_rollback()
    {
        _save.Connection.BeginTransaction();
        TwoRunes();
        _save.Connection.Commit();
        // The rows are deleted outside the unit of work. If it still remembered the committed
        // creations, the rollback and commit below would bring them back.
        _save.Connection.Execute("DELETE FROM user_rune");

        _save.Connection.Rollback();
        _save.Work.Commit();

        Assert.Empty(UserRuneDao.GetAll());
    }

    // A script that kills the game holds the save it finds against these lines, so only a write that reached the file may log one.
    [Fact]
    public void Each_write_that_reaches_the_file_logs_the_balances_it_left_there()
    {
        var player = new UserData { UserCoin = 1000, UserGem = 20 };
        UserDataDao.Create(player);
        Assert.Equal(["Saved 1000 coins and 20 gems."], Saved());

        (player.UserCoin, player.UserGem) = (1234, 56);
        UserDataDao.Save(player);
        // Inside the outer transaction the write has not reached the file, so the line about the
        // balances may appear only after the connection commits.
        _save.Connection.BeginTransaction();
        _save.Work.Commit();
        Assert.Single(Saved());
        _save.Connection.Commit();
        Assert.Equal("Saved 1234 coins and 56 gems.", Saved().Last());
        // Two saves that are only queued log nothing.
        UserDataDao.Save(player);
        UserDataDao.Save(player);
        Assert.Equal(2, Saved().Length);

        _save.Connection.Execute("CREATE TRIGGER jam BEFORE UPDATE ON user_data BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        player.UserCoin = 99;
        UserDataDao.Save(player);
        Assert.Throws<SQLiteException>(_save.Work.Commit);
        Assert.Equal(2, Saved().Length);

        _save.Connection.Execute("DROP TRIGGER jam");
        // The balance that failed to be written is still queued, so creating a rune in another
        // table carries the 99 coins into the file and logs them.
        _ = UserRuneDao.GetAll();
        UserRuneDao.Create(new());
        Assert.Equal("Saved 99 coins and 56 gems.", Saved().Last());

        string[] Saved() =>
            [.. _save.Game.Logged.Select(entry => entry.Message).Where(message => message.StartsWith("Saved ", StringComparison.Ordinal))];
    }

    /// <summary>
    /// Both runes are already stored at level 0 on return, under keys 1 and 2 in a save without
    /// runes.
    /// </summary>
    static (UserRune, UserRune) TwoRunes()
    {
        _ = UserRuneDao.GetAll();
        UserRune first = new(), second = new();
        UserRuneDao.Create(first);
        UserRuneDao.Create(second);
        return (first, second);
    }
}

/*
 * Exercises how ProjectSQLiteDatabaseService opens, upgrades, replaces and closes the save and the
 * configuration, with a fresh OpenSave for each test. The usual path is to change tables or files,
 * call Reopen, which disconnects and connects again, and read the outcome through the Dao classes
 * or plain SQL. Tests that tamper with the database files themselves disconnect first, so that the
 * service does not hold them open.
 */
namespace Lagoon.Game.Tests.Data;

public sealed class DatabaseServiceTests : IDisposable
{
    readonly OpenSave _save = new();

    public void Dispose() => _save.Dispose();

    [Fact]
    public void An_older_save_gains_tables_and_columns_and_keeps_all_it_had()
    {
        _save.Connection.Execute("DROP TABLE user_node");
        _save.Connection.Execute("DROP TABLE user_talent");
        // This table spells level in capitals, lacks the hit count and has a column that the
        // record does not know. Reopening must match names regardless of case, add the missing
        // column with 0 and leave the 42 in place.
        _save.Connection.Execute("CREATE TABLE user_node (node_id integer primary key, LEVEL integer, retired integer)");
        _save.Connection.Execute("INSERT INTO user_node VALUES (7, 3, 42)");

        _save.Reopen();

        Assert.Equal([(7, 3, 0)], UserNodeDao.GetAll().Select(node => (node.NodeId, node.Level, node.CurrentHitCount)));
        Assert.Equal(42, _save.Connection.ExecuteScalar<int>("SELECT retired FROM user_node"));
        Assert.Empty(UserTalentDao.GetAll());
    }

    [Fact]
    public void A_restart_keeps_the_save_and_renews_the_configuration_and_a_reset_renews_both()
    {
        // The transaction is left open on purpose: the talent survives only if disconnecting
        // commits it.
        _save.Connection.BeginTransaction();
        _save.Connection.Execute("INSERT INTO user_talent VALUES (1, 2)");
        _save.Connection.Execute("DELETE FROM map");

        _save.Reopen();
        Assert.Single(UserTalentDao.GetAll());
        // The map table was emptied above, so rows here show that the packaged configuration was
        // put back.
        Assert.NotEmpty(MapDao.GetAll());

        _save.Database.Disconnect();
        // Forcing the copy puts the packaged save, which has no talents, over the player's.
        _save.Database.GetFilePath(GameTables.SaveFileName, forced: true);
        _save.Database.Connect();
        Assert.Empty(UserTalentDao.GetAll());
    }

    // A nearly full disk must not lose its last room to a copy that changes nothing, nor to the draft of one that failed.
    [Fact]
    public void The_configuration_is_copied_only_when_it_changed_and_a_failed_copy_leaves_no_draft()
    {
        var configuration = Path.Combine(_save.Game.DataFolder, GameTables.ConfigFileName);
        var longAgo = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        _save.Database.Disconnect();
        // The old write time is a marker: if it is still there after reopening, the file was not
        // written again.
        File.SetLastWriteTimeUtc(configuration, longAgo);

        _save.Reopen();
        Assert.Equal(longAgo, File.GetLastWriteTimeUtc(configuration));

        _save.Database.Disconnect();
        File.Delete(configuration);
        // A folder that is not empty stands where the file belongs, so putting the finished copy
        // in place has to fail.
        Directory.CreateDirectory(Path.Combine(configuration, "in the way"));
        Assert.ThrowsAny<IOException>(() => _save.Database.GetFilePath(GameTables.ConfigFileName, forced: true));
        Assert.False(Path.Exists(configuration + ".tmp"));
    }

    [Theory]
    [InlineData("text")]
    [InlineData("cut off")]
    [InlineData("scrambled")]
    public void An_unreadable_save_is_named_and_left_untouched(string damage)
    {
        _save.Database.Disconnect();
        var sound = File.ReadAllBytes(_save.SavePath);
        // The scrambled case keeps the first 8192 bytes, SQLite's header among them, so the file
        // still begins like a database and the damage shows only further in.
        byte[] damaged = damage switch
        {
            "text" => [.. "These are my notes, and no database."u8],
            "cut off" => sound[..(sound.Length / 2)],
            _ => [.. sound[..8192], .. sound[8192..].Select(_ => (byte)0x5A)],
        };
        File.WriteAllBytes(_save.SavePath, damaged);

        var error = Assert.Throws<UnreadableSaveException>(_save.Database.Connect);

        Assert.Contains(_save.SavePath, error.Message);
        Assert.False(_save.Database.IsConnected);
        Assert.Equal(damaged, File.ReadAllBytes(_save.SavePath));
    }

    [Fact]
    public void A_missing_packaged_file_does_not_replace_the_players()
    {
        // No packaged file has this name, so the forced copy finds no source and must fail before
        // it touches the file already there.
        var path = Path.Combine(_save.Game.DataFolder, "unpackaged.gamedata");
        File.WriteAllText(path, "progress");

        Assert.Throws<FileNotFoundException>(() => _save.Database.GetFilePath("unpackaged.gamedata", forced: true));
        Assert.Equal("progress", File.ReadAllText(path));
    }

    [Fact]
    public void The_data_folder_may_have_quotes_in_its_name()
    {
        // Windows forbids double quotes in file names, so only the apostrophe is tried there.
        // Elsewhere the name also has a double quote and a semicolon, which would break an SQL
        // statement that took the path unescaped.
        Folders.Data = Path.Combine(_save.Game.DataFolder, OperatingSystem.IsWindows() ? "o'neil" : "\"; o'neil");

        _save.Reopen();

        Assert.NotEqual(0, _save.Connection.ExecuteScalar<int>("SELECT count(*) FROM AppGamedata.map"));
    }

    [Fact]
    public void Disconnecting_survives_a_commit_that_fails()
    {
        _save.Connection.Execute("PRAGMA foreign_keys = ON");
        // A deferred foreign key is checked only at commit, so the insert below succeeds and the
        // commit made by Disconnect fails, as no talent 1 exists.
        _save.Connection.Execute("CREATE TABLE orphan (id REFERENCES user_talent DEFERRABLE INITIALLY DEFERRED)");
        _save.Connection.BeginTransaction();
        _save.Connection.Execute("INSERT INTO orphan VALUES (1)");

        var errors = _save.Game.ExpectErrors(_save.Database.Disconnect);

        Assert.StartsWith("ProjectSQLiteDatabaseServiceCommit ", Assert.Single(errors));
        // The shared connection must be cleared even though the commit failed.
        Assert.Null(IDataAccessObjectExtensionMethods.Connection);
    }
}

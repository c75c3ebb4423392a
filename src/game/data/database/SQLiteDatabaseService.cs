using SQLite;

namespace Tarlo.Data;

/// <summary>Copies the packaged databases to the player's folder, and opens the save with the configuration attached.</summary>
public class SQLiteDatabaseService : ISQLiteDatabaseService
{
    // A start tries again while another program holds the save, a little at a time, so that the window keeps answering.
    static readonly TimeSpan OpeningLockWait = TimeSpan.FromSeconds(0.25);

    public event Action<DatabaseConnection>? Connected;

    public event Action? Disconnected;

    public string UserFileName { get; private set; } = "";

    public string AppFileName { get; private set; } = "";

    public DatabaseConnection? Connection { get; private set; }

    public bool IsConnected => Connection is not null;

    public void Init(string userFileName, string appFileName)
    {
        UserFileName = userFileName;
        AppFileName = appFileName;
        Connect();
    }

    /// <exception cref="RefusedSaveException">The save is damaged, is no database, or cannot be trusted.</exception>
    /// <exception cref="SaveInUseException">Another program holds the save; it may let go soon.</exception>
    public virtual void Connect()
    {
        if (IsConnected)
        {
            return;
        }

        Connection = OpenSave(GetFilePath(UserFileName, forced: false));
        Connection.Execute($"ATTACH DATABASE ? AS {GetTrimName(AppFileName)}", GetFilePath(AppFileName, forced: true));
        try
        {
            Connected?.Invoke(Connection);
        }
        catch (RefusedSaveException)
        {
            // Closed at once, so that nothing further can write to the refused save.
            Disconnect();
            throw;
        }
        Connection.LockWait = DatabaseConnection.StandardLockWait;
    }

    /// <summary>Commits an open transaction and closes. What still waits in a unit of work is not written.</summary>
    public virtual void Disconnect()
    {
        if (Connection is null)
        {
            return;
        }

        try
        {
            Connection.Commit();
        }
        catch (SQLiteException error)
        {
            Log.Error($"{GetType().Name}Commit {error.Message}, {error}");
            Connection.Rollback();
        }

        try
        {
            Connection.Dispose();
        }
        catch (SQLiteException error)
        {
            Log.Info($"{GetType().Name}When close {error.Message}");
        }

        Connection = null;
        Disconnected?.Invoke();
    }

    public virtual void Upgrade(List<int> previousVersion)
    {
    }

    /// <summary>
    /// The file's path in the player's folder, after copying the packaged one there if it is missing, or if the copy is forced and
    /// the one there differs: a start writes nothing that it does not change.
    /// </summary>
    public string GetFilePath(string fileName, bool forced)
    {
        var path = Path.Combine(Folders.Data, fileName);
        var exists = File.Exists(path);
        if (forced || !exists)
        {
            var packaged = File.ReadAllBytes(Path.Combine(Folders.Packaged, fileName));
            if (exists && HoldsAlready(path, packaged))
            {
                return path;
            }
            Directory.CreateDirectory(Folders.Data);
            SaveJournal.MoveLeftoversAside(path);
            ReplaceWhole(path, packaged);
        }
        return path;
    }

    protected virtual DatabaseConnection CreateConnection(string path) => new(path);

    /// <summary>The alias of an attached file: "app.gamedata" gives AppGamedata.</summary>
    protected static string GetTrimName(string attachmentName) =>
        string.Concat(attachmentName.Split('.', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    static bool HoldsAlready(string path, byte[] content) =>
        SmallFile.IsOrdinary(path) && new FileInfo(path).Length == content.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(content);

    // A half-written save would pass for the player's own and never be copied again. A copy that fails, on a full disk say,
    // takes its draft along, so that the room it took is the player's again.
    static void ReplaceWhole(string path, byte[] content)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var file = File.Create(temporary))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            File.Delete(temporary);
            throw;
        }
    }

    // The database's own words, such as "file is not a database", mean nothing to a player.
    static string ReasonFor(SQLite3.Result result) => result switch
    {
        SQLite3.Result.NonDBFile => "it holds no saved game",
        SQLite3.Result.Corrupt => "it is damaged",
        SQLite3.Result.Busy or SQLite3.Result.Locked => "another program is using it",
        SQLite3.Result.Perm or SQLite3.Result.ReadOnly => "the system does not let the game open it",
        SQLite3.Result.CannotOpen or SQLite3.Result.IOError => "the disk refused to read it, or it is no ordinary file",
        SQLite3.Result.Full => "the disk is full",
        _ => "it is damaged",
    };

    // SQLite opens any file without looking at it, so the damage is sought here, before anything is written. A journal beside the
    // file is held against it first, since SQLite rolls a journal into the file at the first read.
    DatabaseConnection OpenSave(string path)
    {
        if (File.Exists(path) && new FileInfo(path).Length == 0)
        {
            SaveJournal.MoveLeftoversAside(path);
        }
        if (SaveJournal.Foreign(path) is { } journal)
        {
            throw RefusedSaveException.ForeignJournal(path, journal);
        }

        DatabaseConnection? save = null;
        try
        {
            save = CreateConnection(path);
            save.LockWait = OpeningLockWait;
            if (save.ExecuteScalar<string>("PRAGMA quick_check(1)") == "ok")
            {
                if (save.IsReadOnly)
                {
                    save.Health.Refused(SaveHealth.CannotWrite);
                }
                return save;
            }
        }
        catch (SQLiteException error)
        {
            save?.Dispose();
            throw SaveHealth.IsInUse(error) ? new SaveInUseException(path, error) : new UnreadableSaveException(path, ReasonFor(error.Result), error);
        }

        save.Dispose();
        throw new UnreadableSaveException(path, "the database is damaged");
    }
}

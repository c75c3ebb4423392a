using System.Globalization;
using SQLite;

namespace Tarlo.Data;

/// <summary>
/// One open SQLite file, read and written as records. Transactions are tracked by asking SQLite, never by counting,
/// because SQLite ends a transaction by itself on errors such as a full disk.
/// </summary>
public sealed class DatabaseConnection(string path) : IDisposable
{
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    const SQLiteOpenFlags OpenFlags = SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create | SQLiteOpenFlags.FullMutex;

    /// <summary>How long a statement waits for another program's lock on the file, such as a backup tool's, before it gives up.</summary>
    public static readonly TimeSpan StandardLockWait = TimeSpan.FromSeconds(3);

    // Once the save is known to be held, a retry waits only briefly, so that play does not stall at every commit.
    static readonly TimeSpan HeldLockWait = TimeSpan.FromSeconds(0.1);

    readonly SQLiteConnection _sqlite = Open(path);

    TimeSpan _lockWait = StandardLockWait;

    Action? _onRollback;

    // Rows changed up to the last end of a transaction: a commit that changed none wrote nothing of the player's.
    long _settledChanges;

    /// <summary>A transaction has reached the file: a commit, or the release of the outermost savepoint.</summary>
    public event Action? Committed;

    public bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(_sqlite.Handle) == 0;

    /// <summary>Whether what is written reaches the disk.</summary>
    public SaveHealth Health { get; } = new();

    /// <summary>SQLite opens a file that it may not write read-only, without a word.</summary>
    public bool IsReadOnly => SQLitePCL.raw.sqlite3_db_readonly(_sqlite.Handle, "main") == 1;

    /// <summary>How long a statement waits for another program's lock.</summary>
    public TimeSpan LockWait
    {
        get => _lockWait;
        set
        {
            _lockWait = value;
            _sqlite.BusyTimeout = value;
        }
    }

    long ChangedRows => SQLitePCL.raw.sqlite3_total_changes(_sqlite.Handle);

    /// <summary>A disk that refuses a write was told to the player already; any other failure is a fault of the game.</summary>
    public static void LogFailure(Exception failure)
    {
        if (failure is SQLiteException error && SaveHealth.IsRefusal(error))
        {
            Log.Info($"DB exception: {failure.Message}");
        }
        else
        {
            Log.Error($"DB exception: {failure.Message}");
        }
    }

    public int Execute(string statement, params object?[] arguments)
    {
        using var _ = FrameCosts.Time(FrameCost.Database, statement);
        return Writing(() => _sqlite.Execute(statement, arguments));
    }

    public T ExecuteScalar<T>(string query, params object?[] arguments) => _sqlite.ExecuteScalar<T>(query, arguments);

    public string Path => _sqlite.DatabasePath;

    /// <summary>The first column of each row, as text.</summary>
    public List<string> Strings(string query) =>
        [.. Rows(query).Select(row => Convert.ToString(row.Key, CultureInfo.InvariantCulture) ?? "")];

    /// <summary>Up to three columns of each row, as SQLite stores them rather than as a record would read them.</summary>
    public List<StoredRow> Rows(string query)
    {
        var rows = new List<StoredRow>();
        var statement = SQLite3.Prepare2(_sqlite.Handle, query);
        try
        {
            var columns = SQLite3.ColumnCount(statement);
            while (SQLite3.Step(statement) == SQLite3.Result.Row)
            {
                rows.Add(new(Stored(statement, 0), columns > 1 ? Stored(statement, 1) : null, columns > 2 ? Stored(statement, 2) : null));
            }
        }
        finally
        {
            SQLite3.Finalize(statement);
        }
        return rows;
    }

    /// <summary>Creates the record's table, or adds the columns and indexes that it lacks.</summary>
    public void CreateTable(Type recordType) => _sqlite.CreateTable(recordType);

    public List<TRecord> ReadAll<TRecord>() where TRecord : IDataAccessObject, new()
    {
        using var _ = FrameCosts.Time(FrameCost.Database, typeof(TRecord).Name);
        return _sqlite.Table<TRecord>().ToList();
    }

    /// <summary>An autoincrement key is left to SQLite and written back into the record.</summary>
    public int Insert(IDataAccessObject record)
    {
        using var _ = FrameCosts.Time(FrameCost.Database, "insert");
        return Writing(() => _sqlite.Insert(record));
    }

    /// <summary>Gives a record the autoincrement key that follows those of its table and of the records not yet written.</summary>
    public void ReserveKey(IDataAccessObject record, IEnumerable<IDataAccessObject> unwritten)
    {
        var table = _sqlite.GetMapping(record.GetType());
        if (table.HasAutoIncPK)
        {
            var lastStored = ExecuteScalar<int>("SELECT seq FROM main.sqlite_sequence WHERE name = ?", table.TableName);
            var reserved = unwritten.Where(table.MappedType.IsInstanceOfType).Select(other => (int)table.PK.GetValue(other));
            table.SetAutoIncPK(record, reserved.Append(lastStored).Max() + 1);
        }
    }

    /// <summary>Writes the row under the key that the record already has.</summary>
    public int Restore(IDataAccessObject record)
    {
        using var _ = FrameCosts.Time(FrameCost.Database, "restore");
        return Writing(() => _sqlite.InsertOrReplace(record));
    }

    public int Update(IDataAccessObject record)
    {
        using var _ = FrameCosts.Time(FrameCost.Database, "update");
        return Writing(() => _sqlite.Update(record));
    }

    public int Delete(IDataAccessObject record)
    {
        using var _ = FrameCosts.Time(FrameCost.Database, "delete");
        return Writing(() => _sqlite.Delete(record));
    }

    /// <summary>Fails when a transaction is already open.</summary>
    public void BeginTransaction() => Execute("BEGIN");

    /// <summary>Harmless when no transaction is open. After a failure the caller must roll back.</summary>
    public void Commit()
    {
        if (IsInTransaction)
        {
            Execute("COMMIT");
            _onRollback = null;
            Settle(committed: true);
            Committed?.Invoke();
        }
    }

    /// <summary>Harmless when no transaction is open, as after SQLite has rolled back by itself.</summary>
    public void Rollback()
    {
        if (IsInTransaction)
        {
            Execute("ROLLBACK");
        }
        Settle(committed: false);

        var undo = _onRollback;
        _onRollback = null;
        undo?.Invoke();
    }

    /// <summary>Calls back if the open transaction ends without being committed.</summary>
    public void OnRollback(Action undo) => _onRollback += undo;

    /// <summary>
    /// Runs the work in a savepoint, which commits only when it is the outermost. A failure undoes the whole transaction.
    /// </summary>
    public void RunInTransaction(Action work)
    {
        try
        {
            Execute("SAVEPOINT work");
            work();
            Execute("RELEASE work");
            if (!IsInTransaction)
            {
                _onRollback = null;
                Settle(committed: true);
                Committed?.Invoke();
            }
        }
        catch
        {
            Rollback();
            throw;
        }
    }

    public void Dispose() => _sqlite.Dispose();

    static object? Stored(SQLitePCL.sqlite3_stmt statement, int column) => SQLite3.ColumnType(statement, column) switch
    {
        SQLite3.ColType.Integer => SQLite3.ColumnInt64(statement, column),
        SQLite3.ColType.Float => SQLite3.ColumnDouble(statement, column),
        SQLite3.ColType.Text => SQLite3.ColumnString(statement, column),
        SQLite3.ColType.Blob => SQLite3.ColumnByteArray(statement, column),
        _ => null,
    };

    void Settle(bool committed)
    {
        var changed = ChangedRows;
        if (committed && changed > _settledChanges)
        {
            Health.Wrote();
        }
        _settledChanges = changed;
    }

    static SQLiteConnection Open(string path) =>
        new(new SQLiteConnectionString(path, OpenFlags, storeDateTimeAsTicks: false, dateTimeStringFormat: DateFormat))
        {
            BusyTimeout = StandardLockWait,
        };

    T Writing<T>(Func<T> write)
    {
        var wait = Health.Problem == SaveHealth.InUse ? HeldLockWait : _lockWait;
        if (_sqlite.BusyTimeout != wait)
        {
            _sqlite.BusyTimeout = wait;
        }

        try
        {
            return write();
        }
        catch (SQLiteException error) when (SaveHealth.IsRefusal(error))
        {
            Health.Refused(error);
            throw;
        }
    }
}

/// <summary>A row as SQLite stores it: a key, a value and one more column.</summary>
public sealed record StoredRow(object? Key, object? Value, object? Extra);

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

    readonly SQLiteConnection _sqlite =
        new(new SQLiteConnectionString(path, OpenFlags, storeDateTimeAsTicks: false, dateTimeStringFormat: DateFormat));

    Action? _onRollback;

    /// <summary>A transaction has reached the file: a commit, or the release of the outermost savepoint.</summary>
    public event Action? Committed;

    public bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(_sqlite.Handle) == 0;

    public static void LogFailure(Exception failure) => Log.Error($"DB exception: {failure.Message}");

    public int Execute(string statement, params object?[] arguments)
    {
        using var _ = FrameCosts.Time(FrameCost.Database, statement);
        return _sqlite.Execute(statement, arguments);
    }

    public T ExecuteScalar<T>(string query, params object?[] arguments) => _sqlite.ExecuteScalar<T>(query, arguments);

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
        return _sqlite.Insert(record);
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
        return _sqlite.InsertOrReplace(record);
    }

    public int Update(IDataAccessObject record)
    {
        using var _ = FrameCosts.Time(FrameCost.Database, "update");
        return _sqlite.Update(record);
    }

    public int Delete(IDataAccessObject record)
    {
        using var _ = FrameCosts.Time(FrameCost.Database, "delete");
        return _sqlite.Delete(record);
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
}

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

    readonly SQLiteConnection sqlite = new(new SQLiteConnectionString(path, OpenFlags, storeDateTimeAsTicks: false, dateTimeStringFormat: DateFormat));

    public bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(sqlite.Handle) == 0;

    public int Execute(string statement, params object?[] arguments) => sqlite.Execute(statement, arguments);

    public T ExecuteScalar<T>(string query, params object?[] arguments) => sqlite.ExecuteScalar<T>(query, arguments);

    /// <summary>Creates the record's table, or adds the columns and indexes that it lacks.</summary>
    public void CreateTable(Type recordType) => sqlite.CreateTable(recordType);

    public List<TRecord> ReadAll<TRecord>() where TRecord : IDataAccessObject, new() => sqlite.Table<TRecord>().ToList();

    /// <summary>An autoincrement key is left to SQLite and written back into the record.</summary>
    public int Insert(IDataAccessObject record) => sqlite.Insert(record);

    public int Update(IDataAccessObject record) => sqlite.Update(record);

    public int Delete(IDataAccessObject record) => sqlite.Delete(record);

    /// <summary>Fails when a transaction is already open.</summary>
    public void BeginTransaction() => Execute("BEGIN");

    /// <summary>Harmless when no transaction is open.</summary>
    public void Commit() => EndTransaction("COMMIT");

    /// <summary>Harmless when no transaction is open.</summary>
    public void Rollback() => EndTransaction("ROLLBACK");

    /// <summary>Runs the work in a savepoint, which commits only when it is the outermost. A failure undoes the whole transaction.</summary>
    public void RunInTransaction(Action work)
    {
        try
        {
            Execute("SAVEPOINT work");
            work();
            Execute("RELEASE work");
        }
        catch
        {
            Rollback();
            throw;
        }
    }

    public void Dispose() => sqlite.Dispose();

    void EndTransaction(string statement)
    {
        if (IsInTransaction)
        {
            Execute(statement);
        }
    }
}

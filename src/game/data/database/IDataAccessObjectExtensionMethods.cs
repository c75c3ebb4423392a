using SQLite;

namespace Tarlo.Data;

/// <summary>The connection and unit of work that all data access shares. Both are held weakly: their owners keep them alive.</summary>
public static class IDataAccessObjectExtensionMethods
{
    static readonly WeakReference<IUnitOfWork?> UnitOfWorkHolder = new(null);
    static readonly WeakReference<DatabaseConnection?> ConnectionHolder = new(null);

    /// <summary>Without one, writes go straight through <see cref="Connection"/>.</summary>
    public static IUnitOfWork? UnitOfWork
    {
        get => UnitOfWorkHolder.TryGetTarget(out var target) ? target : null;
        set => UnitOfWorkHolder.SetTarget(value);
    }

    public static DatabaseConnection? Connection
    {
        get => ConnectionHolder.TryGetTarget(out var target) ? target : null;
        set => ConnectionHolder.SetTarget(value);
    }

    public static List<TRecord> ReadAll<TRecord>() where TRecord : IDataAccessObject, new() =>
        (Connection ?? throw new InvalidOperationException("The database is not connected.")).ReadAll<TRecord>();

    /// <summary>Commits at once. A generated key is in the record on return, even when the disk could not take the row yet.</summary>
    public static void Create(this IDataAccessObject record)
    {
        if (UnitOfWork is not { } work)
        {
            record.Insert();
            return;
        }

        work.MarkNew(record);
        try
        {
            work.Commit();
        }
        catch (SQLiteException failure) when (failure.Result == SQLite3.Result.Constraint)
        {
            // The key is taken, so this insert would fail every later commit and hold back all other changes with it.
            work.MarkDeleted(record);
            throw;
        }
        catch (SQLiteException failure)
        {
            // Rules create records half-way through paying a reward: a full disk must not cut that short.
            DatabaseConnection.LogFailure(failure);
            work.Postpone(record);
        }
    }

    public static void Save(this IDataAccessObject record)
    {
        if (UnitOfWork is { } work)
        {
            work.MarkDirty(record);
        }
        else
        {
            record.Update();
        }
    }

    public static void Remove(this IDataAccessObject record)
    {
        if (UnitOfWork is { } work)
        {
            work.MarkDeleted(record);
        }
        else
        {
            record.Delete();
        }
    }

    public static bool Insert(this IDataAccessObject record) => Connection?.Insert(record) > 0;

    public static bool Update(this IDataAccessObject record) => Connection?.Update(record) > 0;

    public static bool Delete(this IDataAccessObject record) => Connection?.Delete(record) > 0;
}

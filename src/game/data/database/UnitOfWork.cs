namespace Tarlo.Data;

/// <summary>The records that wait to be written. Each is in at most one of the three sets.</summary>
public sealed class UnitOfWork : IUnitOfWork
{
    readonly WeakReference<DatabaseConnection?> connection = new(null);
    readonly Lock lockObject = new();
    readonly HashSet<IDataAccessObject> inserted = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<IDataAccessObject> updated = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<IDataAccessObject> deleted = new(ReferenceEqualityComparer.Instance);

    // Inserts that were rolled back or postponed. Entities already refer to their keys, so they are written under the same ones.
    readonly HashSet<IDataAccessObject> keyedInserts = new(ReferenceEqualityComparer.Instance);

    /// <summary>Held weakly. While there is none, a commit writes nothing and the records stay queued.</summary>
    public DatabaseConnection? Connection
    {
        get => connection.TryGetTarget(out var target) ? target : null;
        set
        {
            lock (lockObject)
            {
                connection.SetTarget(value);
            }
        }
    }

    public void MarkDirty(IDataAccessObject entity)
    {
        lock (lockObject)
        {
            if (deleted.Contains(entity))
            {
                throw new InvalidOperationException($"attempt to update {entity} after deleted");
            }
            if (!inserted.Contains(entity))
            {
                updated.Add(entity);
            }
        }
    }

    public void MarkNew(IDataAccessObject entity)
    {
        lock (lockObject)
        {
            if (inserted.Contains(entity) || updated.Contains(entity))
            {
                throw new InvalidOperationException($"attempt to create {entity}, already exist");
            }
            if (deleted.Remove(entity))
            {
                throw new InvalidOperationException($"attempt to re-create {entity}, already removed");
            }
            inserted.Add(entity);
        }
    }

    public void MarkDeleted(IDataAccessObject entity)
    {
        lock (lockObject)
        {
            if (deleted.Contains(entity))
            {
                throw new InvalidOperationException($"attempt to delete {entity} after deleted");
            }
            if (!inserted.Remove(entity))
            {
                updated.Remove(entity);
                deleted.Add(entity);
            }
        }
    }

    public void Commit()
    {
        lock (lockObject)
        {
            if (keyedInserts.Count + inserted.Count + updated.Count + deleted.Count == 0 || Connection is not { } database)
            {
                return;
            }

            database.RunInTransaction(() =>
            {
                WriteEach(keyedInserts, database.Restore);
                WriteEach(inserted, database.Insert);
                WriteEach(updated, database.Update);
                WriteEach(deleted, database.Delete);
            });

            if (database.IsInTransaction)
            {
                // A full disk usually shows only when the caller commits its own, outer transaction.
                database.OnRollback(Requeue([.. keyedInserts, .. inserted], [.. updated], [.. deleted]));
            }

            // Cleared only after the release: a failed write must leave every change queued.
            keyedInserts.Clear();
            inserted.Clear();
            updated.Clear();
            deleted.Clear();
        }
    }

    public void Postpone(IDataAccessObject entity)
    {
        lock (lockObject)
        {
            Connection?.ReserveKey(entity, keyedInserts);
            inserted.Remove(entity);
            keyedInserts.Add(entity);
        }
    }

    /// <summary>Entities keep no earlier values to go back to.</summary>
    public void Rollback() => throw new NotImplementedException();

    Action Requeue(IDataAccessObject[] inserts, IDataAccessObject[] updates, IDataAccessObject[] deletes) => () =>
    {
        lock (lockObject)
        {
            keyedInserts.UnionWith(inserts);
            updated.UnionWith(updates);
            deleted.UnionWith(deletes);
            updated.ExceptWith(deleted);
        }
    };

    static void WriteEach(HashSet<IDataAccessObject> records, Func<IDataAccessObject, int> write)
    {
        foreach (var record in records)
        {
            write(record);
        }
    }
}

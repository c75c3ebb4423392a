namespace Tarlo.Data;

/// <summary>The records that wait to be written. Each is in at most one of the three sets.</summary>
public sealed class UnitOfWork : IUnitOfWork
{
    readonly WeakReference<DatabaseConnection?> _connection = new(null);
    readonly Lock _lockObject = new();
    readonly HashSet<IDataAccessObject> _inserted = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<IDataAccessObject> _updated = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<IDataAccessObject> _deleted = new(ReferenceEqualityComparer.Instance);

    // Inserts that were rolled back or postponed. Entities already refer to their keys, so they are written under the same ones.
    readonly HashSet<IDataAccessObject> _keyedInserts = new(ReferenceEqualityComparer.Instance);

    /// <summary>Held weakly. While there is none, a commit writes nothing and the records stay queued.</summary>
    public DatabaseConnection? Connection
    {
        get => _connection.TryGetTarget(out var target) ? target : null;
        set
        {
            lock (_lockObject)
            {
                _connection.SetTarget(value);
            }
        }
    }

    public void MarkDirty(IDataAccessObject entity)
    {
        lock (_lockObject)
        {
            if (_deleted.Contains(entity))
            {
                throw new InvalidOperationException($"attempt to update {entity} after deleted");
            }
            if (!_inserted.Contains(entity))
            {
                _updated.Add(entity);
            }
        }
    }

    public void MarkNew(IDataAccessObject entity)
    {
        lock (_lockObject)
        {
            if (_inserted.Contains(entity) || _updated.Contains(entity))
            {
                throw new InvalidOperationException($"attempt to create {entity}, already exist");
            }
            if (_deleted.Remove(entity))
            {
                throw new InvalidOperationException($"attempt to re-create {entity}, already removed");
            }
            _inserted.Add(entity);
        }
    }

    public void MarkDeleted(IDataAccessObject entity)
    {
        lock (_lockObject)
        {
            if (_deleted.Contains(entity))
            {
                throw new InvalidOperationException($"attempt to delete {entity} after deleted");
            }
            if (!_inserted.Remove(entity))
            {
                _updated.Remove(entity);
                _deleted.Add(entity);
            }
        }
    }

    public void Commit()
    {
        lock (_lockObject)
        {
            if (_keyedInserts.Count + _inserted.Count + _updated.Count + _deleted.Count == 0 || Connection is not { } database)
            {
                return;
            }

            database.RunInTransaction(() =>
            {
                WriteEach(_keyedInserts, database.Restore);
                WriteEach(_inserted, database.Insert);
                WriteEach(_updated, database.Update);
                WriteEach(_deleted, database.Delete);
            });

            if (database.IsInTransaction)
            {
                // A full disk usually shows only when the caller commits its own, outer transaction.
                database.OnRollback(Requeue([.. _keyedInserts, .. _inserted], [.. _updated], [.. _deleted]));
            }

            // Cleared only after the release: a failed write must leave every change queued.
            _keyedInserts.Clear();
            _inserted.Clear();
            _updated.Clear();
            _deleted.Clear();
        }
    }

    public void Postpone(IDataAccessObject entity)
    {
        lock (_lockObject)
        {
            Connection?.ReserveKey(entity, _keyedInserts);
            _inserted.Remove(entity);
            _keyedInserts.Add(entity);
        }
    }

    /// <summary>Entities keep no earlier values to go back to.</summary>
    public void Rollback() => throw new NotImplementedException();

    Action Requeue(IDataAccessObject[] inserts, IDataAccessObject[] updates, IDataAccessObject[] deletes) => () =>
    {
        lock (_lockObject)
        {
            _keyedInserts.UnionWith(inserts);
            _updated.UnionWith(updates);
            _deleted.UnionWith(deletes);
            _updated.ExceptWith(_deleted);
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

namespace Tarlo.Data;

/// <summary>Collects inserts, updates and deletes, and writes them together.</summary>
public interface IUnitOfWork
{
    void MarkDirty(IDataAccessObject entity);

    void MarkNew(IDataAccessObject entity);

    void MarkDeleted(IDataAccessObject entity);

    void Commit();

    void Rollback();

    /// <summary>Gives a new record, whose insert has failed, the key under which a later commit will write it.</summary>
    void Postpone(IDataAccessObject entity);
}

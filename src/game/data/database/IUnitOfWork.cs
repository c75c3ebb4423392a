namespace Tarlo.Data;

/// <summary>Collects inserts, updates and deletes, and writes them together.</summary>
public interface IUnitOfWork
{
    void MarkDirty(IDataAccessObject entity);

    void MarkNew(IDataAccessObject entity);

    void MarkDeleted(IDataAccessObject entity);

    void Commit();

    void Rollback();
}

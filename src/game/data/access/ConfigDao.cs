namespace ZUB.Models;

/// <summary>Access to a configuration table, which is only ever read.</summary>
public abstract class ConfigDao<TRecord, TEntity>
    where TRecord : IDataAccessObject, new()
    where TEntity : new()
{
    /// <summary>Reads the rows now, in primary-key order; every walk of the result makes new entities.</summary>
    public static IEnumerable<TEntity> GetAll() =>
        IDataAccessObjectExtensionMethods.ReadAll<TRecord>().Select(RecordMapping<TRecord, TEntity>.ToEntity);
}

namespace ZUB.Models;

/// <summary>Access to a player table that holds one row, always written through the same record.</summary>
public abstract class SingleRecordDao<TRecord, TEntity>
    where TRecord : IDataAccessObject, new()
    where TEntity : new()
{
    static TRecord? _record;

    /// <summary>Reads the rows and keeps the first now; every walk of the result makes new entities.</summary>
    public static IEnumerable<TEntity> GetAll()
    {
        var records = IDataAccessObjectExtensionMethods.ReadAll<TRecord>();
        _record = records.FirstOrDefault();
        return records.Select(RecordMapping<TRecord, TEntity>.ToEntity);
    }

    /// <summary>Inserts the row, along with all other pending work, and gives the entity its key.</summary>
    public static void Create(TEntity entity)
    {
        var created = Map(entity);
        created.Create();
        RecordMapping<TRecord, TEntity>.Key.CopyToEntity(created, entity);
    }

    /// <summary>Queues the values that the entity has now for the next commit.</summary>
    public static void Save(TEntity entity) => Map(entity).Save();

    public static void Remove(TEntity entity) => Map(entity).Remove();

    static TRecord Map(TEntity entity)
    {
        _record ??= new TRecord();
        RecordMapping<TRecord, TEntity>.CopyToRecord(entity, _record);
        return _record;
    }
}

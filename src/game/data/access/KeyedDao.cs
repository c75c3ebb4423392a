namespace ZUB.Models;

/// <summary>
/// Access to a player table of many rows. All saves of one row go through one cached record, so the unit of work writes it once.
/// </summary>
public abstract class KeyedDao<TRecord, TEntity>
    where TRecord : IDataAccessObject, new()
    where TEntity : new()
{
    static Dictionary<int, TRecord> _recordsByKey = [];

    static RecordMapping<TRecord, TEntity>.Column<int> Key => RecordMapping<TRecord, TEntity>.Key;

    /// <summary>Reads the rows and resets the cache now; every walk of the result makes new entities.</summary>
    public static IEnumerable<TEntity> GetAll()
    {
        var records = IDataAccessObjectExtensionMethods.ReadAll<TRecord>();
        _recordsByKey = records.ToDictionary(Key.OfRecord);
        return records.Select(RecordMapping<TRecord, TEntity>.ToEntity);
    }

    /// <summary>Inserts the row, along with all other pending work, and gives the entity its key.</summary>
    public static void Create(TEntity entity)
    {
        var record = Map(entity);
        record.Create();
        _recordsByKey.Add(Key.OfRecord(record), record);
        Key.CopyToEntity(record, entity);
    }

    /// <summary>Queues the values that the entity has now for the next commit.</summary>
    public static void Save(TEntity entity) => Map(entity).Save();

    public static void Remove(TEntity entity) => Map(entity).Remove();

    static TRecord Map(TEntity entity)
    {
        var record = _recordsByKey.GetValueOrDefault(Key.OfEntity(entity)) ?? new TRecord();
        RecordMapping<TRecord, TEntity>.CopyToRecord(entity, record);
        return record;
    }
}

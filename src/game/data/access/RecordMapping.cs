/*
 * Binds each public property of a record to the entity property of the same name, once for each
 * pair of types, and copies values through the resulting delegates. The DAOs call ToEntity when
 * reading, CopyToRecord before each write, and Key to find a cached record or return a new key. A
 * mismatch between the types throws when the mapping is first used.
 */
using System.Reflection;
using SQLite;

namespace ZUB.Models;

/// <summary>Copies the columns of a record to and from the entity properties of the same names.</summary>
static class RecordMapping<TRecord, TEntity> where TEntity : new()
{
    /// <summary>
    /// Must stay above Columns and Key, since static fields are initialised in textual order and
    /// both read it.
    /// </summary>
    static readonly PropertyInfo[] Properties = typeof(TRecord).GetProperties();
    static readonly IColumn[] Columns = [.. Properties.Select(Bind)];

    /// <summary>
    /// Single throws unless exactly one property carries PrimaryKey, and that property must be an
    /// int.
    /// </summary>
    public static readonly Column<int> Key = new(Properties.Single(property => property.IsDefined(typeof(PrimaryKeyAttribute))));

    public static TEntity ToEntity(TRecord record)
    {
        var entity = new TEntity();
        foreach (var column in Columns)
        {
            column.CopyToEntity(record, entity);
        }
        return entity;
    }

    /// <summary>
    /// Copies the key too, so even a newly made record addresses the entity's own row.
    /// </summary>
    public static void CopyToRecord(TEntity entity, TRecord record)
    {
        foreach (var column in Columns)
        {
            column.CopyToRecord(entity, record);
        }
    }

    /// <summary>
    /// Nullable types fall through to the exception, as their type code is Object.
    /// </summary>
    static IColumn Bind(PropertyInfo property) => Type.GetTypeCode(property.PropertyType) switch
    {
        TypeCode.Int32 => new Column<int>(property),
        TypeCode.Int64 => new Column<long>(property),
        TypeCode.Single => new Column<float>(property),
        TypeCode.Boolean => new Column<bool>(property),
        TypeCode.String => new Column<string?>(property),
        TypeCode.DateTime => new Column<DateTime>(property),
        _ => throw new NotSupportedException($"{typeof(TRecord)}.{property.Name} has a type that no column can hold."),
    };

    interface IColumn
    {
        void CopyToEntity(TRecord record, TEntity entity);

        void CopyToRecord(TEntity entity, TRecord record);
    }

    /// <summary>Typed accessors, so that the saves made on every ball hit box nothing.</summary>
    public sealed class Column<TValue> : IColumn
    {
        readonly Action<TRecord, TValue> _writeRecord;
        readonly Action<TEntity, TValue> _writeEntity;

        public Column(PropertyInfo inRecord)
        {
            // Only record properties need a partner; extra ones on the entity are never copied.
            var inEntity = typeof(TEntity).GetProperty(inRecord.Name)
                ?? throw new MissingMemberException(typeof(TEntity).FullName, inRecord.Name);
            OfRecord = inRecord.GetMethod!.CreateDelegate<Func<TRecord, TValue>>();
            OfEntity = inEntity.GetMethod!.CreateDelegate<Func<TEntity, TValue>>();
            _writeRecord = inRecord.SetMethod!.CreateDelegate<Action<TRecord, TValue>>();
            // SetMethod also finds a private setter, but a property without any setter fails here.
            _writeEntity = inEntity.SetMethod!.CreateDelegate<Action<TEntity, TValue>>();
        }

        public Func<TRecord, TValue> OfRecord { get; }

        public Func<TEntity, TValue> OfEntity { get; }

        public void CopyToEntity(TRecord record, TEntity entity) => _writeEntity(entity, OfRecord(record));

        public void CopyToRecord(TEntity entity, TRecord record) => _writeRecord(record, OfEntity(entity));
    }
}

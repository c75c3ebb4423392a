/*
 * Flattens the player's data into cells named by table, key and column, so that two moments can be
 * compared value by value. The constructor walks the properties of UserService by reflection and,
 * for each entity type that has a stored record, reads the columns of that record from the
 * entities. DifferencesTo then goes over the cells of both snapshots and describes those that do
 * not agree.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using SQLite;

namespace Lagoon.Workbench;

/// <summary>Every stored value of the player's, as the rules hold it in memory.</summary>
public sealed class SaveSnapshot
{
    /// <summary>Countdowns are saved only at every tenth second.</summary>
    const int CountdownSlack = 10;

    /// <summary>
    /// Found through base classes with two type arguments, record first and entity second. Two such
    /// classes for one entity would make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<Type, Type> RecordsByEntity = typeof(GameTables).Assembly.GetTypes()
        .Select(type => type.BaseType?.GenericTypeArguments)
        .Where(pair => pair is [var record, _] && GameTables.Player.Contains(record))
        .ToDictionary(pair => pair![1], pair => pair![0]);

    readonly Dictionary<string, object?> _cells = [];

    public SaveSnapshot(UserService user)
    {
        foreach (var cache in typeof(UserService).GetProperties())
        {
            // The last type argument is the value of a dictionary or the element of a list; a
            // property without any is taken as the entity itself.
            var entityType = cache.PropertyType.GenericTypeArguments.LastOrDefault() ?? cache.PropertyType;

            // Whoever leaves during the first battle starts its lessons over.
            var isReset = entityType == typeof(UserTutorial) && !user.IsTutorialFinished(TutorialId.DungeonRetryDialog);
            if (RecordsByEntity.TryGetValue(entityType, out var recordType) && !isReset && cache.GetValue(user) is { } held)
            {
                // Values must be tried first, since a dictionary enumerated directly would yield
                // pairs instead of entities.
                foreach (var entity in (held as IDictionary)?.Values ?? held as IEnumerable ?? new[] { held })
                {
                    Add(entity, recordType);
                }
            }
        }
    }

    public List<string> DifferencesTo(SaveSnapshot later) =>
    [
        .. from cell in _cells.Keys.Union(later._cells.Keys)
           let before = _cells.GetValueOrDefault(cell, "absent")
           let after = later._cells.GetValueOrDefault(cell, "absent")
           where !Agree(cell, before, after)
           select $"{cell} was {before} and is {after}",
    ];

    /// <summary>
    /// A countdown may stand higher later, as what was saved can be older: from 42, 50 agrees, but
    /// 52 and 41 do not.
    /// </summary>
    static bool Agree(string cell, object? before, object? after) => (before, after) switch
    {
        (DateTime first, DateTime second) => Math.Abs((first - second).TotalSeconds) < 1,
        (int or float, int or float) when cell.Contains("RemainTime", StringComparison.Ordinal) =>
            Convert.ToDouble(after, CultureInfo.InvariantCulture) - Convert.ToDouble(before, CultureInfo.InvariantCulture)
                is >= 0 and < CountdownSlack,
        _ => Equals(before, after),
    };

    void Add(object entity, Type recordType)
    {
        // Columns are matched by name, so an entity must have a property for each column of its
        // record.
        object? Read(PropertyInfo column) => entity.GetType().GetProperty(column.Name)!.GetValue(entity);
        var columns = recordType.GetProperties();
        var key = Read(columns.Single(column => column.IsDefined(typeof(PrimaryKeyAttribute))));
        foreach (var column in columns)
        {
            _cells[$"{GameTables.NameOf(recordType)}[{key}].{column.Name}"] = Read(column);
        }
    }
}

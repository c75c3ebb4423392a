using System.Globalization;
using System.Reflection;
using SQLite;

namespace Tarlo.Data;

/// <summary>
/// Holds an upgraded save against what the rules rely on, before anything reads it. A value with one repair that loses nothing the
/// player earned is repaired, with a warning that names the table, the row and the value; any other is refused, and the caller
/// rolls the upgrade back so that the file stays as it was.
/// </summary>
public static class SaveCheck
{
    /// <summary>A value below <paramref name="Lowest"/> or above <paramref name="Highest"/> reads as that bound.</summary>
    /// <remarks>Bounds are SQL over the row, named <c>row</c>; one that comes out NULL does not apply.</remarks>
    sealed record Bound(string Table, string Column, string? Lowest, string? Highest);

    /// <summary>A record that names another, which must exist unless the name is <paramref name="Empty"/>.</summary>
    sealed record Reference(string Table, string Column, string Target, int? Empty, string? Replacement);

    const string IntMax = "2147483647";

    static readonly Bound[] Bounds =
    [
        new("user_data", "player_level", "(SELECT min(level) FROM player_level)", "(SELECT max(level) FROM player_level)"),
        new("user_data", "user_coin", "0", null),
        new("user_data", "user_gem", "0", IntMax),
        new("user_data", "user_energy", "0", IntMax),
        new(
            "user_flipper",
            "level",
            "1",
            "(SELECT max(level) FROM flipper_level WHERE rarity = (SELECT rarity FROM flipper WHERE flipper_id = row.flipper_id))"),
        new(
            "user_flipper",
            "rank",
            "1",
            "(SELECT max(rank) FROM flipper_rank WHERE charge_effect_id = " +
            "(SELECT charge_effect FROM flipper WHERE flipper_id = row.flipper_id))"),
        new("user_rune", "level", "1", "(SELECT max(level) FROM rune_level WHERE rarity = row.rarity)"),
        new("user_map", "level", "1", "(SELECT max(level) FROM map_level WHERE map_id = row.map_id)"),
        new("user_node", "level", "0", "(SELECT max(level) FROM node_level WHERE node_id = row.node_id)"),
        new("user_pet", "level", "0", "(SELECT max(level) FROM pet_level WHERE pet_id = row.pet_id)"),
        new("user_talent", "level", "0", "(SELECT max(level) FROM talent_level WHERE talent_id = row.talent_id)"),
    ];

    // A slot that names a missing record reads as empty; the rules give an empty flipper slot the starting flipper again.
    // A record of a kind that the configuration does not know has no repair: the player owned something that cannot be told.
    static readonly Reference[] References =
    [
        new("user_flipper_slot", "user_flipper_id", "SELECT user_flipper_id FROM user_flipper", 0, "0"),
        new("user_rune_slot", "user_rune_id", "SELECT user_rune_id FROM user_rune", 0, "0"),
        new("user_data", "current_map_id", "SELECT map_id FROM map", 0, "(SELECT min(map_id) FROM map)"),
        new("user_flipper", "flipper_id", "SELECT flipper_id FROM flipper", null, null),
        new("user_rune", "rune_id", "SELECT rune_id FROM rune", null, null),
    ];

    /// <exception cref="UnreadableSaveException">The save holds a value that no repair makes sound.</exception>
    public static void Run(DatabaseConnection save, IEnumerable<Type> recordTypes)
    {
        var tables = recordTypes.Select(type => new TableMapping(type)).ToArray();
        foreach (var table in tables)
        {
            MergeDuplicates(save, table);
            RefuseUnreadableColumns(save, table);
        }
        foreach (var reference in References)
        {
            Follow(save, Key(tables, reference.Table), reference);
        }
        foreach (var bound in Bounds)
        {
            var (key, column) = (Key(tables, bound.Table), Quoted(bound.Column));
            Repair(save, key, bound.Table, bound.Column, $"{column} IS NULL OR {column} < {bound.Lowest}", bound.Lowest);
            Repair(save, key, bound.Table, bound.Column, $"{column} > {bound.Highest}", bound.Highest);
        }
        foreach (var table in tables)
        {
            RefuseOutOfRange(save, table);
        }
    }

    /// <summary>Refuses a database that holds tables, none of them the game's: it belongs to something else.</summary>
    /// <exception cref="UnreadableSaveException"></exception>
    public static void RefuseForeign(DatabaseConnection save, IEnumerable<string> ownTables)
    {
        var names = save.Strings("SELECT name FROM main.sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite_%'");
        if (names.Count > 0 && !names.Intersect(ownTables, StringComparer.OrdinalIgnoreCase).Any())
        {
            throw new UnreadableSaveException(save.Path, $"it holds no table of this game, only {string.Join(", ", names)}");
        }
    }

    /// <summary>
    /// Refuses a save with what only a newer game can write: a table version that this one does not know, or a column that it
    /// cannot fill, which would refuse the game's first new row. Tables and columns that it can leave alone stay as they are.
    /// </summary>
    /// <exception cref="RefusedSaveException"></exception>
    public static void RefuseNewer(DatabaseConnection save, IEnumerable<Type> recordTypes)
    {
        var version = save.ExecuteScalar<long>("PRAGMA main.user_version");
        if (version > GameTables.Version)
        {
            throw RefusedSaveException.Newer(save.Path, $"its tables are of version {version}, and this game knows {GameTables.Version}");
        }

        foreach (var table in recordTypes.Select(type => new TableMapping(type)))
        {
            var known = table.Columns.Select(column => column.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);
            var unfillable = save.Rows(
                    $"SELECT name, \"notnull\" AND dflt_value IS NULL AND NOT pk FROM pragma_table_info('{table.TableName}', 'main')")
                .Where(column => column.Value is 1L && !known.Contains((string)column.Key!))
                .Select(column => (string)column.Key!)
                .FirstOrDefault();
            if (unfillable is not null)
            {
                throw RefusedSaveException.Newer(save.Path, $"{table.TableName} has a column {unfillable} that this game cannot fill");
            }
        }
    }

    /// <summary>Two rows under one key that hold the same values are one row kept twice; rows that differ have no repair.</summary>
    static void MergeDuplicates(DatabaseConnection save, TableMapping table)
    {
        var (name, key) = (Quoted(table.TableName), Quoted(table.PK.Name));
        var duplicated = save.Rows(
            $"SELECT {key}, count(*), (SELECT count(*) FROM (SELECT DISTINCT * FROM {name} AS copy WHERE copy.{key} = kept.{key})) " +
            $"FROM {name} AS kept WHERE {key} IS NOT NULL GROUP BY {key} HAVING count(*) > 1");
        foreach (var (row, count, distinct) in duplicated.Select(row => (row.Key, row.Value, row.Extra)))
        {
            if (distinct is not 1L)
            {
                throw new UnreadableSaveException(
                    save.Path, $"{table.TableName} holds {count} different rows under {table.PK.Name} {Shown(row)}");
            }

            Log.Warning($"The save's {table.TableName} held row {table.PK.Name} {Shown(row)} {count} times over; it now holds it once.");
            save.Execute($"DELETE FROM {name} WHERE {key} = ?1 AND rowid <> (SELECT min(rowid) FROM {name} WHERE {key} = ?1)", row);
        }
    }

    static void RefuseUnreadableColumns(DatabaseConnection save, TableMapping table)
    {
        foreach (var column in table.Columns)
        {
            var type = TypeOf(column);
            string[]? stored = type == typeof(int) || type == typeof(long) || type == typeof(bool) ? ["integer"]
                : type == typeof(float) || type == typeof(double) ? ["integer", "real"]
                : type == typeof(DateTime) ? ["text"]
                : null;
            if (stored is null)
            {
                continue;
            }

            var allowed = string.Join(", ", stored.Select(kind => $"'{kind}'"));
            var rows = save.Rows(
                $"SELECT {Quoted(table.PK.Name)}, {Quoted(column.Name)} FROM {Quoted(table.TableName)} " +
                $"WHERE typeof({Quoted(column.Name)}) NOT IN ('null', {allowed})");
            if (rows.Count > 0)
            {
                Refuse(save, table.TableName, table.PK.Name, rows[0], column.Name);
            }

            if (type == typeof(DateTime))
            {
                var dates = save.Rows(
                    $"SELECT {Quoted(table.PK.Name)}, {Quoted(column.Name)} FROM {Quoted(table.TableName)} " +
                    $"WHERE {Quoted(column.Name)} IS NOT NULL");
                foreach (var row in dates.Where(row => !IsDate(row.Value)))
                {
                    Refuse(save, table.TableName, table.PK.Name, row, column.Name);
                }
            }
        }
    }

    static void RefuseOutOfRange(DatabaseConnection save, TableMapping table)
    {
        foreach (var column in table.Columns.Where(column => TypeOf(column) == typeof(int)))
        {
            var name = Quoted(column.Name);
            var rows = save.Rows(
                $"SELECT {Quoted(table.PK.Name)}, {name} FROM {Quoted(table.TableName)} " +
                $"WHERE {name} < -2147483648 OR {name} > {IntMax}");
            if (rows.Count > 0)
            {
                Refuse(save, table.TableName, table.PK.Name, rows[0], column.Name);
            }
        }
    }

    static void Follow(DatabaseConnection save, string key, Reference reference)
    {
        var column = Quoted(reference.Column);
        var missing = $"({column} IS NULL OR {column} NOT IN ({reference.Target})" +
                      (reference.Empty is { } empty ? $" AND {column} <> {empty})" : ")");
        if (reference.Replacement is null)
        {
            var rows = save.Rows($"SELECT {Quoted(key)}, {Quoted(reference.Column)} FROM {reference.Table} WHERE {missing}");
            if (rows.Count > 0)
            {
                Refuse(save, reference.Table, key, rows[0], reference.Column, "names nothing that exists");
            }
            return;
        }

        Repair(save, key, reference.Table, reference.Column, missing, reference.Replacement);
    }

    static void Repair(DatabaseConnection save, string key, string table, string column, string wrong, string? replacement)
    {
        if (replacement is null)
        {
            return;
        }

        var rows = save.Rows($"SELECT {Quoted(key)}, {Quoted(column)}, {replacement} FROM {table} AS row WHERE {wrong}");
        foreach (var (row, value, repaired) in rows.Select(row => (row.Key, row.Value, row.Extra)))
        {
            Log.Warning(
                $"The save's {table} row {key} {row} held {column} = {Shown(value)}, which the game cannot use; it now holds {repaired}.");
            save.Execute($"UPDATE {table} SET {Quoted(column)} = ? WHERE {Quoted(key)} = ?", repaired, row);
        }
    }

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    static void Refuse(DatabaseConnection save, string table, string key, StoredRow row, string column, string? why = null) =>
        throw new UnreadableSaveException(
            save.Path, $"{table} row {key} {row.Key} holds {column} = {Shown(row.Value)}{(why is null ? "" : ", which " + why)}");

    static string Key(IEnumerable<TableMapping> tables, string table) => tables.First(mapping => mapping.TableName == table).PK.Name;

    static bool IsDate(object? value) =>
        value is string text &&
        DateTime.TryParseExact(text, DatabaseConnection.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    static Type TypeOf(TableMapping.Column column) => Nullable.GetUnderlyingType(column.ColumnType) ?? column.ColumnType;

    static string Shown(object? value) => value switch
    {
        null => "NULL",
        string text => $"'{text}'",
        byte[] bytes => $"{bytes.Length} bytes",
        double real => real.ToString(CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    static string Quoted(string name) => $"\"{name}\"";
}

/*
 * Copies one CSV file into the table of a record type. CopyTo checks the header against the mapped
 * columns, then pairs each row with it; Insert writes the row and Parse converts each cell to its
 * column's type. ReadRow keeps _line current and Fault reports it, so a row's errors have to be
 * thrown before the next row is read.
 */
using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;
using SQLite;
using Tarlo.Data;
using Column = SQLite.TableMapping.Column;

namespace Lagoon.Pipeline;

/// <summary>
/// The rows of one table as CSV. The header names the columns, a line that starts with # is a comment, and an omitted column or empty
/// cell is 0, false or "". An autoincrement key that is left out numbers the rows in file order.
/// </summary>
sealed class TableSheet(string file, Type recordType)
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    readonly TableMapping _table = new(recordType);
    readonly HashSet<string> _settingKeys = [];
    int _line;

    public void CopyTo(DatabaseConnection database)
    {
        var format = new CsvConfiguration(Invariant)
        {
            AllowComments = true,
            TrimOptions = TrimOptions.Trim,
            BadDataFound = bad => throw new ContentException(file, bad.Context.Parser!.RawRow, "a quote is out of place"),
        };
        using var csv = new CsvParser(File.OpenText(file), format);
        if (ReadRow(csv) is not { } header)
        {
            return;
        }

        // This has to precede the rows: ToDictionary would throw on a repeated name, and Insert
        // would pass over the cells of an unknown column.
        CheckHeader(header);
        while (ReadRow(csv) is { } cells)
        {
            // Zip stops at the shorter side, so without this check a surplus or missing cell would
            // go unnoticed.
            if (cells.Length != header.Length)
            {
                throw Fault($"{cells.Length} cells under a header of {header.Length}");
            }
            Insert(database, header.Zip(cells).ToDictionary());
        }
    }

    string[]? ReadRow(CsvParser csv)
    {
        var row = csv.Read() ? csv.Record : null;
        // RawRow counts physical lines rather than records, so comment lines do not shift the
        // number in an error.
        _line = csv.RawRow;
        return row;
    }

    void CheckHeader(string[] header)
    {
        foreach (var (name, count) in header.CountBy(name => name))
        {
            if (!_table.Columns.Any(column => column.Name == name))
            {
                throw Fault($"{_table.TableName} has no column \"{name}\"");
            }
            if (count > 1)
            {
                throw Fault($"the column \"{name}\" is named twice");
            }
        }
    }

    void Insert(DatabaseConnection database, Dictionary<string, string> row)
    {
        // Settings are looked up by their text key, which the table itself does not keep unique.
        if (recordType == typeof(ZUB.Models.DB.GeneralConfig) && row.TryGetValue("key", out var key) && !_settingKeys.Add(key))
        {
            throw Fault($"the key {key} is repeated");
        }

        var names = string.Join(", ", _table.Columns.Select(column => $"\"{column.Name}\""));
        var places = string.Join(", ", _table.Columns.Select(_ => "?"));
        // Names, places and values all follow the order of _table.Columns, so each ? meets its own
        // column. Columns missing from the header are listed too, with an empty cell that Parse
        // turns into the default.
        var values = _table.Columns.Select(column => Parse(column, row.GetValueOrDefault(column.Name, ""))).ToArray();
        try
        {
            database.Execute($"INSERT INTO \"{_table.TableName}\" ({names}) VALUES ({places})", values);
        }
        catch (SQLiteException error) when (error.Result == SQLite3.Result.Constraint)
        {
            throw Fault($"the key {_table.PK.Name} = {row.GetValueOrDefault(_table.PK.Name, "0")} is repeated");
        }
    }

    object? Parse(Column column, string cell)
    {
        if (column.ColumnType == typeof(string))
        {
            return cell;
        }
        if (cell.Length == 0)
        {
            // Null lets SQLite number an autoincrement key; for other value types CreateInstance
            // gives the zero, such as 0 or false.
            return column.IsAutoInc ? null : Activator.CreateInstance(column.ColumnType);
        }

        // A cell that fails its type's parse falls through to the fault, as does a type without a
        // case. So "1e3" is accepted for a float but not for an int, and "NaN" parses as a float
        // but is stopped by IsFinite.
        return Type.GetTypeCode(column.ColumnType) switch
        {
            TypeCode.Int32 when int.TryParse(cell, Invariant, out var number) => number,
            TypeCode.Int64 when long.TryParse(cell, Invariant, out var number) => number,
            TypeCode.Single when float.TryParse(cell, NumberStyles.Float, Invariant, out var number) && float.IsFinite(number) => number,
            TypeCode.Boolean when cell is "0" or "1" => cell == "1",
            TypeCode.Boolean when bool.TryParse(cell, out var flag) => flag,
            TypeCode.DateTime when DateTime.TryParseExact(cell, DatabaseConnection.DateFormat, Invariant, default, out var date) => date,
            _ => throw Fault($"\"{cell}\" is no {column.ColumnType.Name} for the column \"{column.Name}\""),
        };
    }

    ContentException Fault(string reason) => new(file, _line, reason);
}

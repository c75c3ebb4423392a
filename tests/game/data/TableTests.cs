/*
 * Holds the record classes, their Dao classes and the database files to one another. The broad
 * tests walk GameTables.Config and GameTables.Player and reach each Dao by reflection, through a
 * type name that Call builds from the record's name. For player tables the Dao takes an entity
 * from ZUB.Business, whose properties match the record's by name; Fill gives it values that differ
 * by seed and column. The narrower tests settle the date format, the moment at which a saved value
 * is taken and the change notices.
 */
using System.Collections;
using System.ComponentModel;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Lagoon.Game.Tests.Data;

public sealed class TableTests : IDisposable
{
    readonly OpenSave _save = new();

    public void Dispose() => _save.Dispose();

    [Fact]
    public void Every_column_is_named_after_its_property_but_four_that_existing_files_spell_otherwise()
    {
        // The expected column name is the property's words in lower case joined by underscores:
        // OtherTextId gives other_text_id, and TextEN gives text_en because a run of capitals is
        // one word. Columns named otherwise are collected.
        var odd = from record in GameTables.Config.Concat(GameTables.Player)
                  from column in new SQLite.TableMapping(record).Columns
                  let words = Regex.Matches(column.PropertyName, "[A-Z][a-z]+|[A-Z]+(?![a-z])|[0-9]+")
                  where column.Name != string.Join('_', words.Select(word => word.Value)).ToLowerInvariant()
                  select column.Name;

        // The counts guard the lists themselves, since a table missing from them would otherwise
        // go unchecked; adding a table means raising the number here.
        Assert.Equal((53, 20), (GameTables.Config.Count, GameTables.Player.Count));
        Assert.Equal(["EventId", "charge_effect", "requrie_unlock", "current_amount"], odd);
    }

    [Fact]
    public void Every_configuration_table_reads_all_its_rows_anew_on_each_walk()
    {
        foreach (var record in GameTables.Config)
        {
            var rows = GetAll(record);
            Assert.Equal(_save.Connection.ExecuteScalar<int>($"SELECT count(*) FROM {GameTables.NameOf(record)}"), rows.Count());
            // Intersect walks the rows twice. An empty result means that the second walk gave no
            // object equal to one from the first, so rows are not handed out from a cache.
            Assert.Empty(rows.Intersect(rows));
        }
    }

    [Fact]
    public void Every_player_table_keeps_every_column_through_create_save_and_remove()
    {
        foreach (var record in GameTables.Player)
        {
            _save.Connection.Execute($"DELETE FROM {GameTables.NameOf(record)}");
            Assert.Empty(GetAll(record));
            var entity = Activator.CreateInstance(typeof(UserData).Assembly.GetType($"ZUB.Business.{record.Name}")!)!;
            var columns = record.GetProperties().Select(column => entity.GetType().GetProperty(column.Name)!).ToArray();

            Fill(entity, columns, seed: 1);
            Call(record, "Create", entity);
            AssertStored();

            // The first column, the key, keeps its value so that Save addresses the row made by
            // Create. Leaving it out also shifts the index by one: a number column that held 103
            // now gets 202.
            Fill(entity, columns[1..], seed: 2);
            Call(record, "Save", entity);
            _save.Work.Commit();
            // Only messages logged from the reopening onwards may count as notices of a repair.
            var logged = _save.Game.Logged.Count;
            _save.Reopen();
            AssertStored(repaired: [.. _save.Game.Logged.Skip(logged).Select(entry => entry.Message)]);

            Call(record, "Remove", entity);
            _save.Work.Commit();
            Assert.Empty(GetAll(record));

            // Opening holds the save against the rules, so a value that they cannot use comes back repaired, and says so.
            void AssertStored(string[]? repaired = null)
            {
                var stored = Assert.Single(GetAll(record));
                var mapping = new SQLite.TableMapping(record);
                // A column that came back different passes only if a logged line names its table
                // and column. Before the reopening no such lines are given, so any difference
                // fails.
                var changed = columns.Where(column => !Equals(column.GetValue(entity), column.GetValue(stored)))
                    .Select(column => $" held {mapping.FindColumnWithPropertyName(column.Name).Name} = ");
                Assert.All(changed, held => Assert.Contains(
                    repaired ?? [], line => line.StartsWith($"The save's {mapping.TableName} row ") && line.Contains(held)));
            }
        }
    }

    [Fact]
    public void Dates_are_stored_as_text_to_the_second_and_null_stays_apart_from_empty()
    {
        _ = UserDataDao.GetAll();
        // The 999 milliseconds must be cut off, not rounded up to the next second. PlayerName is
        // left null beside the empty PlayerId, and quote() writes the two as NULL and ''.
        UserDataDao.Create(new() { SignOutTime = new(2025, 3, 4, 17, 6, 7, 999), PlayerId = "" });

        var stored = _save.Connection.ExecuteScalar<string>(
            "SELECT sign_out_time || quote(player_id) || quote(player_name) FROM user_data");
        Assert.Equal("2025-03-04 17:06:07''NULL", stored);
        Assert.Equal(default, UserDataDao.GetAll().Single().LaunchTime);
    }

    [Fact]
    public void Save_takes_the_values_of_the_moment_and_a_create_writes_them()
    {
        _ = UserFlipperDao.GetAll();
        UserFlipper sold = new(), kept = new(), later = new();
        UserFlipperDao.Create(kept);
        UserFlipperDao.Create(sold);
        kept.Level = 5;
        // Save takes Level 5 at this moment; the 6 assigned next is not saved and must never reach
        // the file.
        UserFlipperDao.Save(kept);
        kept.Level = 6;
        UserFlipperDao.Remove(sold);
        // Save and Remove have only queued their changes so far, so the file still holds the 0
        // written at creation.
        Assert.Equal(0, _save.Connection.ExecuteScalar<int>("SELECT max(level) FROM user_flipper"));

        // Creating a row also writes what is queued: row 1 gets its 5, row 2 goes, and the new row
        // takes key 3.
        UserFlipperDao.Create(later);

        Assert.Equal([(1, 5), (3, 0)], UserFlipperDao.GetAll().Select(row => (row.UserFlipperId, row.Level)));
    }

    /// <summary>
    /// The count is the number of notices after setting 3 twice: 1 means that an unchanged value
    /// stays silent, 2 that each assignment is announced, and 0 that the property announces
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(typeof(UserData), nameof(UserData.UserGem), 1)]
    [InlineData(typeof(UserData), nameof(UserData.DailySpinJackpotIndex), 1)]
    [InlineData(typeof(UserSlot), nameof(UserSlot.CurrentRarity), 2)]
    [InlineData(typeof(UserPet), nameof(UserPet.Level), 0)]
    public void Assigning_one_value_twice_is_announced(Type type, string property, int times)
    {
        var entity = (INotifyPropertyChanged)Activator.CreateInstance(type)!;
        List<string?> notices = [];
        entity.PropertyChanged += (_, change) => notices.Add(change.PropertyName);

        type.GetProperty(property)!.SetValue(entity, 3);
        type.GetProperty(property)!.SetValue(entity, 3);

        Assert.Equal(Enumerable.Repeat(property, times), notices);
    }

    /// <summary>
    /// FlattenHierarchy is needed to find public static methods that a Dao inherits from its base
    /// class. An exception from the called method arrives wrapped in a TargetInvocationException.
    /// </summary>
    static object? Call(Type record, string operation, params object[] arguments) =>
        record.Assembly.GetType($"ZUB.Models.{record.Name}Dao")!
            .GetMethod(operation, BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)!
            .Invoke(null, arguments);

    static IEnumerable<object> GetAll(Type record) => ((IEnumerable)Call(record, "GetAll")!).Cast<object>();

    static void Fill(object entity, PropertyInfo[] columns, int seed)
    {
        foreach (var (index, column) in columns.Index())
        {
            // Seed 1 gives numbers from 100 and seed 2 from 200, so a value that landed in the
            // wrong column or was left from the first pass shows up. The 64-bit values are scaled
            // beyond the 32-bit range, and the text holds both kinds of quote to test escaping.
            var number = seed * 100 + index;
            column.SetValue(entity, Type.GetTypeCode(column.PropertyType) switch
            {
                // A kind that the configuration does not know cannot be owned: opening would refuse the save.
                TypeCode.Int32 when column.Name == "FlipperId" => seed == 1 ? 101 : 102,
                TypeCode.Int32 when column.Name == "RuneId" => seed == 1 ? 1011 : 1012,
                TypeCode.Int32 => number,
                TypeCode.Int64 => number * 100_000_000_000,
                TypeCode.Single => number / 7f,
                TypeCode.Boolean => (seed + index) % 2 == 0,
                TypeCode.DateTime => new DateTime(2025, 1, 1).AddSeconds(number),
                _ => (object)$"it's \"{number}\"",
            });
        }
    }
}

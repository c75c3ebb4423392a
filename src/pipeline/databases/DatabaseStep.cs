/*
 * Builds two databases from folders of CSV files. Run hands each output to build.Make with its
 * inputs and a callback, which opens the database and calls Fill to create the tables and copy
 * each file in through a TableSheet.
 */
using Tarlo.Data;

namespace Lagoon.Pipeline;

/// <summary>Makes the configuration database from content/config and the new player's save from content/save.</summary>
public sealed class DatabaseStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        Make(build, GameTables.ConfigFileName, "config", GameTables.Config);
        Make(build, GameTables.SaveFileName, "save", GameTables.Player);
    }

    static void Make(ContentBuild build, string output, string folder, IReadOnlyList<Type> recordTypes)
    {
        var files = build.Sources(folder, "*.csv");
        build.Make(output, [.. files, .. build.Code("game/data"), .. build.Code("pipeline/databases")], path =>
        {
            using var database = new DatabaseConnection(path);
            // One transaction spans the tables and their rows, so SQLite does not commit each
            // insert by itself.
            database.RunInTransaction(() => Fill(database, recordTypes, files));
        });
    }

    static void Fill(DatabaseConnection database, IReadOnlyList<Type> recordTypes, string[] files)
    {
        // A table is created even when no file fills it, and before the rows that need it.
        foreach (var recordType in recordTypes)
        {
            database.CreateTable(recordType);
        }
        foreach (var file in files)
        {
            var table = Path.GetFileNameWithoutExtension(file);
            var recordType = recordTypes.FirstOrDefault(type => GameTables.NameOf(type) == table)
                ?? throw new ContentException(file, 1, $"this database has no table \"{table}\"");
            new TableSheet(file, recordType).CopyTo(database);
        }
    }
}

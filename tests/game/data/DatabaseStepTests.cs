/*
 * Builds one small CSV sheet at a time into a configuration database and checks the rows or the
 * complaint. Build writes the sheet into the config folder under a temporary root and runs
 * DatabaseStep, which leaves the database in the out folder.
 */
using Lagoon.Pipeline;

namespace Lagoon.Game.Tests.Data;

public sealed class DatabaseStepTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("orbit-lagoon-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Rows_are_stored_in_file_order_with_defaults_for_what_is_left_out()
    {
        // The blank line and the lines that start with # give no row, while the lone comma gives
        // row 2 with 0 and empty text. A # inside a quoted cell is kept, doubled quotes become
        // one, and the ids, absent from the sheet, count from 1.
        Build("other_text", "# Names, \"quoted\"\nreference_id,text_en\n9,\"Hi, \"\"you\"\" #1\"\n\n# none\n,\n");

        using var database = new DatabaseConnection(Path.Combine(_folder, "out", GameTables.ConfigFileName));
        var rows = database.ReadAll<ZUB.Models.DB.OtherText>().Select(row => (row.OtherTextId, row.ReferenceId, row.TextEN, row.TextFR));
        Assert.Equal([(1, 9, "Hi, \"you\" #1", ""), (2, 0, "", "")], rows);
    }

    [Theory]
    [InlineData("map", "# maps\nmap_id,colour\n", 2, "no column \"colour\"")]
    [InlineData("map", "map_id,event_id\n1,0\n# next\n\n2,1.5\n", 5, "\"1.5\"")]
    [InlineData("map", "map_id,event_id\n1,0\n1,0\n", 3, "map_id = 1 is repeated")]
    [InlineData("map", "map_id,event_id\n1,0,0\n", 2, "3 cells")]
    [InlineData("general_config", "key,value\nA,1\nA,2\n", 3, "A is repeated")]
    [InlineData("user_map", "map_id\n", 1, "no table")]
    [InlineData("other_text", "reference_id,text_en\n1,ok\n2,say \"hi\"\n", 3, "quote")]
    public void A_faulty_sheet_fails_the_build_with_file_and_line(string table, string text, int line, string reason)
    {
        var error = Assert.Throws<ContentException>(() => Build(table, text));

        Assert.Contains($"{table}.csv({line})", error.Message);
        Assert.Contains(reason, error.Message);
    }

    void Build(string table, string text)
    {
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(_folder, "config")).FullName, table + ".csv"), text);
        new DatabaseStep().Run(new ContentBuild(_folder, Path.Combine(_folder, "out")));
    }
}

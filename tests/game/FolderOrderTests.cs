/*
 * Holds the game's source folders to a fixed order, in which a folder may name only those in lower
 * rows. GameSource supplies the files of each class and every name that one class uses of another;
 * Faults turns both into folders and asks Breaks about each pair, and Breaks compares their rows
 * in Order. One test runs this on the real source, others on small samples and single pairs, and
 * the last checks the compiled engine's references instead.
 */
using Lagoon.Workbench;
using Microsoft.CodeAnalysis;

namespace Lagoon.Game.Tests;

/// <summary>The folders of the game name one another in one direction only, read from the game's source as the compiler sees it.</summary>
public sealed class FolderOrderTests
{
    // From top to bottom. A folder may use every folder below its own; the features of the top row never use one another.
    static readonly string[][] Order =
    [
        ["map", "battle", "screens", "store", "tutorial"],
        ["app"],
        ["online"],
        ["rules"],
        ["services"],
        ["data"],
    ];

    // The one mediator that knows every panel, which every view calls.
    const string Mediator = "ZUB.Managers.ViewManager";

    [Fact]
    public void Every_name_between_the_games_folders_points_down()
    {
        // This needs a game that has been built, because its global using lines are read from the
        // build's output.
        var source = GameSource.OfTheGame();
        // Errors are checked first because a name that does not resolve yields no symbol, and a
        // forbidden reference would go unseen. The cap of 40 keeps the message readable.
        var errors = source.Errors.Take(40).ToList();
        Assert.True(errors.Count == 0, "The game's source does not compile as the check reads it:\n" + string.Join("\n", errors));

        var faults = Faults(source);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_constant_and_an_enum_value_of_another_feature_are_named_where_they_are_written()
    {
        var source = new GameSource(
        [
            ("src/game/battle/Fight.cs", """
                namespace ZUB.Views;
                public enum Opening { Normal, Won }
                public static class Tuning { public const int Hits = 3; }
                """),
            ("src/game/map/Node.cs", """
                namespace ZUB.Views;
                public sealed class Node
                {
                    public int Hits = Tuning.Hits;
                    public Opening First() => Opening.Normal;
                }
                """),
            ("src/game/app/ViewManager.cs", """
                namespace ZUB.Managers;
                public sealed class ViewManager { public ZUB.Views.Opening Last = ZUB.Views.Opening.Won; }
                """),
        ], GameSource.Framework());
        Assert.Empty(source.Errors);

        // Opening occurs twice on the same line of Node.cs but gives one fault, since uses are
        // grouped by user, target and rule. ViewManager names a class of battle from app, which is
        // upwards, and is let through as the mediator.
        Assert.Equal(
        [
            "ZUB.Views.Node names ZUB.Views.Opening (src/game/map/Node.cs:5): feature folders never name one another",
            "ZUB.Views.Node names ZUB.Views.Tuning (src/game/map/Node.cs:4): feature folders never name one another",
        ], Faults(source));
    }

    [Theory]
    [InlineData("ZUB.Views.MapPanelView", "map", "battle", "feature folders never name one another")]
    [InlineData("ZUB.Views.MapPanelView", "map", "map", null)]
    [InlineData("ZUB.Views.MapPanelView", "map", "data", null)]
    [InlineData("ZUB.Services.UserService", "rules", "online", "rules may use only services and data")]
    [InlineData("ZUB.Views.BasePanelView", "app", "store", "app may use only online, rules, services and data")]
    [InlineData(Mediator, "app", "store", null)]
    [InlineData("Tarlo.Data.Dao", "data", "services", "data may use nothing of the game")]
    public void The_order_allows_only_references_down_and_the_mediators(string user, string from, string to, string? rule) =>
        Assert.Equal(rule, Breaks(user, from, to));

    [Fact]
    public void The_engine_names_nothing_of_the_game()
    {
        using var engine = new CompiledCode(typeof(World).Assembly);
        string[] above = [typeof(SC).Assembly.GetName().Name!, typeof(CompiledCode).Assembly.GetName().Name!, "OrbitLagoon"];

        // Shows that the list of references was really read; an empty one would pass the next
        // check without proving anything.
        Assert.Contains("System.Runtime", engine.ReferencedAssemblies);
        Assert.Empty(engine.ReferencedAssemblies.Intersect(above));
    }

    // Each class written in two folders, and each pair of classes that break the order, at the first place that shows it.
    static List<string> Faults(GameSource source)
    {
        var folders = source.Files();
        foreach (var (type, files) in folders)
        {
            // Replaces file paths by folder names. Only keys already present are written, so the
            // enumeration stays valid. A class found just in generated files ends with an empty
            // set and takes no part in either check below.
            folders[type] = files.Select(FolderOf).OfType<string>().ToHashSet();
        }
        var faults = folders.Where(pair => pair.Value.Count > 1)
            .Select(pair => $"{pair.Key.ToDisplayString()} is written in {string.Join(" and ", pair.Value.Order())}: a class lives in one folder")
            .ToList();
        // A pair counts only if both classes have exactly one folder. This leaves out classes
        // without a folder, and those in several, which are already reported above.
        var crossings =
            from use in source.Names()
            where !SymbolEqualityComparer.Default.Equals(use.User, use.Target)
            let userFolders = folders.GetValueOrDefault(use.User)
            let targetFolders = folders.GetValueOrDefault(use.Target)
            where userFolders is { Count: 1 } && targetFolders is { Count: 1 }
            let rule = Breaks(use.User.ToDisplayString(), userFolders.Single(), targetFolders.Single())
            where rule is not null
            group use.Place by (User: use.User.ToDisplayString(), Target: use.Target.ToDisplayString(), Rule: rule);
        // Places are compared as text, so of Node.cs:9 and Node.cs:10 the latter is shown.
        faults.AddRange(crossings.Select(crossing =>
            $"{crossing.Key.User} names {crossing.Key.Target} ({crossing.Order(StringComparer.Ordinal).First()}): {crossing.Key.Rule}"));
        return faults.Order(StringComparer.Ordinal).ToList();
    }

    static string? Breaks(string user, string from, string to)
    {
        // Row 0 is the top, so a larger number lies lower: app (1) may name data (5), but rules
        // (3) may not name online (2). The mediator is exempt only as the user; a class that names
        // it still has to follow the order.
        var (fromRow, toRow) = (Row(from), Row(to));
        if (from == to || toRow > fromRow || user == Mediator)
        {
            return null;
        }
        // Two different folders share a row only at the top, which is why the message speaks of
        // features.
        if (fromRow == toRow)
        {
            return "feature folders never name one another";
        }
        // Lists the allowed folders for the message. From rules these are services and data,
        // giving "services and data"; from services only data is left, so no "and" is added; from
        // data the list is empty.
        var below = Order.Skip(fromRow + 1).SelectMany(row => row).ToList();
        return below.Count == 0 ? $"{from} may use nothing of the game"
            : $"{from} may use only {string.Join(", ", below[..^1])}{(below.Count > 1 ? " and " : "")}{below[^1]}";
    }

    /// <summary>
    /// An unlisted folder throws rather than passes, so a new folder must be added to Order once a
    /// class in it names, or is named by, another placed class.
    /// </summary>
    static int Row(string folder) => Array.FindIndex(Order, row => row.Contains(folder)) is >= 0 and var row
        ? row : throw new ArgumentException($"The folder src/game/{folder} has no place in the order.");

    // Files that the build makes, outside the source folders, belong to no folder.
    static string? FolderOf(string file) =>
        file.StartsWith(GameFolder, StringComparison.Ordinal) ? file[GameFolder.Length..].Split('/')[0] : null;

    /// <summary>
    /// The closing slash makes the rest of a path begin with the folder: src/game/map/Node.cs gives
    /// map.
    /// </summary>
    const string GameFolder = "src/game/";
}

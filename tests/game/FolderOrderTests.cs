using System.Reflection.Metadata;
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

/// <summary>The folders of the game name one another in one direction only, read from the compiled game.</summary>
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
    public void Every_reference_between_the_games_folders_points_down()
    {
        using var code = new CompiledCode(typeof(SC).Assembly);
        var folders = code.SourceFiles().ToDictionary(
            pair => pair.Key, pair => pair.Value.Select(FolderOf).OfType<string>().ToHashSet());
        var faults = new List<string>();

        foreach (var (type, inFolders) in folders.Where(pair => pair.Value.Count > 1))
        {
            faults.Add($"{code.FullName(type)} is written in {string.Join(" and ", inFolders.Order())}: a class lives in one folder");
        }
        foreach (var (user, used) in code.TypeReferences())
        {
            if (!folders.TryGetValue(user, out var userFolders) || userFolders.Count != 1)
            {
                continue;
            }
            foreach (var target in used.Where(target => target != user))
            {
                if (folders.TryGetValue(target, out var targetFolders) && targetFolders.Count == 1
                    && Breaks(code.FullName(user), userFolders.Single(), targetFolders.Single()) is { } rule)
                {
                    faults.Add($"{code.FullName(user)} names {code.FullName(target)}: {rule}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Order(StringComparer.Ordinal)));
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

        Assert.Contains("System.Runtime", engine.ReferencedAssemblies);
        Assert.Empty(engine.ReferencedAssemblies.Intersect(above));
    }

    static string? Breaks(string user, string from, string to)
    {
        var (fromRow, toRow) = (Row(from), Row(to));
        if (from == to || toRow > fromRow || user == Mediator)
        {
            return null;
        }
        if (fromRow == toRow)
        {
            return "feature folders never name one another";
        }
        var below = Order.Skip(fromRow + 1).SelectMany(row => row).ToList();
        return below.Count == 0 ? $"{from} may use nothing of the game"
            : $"{from} may use only {string.Join(", ", below[..^1])}{(below.Count > 1 ? " and " : "")}{below[^1]}";
    }

    static int Row(string folder) => Array.FindIndex(Order, row => row.Contains(folder)) is >= 0 and var row
        ? row : throw new ArgumentException($"The folder src/game/{folder} has no place in the order.");

    // Files that the build makes, outside the source folders, belong to no folder.
    static string? FolderOf(string file) =>
        file.IndexOf("/src/game/", StringComparison.Ordinal) is >= 0 and var at ? file[(at + "/src/game/".Length)..].Split('/')[0] : null;
}

/*
 * Declares the command line options for a board and turns the parsed ones into a map id and a
 * board type. Read covers the map and the daily spin; Seed is left for the command to read.
 */
using System.CommandLine;

namespace Lagoon.Workbench;

/// <summary>The options by which a command is told which board to play.</summary>
sealed class BoardOptions
{
    public Option<int> Map { get; } = new("--map") { Description = "The map's id.", DefaultValueFactory = _ => 1 };

    public Option<bool> DailySpin { get; } = new("--daily-spin") { Description = "Play the daily spin's board, with the map's slots." };

    public Option<int> Seed { get; } = new("--seed") { Description = "The seed of the random draws.", DefaultValueFactory = _ => 1 };

    /// <summary>A whole number that must lie in a range.</summary>
    public static Option<int> Ranged(string name, string description, int fallback, int min, int max)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
        option.Validators.Add(result =>
        {
            // Judges only a single value that is a whole number. Without a value the fallback
            // applies unchecked, and text that is no number is left to the library's own parsing
            // error. Both ends are allowed: from 1 to 10, 10 passes and 11 fails.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && (value < min || value > max))
            {
                result.AddError($"{name} must be from {min} to {max}.");
            }
        });
        return option;
    }

    public (int MapId, MapReportType Type) Read(ParseResult result)
    {
        // Checks the id against the config tables, so an unknown map ends in a WorkbenchException
        // before any game starts with it.
        var mapId = result.GetValue(Map);
        return MapBoards.Ids(new ConfigTables()).Contains(mapId)
            ? (mapId, result.GetValue(DailySpin) ? MapReportType.DailySpin : MapReportType.Map)
            : throw new WorkbenchException($"There is no map {mapId}.");
    }
}

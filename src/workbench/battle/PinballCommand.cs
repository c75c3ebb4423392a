/*
 * Shares a number of shots out over the boards of one map and plays each board in a game of its
 * own. PinballProof does the playing and throws when the ball misbehaves, so a board that fails
 * adds nothing to the total.
 */
using System.CommandLine;

namespace Lagoon.Workbench;

sealed class PinballCommand : IWorkbenchCommand
{
    public Command Create()
    {
        Option<int> shots = new("--shots") { Description = "How many, spread over all boards.", DefaultValueFactory = _ => 10_000 };
        Option<int> map = new("--map") { Description = "Whose boards and boss.", DefaultValueFactory = _ => 1 };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("pinball", "Prove that the battle's ball never tunnels, escapes or comes to rest.") { shots, map, seed };
        command.SetAction(given => Run(given.GetValue(shots), given.GetValue(map), given.GetValue(seed)));
        return command;
    }

    static int Run(int shots, int mapId, int seed)
    {
        var boards = PinballProof.Boards(mapId).ToList();
        var report = new Report();
        var total = 0;
        foreach (var (name, open) in boards)
        {
            report.Try(name, () =>
            {
                using var game = new TestGame(seed);
                open(game);
                // The game and the proof start from the same seed, which then moves on for the
                // next board.
                var proof = new PinballProof(game, seed++);
                // Rounds up: 10 shots on 4 boards make (10 + 3) / 4 = 3 on each, 12 in all.
                proof.Play((shots + boards.Count - 1) / boards.Count);
                total += proof.Shots;
                Console.WriteLine($"{name,-26}{proof.Shots,6} shots{proof.Drains,5} drains, top speed {proof.TopSpeed:0.0}");
            });
        }
        return report.Finish($"{total} shots on {boards.Count} boards");
    }
}

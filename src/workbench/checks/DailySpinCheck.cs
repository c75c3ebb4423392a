/*
 * Looks up the daily spin's sprites and slot clips by name, then boots a game on the board. There
 * CheckBoard inspects the layout and puts each node through its reward, after which a BoardSweep
 * plays 100 launches on the same board and gives its verdict.
 */
namespace Lagoon.Workbench;

/// <summary>Holds the daily spin's board against its rows and its art, and drops balls through every steering layout.</summary>
sealed class DailySpinCheck : ICheck
{
    const int Launches = 100;
    const int SteeringGroups = 3;

    public void Run(Report report)
    {
        // Rows that pay spin energy are left out, so no sprite is demanded for that type.
        var bonusIcons = new ConfigTables().DailySpinBonusRewards
            .Where(row => row.RewardType != RewardType.DailySpinEnergy)
            .Select(row => $"reward_{row.RewardType.ToLowerInvariant()}");
        foreach (var sprite in bonusIcons.Concat(["daily_spin_panel_premium", "Textures/daily_spin_frame_premium"]))
        {
            report.Expect(Sprites.Has(sprite), $"the sprite {sprite} is missing");
        }
        foreach (var clip in new[] { SlotAnimationType.TransitionIn, SlotAnimationType.TransitionOut })
        {
            report.Expect(Rigs.Get("DailySpin/slot")?.FindClip(clip) is not null, $"the slots have no clip {clip}");
        }

        report.Play("the board", game =>
        {
            // The boot comes first, since the board is read from the game's views afterwards.
            var sweep = new BoardSweep(game, game.BootReport(type: MapReportType.DailySpin));
            CheckBoard(report, game.Views.DailySpinMap!);
            sweep.Play(Launches);
            sweep.ExpectSound(report);
        });
    }

    static void CheckBoard(Report report, DailySpinMap board)
    {
        report.Expect(board.BalancingContainerList.Count == SteeringGroups, "it needs a layout for each steering group");
        report.Expect(
            !board.Object.FindAll<Component>(includeInactive: true).Exists(part => part is BaseNodeView or MapObstacleView),
            "nodes and obstacles need a world pool, which its scene lacks");
        foreach (var node in board.DailySpinNodeList)
        {
            // The look is judged after this call, so it must stay ahead of the expectation. A node
            // may lack a bonus text, but one that it has needs a sprite.
            node.CheckEarnReward();
            report.Expect(
                node is { NodeSprite.Sprite: not null, BonusTextSprite: null or { Sprite: not null } }, $"{node.Name} has no touched look");
        }
    }
}

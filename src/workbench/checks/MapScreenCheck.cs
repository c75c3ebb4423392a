namespace Lagoon.Workbench;

/// <summary>Holds the map screen's art against the rows, and plays a frenzy with its bonus balls to the end on every board.</summary>
sealed class MapScreenCheck : ICheck
{
    const int BonusSlot = 3;

    public void Run(Report report)
    {
        var tables = new ConfigTables();
        CheckSlotRewards(report, tables);
        report.Expect(
            Rigs.Get("GenericUI/frenzy_banner")?.FindClip(TransitionAnimationType.TransitionIn)?.Length == SlotEarnFrenzyView.BannerPeriod,
            "the frenzy banner does not last as long as its box");
        foreach (var sprite in tables.Nodes.Select(node => $"map_{node.MapId}_bottom").Distinct().Concat(["multiplier_x1", "multiplier_x2"]))
        {
            report.Expect(Sprites.Has(sprite), $"the sprite {sprite} is missing");
        }

        foreach (var mapId in MapBoards.Ids(tables))
        {
            foreach (var (_, level) in MapBoards.Stages(tables, mapId))
            {
                report.Play($"a frenzy on map {mapId} at level {level}", game => PlayFrenzy(game, mapId, level));
            }
        }
    }

    static void CheckSlotRewards(Report report, ConfigTables tables)
    {
        var rig = Rigs.Get("GenericUI/slot")!;
        foreach (var (type, rarity) in tables.SlotRewardQueues.Select(row => (row.SlotRewardType, row.Rarity)).Distinct())
        {
            foreach (var transition in new[] { "", SlotAnimationType.TransitionIn, SlotAnimationType.TransitionOut })
            {
                report.Expect(rig.FindClip($"{type}{transition}{rarity}") is not null, $"the slots have no clip {type}{transition}{rarity}");
            }
            report.Expect(type != SlotRewardType.Trial || Sprites.Has($"reward_trial_{rarity}"), $"trials of rarity {rarity} have no crest");
        }
    }

    // Bonus balls fall straight down: one that lands dead on top of something round never leaves, and the frenzy never ends.
    static void PlayFrenzy(TestGame game, int mapId, int level)
    {
        game.EnterMap(mapId, user => TestGame.RaiseMap(user, mapId, level));
        game.EnterFrenzy(seconds: 2);
        game.LaunchFrenzyBalls(3);
        game.MapScreen.BallReachSlot(BonusSlot, BallType.Frenzy);
        game.RunUntilBallWaits();
    }
}

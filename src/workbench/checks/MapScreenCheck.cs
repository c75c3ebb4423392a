/*
 * Compares the map screen's art with the config rows, then plays a frenzy on every stage of every
 * map. Run checks the slot clips through CheckSlotRewards, then the banner's length and the
 * counter sprites, which need only the tables and the art. The slower part follows: PlayFrenzy
 * gets a game for each map and level, and fails to finish if a ball never comes to rest.
 */
namespace Lagoon.Workbench;

/// <summary>Holds the map screen's art against the rows, and plays a frenzy with its bonus balls to the end on every board.</summary>
sealed class MapScreenCheck : ICheck
{
    const int BonusSlot = 3;

    public void Run(Report report)
    {
        var tables = new ConfigTables();
        CheckSlotRewards(report, tables);
        // The lengths must be exactly equal. A missing rig or clip gives null, which equals no
        // period, so it fails here as well.
        report.Expect(
            Rigs.Get("GenericUI/frenzy_banner")?.FindClip(TransitionAnimationType.TransitionIn)?.Length == SlotEarnFrenzyView.BannerPeriod,
            "the frenzy banner does not last as long as its box");
        // Many nodes share a map, so Distinct leaves one counter sprite to look up per map.
        var counters = tables.Nodes.Select(node => $"map_{node.MapId}_bottom").Distinct();
        foreach (var sprite in counters.Concat(["multiplier_x1", "multiplier_x2"]))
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
        // Several rows can hold the same type and rarity; each pair is checked once.
        foreach (var (type, rarity) in tables.SlotRewardQueues.Select(row => (row.SlotRewardType, row.Rarity)).Distinct())
        {
            // Each pair needs three clips, one without a transition and two with its name set
            // between type and rarity.
            foreach (var transition in new[] { "", SlotAnimationType.TransitionIn, SlotAnimationType.TransitionOut })
            {
                var clip = $"{type}{transition}{rarity}";
                report.Expect(rig.FindClip(clip) is not null, $"the slots have no clip {clip}");
            }
            report.Expect(type != SlotRewardType.Trial || Sprites.Has($"reward_trial_{rarity}"), $"trial {rarity} has no crest");
        }
    }

    // Bonus balls come from above, where no launch goes, and one that sticks keeps the frenzy from ever ending.
    static void PlayFrenzy(TestGame game, int mapId, int level)
    {
        game.EnterMap(mapId, user => TestGame.RaiseMap(user, mapId, level));
        game.EnterFrenzy(seconds: 2);
        game.LaunchFrenzyBalls(3);
        // The slot is told of a frenzy ball directly, so this step does not depend on where the
        // three launched balls fall.
        game.MapScreen.BallReachSlot(BonusSlot, BallType.Frenzy);
        game.RunUntilBallWaits();
    }
}

/*
 * Checks how a dungeon moves from stage to stage: which stage comes next, when the door lights,
 * and when enemies and keys count as done. Tests build stages from Siege, Fight and KeyHunt
 * templates, start them in order, then strike things and pass the door. The answers come from
 * Board, which holds the current stage, its door and whether it is completed. The last test runs
 * the stage checks on templates alone, without a battle.
 */
using Lagoon.Workbench;
using static ZUB.Views.StageLayout;

namespace Lagoon.Game.Tests;

public sealed class StageFlowTests : BattleTest
{
    /// <summary>
    /// With one empty pool the next one is used. With two empty in a row the boss follows, although
    /// the third is filled: the stage then has no name and the door is hidden.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, "Second")]
    [InlineData(false, false, true, "")]
    [InlineData(true, true, true, "First")]
    public void An_empty_pool_is_skipped_but_two_lead_to_the_boss(bool first, bool second, bool third, string stage)
    {
        Start(Room());
        (Board.Stage1Pool, Board.Stage2Pool, Board.Stage3Pool) = (Pool(first, "First"), Pool(second, "Second"), Pool(third, "Third"));
        // The battle is already running when the pools are swapped, so the board has to be told to
        // choose its next stage again.
        Board.CheckUpdateNextStage();
        Assert.Equal(stage, Board.GetDungeonStageName());
        Assert.Equal(stage != "", Board.DoorContainer.IsActive);

        static Template[] Pool(bool filled, string name) => filled ? [Siege(name, hits: 1, _ => { })] : [];
    }

    [Fact]
    public void The_door_lights_at_its_last_hit_and_passes_at_the_next_which_clears_the_board_and_adds_time()
    {
        Start(Siege("Gate", hits: 2, stage => stage.Obstacles(BoardObjects.Crate, (1.5f, 0))));
        Hit(Board.Door!);
        Assert.Equal("dungeon_door_wooden", Board.Door!.Sprite!.Name);
        Hit(Board.Door);
        // The second hit only lights the door. The stage is still Gate, and it takes one more hit
        // to pass.
        Assert.Equal(("dungeon_door_glow", "Gate"), (Board.Door.Sprite.Name, Board.GetDungeonStageName()));

        var time = Runtime.DungeonRemainTime;
        PassDoor();
        Assert.Equal(DungeonStageType.Boss, Board.GetDungeonStageType());
        // Passing adds 20 seconds. Up to one of them may already have run off while the door was
        // being passed.
        Assert.InRange(Runtime.DungeonRemainTime - time, 19, 20);
        Assert.Null(Game.Find<ObstacleView>());
        Game.RunUntil(() => Table.CanLaunchDungeonBall() && !Runtime.DungeonPaused);
    }

    [Fact]
    public void Reserves_wait_for_their_kills_their_time_and_a_free_spot()
    {
        // The big golem is listed first but needs two kills, and only one golem stands on the
        // field. The golem that arrives after 8 seconds supplies the second kill, so it has to
        // come first.
        Start(Fight("Waves", stage => stage
            .Minions(EnemyNames.Golem, (0, 0))
            .Reserve(EnemyNames.BigGolem, afterProgress: 2)
            .Reserve(EnemyNames.Golem, afterSeconds: 8)));
        Runtime.DungeonDamage = 9999;
        Hit(Game.Get<MinionView>());
        Game.Run(2);
        // After one kill and two seconds neither condition is met, so the field stays empty
        // without the stage being completed.
        Assert.Null(Game.Find<MinionView>());

        foreach (var expected in (string[])[EnemyNames.Golem, EnemyNames.BigGolem])
        {
            Assert.False(Board.IsStageCompleted());
            var minion = Game.RunUntil<MinionView>(10);
            Assert.Equal(expected, minion.Name);
            Hit(minion);
            // The dead minion has to be gone first, or the next search would find it instead of
            // the new one.
            Game.RunUntil(() => !minion.Object.IsActive);
        }
        Assert.True(Board.IsStageCompleted(), "The stage reads as not completed.");
    }

    [Fact]
    public void A_minion_released_after_the_door_has_lit_does_not_skip_a_stage()
    {
        // The rock hides a golem that joins only when the rock is hit, after the visible one has
        // been killed.
        var ambush = Fight("Ambush", stage => stage.Minions(EnemyNames.Golem, (-1, 0)).Hideouts(BoardObjects.Rock2, hiding: 1, (1, 0)));
        Start(ambush, Siege("Second", hits: 1, _ => { }), Siege("Third", hits: 1, _ => { }));
        Runtime.DungeonDamage = 9999;
        Hit(Game.Get<MinionView>());
        Game.Run(1);
        Hit(Game.Get<ObstacleView>());
        Assert.False(Board.IsStageCompleted());
        // This kill completes the stage a second time. If that moved the board on again, the door
        // would lead to Third, which is why a third stage is there.
        Hit(Game.RunUntil<MinionView>());
        Game.Run(1);

        PassDoor();
        Assert.Equal("Second", Board.GetDungeonStageName());
    }

    [Fact]
    public void One_carrier_drops_the_key_and_a_reused_key_works_again()
    {
        var hunt = KeyHunt("Hunt", stage => stage
            .Obstacles(BoardObjects.Crate, (-1.2f, 0), (0, 0), (1.2f, 0))
            .Obstacles(BoardObjects.GemChest, (0, 1.5f)));
        // The same template is played twice, so the second round shows that a key view used before
        // works again.
        Start(hunt, hunt, Room());
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal("dungeon_door_steel", Board.Door!.Sprite!.Name);
            // Single fails if no obstacle or more than one holds the key, and otherwise returns
            // the one to strike.
            Hit(Assert.Single(Game.FindAll<ObstacleView>(), obstacle => obstacle.HasKey));
            var key = Game.RunUntil<KeyView>();
            Assert.Equal("Loop", key.TransitionAnimator.CurrentAnimation);
            Assert.False(Board.IsStageCompleted());
            Hit(key);
            // The collider goes off with the hit, so the same key cannot be struck twice.
            Assert.False(key.HitCollider.Enabled);
            Game.Run(1);
            PassDoor();
        }
        Assert.Equal("Room", Board.GetDungeonStageName());
    }

    [Fact]
    public void Nothing_that_a_stage_has_started_reaches_into_the_next()
    {
        Start(Siege("Busy", hits: 1, stage => stage
            .SpareSpots((0, -1))
            .Reserve(EnemyNames.Slime, afterSeconds: 9)
            .Crystals(CrystalType.Rotate, (0, 1), Along((-1, 0), (-1, 1)), Along((0, 0)), Along((1, 0)))), Room());
        Hit(Board.Door!);
        // This minion is due in 3 seconds and the reserve in 9, so both are still pending when the
        // door is passed. The 12 seconds below outlast them.
        Board.SpawnObstacleMinion(EnemyNames.Slime, Vector2.Zero, delay: 3, hasKey: false);
        PassDoor();
        Game.Run(12);
        Assert.Equal("Room", Board.GetDungeonStageName());
        // The room has no content of its own, so any child would be a leftover of the stage
        // before.
        Assert.Empty(Board.StageContainer.Children);
    }

    [Fact]
    public void The_stage_check_finds_what_would_hang_a_battle()
    {
        // Each template has one flaw. In Waiting, for example, the reserve needs two kills but
        // only one slime can be killed.
        Template[] broken =
        [
            Fight("Nobody", _ => { }),
            Fight("Waiting", stage => stage.Minions(EnemyNames.Slime, (0, 0)).Reserve(EnemyNames.Slime, afterProgress: 2)),
            KeyHunt("Keyless", stage => stage.Obstacles(BoardObjects.Crate, (0, 0)).Obstacles(BoardObjects.Pillar1, (1, 1))),
            Fight("Wedge", stage => stage.Minions(EnemyNames.Golem, (0, 0)).Obstacles(BoardObjects.Pillar1, (0.75f, 0))),
        ];
        // Goal and layout faults are joined before counting, so each template must yield exactly
        // one: a missed flaw fails, and so does an extra report.
        Assert.All(broken.Select(template => template.Settings<DungeonStage>()), stage =>
            Assert.Single(BattleStagesCheck.GoalFaults(stage).Concat(BattleStagesCheck.LayoutFaults(stage, BoardGeometry.Arena))));
    }
}

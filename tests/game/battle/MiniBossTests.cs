/*
 * Takes three mini bosses, the king, the drake and the chief, through their rounds and, for two of
 * them, into a later stage. Fight lays out the stages, and tests follow a boss by his clips,
 * colliders and position. FinishStageWith makes sure he is dead, waits for the stage to complete
 * and goes through the door. The same view serves the next stage, so health, shield and waypoint
 * must all start afresh there.
 */
using static ZUB.Views.EnemyNames;

namespace Lagoon.Game.Tests;

public sealed class MiniBossTests : EnemyTest
{
    [Fact]
    public void Only_a_charged_ball_breaks_the_kings_shield_and_he_has_it_again_in_a_later_stage()
    {
        Fight(King, King);
        var king = Game.Get<MiniBossView>();
        AwaitClip(king.ShieldAnimator!, "Active");
        Hit(king);
        Assert.Equal("OnHit", king.ShieldAnimator!.CurrentAnimation);

        Game.User.ApplyPowerUp(PowerUpType.LeftFlipperCharge, 0);
        Hit(king);
        // The charged ball is used up on the shield: no health is lost, and the hit does not count
        // towards the combo.
        Assert.Equal((king.TotalHP, 0, PowerUpType.None), (king.HP, Runtime.DungeonComboCount, Runtime.PowerUpType));
        Game.Run(0.6);
        Hit(king);
        Assert.Equal(PlainHit, king.TotalHP - king.HP);

        FinishStageWith(king);
        Game.Run(3);
        Hit(king);
        // Full health after a plain hit shows two things: his health was refilled, and the shield
        // is back to stop the blow.
        Assert.Equal(king.TotalHP, king.HP);

        static void King(DungeonStage stage) => stage.MiniBoss(SlimeKing, (0, 1));
    }

    [Fact]
    public void The_drake_burns_the_ground_raises_a_wall_spits_three_fireballs_and_flies_on()
    {
        // The slime keeps the stage from completing when the drake dies, so the burning ground can
        // still be measured.
        Fight(stage => stage.MiniBoss(FireDrake, (0, 1.4f), (1, 1)).Minions(WaterSlime, (-1.7f, -1)));
        var drake = Game.Get<MiniBoss10101>();
        Game.RunUntil<Dungeon1Firewall>();
        Game.Run(0.5);
        Assert.Equal(drake.FirewallSpots.Count, Game.FindAll<Dungeon1Firewall>().Count());

        // Fireballs may be gone before she reaches her next spot, so they are gathered at each
        // check; the set counts one seen repeatedly only once.
        var shots = new HashSet<Dungeon1Fireball>();
        Game.RunUntil(() =>
        {
            shots.UnionWith(Game.FindAll<Dungeon1Fireball>());
            return drake.Object.Position == new Vector2(1, 1);
        });
        Assert.Equal(3, shots.Count);
        Assert.Null(Game.Find<Dungeon1Firewall>());

        // The ground outlives her, but not the stage.
        Kill(drake);
        Game.Run(1.5);
        var lost = Lost;
        // The run lasts exactly one burn interval, so one helping of burn damage is expected,
        // whatever was lost before.
        Game.Run(drake.BurnDamageRequireDuration);
        Assert.Equal((int)(drake.BurnDamageMultiplier * drake.MinionDamage), Lost - lost);
    }

    [Fact]
    public void A_hit_on_the_chiefs_heart_stuns_him_and_he_burrows_away_without_his_bubble()
    {
        Fight(ChiefBetweenTwoSpots);
        var chief = Game.Get<MiniBossView>();
        Game.RunUntil(() => chief.WeakSpotCollider!.Enabled);
        Hit(chief.WeakSpotAnimator!);
        Assert.Equal(("Stunned", PlainHit), (chief.MinionAnimator.CurrentAnimation, chief.TotalHP - chief.HP));

        // A disabled hit collider marks the time underground; it comes back on at his second spot.
        Game.RunUntil(() => !chief.HitCollider.Enabled);
        Assert.Null(Game.Find<EnemyPopover>());
        Game.RunUntil(() => chief.HitCollider.Enabled);
        Assert.NotNull(Game.Find<EnemyPopover>());
        Assert.Equal(new(1, 1.3f), chief.Object.Position);
        Assert.Null(Game.Find<Dungeon1FireBubble>());

        // His next, undisturbed, round clears the old rock along with the new one.
        Game.RunUntil<Dungeon1FireBubble>();
        // The stun left the first rock lying, so there are two until he burrows again.
        Assert.Equal(2, Game.FindAll<ObstacleView>().Count());
        AwaitClip(chief.MinionAnimator, "TeleportOut");
        Assert.Null(Game.Find<ObstacleView>());
    }

    [Fact]
    public void A_chief_killed_with_his_heart_open_dies_once_and_starts_a_later_stage_afresh()
    {
        Fight(ChiefBetweenTwoSpots, second => second.MiniBoss(RockChief, (0, 1.3f)).Dropping((0, -0.5f)));
        var chief = Game.Get<MiniBossView>();
        // He is killed at his second spot on purpose: the later stage has a single spot, so a
        // waypoint index left at 1 would not fit it.
        Game.RunUntil(() => chief is { CurrentWaypointIndex: 1, WeakSpotCollider.Enabled: true });
        Kill(chief);
        Assert.False(chief.WeakSpotCollider!.Enabled);

        FinishStageWith(chief);
        // His coins are counted once, although he died with the heart open and his round
        // unfinished.
        Assert.Equal(chief.EarnCoin, Runtime.DungeonEarnCoin);
        AssertNear(new(0, -0.5f), Game.RunUntil<ObstacleView>().Object.Position);
        Game.RunUntil(() => Game.Find<ObstacleView>() is null);
    }

    static void ChiefBetweenTwoSpots(DungeonStage stage) =>
        stage.MiniBoss(RockChief, (-1, 1.3f), (1, 1.3f)).Dropping((-1, -0.5f)).Dropping((1, -0.5f));

    void FinishStageWith(MiniBossView miniBoss)
    {
        // A boss already killed by the test is not killed again, which would spoil a check that he
        // pays once.
        if (miniBoss.HP > 0)
        {
            Kill(miniBoss);
        }
        Game.RunUntil(Board.IsStageCompleted);
        PassDoor();
        // Being the same object is what gives the later checks their meaning: a new view would
        // start afresh anyway.
        Assert.Same(miniBoss, Game.Get<MiniBossView>());
    }
}

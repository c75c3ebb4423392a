/*
 * Checks the fire boss, from the aim of his fireballs to his defeat, along with the hazards he
 * uses. MeetBoss opens a fight, sets the odds of a bubble and empties the stage pool, so that the
 * next stage check brings him on. From there tests mostly wait for a clip or a spawned object
 * instead of counting seconds, since his routine sets the pace. Damage is compared through Dealt,
 * for the boss, and Lost, for the player. The camera and hazard tests start from a plain room
 * instead.
 */
namespace Lagoon.Game.Tests;

public sealed class FireBossTests : EnemyTest
{
    Dungeon1 Boss => (Dungeon1)Board;

    int Dealt => Runtime.DungeonBossTotalHP - Runtime.DungeonBossHP;

    /// <summary>
    /// The aim stays within 45 degrees of straight down. A ball straight above is clamped to the
    /// left edge and one level on the right to the right edge (0.7071), while -0.6, about 37
    /// degrees, is kept. At 0.28, about 16 degrees, the aim still tilts but the clip is the
    /// straight one.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -0.7071f, "Attack2Left")]
    [InlineData(1, 0, 0.7071f, "Attack2Right")]
    [InlineData(0, -1, 0, "Attack2")]
    [InlineData(-0.6f, -0.8f, -0.6f, "Attack2Left")]
    [InlineData(0.28f, -0.96f, 0.28f, "Attack2")]
    public void Fireballs_are_aimed_within_the_cone_below(float x, float y, float aimX, string clip)
    {
        var aim = FireballAim.At(new Vector2(1 + 2 * x, 2 + 2 * y), from: new(1, 2));
        // A unit vector pointing down has y = -sqrt(1 - x * x), so x = -0.6 gives y = -0.8.
        AssertNear(new(aimX, -MathF.Sqrt(1 - aimX * aimX)), aim.Direction, 0.001f);
        Assert.Equal(clip, aim.Clip);
    }

    [Fact]
    public void The_boss_drops_rocks_shoots_at_the_ball_and_clears_the_rocks_as_it_walks_on()
    {
        MeetBoss(bubbleChance: 0);
        Game.RunUntil<ObstacleView>();
        var stop = Boss.BossContainer.Position;
        var ball = HangBall(stop - new Vector2(0, 3));
        // The ball hangs without gravity or speed, so the first movement means that a fireball has
        // struck it; being right below the boss, it is driven straight down.
        Game.RunUntil(() => ball.Body.Velocity != Vector2.Zero);
        AssertNear(new(0, -6), ball.Body.Velocity, 0.2f);
        AssertOneHit(Boss.Dungeon1FireballConfig.DamageMultiplier);

        AwaitClip(Boss.BossAnimator, "Move");
        Game.RunUntil(() => Game.Find<ObstacleView>() is null, seconds: 1);
        Assert.NotEqual(stop, Boss.BossContainer.Position);
    }

    [Fact]
    public void A_hit_makes_the_boss_invincible_for_half_a_second_in_which_its_weak_spot_only_stuns()
    {
        MeetBoss(bubbleChance: 1);
        var weakSpot = Game.RunUntil<EnemyWeakSpot>();
        Game.Run(0.5);
        var ball = HangBall(BoardGeometry.LaunchPoint);
        // This hit opens the half second. The weak spot is struck inside it, so the damage stays
        // at one plain hit and the flipper charge is not spent.
        Boss.BossTakeDamage(ball);
        Game.User.ApplyPowerUp(PowerUpType.LeftFlipperCharge, 0);
        Hit(weakSpot);
        Assert.Equal("Stunned", Boss.BossAnimator.CurrentAnimation);
        Assert.Equal((PlainHit, PowerUpType.LeftFlipperCharge), (Dealt, Runtime.PowerUpType));

        // The charge is still held and has to go, so that the next hit counts as a plain one.
        Game.User.ResetPowerUp();
        Game.Run(0.5);
        Hit(Boss.BossContainer);
        Assert.Equal(2 * PlainHit, Dealt);
        AwaitClip(Boss.BossAnimator, "Move", seconds: 3);
        Assert.False(Game.TryRunUntil(() => Game.Find<Dungeon1FireBubble>() is not null, 5));
    }

    [Fact]
    public void An_undisturbed_charge_ends_in_a_bubble_that_burns_a_flipper()
    {
        MeetBoss(bubbleChance: 1);
        var bubble = Game.RunUntil<Dungeon1FireBubble>();
        Game.RunUntil(() => Burning() is not null);
        Assert.Null(Game.Find<EnemyWeakSpot>());
        // Sizes count from 1 and the durations from index 0, so size 3 reads index 2. The
        // tolerance allows for time already run off the debuff.
        Assert.Equal(bubble.FlipperIncinerateDurations[Boss.Dungeon1FireBubbleConfig.Size - 1], Burning()!.DebuffRemainTime, 0.05f);

        FlipperView? Burning() => Game.FindAll<FlipperView>().FirstOrDefault(flipper => flipper.FlipperState == FlipperState.Incinerate);
    }

    [Fact]
    public void Each_arrival_casts_pillars_for_one_threshold_only()
    {
        MeetBoss(bubbleChance: 0);
        // A quarter of his health puts him past two thresholds at once. They are used up one per
        // arrival, so the third arrival brings an ordinary attack.
        Runtime.DungeonBossHP = Runtime.DungeonBossTotalHP / 4;
        foreach (var attack in (string[])["AttackCharge4TransitionIn", "AttackCharge4TransitionIn", "Attack1"])
        {
            // Waiting for the walk first keeps the next wait from ending at once on the clip of
            // the previous attack.
            AwaitClip(Boss.BossAnimator, "Move");
            Game.RunUntil(() => Boss.BossAnimator.CurrentAnimation != "Move");
            Assert.Equal(attack, Boss.BossAnimator.CurrentAnimation);
        }
    }

    [Fact]
    public void A_pillar_spares_the_ball_that_was_in_it_and_destroys_one_that_enters()
    {
        MeetBoss(bubbleChance: 0);
        Runtime.DungeonBossHP /= 2;
        var pillar = Game.RunUntil<PrewarnKillView>();
        HangBall(pillar.Object.Position);
        Game.RunUntil(() => pillar.TransitionAnimator.Object.IsActive);
        Game.Run(0.3);
        Assert.Equal(0, Lost);

        // Starting 1 below the centre at speed 5, this ball gets there in about 0.2 seconds, while
        // the pillar is already burning.
        HangBall(pillar.Object.Position - new Vector2(0, 1), velocity: new(0, 5));
        Game.RunUntil(() => Table.DungeonBall is null, seconds: 1.5);
        AssertOneHit(Boss.Dungeon1BossPillarConfig.DamageMultiplier);
        Game.RunUntil(Table.CanLaunchDungeonBall, seconds: 2.2);
    }

    [Fact]
    public void A_boss_killed_through_its_weak_spot_stays_down()
    {
        MeetBoss(bubbleChance: 1);
        var weakSpot = Game.RunUntil<EnemyWeakSpot>();
        Game.Run(0.5);
        Runtime.DungeonBossHP = 1;
        Hit(weakSpot);
        // The weak spot normally stuns, so the wait shows that no stun or recovery replaces the
        // defeat clip.
        Game.Run(1.4);
        Assert.Equal("Defeat", Boss.BossAnimator.CurrentAnimation);
    }

    [Fact]
    public void Leaving_during_the_roar_puts_the_camera_back()
    {
        Start(Room());
        Board.Stage1Pool = [];
        Board.CheckUpdateNextStage();
        var camera = Game.Views.MainCamera.Object;
        var rest = camera.Position;
        // The board must be destroyed while the camera is off its resting place, or the final
        // check would pass without anything having been put back.
        Game.RunUntil(() => Vector2.Distance(camera.Position, rest) > 0.1f, seconds: 2);
        Board.Object.Destroy();
        Game.RunFrames(2);
        Assert.Equal(rest, camera.Position);
    }

    [Fact]
    public void A_wall_of_fire_drops_the_ball_and_a_bubble_kicks_it_away_and_flies_on()
    {
        Start(Room());
        Board.SpawnOnStage<Dungeon1Firewall>(Hazards.Firewall, Vector2.Zero).Init(activeDuration: 1, damage: 7, 0, 0);
        Game.Run(0.5);
        var ball = HangBall(new(0, -1), velocity: new(0, 8));
        Game.Run(0.2);
        Assert.Equal(7, Lost);
        AssertNear(new(0, -2), ball.Body.Velocity);

        var bubble = Board.SpawnOnStage<Dungeon1FireBubble>(Hazards.FireBubble, new(1, 1));
        bubble.Init(size: 3, damage: 5, 0, 0);
        HangBall(new(1, 0), velocity: new(0, 4));
        Game.Run(0.2);
        // 12 is the wall's 7 plus the bubble's 5. State3 matches the size given to Init, so the
        // bubble has not burst or shrunk.
        Assert.Equal((12, true, "State3"), (Lost, ball.Body.Velocity.Y < -4, bubble.TransitionAnimator.CurrentAnimation));
    }

    /// <summary>
    /// A hit may be critical or not, so both amounts are allowed, cut to whole points. Lost is a
    /// running total, so the player must not have been hurt earlier in the test.
    /// </summary>
    void AssertOneHit(float multiplier) =>
        Assert.Contains(Lost, new[] { (int)(multiplier * Level.BossBaseDamage), (int)(multiplier * Level.BossCritBaseDamage) });

    // On cold ground, so that all damage comes from the attack in question.
    void MeetBoss(float bubbleChance)
    {
        Fight(stage => stage.Minions(EnemyNames.Slime, (0, 0)));
        // The configs are replaced before the boss is called in, so they hold from his first
        // attack.
        Boss.DungeonBossConfig = Boss.DungeonBossConfig with { BurnDamageRequireDuration = 0 };
        Boss.Dungeon1FireBubbleConfig = Boss.Dungeon1FireBubbleConfig with { Chance = bubbleChance };
        Boss.Stage1Pool = [];
        Boss.CheckUpdateNextStage();
    }
}

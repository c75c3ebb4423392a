/*
 * Checks how minions fight: scaling by level, damage taken, attacks, healing, and what their
 * deaths do to the stage. A test opens a stage holding the minion it needs, starts the battle, and
 * then advances simulated time with Run or RunUntil between actions. Results are read from the
 * live views and from the shared Runtime and Board state. Several tests keep a view after its
 * minion has died, because the same view can return as a later minion.
 */
using static ZUB.Views.EnemyNames;

namespace Lagoon.Game.Tests;

public sealed class MinionTests : EnemyTest
{
    [Fact]
    public void A_minion_is_scaled_by_the_level_loses_hit_points_to_the_ball_and_pays_when_it_dies()
    {
        // The minion is read at level 2 so that its scaled hit points and damage come from the
        // level's multipliers.
        Game.OpenDungeon([Room(stage => stage.Minions(Golem, (0, 0)))], level: 2);
        Game.StartBattle();
        var golem = Game.Get<MinionView>();
        // The cast drops the fraction, so the view has to truncate as well instead of rounding up.
        Assert.Equal((int)(golem.Minion.BaseHP * Level.MinionHPMultiplier), golem.HP);
        Assert.Equal((int)(golem.Minion.BaseDamage * Level.MinionDamageMultiplier), golem.MinionDamage);

        (Runtime.DungeonDamage, Runtime.DungeonCritChance) = (golem.HP - 1, -1);
        // The damage was set to the full hit points less one, so this hit leaves exactly 1 and the
        // next one kills. The critical chance sits below zero because a critical hit would spoil
        // that count.
        Hit(golem);
        Assert.Equal((1, 1), (golem.HP, Runtime.DungeonComboCount));
        Hit(golem);
        Game.Run(0.6);
        Assert.Null(Game.Find<MinionView>());
        Assert.Null(Game.Find<EnemyPopover>());
        // The view has left the field by now, but its own EarnCoin can still be read and compared
        // with what was paid out.
        Assert.Equal(golem.EarnCoin, Runtime.DungeonEarnCoin);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_last_kill_counts_after_its_defeat_and_freezes_the_ball_only_in_a_trial(bool trial, bool miniBoss)
    {
        // The discard turns the conditional expression into a statement, since only the effect on
        // the stage builder is wanted.
        var stage = StageLayout.Fight("Last", stage => _ = miniBoss ? stage.MiniBoss(SlimeKing, (0, 1)) : stage.Minions(Slime, (0, 1)));
        _ = trial ? Game.OpenTrial(stage) : Game.OpenDungeon([stage]);
        Game.StartBattle();
        // The ball hangs away from the enemy at (0, 1) and is in place before the kill, so its
        // body kind afterwards shows what the kill did to it.
        var ball = HangBall(new(1.5f, -1));
        Kill(Game.Get<EnemyView>());
        Assert.Equal(trial ? BodyKind.Static : BodyKind.Dynamic, ball.Body.Kind);
        // Completion must not be reported at the moment of the kill. It has to follow within 1.2
        // seconds, once the defeat has played out.
        Assert.False(Board.IsStageCompleted());
        Game.RunUntil(Board.IsStageCompleted, seconds: 1.2);
    }

    [Fact]
    public void A_hit_squashes_a_minion_no_wider_or_taller_than_it_stands_so_that_it_stays_within_its_collider()
    {
        Fight(stage => stage.Minions(Golem, (0, 0)));
        var golem = Game.Get<MinionView>();
        var figure = golem.MinionAnimator.Object;
        // Waits until the minion can be hit and stands at full scale, so that no scaling from its
        // arrival gets into the samples.
        Game.RunUntil(() => golem.HitCollider.Enabled && figure.LocalScale == Vector2.One);

        golem.TakeDamage(1);
        // The first sample is taken straight after the damage. The condition below then adds one
        // at each check until the figure is back at full scale.
        var scales = new List<Vector2> { figure.LocalScale };
        Game.RunUntil(() =>
        {
            scales.Add(figure.LocalScale);
            return figure.LocalScale == Vector2.One;
        }, seconds: 1);

        Assert.All(scales, scale => Assert.True(Math.Max(scale.X, scale.Y) <= 1, $"The figure grew to {scale}."));
        // The two minima may come from different moments. They are needed because a figure that
        // never changed its scale would pass the check for growth.
        var (lowest, narrowest) = (scales.Min(scale => scale.Y), scales.Min(scale => scale.X));
        Assert.True(lowest <= 0.85f, $"The figure squashed only to {lowest} high.");
        Assert.True(narrowest <= 0.95f, $"The figure squashed only to {narrowest} wide.");
    }

    [Fact]
    public void The_minion_that_ended_one_stage_counts_once_in_the_next()
    {
        // The second stage has two golems, so one kill counted twice would complete it and show up
        // in the last assertion.
        Fight(first => first.Minions(Golem, (0, 0)), second => second.Minions(Golem, (-1, 0), (1, 0)));
        var veteran = Game.Get<MinionView>();
        Kill(veteran);
        Game.Run(1);
        PassDoor();

        // Makes sure that the view from the first stage is in use again. Without that, the second
        // kill could not reveal a count left over from the first.
        Assert.Contains(veteran, Game.FindAll<MinionView>());
        Kill(veteran);
        Game.Run(1);
        Assert.False(Board.IsStageCompleted());
    }

    [Fact]
    public void A_golem_waits_for_the_ball_to_enter_the_field_and_then_throws_a_fan_at_it()
    {
        Fight(stage => stage.Minions(Golem, (0, 1)));
        // At x = 2.2 the ball is outside the field, and eight seconds have to pass without a
        // single stone.
        HangBall(new(2.2f, 0));
        Assert.False(Game.TryRunUntil(() => Game.Find<MinionTravelProjectile>() is not null, 8));

        HangBall(new(0, -1));
        Game.RunUntil<MinionTravelProjectile>(1.3);
        Game.Run(0.5);
        var golem = Game.Get<MinionGolemView>();
        // Each stone's direction is measured from the attack spot after half a second of flight.
        // The ball hangs straight below the golem, which is -90 degrees, so the fan is that line
        // and 45 degrees to either side.
        var angles = Game.FindAll<MinionTravelProjectile>().Select(shot => Angles.Of(shot.Object.Position - golem.AttackSpot.Position));
        Assert.Equal([-135, -90, -45], angles.Select(angle => (int)MathF.Round(angle)));

        // One stone strikes the ball, once, and the walls stop the others.
        Game.RunUntil(() => Game.Find<MinionTravelProjectile>() is null, seconds: 2.5);
        // The hit may be plain or critical, so both amounts are accepted. Two hits would add up to
        // more than one stone's damage and match neither.
        Assert.Contains(Lost, new[] { golem.MinionDamage, golem.MinionCritDamage });
    }

    [Theory]
    [InlineData(-0.75f, false, false)]
    [InlineData(-1.5f, true, true)]
    [InlineData(-3f, true, false)]
    public void The_big_golem_lobs_only_at_a_distant_ball_and_only_so_far(float offsetY, bool throws, bool hits)
    {
        Fight(stage => stage.Minions(BigGolem, (0, 0)));
        var golem = Game.Get<MinionBigGolemView>();
        // A ball that should draw a throw hangs below the attack spot. The near one goes the same
        // distance to the side instead: an offset of -0.75 becomes (0.75, 0).
        var ball = HangBall(golem.AttackSpot.Position + new Vector2(throws ? 0 : -offsetY, throws ? offsetY : 0));
        AwaitClip(golem.MinionAnimator, "Attack");
        // Once the attack is over and the golem idles, a stone that was thrown is still in flight,
        // so its presence tells whether there was a throw.
        Game.RunUntil(() => golem.MinionActionType == MinionActionType.Idle);
        Assert.Equal(throws, Game.Find<MinionTossProjectile>() is not null);

        Game.Run(0.65);
        // Both signs of a hit have to agree: hit points lost and a ball driven down faster than 3.
        // At -3 the stone is thrown but falls short, so neither may appear.
        Assert.Equal((hits, hits), (Lost > 0, ball.Body.Velocity.Y < -3));
    }

    [Theory]
    [InlineData(0, 1, 0.8f, 0.4f)]
    [InlineData(1, -1.5f, 0.2f, -0.9f)]
    public void A_dragonling_drops_a_fireball_and_changes_its_perch(float x, float y, float otherX, float otherY)
    {
        Fight(stage => stage.Minions(Dragonling, (x, y)));
        var dragonling = Game.Get<MinionView>();
        // The dragonling goes to the other perch first and then back to its start, so the second
        // round proves that it does not just keep moving on.
        foreach (var perch in (Vector2[])[new(otherX, otherY), new(x, y)])
        {
            Game.RunUntil<Minion101Projectile>(8);
            AwaitClip(dragonling.MinionAnimator, "Move");
            AwaitClip(dragonling.MinionAnimator, "Idle");
            AssertNear(perch, dragonling.Object.Position);
        }
    }

    [Fact]
    public void A_dead_dragonlings_fireball_does_not_disturb_the_one_that_follows_it()
    {
        // One kill releases the reserve, so the death of the first dragonling brings in the
        // second.
        Fight(stage => stage.Minions(Dragonling, (0, 1)).Reserve(Dragonling, afterProgress: 1));
        var dragonling = Game.Get<MinionView>();
        Game.RunUntil<Minion101Projectile>(8);
        // The kill comes 0.6 seconds after the fireball appears, while steps of that attack may
        // still be outstanding.
        Game.Run(0.6);
        Kill(dragonling);

        // The reserve arrives in the same view, so the old reference sees the new Spawn clip. A
        // leftover step of the old attack would show as a disabled collider or a wrong position.
        AwaitClip(dragonling.MinionAnimator, "Spawn");
        Game.Run(1.5);
        Assert.True(dragonling.HitCollider.Enabled, "The dragonling cannot be hit.");
        AssertNear(new(0, 1), dragonling.Object.Position);
    }

    [Fact]
    public void A_summoner_circles_until_it_is_hit_and_then_sets_a_flipper_alight()
    {
        Fight(stage => stage.Minions(Summoner, (0, 1)));
        var summoner = Game.Get<MinionView>();
        Game.Run(9);
        Assert.Null(Game.Find<Dungeon1FireBubble>());
        // The summoner moves on a circle of radius 0.4 around the spot where it was placed.
        Assert.Equal(0.4f, Vector2.Distance(new(0, 1), summoner.Object.Position), 0.001f);

        Hit(summoner, times: 2);
        // Taken right after the second hit and compared three seconds later, so any further
        // circling would fail the exact comparison.
        var stop = summoner.Object.Position;
        Game.Run(3);
        Assert.Single(Game.FindAll<Dungeon1FireBubble>());
        Assert.Equal(stop, summoner.Object.Position);
        Game.RunUntil(() => Game.FindAll<FlipperView>().Any(flipper => flipper.FlipperState == FlipperState.Incinerate), seconds: 4);
    }

    [Fact]
    public void A_slime_walks_its_line_and_takes_half_damage_while_pumped_up()
    {
        Fight(stage => stage.Minions(Slime, (0, 0)));
        var slime = Game.Get<MinionSlimeView>();
        // Waits for the slime to near the left end of its line, so that it has to cross to x = 0.5
        // before it is found pumped up.
        Game.RunUntil(() => slime.Object.Position.X < -0.45f);
        Hit(slime);
        Game.RunUntil(() => slime.IsPumpedUp);
        Assert.Equal(0.5f, slime.Object.Position.X);
        Hit(slime);
        Assert.Equal(PlainHit + PlainHit / 2, slime.TotalHP - slime.HP);
    }

    [Fact]
    public void A_water_slime_heals_by_its_unscaled_row_up_to_its_full_hit_points()
    {
        Game.OpenDungeon([Room(stage => stage.Minions(WaterSlime, (0, 0)))], level: 2);
        Game.StartBattle();
        var slime = Game.Get<MinionSlimeView>();
        // The loss is one more than a single unscaled heal. The first heal therefore leaves 1
        // missing, and the second has to stop at full hit points. A heal scaled for level 2 would
        // not leave that 1.
        slime.TakeDamage(slime.Minion.BaseDamage + 1);
        foreach (var missing in (int[])[1, 0])
        {
            AwaitClip(slime.MinionAnimator, "AttackCharge");
            Assert.Equal(missing, slime.TotalHP - slime.HP);
            // Waiting for Idle makes the next AttackCharge a new one and not the clip that was
            // just checked.
            AwaitClip(slime.MinionAnimator, "Idle");
        }
    }
}

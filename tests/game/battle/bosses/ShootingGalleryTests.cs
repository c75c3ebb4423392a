/*
 * Plays the shooting gallery boss fight in a running test game. The constructor starts the fight
 * on map 3 and runs until three booths have enabled colliders, so each test begins with targets
 * standing. A test picks its target with BoothOf, strikes it through Hit or straight through
 * BossTakeDamage, and then advances the game until a condition holds. Results are read from the
 * boss's lost hit points, the flippers' state, the ball's velocity and the booths themselves.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

public class ShootingGalleryTests : BattleTest
{
    readonly Dungeon3 _gallery;

    public ShootingGalleryTests()
    {
        _gallery = Game.StartBossFight<Dungeon3>(mapId: 3);
        Game.RunUntil(() => _gallery.Booths.Count(booth => booth.Collider.Enabled) == 3);
    }

    int Lost => Runtime.DungeonBossTotalHP - Runtime.DungeonBossHP;

    [Fact]
    public void A_struck_enemy_costs_the_boss_once_and_comes_up_in_another_booth()
    {
        var booth = BoothOf(2);
        // Kept before the strike, because the booth's EnemyConfig turns null once the enemy has
        // left, and the same config is then looked for in the other booths.
        var enemy = booth.EnemyConfig!;
        Hit(booth.EnemyAnimator);
        // A second strike on the enemy already hit: the total lost must still be a single
        // IdleDamage.
        _gallery.BossTakeDamage(booth.EnemyAnimator);
        Assert.Equal(enemy.IdleDamage, Lost);

        Game.RunUntil(() => booth.EnemyConfig is null);
        Game.RunUntil(() => _gallery.Booths.Any(other => other.EnemyConfig == enemy));
        Assert.NotSame(booth, BoothOf(2));
    }

    [Theory]
    [InlineData("Enemy3Pending")]
    [InlineData("Enemy3Attack")]
    public void A_hit_before_the_shot_costs_more_and_cancels_it(string clip)
    {
        var booth = BoothOf(3);
        var damage = booth.EnemyConfig!.AttackDamage;
        Game.RunUntil(() => booth.EnemyAnimator.CurrentAnimation == clip);
        _gallery.BossTakeDamage(booth.EnemyAnimator);

        Assert.Equal(damage, Lost);
        Assert.False(AudioSystem.Current.IsPlaying("SFX_dungeon_3_boss_prepare"));
        // TryRunUntil gives false when five seconds pass without the condition, which shows that
        // the cancelled shot never slowed the flipper.
        Assert.False(Game.TryRunUntil(() => Table.LeftFlipper.FlipperState == FlipperState.Slow, seconds: 5));
    }

    [Fact]
    public void The_bandits_shot_slows_both_flippers_for_a_while_and_hurts_nobody()
    {
        Game.RunUntil(() => Table.LeftFlipper.FlipperState == FlipperState.Slow);
        Assert.Equal(FlipperState.Slow, Table.RightFlipper.FlipperState);

        // The extra 0.3 seconds carry the game just past the end of the configured slowdown.
        Game.Run(_gallery.LevelBossConfigList[0].BossFlipperSlowDuration + 0.3);
        Assert.Equal((FlipperState.Normal, Color.White), (Table.LeftFlipper.FlipperState, Table.LeftFlipper.FlipperSprite.Color));
        Assert.Equal(Runtime.TotalDungeonSelfHP, Runtime.DungeonSelfHP);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bomb_blows_the_ball_away_unless_the_ball_breaks_it_first(bool broken)
    {
        var bomb = Game.RunUntil<Dungeon3Bomb>();
        Game.RunUntil(() => bomb.HitCollider.Enabled);
        if (broken)
        {
            Hit(bomb);
        }

        var ball = Game.ThrowBall(bomb.Object.Position + new Vector2(0, 0.6f), default);
        // Without gravity the ball hangs still above the bomb, so a velocity of exactly zero at
        // the end means that nothing pushed it.
        ball.Body.GravityScale = 0;
        Game.RunUntil(() => !bomb.Object.IsActive || ball.Body.Velocity.Y > 3);
        Assert.Equal(broken, ball.Body.Velocity == default);
    }

    [Fact]
    public void Nobody_comes_back_after_the_boss_is_stopped()
    {
        // One enemy is already out of its booth and the other has only just been struck when the
        // boss stops, so both stages of a return are covered.
        var (away, leaving) = (BoothOf(1), BoothOf(2));
        _gallery.BossTakeDamage(away.EnemyAnimator);
        Game.RunUntil(() => away.EnemyConfig is null);
        _gallery.BossTakeDamage(leaving.EnemyAnimator);

        _gallery.StopBoss();

        Assert.False(Game.TryRunUntil(() => _gallery.Booths.Any(booth => booth.Collider.Enabled), seconds: 8));
    }

    /// <summary>
    /// Single throws unless exactly one booth holds the enemy, so call this only while it is up.
    /// </summary>
    Dungeon3Booth BoothOf(int enemyId) => _gallery.Booths.Single(booth => booth.EnemyConfig?.EnemyId == enemyId);
}

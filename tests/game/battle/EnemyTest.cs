namespace Lagoon.Game.Tests;

/// <summary>A battle in which every plain hit deals the same damage, and the ball can be left hanging.</summary>
public abstract class EnemyTest : BattleTest
{
    protected const int PlainHit = 50;

    /// <summary>The hit points that the player has lost.</summary>
    protected int Lost => Runtime.TotalDungeonSelfHP - Runtime.DungeonSelfHP;

    protected void Fight(params Action<DungeonStage>[] stages)
    {
        Start([.. stages.Select((furnish, index) => StageLayout.Fight($"Stage{index + 1}", furnish))]);
        (Runtime.DungeonDamage, Runtime.DungeonCritChance, Runtime.DungeonComboDamageBuff) = (PlainHit, -1, 0);
    }

    protected void Kill(EnemyView enemy)
    {
        Game.RunUntil(() => enemy.HitCollider.Enabled);
        enemy.TakeDamage(enemy.HP);
    }

    protected DungeonBall HangBall(Vector2 position, Vector2 velocity = default)
    {
        var ball = Game.ThrowBall(position, velocity);
        ball.Body.GravityScale = 0;
        return ball;
    }

    protected void AwaitClip(BaseAnimator animator, string clip, double seconds = 30) =>
        Game.RunUntil(() => animator.CurrentAnimation == clip, seconds, what: clip);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but was {actual}.");
}

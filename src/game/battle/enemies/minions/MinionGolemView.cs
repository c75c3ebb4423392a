/*
 * Throws three stones at once, one at the ball and one to each side: with the ball at angle 90 and
 * the default interval, they fly at 45, 90 and 135.
 */
namespace ZUB.Views;

/// <summary>The pebble golem, which throws a fan of three stones.</summary>
public sealed class MinionGolemView : ThrowingMinionView
{
    public float AttackAngleInterval { get; init; } = 45;

    protected override void Throw(Vector2 toBall)
    {
        for (var step = -1; step <= 1; step++)
        {
            var direction = Angles.Direction(Angles.Of(toBall) + step * AttackAngleInterval);
            SpawnShot<MinionTravelProjectile>().Init(direction, MinionDamage, Minion.CritChance, MinionCritDamage);
        }
    }
}

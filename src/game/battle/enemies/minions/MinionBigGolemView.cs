namespace ZUB.Views;

/// <summary>The big golem, which lobs a boulder at the ball, or as far towards it as it can.</summary>
public sealed class MinionBigGolemView : ThrowingMinionView
{
    public float AttackMinUnitRange { get; init; } = 2;

    public float AttackMaxUnitRange { get; init; } = 5;

    protected override void Throw(Vector2 toBall)
    {
        var distance = toBall.Length();
        if (distance >= AttackMinUnitRange * BoardGeometry.BoardUnit)
        {
            var target = AttackSpot.Position + toBall.Normalized() * MathF.Min(distance, AttackMaxUnitRange * BoardGeometry.BoardUnit);
            SpawnShot<MinionTossProjectile>().Init(target, MinionDamage, Minion.CritChance, MinionCritDamage);
        }
    }
}

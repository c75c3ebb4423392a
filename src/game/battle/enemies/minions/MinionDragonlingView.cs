namespace ZUB.Views;

/// <summary>The baby dragon, which drops a fireball and then flutters over to its other perch.</summary>
public sealed class MinionDragonlingView : AttackingMinionView
{
    const float LowestPerch = -2;
    const float TakeOffDelay = 0.5f;

    Vector2 _positionA;
    Vector2 _positionB;
    bool _isAtA;
    int _life;

    /// <summary>From one perch to the other, in board units: towards the middle, and down if there is room.</summary>
    public required Vector2 MoveUnit { get; init; }

    public required float UnitSpeed { get; init; }

    public override void Init(int index, DungeonLevel dungeonLevel, bool hasKey, bool playSpawn)
    {
        base.Init(index, dungeonLevel, hasKey, playSpawn);
        _life++;
        var move = MoveUnit * BoardGeometry.BoardUnit;
        (_positionA, _isAtA) = (Object.Position, true);
        _positionB = _positionA + new Vector2(
            _positionA.X <= 0 ? move.X : -move.X,
            _positionA.Y - move.Y >= LowestPerch ? -move.Y : move.Y);

        HitCollider.Enabled = false;
        MinionAnimator.PlayOnce(MinionAnimationType.Spawn, () =>
        {
            HitCollider.Enabled = true;
            Rest();
        });
    }

    public override void DoAttack()
    {
        // The fireball may land after this dragonling has died and its object has become another.
        var life = _life;
        SpawnShot<Minion101Projectile>().Init(MinionDamage, Minion.CritChance, MinionCritDamage, () =>
        {
            if (life == _life && HP > 0 && this.IsAlive())
            {
                Fly();
            }
        });
    }

    protected override void OnActionTimeOver()
    {
        if (HP > 0)
        {
            // Queued, so that it keeps beating its wings while the fireball falls.
            MinionAnimator.PlayThenLoop(MinionAnimationType.Attack, MinionAnimationType.Idle);
        }
    }

    void Fly()
    {
        MinionAnimator.Loop(MinionAnimationType.Move);
        Object.TravelTo(_isAtA ? _positionB : _positionA, UnitSpeed).Delayed(TakeOffDelay).OnComplete(Rest);
        _isAtA = !_isAtA;
    }
}

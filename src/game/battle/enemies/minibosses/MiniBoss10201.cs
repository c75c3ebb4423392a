/*
 * Drives the rock chief's visit to each waypoint: rocks fall, the heart opens while he charges,
 * the bubble is launched, and the rocks collapse before he leaves. DoArriveSpotAction sets the
 * timing, and the clips' events call DoAttack1 and DoAttack2 through the base class. The rocks are
 * kept in one list between the stamp and the collapse. A hit on the open heart makes the base
 * class stop the routine, which skips the rest of that visit.
 */
namespace ZUB.Views;

/// <summary>The rock chief. He stamps rocks down from the ceiling, then bares his crystal heart to charge a fire bubble.</summary>
public sealed class MiniBoss10201 : MiniBossView
{
    const float ArrivalPause = 1;
    const int BubbleSize = 2;

    readonly FallenRocks _spawnRockList = new();

    public required SceneObject AttackSpot { get; init; }

    public string Attack1Template { get; init; } = BoardObjects.Rock1;

    public float Attack1WaitTime { get; init; } = 3;

    public float Attack1DespawnDamageMultiplier { get; init; } = 0.1f;

    public string Attack2Template { get; init; } = Hazards.FireBubble;

    public float Attack2ChargeTime { get; init; } = 1;

    public float Attack2WaitTime { get; init; } = 5;

    public float Attack2DamageMultiplier { get; init; } = 1;

    public override void Init(DungeonLevel dungeonLevel, DungeonStage dungeonStage)
    {
        // A reused boss must not begin with the rocks of its former fight.
        _spawnRockList.Forget();
        base.Init(dungeonLevel, dungeonStage);
    }

    public override void DoAttack1()
    {
        // The stage needs a list of rock spots for each waypoint, as the current index picks one
        // directly.
        foreach (var spot in DungeonStage.MiniBossSpawnObjectSpotList[CurrentWaypointIndex])
        {
            _spawnRockList.Drop(Board, Attack1Template, spot, Damage(Attack1DespawnDamageMultiplier));
        }
    }

    public override void DoAttack2() => Board.SpawnOnStage<Dungeon1FireBubble>(Attack2Template, AttackSpot.Position)
        .Init(BubbleSize, Damage(Attack2DamageMultiplier), Minion.CritChance, CritDamage(Attack2DamageMultiplier));

    public override IEnumerator<Wait> DoArriveSpotAction()
    {
        yield return Wait.Seconds(ArrivalPause);
        MinionAnimator.PlayThenLoop(MinionAnimationType.Attack1, MinionAnimationType.Idle);
        yield return Wait.Seconds(Attack1WaitTime);

        // The heart can be hit only from here until the charge time is over. The template must
        // have set its animator.
        WeakSpotAnimator!.OpenAsWeakSpot();
        MinionAnimator.PlayThenLoop(MinionAnimationType.AttackCharge2TransitionIn, MinionAnimationType.AttackCharge2);
        yield return Wait.Seconds(Attack2ChargeTime);

        // Closed before the attack clip, so a late hit can no longer stun him out of the launch.
        CloseWeakSpot();
        MinionAnimator.PlayThenLoop(MinionAnimationType.Attack2, MinionAnimationType.Idle);
        yield return Wait.Seconds(Attack2WaitTime);

        _spawnRockList.Collapse();
        MoveToNextWaypoint();
    }
}

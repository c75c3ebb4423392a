namespace ZUB.Views;

/// <summary>A golem: it stands still, and once rested it throws as soon as the ball is in the open field.</summary>
public abstract class ThrowingMinionView : AttackingMinionView
{
    const float TargetCheckInterval = 0.5f;

    public override void Init(int index, DungeonLevel dungeonLevel, bool hasKey, bool playSpawn)
    {
        base.Init(index, dungeonLevel, hasKey, playSpawn);
        MinionAnimator.PlayOnce(MinionAnimationType.Spawn, Rest);
    }

    public override void DoAttack()
    {
        Throw(Controller.GetDungeonBallPosition() - AttackSpot.Position);
        StartIdleTime();
    }

    protected abstract void Throw(Vector2 toBall);

    protected override void OnActionTimeOver()
    {
        if (MinionActionType == MinionActionType.Attack && HP > 0 && Controller.IsDungeonBallWithinTargetZone())
        {
            MinionAnimator.PlayThenLoop(MinionAnimationType.Attack, MinionAnimationType.Idle);
        }
        else
        {
            (MinionActionType, MinionActionRemainTime) = (MinionActionType.Attack, TargetCheckInterval);
        }
    }
}

namespace ZUB.Views;

/// <summary>A minion that rests for a random time between the shots it makes.</summary>
public abstract class AttackingMinionView : MinionView
{
    /// <summary>The shot's name in the world pool.</summary>
    public required string AttackTemplate { get; init; }

    public required SceneObject AttackSpot { get; init; }

    public required float IdleMinWaitTime { get; init; }

    public required float IdleMaxWaitTime { get; init; }

    protected T SpawnShot<T>() where T : class => Board.SpawnOnStage<T>(AttackTemplate, AttackSpot.Position);

    protected void StartIdleTime() =>
        (MinionActionType, MinionActionRemainTime) = (MinionActionType.Idle, SecureRandom.Range(IdleMinWaitTime, IdleMaxWaitTime));

    protected void Rest()
    {
        MinionAnimator.Loop(MinionAnimationType.Idle);
        StartIdleTime();
    }
}

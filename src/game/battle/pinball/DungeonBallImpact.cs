/*
 * Plays one strike animation at a point and gives the object back to the pool. Show spawns an
 * instance and hands it to Init, which picks the plain or the charged animator; the end of that
 * animation triggers the despawn.
 */
namespace ZUB.Views;

/// <summary>The pooled flash where the ball strikes. A charged ball shows the flash of the flipper that charged it.</summary>
public sealed class DungeonBallImpact : BaseView
{
    public const string TemplateName = "DungeonBallImpact";

    public required TransitionAnimator ImpactAnimator { get; init; }

    public required TransitionAnimator BuffImpactAnimator { get; init; }

    public static void Show(SceneObject parent, Vector2 position, PowerUpType powerUpType = PowerUpType.None, int referenceId = 0) =>
        SC.Resolve<ViewManager>().ActiveWorldPoolManager.Spawn<DungeonBallImpact>(TemplateName, parent, position)
            .Init(powerUpType, referenceId);

    public void Init(PowerUpType powerUpType, int referenceId)
    {
        var charged = powerUpType != PowerUpType.None;
        // Both are set each time, because a pooled instance still has the choice of its last use.
        ImpactAnimator.SetActive(!charged);
        BuffImpactAnimator.SetActive(charged);
        if (charged)
        {
            BuffImpactAnimator.Init(BattleArt.FlipperSkeleton("ball_charge_impact", referenceId));
        }
        (charged ? BuffImpactAnimator : ImpactAnimator).PlayOnce(BallBuffAnimationType.TransitionIn, () => ViewManager.ActiveWorldPoolManager.Despawn(Object));
    }
}

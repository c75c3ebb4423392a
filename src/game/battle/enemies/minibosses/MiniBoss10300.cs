namespace ZUB.Views;

/// <summary>The slime king. He blows a bubble round himself and sits in it; he neither moves nor attacks.</summary>
public sealed class MiniBoss10300 : MiniBossView
{
    // A bubble that is still being blown does not stop a charged ball.
    protected override bool IsShieldUp => ShieldAnimator?.CurrentAnimation is ShieldAnimationType.OnHit or ShieldAnimationType.Active;

    protected override void EnterFight()
    {
        if (ShieldAnimator is not { } shield)
        {
            MinionAnimator.Loop(MinionAnimationType.Idle);
            return;
        }

        MinionAnimator.PlayOnce(MinionAnimationType.AttackChargeTransitionIn, () =>
        {
            shield.PlayThenLoop(ShieldAnimationType.Spawn, ShieldAnimationType.Active);
            MinionAnimator.Loop(MinionAnimationType.AttackCharge);
        });
    }
}

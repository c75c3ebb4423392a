namespace ZUB.Views;

/// <summary>The slime king. He blows a bubble round himself and sits in it; he neither moves nor attacks.</summary>
public sealed class MiniBoss10300 : MiniBossView
{
    // A bubble that is still being blown does not stop a charged ball.
    protected override bool IsShieldUp => ShieldAnimator?.CurrentAnimation is "OnHit" or "Active";

    protected override void EnterFight()
    {
        if (ShieldAnimator is not { } shield)
        {
            MinionAnimator.Loop("Idle");
            return;
        }

        MinionAnimator.PlayOnce("AttackChargeTransitionIn", () =>
        {
            shield.PlayThenLoop("Spawn", "Active");
            MinionAnimator.Loop("AttackCharge");
        });
    }
}

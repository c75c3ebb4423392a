namespace ZUB.Views;

/// <summary>The big golem's boulder. It lands after one arc, and knocks down a ball that it meets on the way or as it bursts.</summary>
public sealed class MinionTossProjectile : HazardView
{
    const float FlightTime = 0.5f;
    const float DownhillArc = 0.6f;
    const float UphillArc = 0.2f;
    const float SwellTime = 0.05f;

    Tween? _moveSequence;

    public float DownwardForce { get; init; } = 200;

    /// <summary>How long it stays harmful after landing.</summary>
    public float DetectDuration { get; init; } = 0.3f;

    public void Init(Vector2 target, int damage, float critChance, int critDamage)
    {
        Arm(damage, critChance, critDamage);
        TransitionAnimator.Loop(TransitionAnimationType.Loop);
        _moveSequence = Object.JumpTo(target, target.Y < Object.Position.Y ? DownhillArc : UphillArc, FlightTime).OnComplete(Impact);
    }

    public override void OnContactEnter(Contact contact)
    {
        if (contact.Other.Layer != DungeonLayerId.DungeonBall)
        {
            return;
        }

        var ball = contact.Body;
        Object.ScaleTo(1, SwellTime).OnComplete(() =>
        {
            Redirect(ball, new(0, -DownwardForce));
            HurtPlayer();
            Impact();
        });
    }

    void Impact()
    {
        _moveSequence?.Kill();
        TransitionAnimator.PlayOnce(TransitionAnimationType.TransitionOut);
        After(DetectDuration, Object.Destroy);
    }
}

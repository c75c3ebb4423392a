/// <summary>A cannon that the ball fires at the kraken. While it reloads, the ball passes over it.</summary>
public sealed class Dungeon2Cannon : Component, IContactEnter
{
    Dungeon2 _dungeon2 = null!;
    float _rechargePeriod;
    /// <summary>
    /// Counts down only while reloading. The collider stays off until it has run out and the entry
    /// clip has played.
    /// </summary>
    float _remainRechargePeriod;

    public required Collider HitCollider { get; init; }

    public required TransitionAnimator CannonAnimator { get; init; }

    public void Init(Dungeon2 dungeon2, float rechargePeriod)
    {
        _dungeon2 = dungeon2;
        _remainRechargePeriod = _rechargePeriod = rechargePeriod;
        // A cannon with a positive period starts the fight unloaded: it loops Loop2 and its first
        // shot is possible only after a full recharge.
        if (rechargePeriod > 0)
        {
            CannonAnimator.Loop(TransitionAnimationType.Loop2);
            HitCollider.Enabled = false;
        }
    }

    public void OnContactEnter(Contact contact)
    {
        if (contact.IsBall)
        {
            _dungeon2.FireCannonBall(Object);
            // With the collider off, the ball cannot fire a second shot before the reload is over.
            HitCollider.Enabled = false;
            CannonAnimator.PlayThenLoop(TransitionAnimationType.TransitionOut, TransitionAnimationType.Loop2);
            _remainRechargePeriod = _rechargePeriod;
        }
    }

    protected override void OnUpdate()
    {
        if (Countdown.RunsOut(ref _remainRechargePeriod, Time.Delta))
        {
            CannonAnimator.PlayOnce(TransitionAnimationType.TransitionIn, () =>
            {
                // Set in the clip's callback, so the real gap between shots is the recharge period
                // plus the length of TransitionIn.
                HitCollider.Enabled = true;
                CannonAnimator.Loop(TransitionAnimationType.Loop);
            });
        }
    }
}

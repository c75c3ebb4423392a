/// <summary>A pooled whirlpool. It stops the ball dead, holds it for a moment and then drains away.</summary>
public sealed class Dungeon2Swirl : BaseView, IContactEnter
{
    public const string TemplateName = "Dungeon2Swirl";

    const float LoopSoundPeriod = 0.19f;

    Dungeon2 _dungeon2 = null!;
    Tween? _delayedEntry;
    /// <summary>
    /// Set by a caught ball; 0 means that no despawn is pending, so Init and PlayDespawnAnimation
    /// both reset it.
    /// </summary>
    float _remainTimeToDespawn;

    public required TransitionAnimator SwirlAnimator { get; init; }

    public required IReadOnlyList<Collider> ColliderList { get; init; }

    public float HitDespawnPeriod { get; init; } = 0.5f;

    /// <summary>Whether it catches balls, which it does from the end of its entry to the start of its exit.</summary>
    public new bool Enabled { get; private set; }

    public void Init(Dungeon2 dungeon2, float delay)
    {
        _dungeon2 = dungeon2;
        _remainTimeToDespawn = 0;
        // The object is pooled, so an entry from its last use may still be waiting. Left alive, it
        // would call Enter a second time.
        _delayedEntry?.Kill();
        Open(false);
        if (delay > 0)
        {
            // A tween, because routines do not run on a hidden object.
            Object.SetActive(false);
            _delayedEntry = Tween.Call(Object, delay, Enter);
        }
        else
        {
            Enter();
        }
    }

    public void PlayDespawnAnimation()
    {
        // Ends LoopSound, which has no exit of its own.
        StopAllRoutines();
        // Balls that touch it during the exit clip are now ignored, so they cannot set the
        // countdown again and start a second exit.
        Enabled = false;
        _remainTimeToDespawn = 0;
        // A whirlpool told to leave before its delay is over must not surface afterwards.
        _delayedEntry?.Kill();
        SoundManager.Play("SFX_dungeon_2_whirlpool_outro");
        SwirlAnimator.PlayOnce(TransitionAnimationType.TransitionOut, () => _dungeon2.Despawn(Object));
    }

    public void OnContactEnter(Contact contact)
    {
        if (Enabled && contact is { IsBall: true, Body: { } ball })
        {
            (ball.Velocity, ball.AngularVelocity) = (Vector2.Zero, 0);
            // Another ball contact before this runs out starts the hold afresh, at 0.5 seconds by
            // default.
            _remainTimeToDespawn = HitDespawnPeriod;
            SoundManager.Play("SFX_dungeon_2_whirlpool_suck");
        }
    }

    protected override void OnUpdate()
    {
        if (Countdown.RunsOut(ref _remainTimeToDespawn, Time.Delta))
        {
            PlayDespawnAnimation();
        }
    }

    void Enter()
    {
        // Init hides the object when there is a delay. It has to be active again before LoopSound
        // starts, since routines do not run on a hidden object.
        Object.SetActive(true);
        SoundManager.Play("SFX_dungeon_2_whirlpool_intro");
        SwirlAnimator.PlayOnce(TransitionAnimationType.TransitionIn, () =>
        {
            Open(true);
            SwirlAnimator.Loop(TransitionAnimationType.Loop);
            StartRoutine(LoopSound());
        });
    }

    /// <summary>
    /// Switches the flag and the colliders together, so that the whirlpool neither catches nor
    /// touches anything until its entry clip has ended.
    /// </summary>
    void Open(bool open)
    {
        Enabled = open;
        foreach (var collider in ColliderList)
        {
            collider.Enabled = open;
        }
    }

    IEnumerator<Wait> LoopSound()
    {
        while (true)
        {
            SoundManager.Play("SFX_dungeon_2_whirlpool_loop");
            yield return Wait.Seconds(LoopSoundPeriod);
        }
    }
}

/// <summary>A pooled bomb. It lands, burns down and blows the ball away, unless the ball breaks it first.</summary>
public sealed class Dungeon3Bomb : BattleObjectView, IContactEnter
{
    public const string TemplateName = "Dungeon3Bomb";

    const float WarningTime = 0.5f;
    const float PushTime = 0.4f;
    const float SmokeTime = 0.2f;

    Dungeon3 _dungeon = null!;
    float _explodeDuration;
    bool _started;

    public required Collider HitCollider { get; init; }

    public required TransitionAnimator BombAnimator { get; init; }

    public required PointEffector Explosion { get; init; }

    /// <param name="fuse">Seconds from the landing; with 0 it never goes off.</param>
    public void Init(Dungeon3 dungeon, float fuse, float force)
    {
        // Clears whatever the last use from the pool left behind, including an Explode routine
        // that would otherwise despawn the object in its new life. The collider stays off until
        // StartBombCountdown, so the ball can't break the bomb before then.
        _dungeon = dungeon;
        _explodeDuration = fuse;
        _started = false;
        Explosion.SetActive(false);
        Explosion.Force = force;
        BombAnimator.Loop(TransitionAnimationType.Loop);
        HitCollider.Enabled = false;
        StopAllRoutines();
    }

    public void StartBombCountdown()
    {
        _started = true;
        HitCollider.Enabled = true;
    }

    public void OnContactEnter(Contact contact)
    {
        if (contact is { IsBall: true, IsTrigger: false } && HitCollider.Enabled)
        {
            // Zero makes TickFrame return early, so a broken bomb can't also explode while its
            // closing clip plays. The collider goes off with it, so a second contact fails the
            // test above and can't start the despawn again.
            _explodeDuration = 0;
            HitCollider.Enabled = false;
            DungeonBallImpact.Show(Object.Parent!, contact.Other.Position);
            SoundManager.Play("SFX_dungeon_3_bomb_break");
            BombAnimator.PlayOnce(TransitionAnimationType.TransitionOut, () => _dungeon.Despawn(Object));
        }
    }

    public override void TickFrame()
    {
        base.TickFrame();
        if (!_started || _explodeDuration <= 0)
        {
            return;
        }

        if (RunsOut(ref _explodeDuration))
        {
            StartRoutine(Explode());
        }
        else if (_explodeDuration <= WarningTime && BombAnimator.CurrentAnimation == TransitionAnimationType.Loop)
        {
            // The test of the current clip lets this happen once; without it the loop would be
            // asked for anew on each frame of the last half second.
            BombAnimator.Loop(TransitionAnimationType.Loop2);
        }
    }

    protected override void SortAt(float y) => BombAnimator.Skeleton.Order = DungeonSorting.Standing(y);

    IEnumerator<Wait> Explode()
    {
        // From here the ball can no longer break the bomb. The push lasts 0.4 s and the smoke 0.2
        // s more, so the blast and the bomb are despawned together 0.6 s after the fuse ends.
        HitCollider.Enabled = false;
        Explosion.SetActive(true);
        var blast = _dungeon.SpawnExplosion(Object.Position);
        SoundManager.Play("SFX_dungeon_3_bomb_explode");
        BombAnimator.PlayOnce(TransitionAnimationType.TransitionOut);
        yield return Wait.Seconds(PushTime);

        Explosion.SetActive(false);
        yield return Wait.Seconds(SmokeTime);

        _dungeon.Despawn(blast);
        _dungeon.Despawn(Object);
    }
}

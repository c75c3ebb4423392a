/*
 * Handles a crystal's light, shield and travel, using the animators' current clips as the record
 * of whether it is lit or shielded. A ball hit on a dark, unshielded crystal plays State1To2, and
 * OnLit then reports to the board and may start the timer that darkens it again. Movement and
 * shield changes are driven from outside through MoveToNextPoint and UpdateShieldAnimator. Init
 * must come first, with at least one point in the path.
 */
namespace ZUB.Views;

/// <summary>One crystal of a puzzle. The ball lights it, unless it is shielded.</summary>
public class DungeonCrystalView : BattleObjectView, IContactEnter
{
    CrystalType _crystalType;
    IReadOnlyList<Vector2> _crystalPath = [];
    bool _loopPath;
    int _timedCountdownTime;
    int _currentIndex;
    bool _isAdding;
    Tween? _moveTweener;
    float _resetCrystalRemainTime;

    public required TransitionAnimator TransitionAnimator { get; init; }

    public required ShieldAnimator ShieldAnimator { get; init; }

    public int ForceMagnitude { get; init; } = 100;

    /// <summary>
    /// A shield counts from the start of its spawn clip, but no longer while it despawns. An
    /// inactive shield object doesn't count, whatever its clip.
    /// </summary>
    public bool IsShielded => ShieldAnimator is { Object.IsActive: true, CurrentAnimation: ShieldAnimationType.Active or ShieldAnimationType.Spawn or ShieldAnimationType.OnHit };

    bool IsDark => TransitionAnimator.CurrentAnimation == TransitionAnimationType.State1;

    public virtual void Init(CrystalType crystalType, IReadOnlyList<Vector2> path, bool loopPath, int timedCountdownTime)
    {
        (_crystalType, _crystalPath, _loopPath, _timedCountdownTime) = (crystalType, path, loopPath, timedCountdownTime);
        (_currentIndex, _isAdding) = (0, true);
        // Other crystal types keep the shield object inactive, and even these two start without a
        // raised shield.
        ShieldAnimator.SetActive(crystalType is CrystalType.Rotate or CrystalType.Order);
        ShieldAnimator.PlayOnce(ShieldAnimationType.None);
        TransitionAnimator.Loop(TransitionAnimationType.State1);
        Object.Position = path[0];
    }

    /// <summary>
    /// Counts as lit from the moment the ball hits, before the transition has finished.
    /// </summary>
    public bool IsCrystalOn() => TransitionAnimator.CurrentAnimation is TransitionAnimationType.State1To2 or TransitionAnimationType.State2;

    public void StopResetCrystalTimer() => _resetCrystalRemainTime = 0;

    public void Despawn() => _moveTweener?.Kill();

    public void MoveToNextPoint(float travelTime)
    {
        if (_crystalPath.Count == 1)
        {
            return;
        }

        // With four points, a looped path visits 0, 1, 2, 3, 0. An open path goes 0, 1, 2, 3, 2,
        // 1, 0, because the direction turns at both ends.
        _currentIndex = (_currentIndex + (_isAdding ? 1 : -1)) % _crystalPath.Count;
        if (!_loopPath && (_currentIndex == 0 || _currentIndex == _crystalPath.Count - 1))
        {
            _isAdding = _currentIndex == 0;
        }
        _moveTweener = Object.MoveTo(_crystalPath[_currentIndex], travelTime).Eased(Ease.Linear);
    }

    public void UpdateShieldAnimator(bool show)
    {
        // A lit crystal takes the other branch even when a shield is asked for, so any shield it
        // has is dropped.
        if (show && IsDark)
        {
            if (!IsShielded)
            {
                ShieldAnimator.PlayThenLoop(ShieldAnimationType.Spawn, ShieldAnimationType.Active);
            }
        }
        else if (IsShielded)
        {
            ShieldAnimator.PlayThenLoop(ShieldAnimationType.Despawn, ShieldAnimationType.None);
        }
    }

    public void OnContactEnter(Contact contact)
    {
        if (contact.IsTrigger)
        {
            return;
        }

        contact.PushAwayFrom(Object, ForceMagnitude);
        ShowImpact(contact.Point);
        // Other solid contacts, and hits on a crystal that isn't dark, still bounce and show an
        // impact but change nothing.
        if (!contact.IsDungeonBall || !IsDark)
        {
            return;
        }

        if (IsShielded)
        {
            ShieldAnimator.PlayThenLoop(ShieldAnimationType.OnHit, ShieldAnimationType.Active);
        }
        else
        {
            TransitionAnimator.PlayOnce(TransitionAnimationType.State1To2, OnLit);
        }
    }

    public override void TickFrame()
    {
        base.TickFrame();
        if (RunsOut(ref _resetCrystalRemainTime))
        {
            TransitionAnimator.PlayThenLoop(TransitionAnimationType.State2To1, TransitionAnimationType.State1);
        }
    }

    protected override void SortAt(float y)
    {
        TransitionAnimator.Skeleton.Order = DungeonSorting.Standing(y);
        ShieldAnimator.Skeleton.Order = DungeonSorting.Standing(y) + 1;
    }

    void OnLit()
    {
        TransitionAnimator.Loop(TransitionAnimationType.State2);
        Board.CheckUpdateCrystalProgress();
        // The board is updated first, so the crystal that completes the puzzle starts no timer.
        if (_crystalType == CrystalType.Timed && !Board.IsCrystalUnlocked())
        {
            _resetCrystalRemainTime = _timedCountdownTime;
        }
    }
}

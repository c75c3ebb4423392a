/*
 * Runs a statue whose swinging flame goes out at a hit. HandleNormalCollision sets IsDropActive
 * and the turn count, puts the flame out and drops the coins; UpdateRemainTurnCount counts down,
 * then clears up through EndDrop and relights through EnableFlame. IsDropActive picks the statue's
 * clip, so it has to be set before UpdateNodeAppearance runs.
 */
using static NodeAnimationType;

namespace ZUB.Views;

/// <summary>An idol that breathes fire. A hit puts the flame out and spills coins for some turns; relit, the flame swings.</summary>
public class Map5FlameStatue : BaseNodeView
{
    readonly DroppedCoins _coins = new();
    NodeReward? _nodeReward;
    Tween? _flameSequence;
    int _remainTurnCount;

    public float FlameMaxAngle { get; init; } = 30;

    public float FlameMinAngle { get; init; } = -30;

    public float FlamePeriod { get; init; } = 1;

    public int DropCount { get; init; } = 3;

    /// <summary>The turns that the flame stays out, counting the one that it went out in.</summary>
    public int DownTurnCount { get; init; } = 2;

    public required TransitionAnimator FlameAnimator { get; init; }

    public SceneObject Flame => FlameAnimator.Object;

    public required IReadOnlyList<SceneObject> DropSpotList { get; init; }

    public bool IsDropActive { get; set; }

    public override void OnNodeLevelChanged()
    {
        base.OnNodeLevelChanged();
        _nodeReward = FindNodeReward();
        UpdateNodeAppearance(false);
    }

    public override void HandleNormalCollision(SceneObject other)
    {
        CheckPlayBounceAnimation();
        if (IsDropActive)
        {
            return;
        }

        IsDropActive = true;
        _remainTurnCount = DownTurnCount;
        DisableFlame();
        UpdateNodeAppearance(false);
        _coins.Drop(this, _nodeReward, DropSpotList, DropCount);
    }

    /// <summary>
    /// EndDrop zeroes the turn count, so the countdown won't relight the flame; it stays out until
    /// EnableFlame is called.
    /// </summary>
    public override void DisableNode()
    {
        DisableFlame();
        EndDrop();
    }

    public override void UpdateNodeAppearance(bool animate)
    {
        var (from, transition, to) = IsDropActive ? (State1, State1ToInactive, Inactive) : (Inactive, InactiveToState1, State1);
        // The transition fits only when the opposite state is looping; from another clip the
        // statue goes straight to the wanted loop.
        if (IsPlaying(from))
        {
            PlayThenLoop(transition, to);
        }
        else
        {
            Loop(to);
        }
    }

    public virtual void UpdateRemainTurnCount()
    {
        if (_remainTurnCount > 0 && --_remainTurnCount == 0)
        {
            EndDrop();
            EnableFlame();
        }
    }

    public void EnableFlame()
    {
        Flame.SetActive(true);
        // A running swing is left alone, so a repeated call doesn't snap the flame back to its
        // first angle.
        if (_flameSequence is not null)
        {
            return;
        }

        Flame.LocalAngle = FlameMaxAngle;
        // One way takes half the period: by default from 30 to -30 degrees in 0.5 seconds, and
        // back in another 0.5.
        _flameSequence = Flame.TurnTo(FlameMinAngle, FlamePeriod / 2).Eased(Ease.Linear).Yoyo().Unscaled();
        FlameAnimator.PlayAnimation(TransitionAnimationType.TransitionIn, false);
        FlameAnimator.AppendAnimation(TransitionAnimationType.Loop, true);
    }

    public void DisableFlame()
    {
        _flameSequence?.Kill();
        // EnableFlame takes a tween that isn't null for a running one, so without this the flame
        // would not swing again.
        _flameSequence = null;
        FlameAnimator.PlayAnimation(TransitionAnimationType.TransitionOut, false, () => Flame.SetActive(false));
    }

    void EndDrop()
    {
        IsDropActive = false;
        _remainTurnCount = 0;
        UpdateNodeAppearance(false);
        _coins.Remove();
    }
}

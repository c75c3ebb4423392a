/*
 * Moves a slime along a list of stops, or leaves it sitting if it has fewer than two. A walker
 * goes from stop to stop through MoveToNextPoint and pumps itself up at the stops marked for it,
 * while a sitter does so on a timer in StaticPumpUp. Both use PumpUp, whose clip is what
 * ReceiveBall checks, through IsPumpedUp, to reduce the damage. The state is therefore held by the
 * animation and not by a flag.
 */
namespace ZUB.Views;

/// <summary>A stop on a slime's walk, as an offset from where it spawned.</summary>
public sealed record SlimeSpot(Vector2 OffsetPosition, bool PumpUp = false);

/// <summary>A slime never attacks. It walks to and fro, or sits, and now and then pumps itself up to soften the hits it takes.</summary>
public class MinionSlimeView : MinionView
{
    Vector2 _origin;
    int _currentIndex;
    bool _addingIndex;

    public IReadOnlyList<SlimeSpot> WaypointList { get; init; } = [];

    public float UnitSpeed { get; init; }

    public float StaticPumpUpCooldownTime { get; init; } = 5;

    public float PumpUpDuration { get; init; } = 3;

    public float PumpUpDamageMultiplier { get; init; } = 0.5f;

    /// <summary>
    /// This looks for the charge clip's name within the current one, so longer names that contain
    /// it count too.
    /// </summary>
    public bool IsPumpedUp => MinionAnimator.CurrentAnimation?.Contains(MinionAnimationType.AttackCharge) == true;

    public override void Init(int index, DungeonLevel dungeonLevel, bool hasKey, bool playSpawn)
    {
        base.Init(index, dungeonLevel, hasKey, playSpawn);
        _origin = Object.Position;
        if (WaypointList.Count > 0)
        {
            _currentIndex = SecureRandom.Range(0, WaypointList.Count - 1);
            // A slime that starts at the last stop has to walk back: of three stops, index 2 goes
            // to 1 next, while 0 and 1 go up.
            _addingIndex = _currentIndex < WaypointList.Count - 1;
            Object.Position = _origin + WaypointList[_currentIndex].OffsetPosition;
        }
        // Walking needs two stops, since the step to the next index would leave a shorter list.
        MinionAnimator.PlayOnce(MinionAnimationType.Spawn, WaypointList.Count > 1 ? MoveToNextPoint : () => StartRoutine(StaticPumpUp()));
    }

    /// <summary>
    /// Runs each time the slime starts to pump up, for subclasses to add to.
    /// </summary>
    public virtual void PumpUpAction()
    {
    }

    protected override void ReceiveBall(Vector2 position)
    {
        var hit = UserService.GetDungeonBallDamage(false);
        if (IsPumpedUp)
        {
            // The fraction is dropped, so at the default multiplier a hit of 25 does 12.
            hit.Damage = (int)(hit.Damage * PumpUpDamageMultiplier);
        }
        ShowBallImpact(position);
        TakeHit(hit, position);
    }

    void MoveToNextPoint()
    {
        _currentIndex += _addingIndex ? 1 : -1;
        // The direction turns at either end, so three stops are visited as 0, 1, 2, 1, 0.
        if (_currentIndex == 0 || _currentIndex == WaypointList.Count - 1)
        {
            _addingIndex = _currentIndex == 0;
        }

        var spot = WaypointList[_currentIndex];
        // Looping the clip again at every stop would restart it in mid-walk.
        if (MinionAnimator.CurrentAnimation != MinionAnimationType.Move)
        {
            MinionAnimator.Loop(MinionAnimationType.Move);
        }
        Object.TravelTo(_origin + spot.OffsetPosition, UnitSpeed).OnComplete(spot.PumpUp ? () => StartRoutine(Pause()) : MoveToNextPoint);
    }

    IEnumerator<Wait> Pause()
    {
        yield return PumpUp();
        MinionAnimator.PlayOnce(MinionAnimationType.AttackChargeTransitionOut, MoveToNextPoint);
    }

    IEnumerator<Wait> StaticPumpUp()
    {
        MinionAnimator.Loop(MinionAnimationType.Idle);
        // This has no end of its own and runs for as long as the routine is kept going.
        while (true)
        {
            yield return Wait.Seconds(StaticPumpUpCooldownTime);
            yield return PumpUp();
            MinionAnimator.PlayThenLoop(MinionAnimationType.AttackChargeTransitionOut, MinionAnimationType.Idle);
        }
    }

    /// <summary>
    /// The clip starts at once, and the caller must yield the returned wait. PumpUpDuration
    /// includes the time the slime takes to swell.
    /// </summary>
    Wait PumpUp()
    {
        MinionAnimator.PlayThenLoop(MinionAnimationType.AttackChargeTransitionIn, MinionAnimationType.AttackCharge);
        PumpUpAction();
        return Wait.Seconds(PumpUpDuration);
    }
}

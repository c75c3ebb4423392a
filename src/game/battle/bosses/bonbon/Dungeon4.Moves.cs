/*
 * Moves the boss's container, by hops between the normal spots and by straight walks along the
 * rage path. BossMoveToNextWaypoint chooses by _isRaging, and each arrival comes back through
 * BossArriveSpotAction. In a rage that starts the next walk at once, until the last point ends the
 * rage; otherwise it draws a waiting time. Hop and Walk share BossPathSequence, and each kills the
 * tween before it, so that two never pull at the container together.
 */
namespace ZUB.Views;

// Hopping between the normal spots, and walking the path of a rage.
public sealed partial class Dungeon4
{
    // For each spot, the spots that can follow it, all equally likely.
    static readonly int[][] FiveSpots = [[1, 2, 3, 4], [0, 2], [0, 1], [0, 4], [0, 3]];
    static readonly int[][] EightSpots = [[1, 3, 5, 7], [0, 2], [1, 3], [0, 2], [1, 3, 5, 7], [0, 6], [5, 7], [0, 6]];

    float _bossMoveRemainTime;
    int _waypointIndex;
    int _rageWaypointIndex;

    /// <summary>The hop or the walk that is under way.</summary>
    public Tween? BossPathSequence { get; private set; }

    /// <param name="chance">From 0 to 1.</param>
    public static int NextSpot(int level, int current, float chance)
    {
        var graph = level switch
        {
            1 or 2 => FiveSpots,
            3 => EightSpots,
            _ => [],
        };
        // Splits the range of chance into equal parts: with four choices, 0.3 gives ceiling(1.2) -
        // 1 = 1, the second choice, and 1 gives the last. A chance of exactly 0 would give -1,
        // hence the Max. An unknown level or spot has no choices, and the boss stays at its
        // current index.
        return graph.ElementAtOrDefault(current) is { } choices
            ? choices[Math.Max(0, (int)MathF.Ceiling(chance * choices.Length) - 1)]
            : current;
    }

    void BossMoveToNextWaypoint()
    {
        if (!IsBossAlive)
        {
            return;
        }

        var chance = SecureRandom.value;
        if (_isRaging)
        {
            // The index goes up first because the hop into the rage has already reached point 0.
            // BossArriveSpotAction stops at the last point, which keeps the index within the list.
            Walk(_currentBossConfig.BossRageSpotList[++_rageWaypointIndex]);
        }
        else
        {
            _waypointIndex = NextSpot(UserMap.CurrentDungeonLevel.Level, _waypointIndex, chance);
            var duration = Hop(_currentBossConfig.BossSpotList[_waypointIndex], BossArriveSpotAction);
            Log.Info(FormattableString.Invariant($"time: {duration:G7}"));
        }
    }

    void BossArriveSpotAction()
    {
        // Hop switches the collider off for the flight, so it has to come back on here. After a
        // walk it is already on.
        BossCollider.Enabled = true;
        if (!_isRaging)
        {
            BossAnimator.Loop(BossAnimationType.Idle);
            _bossMoveRemainTime = SecureRandom.Range(_currentBossConfig.MinWaitTime, _currentBossConfig.MaxWaitTime);
        }
        else if (_rageWaypointIndex == _currentBossConfig.BossRageSpotList.Count - 1)
        {
            BossQuitRage(stun: false);
        }
        else
        {
            BossMoveToNextWaypoint();
        }
    }

    void Walk(Vector2 target)
    {
        BossPathSequence?.Kill();
        var duration = Vector2.Distance(BossContainer.Position, target) / _currentBossConfig.RageSpeed;
        BossPathSequence = BossContainer.MoveTo(target, duration).Eased(Ease.Linear).OnComplete(BossArriveSpotAction);
        BossAnimator.Loop($"Rage{RageColor}");
    }

    /// <summary>Gives the seconds that the hop takes.</summary>
    float Hop(Vector2 target, Action landed)
    {
        const float landingSoundLead = 0.01f;
        var duration = Vector2.Distance(BossContainer.Position, target) / _currentBossConfig.NormalSpeed;
        // The figure's height is 4 * height * t * (1 - t): 0 at both ends and the full height at t
        // = 0.5. A hop down the board peaks at 1, any other at 0.8.
        var height = target.Y < BossContainer.Position.Y ? 1 : 0.8f;
        var figure = BossAnimator.Object;

        BossPathSequence?.Kill();
        BossPathSequence = Tween.Sequence(BossContainer)
            .Then(BossContainer.MoveTo(target, duration).Eased(Ease.Linear))
            .With(Tween.To(figure, () => 0f, t => figure.LocalPosition = new(0, 4 * height * t * (1 - t)), 1f, duration).Eased(Ease.Linear))
            .At(MathF.Max(0, duration - landingSoundLead), () => SoundManager.Play("SFX_dungeon_4_boss_jump_end"))
            .OnComplete(() =>
            {
                BossAnimator.Flinch();
                landed();
            });
        // The boss can't be hit in the air. Any callback passed as landed must switch the collider
        // on again, or the boss stays out of reach.
        BossCollider.Enabled = false;
        SoundManager.Play("SFX_dungeon_4_boss_jump_start");
        BossAnimator.Loop(BossAnimationType.Jump);
        return duration;
    }
}

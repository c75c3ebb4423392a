/*
 * Runs the ships of map 2 as coroutines over their configs, which must be in PirateConfigList
 * before Init. CheckUpdatePirate puts the ships at the start of their lanes and starts a firing
 * run and a voyage for each. A voyage keeps itself going: the end of one leg starts the routine
 * for the next, and a turn at either end of the lane starts a new firing run. Cannonballs report
 * their explosions to a list shared by the ships, which a firing run empties when it ends.
 */
namespace ZUB.Views;

/// <summary>The board of the pirate sea, whose ships sail their lanes and fire at each other.</summary>
public sealed class Map2 : MapView
{
    /// <summary>How long the explosions may last after a firing run.</summary>
    const float ExplosionTime = 2;

    readonly List<SceneObject> _explosionList = [];

    public List<Map2PirateConfig> PirateConfigList { get; } = [];

    public override void Init(MapMode mapMode, List<int>? targetNodeList = null)
    {
        base.Init(mapMode, targetNodeList);
        CheckUpdatePirate();
    }

    public void CheckUpdatePirate()
    {
        foreach (var config in PirateConfigList)
        {
            // The old tween goes first, as its completion would start a second voyage for the same
            // ship.
            config.MovingTweener?.Kill();
            config.MovingTweener = null;
            config.CurrentWaypointIndex = 0;
            config.ReversePath = false;
            config.Pirate.Object.Position = config.NodePath[0];
            StartRoutine(PirateFireCannonBall(config));
            StartRoutine(PirateMoveToNextWaypoint(config));
        }
    }

    public void AddToExplosionList(SceneObject attackExplosion) => _explosionList.Add(attackExplosion);

    IEnumerator<Wait> PirateMoveToNextWaypoint(Map2PirateConfig config)
    {
        // With three waypoints last is 2 and the index runs 0, 1, 2, 1, 0. On arrival at 2 the
        // direction flips and the next target is 1. A lane needs at least two points: with one,
        // the index would become -1.
        var last = config.NodePath.Count - 1;
        var turnsRound = config.CurrentWaypointIndex == (config.ReversePath ? 0 : last);
        config.ReversePath ^= turnsRound;
        config.CurrentWaypointIndex += config.ReversePath ? -1 : 1;
        if (turnsRound)
        {
            yield return Wait.Seconds(config.WaitDuration);
            StartRoutine(PirateFireCannonBall(config));
        }

        config.Pirate.PlayMoveAnimation(back: false);
        // The duration is split evenly by legs, not by distance: 4 seconds over three points gives
        // 2 seconds a leg.
        config.MovingTweener = config.Pirate.Object.MoveTo(config.NodePath[config.CurrentWaypointIndex], config.NodeMoveDuration / last)
            .Eased(Ease.Linear)
            .OnComplete(() => StartRoutine(PirateMoveToNextWaypoint(config)));
    }

    IEnumerator<Wait> PirateFireCannonBall(Map2PirateConfig config)
    {
        yield return Wait.Seconds(config.PreFireDuration);
        // The target is the first config with another ship. A ship alone on the board does not
        // fire.
        if (PirateConfigList.Find(other => other.Pirate != config.Pirate) is not { } enemy)
        {
            yield break;
        }

        for (var shot = 0; shot < config.FireCount; shot++)
        {
            config.Pirate.FireCannonBall(enemy.Pirate);
            yield return Wait.Seconds(config.FireInterval);
        }

        yield return Wait.Seconds(ExplosionTime);
        // Explosions of both ships are in the list. Clearing it right after keeps a later run from
        // despawning the same objects again.
        _explosionList.ForEach(explosion => ViewManager.ActiveWorldPoolManager.Despawn(explosion));
        _explosionList.Clear();
    }
}

namespace ZUB.Views;

/// <summary>Where one member of a moving group is on the group's path.</summary>
public abstract class MovingElement
{
    /// <summary>The waypoint to start on, counted from 1.</summary>
    public int InitWaypoint { get; init; } = 1;

    public Tween? MovingTweener { get; set; }

    public int CurrentWaypointIndex { get; set; }

    public abstract SceneObject Object { get; }

    public void Stop()
    {
        MovingTweener?.Kill();
        MovingTweener = null;
    }

    public void PutOnStart(IReadOnlyList<Vector2> path)
    {
        Stop();
        CurrentWaypointIndex = InitWaypoint - 1;
        Object.Position = path[CurrentWaypointIndex];
    }

    /// <summary>Moves on to the next waypoint, round to the first after the last, and gives the leg that leads there.</summary>
    public Vector2 Advance(IReadOnlyList<Vector2> path)
    {
        var from = path[CurrentWaypointIndex];
        CurrentWaypointIndex = (CurrentWaypointIndex + 1) % path.Count;
        return path[CurrentWaypointIndex] - from;
    }

    /// <summary>Travels to the current waypoint. Every leg takes the same share of the lap, whatever its length.</summary>
    public void Travel(IReadOnlyList<Vector2> path, float lapDuration, Action onArrival) =>
        MovingTweener = Object.MoveTo(path[CurrentWaypointIndex], lapDuration / path.Count).Eased(Ease.Linear).OnComplete(onArrival);
}

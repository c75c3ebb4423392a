namespace ZUB.Views;

/// <summary>The lane that one pirate ship sails to and fro, and how it fires. Times are in seconds.</summary>
public sealed class Map2PirateConfig
{
    public required Map2Pirate Pirate { get; init; }

    /// <summary>At least two waypoints.</summary>
    public required IReadOnlyList<Vector2> NodePath { get; init; }

    /// <summary>From one end of the lane to the other.</summary>
    public required float NodeMoveDuration { get; init; }

    /// <summary>From setting off to the first shot.</summary>
    public required float PreFireDuration { get; init; }

    public required float FireInterval { get; init; }

    public required int FireCount { get; init; }

    /// <summary>The rest at each end.</summary>
    public required float WaitDuration { get; init; }

    public Tween? MovingTweener { get; set; }

    public int CurrentWaypointIndex { get; set; }

    public bool ReversePath { get; set; }
}

namespace ZUB.Views;

/// <summary>Positions in the controller's lists of speeds and drags: a flipper's configured weight less one.</summary>
public enum FlipperWeight
{
    Light,
    Medium,
    Heavy,
}

public enum FlipperState
{
    Normal,

    /// <summary>Cannot be raised, and burns the ball.</summary>
    Incinerate,

    /// <summary>Swings at a fraction of its speed.</summary>
    Slow,
    Frozen,
}

public enum FlipperSide
{
    Both,
    Left,
    Right,
}

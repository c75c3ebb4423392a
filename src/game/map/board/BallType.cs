namespace ZUB.Views;

/// <summary>The paid ball of a turn, or one of the free balls of a frenzy.</summary>
public enum BallType
{
    Map,
    Frenzy,
}

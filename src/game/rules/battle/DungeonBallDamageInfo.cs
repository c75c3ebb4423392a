namespace ZUB.Services;

/// <summary>One hit of the ball.</summary>
public sealed class DungeonBallDamageInfo
{
    /// <summary>The critical look marks a combo hit; it says nothing about <see cref="IsCritical"/>.</summary>
    public DungeonBallTextType DungeonBallTextType { get; set; }

    public int Damage { get; set; }

    public bool IsCritical { get; set; }
}

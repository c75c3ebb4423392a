namespace ZUB.Business;

/// <summary>The look of a number that floats up in battle.</summary>
public enum DungeonBallTextType
{
    Damage,
    CritDamage,
    Heal,
}

/*
 * Lets stages name enemies by constants, which Minions, Reserve and MiniBoss store unchanged in
 * the stage, so each value must match its template's name in the world pool exactly.
 */
namespace ZUB.Views;

/// <summary>The enemies' templates in the world pool.</summary>
public static class EnemyNames
{
    public const string Dragonling = "MinionDragonling";
    public const string Summoner = "MinionSummoner";
    public const string Golem = "MinionGolem";
    public const string BigGolem = "MinionBigGolem";
    public const string Slime = "MinionSlime";
    public const string WaterSlime = "MinionWaterSlime";
    public const string FireDrake = "MiniBoss10101";
    public const string RockChief = "MiniBoss10201";
    public const string SlimeKing = "MiniBoss10300";
}

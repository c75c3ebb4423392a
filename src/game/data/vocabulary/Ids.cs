namespace ZUB.Business;

/// <summary>Where a chest came from.</summary>
public static class ChestType
{
    public const int Normal = 1;
    public const int Dungeon = 2;
    public const int DungeonBonus = 3;
    public const int EventQuestReward = 4;
}

/// <summary>The kinds of timed event; one of each can run at a time.</summary>
public static class EventType
{
    public const int TypeAQuest = 1;
    public const int TypeBQuest = 2;
    public const int Map = 3;
}

/// <summary>The battle stats that runes and flippers raise.</summary>
public static class StatId
{
    public const int DmgAdd = 1;
    public const int DmgBuff = 2;
    public const int CritChanceAdd = 3;
    public const int CritDmgBuffAdd = 4;
    public const int ComboDmgBuffAdd = 5;
    public const int ChargeSpeedBuff = 6;
    public const int ChargeDmgBuffAdd = 7;
    public const int SelfHPBuff = 8;
    public const int SelfHPAdd = 9;
}

/// <summary>The skills of rune sets and pets.</summary>
public static class SkillId
{
    public const int DungeonTimeAdd = 1;
    public const int EarnCoinBuff = 2;
    public const int SelfHealBuff = 101;
    public const int DmgBuff = 201;
    public const int CritChanceAdd = 301;
    public const int FireElementResist = 1101;
}

/// <summary>The talents that the rules ask for by id.</summary>
public static class TalentId
{
    public const int EnergyAdd = 1;
    public const int EnergyRechargeBuff = 2;
    public const int EnergyMultiplier = 3;
    public const int FrenzyCoinBuff = 4;
    public const int DungeonTimeAdd = 5;
    public const int AttackDmgAdd = 6;
    public const int ComboDmgAdd = 7;
    public const int UnlockAutoShoot = 13;
}

/// <summary>The tutorials, in the order a new player meets them.</summary>
public static class TutorialId
{
    public const int DungeonStartDialog = 601;
    public const int DungeonFlipperHint = 602;
    public const int DungeonRetryDialog = 603;
    public const int IntroDialog = 101;
    public const int HitTrialGuide = 102;
    public const int MapExpGuide = 401;
    public const int EquipmentUnlockHint = 501;
    public const int FrenzyDialog = 701;
}

/// <summary>What a flipper's charged hit does besides damage.</summary>
public static class ChargeEffectId
{
    public const int BallDamageHeal = 1;
}

/// <summary>The elements of damage dealt to the player.</summary>
public static class ElementId
{
    public const int Fire = 1;
}

/// <summary>The slot reward queues with a fixed role.</summary>
public static class RewardQueue
{
    public const int Tutorial = 1;
}

namespace ZUB.Business;

/// <summary>One dungeon level of one map, with the boss's values, the battle's rewards and the map's cooldown after a win.</summary>
public sealed class DungeonLevel
{
    public int DungeonLevelId { get; set; }
    public int MapId { get; set; }
    public int Level { get; set; }
    public int BossHP { get; set; }
    public int BossBaseDamage { get; set; }
    public float BossCritChance { get; set; }
    public int BossCritBaseDamage { get; set; }
    public int RewardExp { get; set; }
    public int RewardCoin { get; set; }
    public int MinRewardCount { get; set; }
    public int MaxRewardCount { get; set; }
    public float EarnCoinMultiplier { get; set; }
    public float MinionHPMultiplier { get; set; }
    public float MinionDamageMultiplier { get; set; }
    public int DungeonCooldownTime { get; set; }
    public int DungeonBallDestroyMinusHP { get; set; }
    public int WoodenChestRewardCoin { get; set; }
    public int ChestRewardGem { get; set; }
    public int CrystalChestRewardGem { get; set; }
}

/// <summary>One weighted item of the reward draw after a dungeon win, shared by all maps.</summary>
public sealed class DungeonReward : ICappedReward
{
    public int DungeonRewardId { get; set; }
    public int DungeonLevel { get; set; }
    public string RewardType { get; set; } = "";
    public int RewardRarity { get; set; }
    public int RewardAmount { get; set; }
    public int CapCount { get; set; }
    public int Weight { get; set; }

    /// <summary>Draws left in the running cycle. Not stored.</summary>
    public int RemainCount { get; set; }
}

/// <summary>One rune that a map's dungeons can drop when a "Rune" reward is drawn.</summary>
public sealed class DungeonRuneRewardConfig
{
    public int DungeonRuneRewardConfigId { get; set; }
    public int MapId { get; set; }
    public int UnlockLevel { get; set; }
    public int RuneId { get; set; }
    public int Weight { get; set; }
}

/// <summary>One weighted item of the reward draw after a won trial, by trial rarity and dungeon level number, shared by all maps.</summary>
public sealed class TrialReward : ICappedReward
{
    public int TrialRewardId { get; set; }
    public int DungeonLevel { get; set; }
    public int TrialRarity { get; set; }
    public string RewardType { get; set; } = "";
    public int RewardRarity { get; set; }
    public int RewardAmount { get; set; }
    public int CapCount { get; set; }
    public int Weight { get; set; }

    /// <summary>Draws left in the running cycle. Not stored.</summary>
    public int RemainCount { get; set; }
}

/// <summary>One rune that a map's trials can drop.</summary>
public sealed class TrialRuneRewardConfig
{
    public int TrialRuneRewardConfigId { get; set; }
    public int MapId { get; set; }
    public int UnlockLevel { get; set; }
    public int RuneId { get; set; }
    public int Weight { get; set; }
}

/// <summary>One kind of minion or mini boss; the kind of each battle figure is set in its board template.</summary>
public sealed class Minion
{
    public int MinionId { get; set; }
    public int BaseHP { get; set; }
    public int BaseDamage { get; set; }
    public float CritChance { get; set; }
    public int CritBaseDamage { get; set; }
    public int EarnBaseCoin { get; set; }
}

/// <summary>The player's position in the fixed queue of trial stages of each trial rarity.</summary>
public sealed class UserTrialQueue
{
    public int MapId { get; set; }
    public int Trial2QueueIndex { get; set; }
    public int Trial3QueueIndex { get; set; }
    public int Trial4QueueIndex { get; set; }
}

/*
 * Holds the account state that the game works with in memory, while the records of the same names
 * in ZUB.Models.DB carry its stored part. Setters that go through Set or SetAndAlwaysNotify pass
 * the change to NotifyingEntity; plain ones change the value without a word. Level links a
 * UserPlayerLevel to its PlayerLevel, and LaunchEnergy links the two launch-energy classes.
 * Properties marked as not stored have no column in the matching record, so other code has to fill
 * them after a load.
 */
namespace ZUB.Business;

/// <summary>One player level, with the experience that leads to it, the reward for reaching it and the base battle values at it.</summary>
public sealed class PlayerLevel
{
    public int Level { get; set; }
    public int RequireExp { get; set; }
    public int RewardCoin { get; set; }
    public int RewardGem { get; set; }
    public int RewardEnergy { get; set; }
    public int RewardRuneId { get; set; }
    public int RewardRuneRarity { get; set; }
    public int RewardRuneSubStatId1 { get; set; }
    public int RewardRuneSubStatId2 { get; set; }
    public int RewardRuneSubStatId3 { get; set; }
    public int RewardRuneSubStatId4 { get; set; }
    public int RewardFlipperId { get; set; }
    public int UnlockDungeonLevel { get; set; }
    public int DungeonBaseSelfHP { get; set; }
    public int DungeonBaseDamage { get; set; }
    public float DungeonBaseCritChance { get; set; }
    public float DungeonBaseCritDamageBuff { get; set; }
    public float DungeonBaseComboDamageBuff { get; set; }
}

/// <summary>Whether the player has claimed the reward of one level.</summary>
public sealed class UserPlayerLevel : NotifyingEntity
{
    public int Level { get; set; }
    /// <summary>
    /// Takes SetAndAlwaysNotify where the other notifying setters here take Set, so swapping the
    /// helper could change which assignments listeners hear of.
    /// </summary>
    public bool RewardClaimed { get; set => SetAndAlwaysNotify(ref field, value); }

    // Not stored.
    public PlayerLevel PlayerLevel { get; set; } = null!;
}

/// <summary>One launch-energy step that the board may use.</summary>
public sealed class LaunchEnergyConfig
{
    public int LaunchEnergy { get; set; }
    public bool RequireUnlock { get; set; }
}

/// <summary>The player's state of one launch-energy step.</summary>
public sealed class UserLaunchEnergyConfig : NotifyingEntity
{
    public int LaunchEnergy { get; set; }
    public bool IsUnlocked { get; set => Set(ref field, value); }
}

/// <summary>The player's main record; the table holds one row.</summary>
public sealed class UserData : NotifyingEntity
{
    public int UserId { get; set; }
    public string? PlayerName { get; set; }
    public int PlayerDisplayId { get; set; }
    public int PlayerExp { get; set => Set(ref field, value); }
    /// <summary>
    /// Only the level's number: the setter is given its own field alone, so CurrentPlayerLevel and
    /// NextPlayerLevel have to be replaced separately when it changes.
    /// </summary>
    public int PlayerLevel { get; set => Set(ref field, value); }
    /// <summary>
    /// Wider than the int rewards in PlayerLevel: a balance of 2,147,483,647 plus a RewardCoin of 1
    /// is held as 2,147,483,648, which an int could not hold. The record's property must stay a
    /// long too.
    /// </summary>
    public long UserCoin { get; set => Set(ref field, value); }
    public int UserGem { get; set => Set(ref field, value); }
    public int UserEnergy { get; set => Set(ref field, value); }
    public int LaunchEnergy { get; set => Set(ref field, value); }
    public int NextEnergyRemainTime { get; set => Set(ref field, value); }
    public bool Inited { get; set; }
    public DateTime LaunchTime { get; set; }
    public string? LaunchVersion { get; set; }
    public float GameTime { get; set; }
    public DateTime SignOutTime { get; set; }
    public int CurrentMapId { get; set; }
    public int CurrentIAPSlotRewardQueue { get; set; }
    public int QuestExpSlotRewardQueueIndex { get; set; }
    public int QuestExpRewardRemainShootCount { get; set; }
    public int VideoButtonWatchCount { get; set => Set(ref field, value); }
    public int Pack1StoreProductId { get; set => Set(ref field, value); }
    public int Pack1RemainTime { get; set => Set(ref field, value); }
    public int Pack2StoreProductId { get; set => Set(ref field, value); }
    public int Pack2RemainTime { get; set => Set(ref field, value); }
    public int DailyDealIndex { get; set; }
    public int DailySpinEnergy { get; set => Set(ref field, value); }
    public int DailySpinIAPEnergy { get; set => Set(ref field, value); }
    public int DailySpinForceIndex { get; set; }
    public int DailySpinJackpotIndex { get; set => Set(ref field, value); }
    public int DailySpinBonusRewardIndex { get; set; }
    public string? PlayerId { get; set; }
    public string? ServerLastestUpdateKey { get; set; }

    // Not stored.
    public DateTime LastRefreshTime { get; set; }
    public double LastUpdateTime { get; set; }
    /// <summary>
    /// Null until other code assigns it, as null! only quiets the compiler; reading through it
    /// earlier throws a NullReferenceException.
    /// </summary>
    public PlayerLevel CurrentPlayerLevel { get; set; } = null!;
    /// <summary>
    /// Declared nullable, so readers must cope with there being no next level.
    /// </summary>
    public PlayerLevel? NextPlayerLevel { get; set; }
    public Map? CurrentMap { get; set; }
    public bool EarnVideoSlotReward { get; set; }
    /// <summary>
    /// Notifies although it is not stored, so a notification from this entity does not prove that a
    /// column's value changed.
    /// </summary>
    public int TriggerSkillPetId { get; set => Set(ref field, value); }
    public int RemainSecondToNextDay { get; set => Set(ref field, value); }
    public double ServerLastestUpdateTimestamp { get; set; }
}

/// <summary>Counters and flags kept for analytics events; one row.</summary>
public sealed class UserTrackEventData
{
    /// <summary>
    /// The class has no notifying base, so adding to a counter announces nothing; the code that
    /// changes it must also see to the save.
    /// </summary>
    public int UserTrackEventDataId { get; set; }
    public bool UsedCheat { get; set; }
    public bool FBConnected { get; set; }
    public int TrialAttemptCount { get; set; }
    public float HighestPurchasedIAPValue { get; set; }
    public int EquipRuneFunnelStep { get; set; }
    public int SessionCount { get; set; }
    public int ShootCount { get; set; }
}

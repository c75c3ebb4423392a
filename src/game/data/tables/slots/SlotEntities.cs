namespace ZUB.Business;

/// <summary>One exit slot of the map board and the reward queues that feed it.</summary>
public sealed class SlotConfig
{
    public int Slot { get; set; }
    public int NoFBRewardQueue { get; set; }
    public int RewardQueue { get; set; }
    public int NoFBFullEnergyRewardQueue { get; set; }
    public int FullEnergyRewardQueue { get; set; }
}

/// <summary>Where one slot sits on one map's board.</summary>
public sealed class SlotIndex
{
    public int SlotIndexId { get; set; }
    public int MapId { get; set; }
    public int Slot { get; set; }
    public int Index { get; set; }
}

/// <summary>One entry of a reward queue, the ordered list from which the slots take their rewards.</summary>
public sealed class SlotRewardQueue
{
    public int SlotRewardQueueId { get; set; }
    public int RewardQueue { get; set; }
    public int Index { get; set; }
    public string SlotRewardType { get; set; } = "";
    public int RewardAmount { get; set; }
    public int Rarity { get; set; }
}

/// <summary>The coins that one coin slot reward pays on one map.</summary>
public sealed class MapSlotRewardCoin
{
    public int MapSlotRewardCoinId { get; set; }
    public int MapId { get; set; }
    public int RewardAmount { get; set; }
    public int FinalRewardAmount { get; set; }
}

/// <summary>A reward paid instead of a slot's own while the player's video-reward flag is set.</summary>
public sealed class VideoSlotReward
{
    public int VideoSlotRewardId { get; set; }
    public int WatchCount { get; set; }
    public int Rarity { get; set; }
    public string SlotRewardType { get; set; } = "";
    public int RewardAmount { get; set; }
}

/// <summary>One entry of the queue of quest-experience rewards that appear in the slots after a number of shots.</summary>
public sealed class QuestExpSlotRewardQueue
{
    public int Index { get; set; }
    public int RequireShootCount { get; set; }
    public int Rarity { get; set; }
}

/// <summary>One coin prize of frenzy mode on one map.</summary>
public sealed class FrenzySlotCoinConfig
{
    public int FrenzySlotCoinConfigId { get; set; }
    public int MapId { get; set; }
    public int Coin { get; set; }
    public int Count { get; set; }
    public int Rarity { get; set; }
}

/// <summary>One of the player's five exit slots and the reward waiting in it.</summary>
public sealed class UserSlot : NotifyingEntity
{
    public int UserSlotId { get; set; }
    public int Slot { get; set; }
    public string? CurrentSlotRewardType { get; set; }
    public int CurrentRarity { get; set => SetAndAlwaysNotify(ref field, value); }
    public int CurrentRewardAmount { get; set; }
    public int QuestExpRarity { get; set => SetAndAlwaysNotify(ref field, value); }

    // Not stored.
    public SlotConfig SlotConfig { get; set; } = null!;
}

/// <summary>The player's position in one reward queue.</summary>
public sealed class UserSlotRewardQueue
{
    public int RewardQueue { get; set; }
    public int CurrentIndex { get; set; }
}

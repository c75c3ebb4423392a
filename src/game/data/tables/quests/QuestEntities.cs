/*
 * Holds event, quest task and reward settings as plain mutable objects, and the player's progress
 * as an object that reports changes. UserEvent refers to its event by EventId and also carries
 * resolved objects and lists, which have no columns and so must be filled after a load. Some of
 * its setters go through Set or SetAndAlwaysNotify; assigning the other properties bypasses both.
 */
namespace ZUB.Business;

/// <summary>One event that can run.</summary>
public sealed class ServerEvent
{
    public int EventId { get; set; }
    public int EventType { get; set; }
    public int Duration { get; set; }
}

/// <summary>One quest task of an event.</summary>
public sealed class QuestTask
{
    public int QuestTaskId { get; set; }
    public int EventId { get; set; }
    public int QuestTaskGroup { get; set; }
    public string QuestTaskType { get; set; } = "";
    public int EarnExp { get; set; }
}

/// <summary>The reward of one quest level of an event.</summary>
public sealed class QuestReward
{
    public int QuestRewardId { get; set; }
    public int EventId { get; set; }
    public int Level { get; set; }
    public int RequireExp { get; set; }
    public string RewardType { get; set; } = "";
    public int RewardReferenceId { get; set; }
    public int RewardAmount { get; set; }
}

/// <summary>The player's progress in the event of one event type.</summary>
public sealed class UserEvent : NotifyingEntity
{
    public int EventType { get; set; }
    public int EventId { get; set => Set(ref field, value); }
    public int Level { get; set => Set(ref field, value); }
    public int QuestExp { get; set => Set(ref field, value); }
    public int RemainTime { get; set => Set(ref field, value); }

    // Not stored.
    public double LastUpdateTime { get; set; }
    public QuestReward? QuestReward { get; set; }
    public List<QuestTask> QuestTaskList { get; set; } = [];
    /// <summary>
    /// The initialiser writes the backing field directly, so construction does not reach the
    /// setter. Adding to the list in place bypasses it too; assign a list to run it.
    /// </summary>
    public List<EventPackConfig> EventPackConfigList { get; set => SetAndAlwaysNotify(ref field, value); } = [];
    public bool PendingAnimation { get; set; }
    public int PendingFromQuestExp { get; set; }
    public QuestReward? PendingQuestReward { get; set; }
}

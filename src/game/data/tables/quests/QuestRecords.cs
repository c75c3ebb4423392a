/*
 * Maps event, quest and progress rows to SQLite tables through SQLite-net attributes. The
 * properties match the stored ones of the entities in ZUB.Business, so a new stored property has
 * to be added on both sides. Tables refer to each other by plain ids such as event_id, without a
 * foreign key that would check them.
 */
using SQLite;

namespace ZUB.Models.DB;

[Table("server_event")]
public sealed class ServerEvent : IDataAccessObject
{
    [Column("event_id"), PrimaryKey] public int EventId { get; set; }
    [Column("event_type")] public int EventType { get; set; }
    [Column("duration")] public int Duration { get; set; }
}

[Table("quest_task")]
public sealed class QuestTask : IDataAccessObject
{
    [Column("quest_task_id"), PrimaryKey, AutoIncrement] public int QuestTaskId { get; set; }
    [Column("event_id"), Indexed] public int EventId { get; set; }
    [Column("quest_task_group"), Indexed] public int QuestTaskGroup { get; set; }
    [Column("quest_task_type")] public string QuestTaskType { get; set; } = "";
    [Column("earn_exp")] public int EarnExp { get; set; }
}

[Table("quest_reward")]
public sealed class QuestReward : IDataAccessObject
{
    [Column("quest_reward_id"), PrimaryKey, AutoIncrement] public int QuestRewardId { get; set; }
    [Column("event_id"), Indexed] public int EventId { get; set; }
    [Column("level"), Indexed] public int Level { get; set; }
    [Column("require_exp")] public int RequireExp { get; set; }
    [Column("reward_type")] public string RewardType { get; set; } = "";
    [Column("reward_reference_id")] public int RewardReferenceId { get; set; }
    [Column("reward_amount")] public int RewardAmount { get; set; }
}

/// <summary>
/// The key is the event type, so a type has at most one progress row. If events 3 and 7 both have
/// type 1, only one of them can hold the row at a time.
/// </summary>
[Table("user_event")]
public sealed class UserEvent : IDataAccessObject
{
    [Column("event_type"), PrimaryKey] public int EventType { get; set; }
    [Column("event_id")] public int EventId { get; set; }
    [Column("level")] public int Level { get; set; }
    [Column("quest_exp")] public int QuestExp { get; set; }
    [Column("remain_time")] public int RemainTime { get; set; }
}

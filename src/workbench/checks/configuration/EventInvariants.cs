/*
 * Checks the quest events with their tasks and rewards, and the chests with the sequences that
 * hand them out. Prove runs the two halves one after the other, and neither needs a result of the
 * other. Links are followed from the event or sequence to the rows it needs, and limits are tested
 * on the totals of each group or chest.
 */
namespace Lagoon.Workbench;

/// <summary>Quest events and chests.</summary>
sealed class EventInvariants(ConfigTables tables, Report report) : TableInvariants(tables, report)
{
    const int TaskGroups = 4;
    const int TasksPerGroup = 2;
    const int MaxChestItems = 9;

    static readonly int[] TaskTexts = [5, 6, 7, 9, 10];

    public override void Prove()
    {
        ProveQuests();
        ProveChests();
    }

    void ProveQuests()
    {
        Expect(Tables.ServerEvents.Any(row => row.EventType == EventType.TypeBQuest), "every slot refill needs a server_event of type 2");
        ExpectTexts(OtherTextType.QuestTaskDescription, TaskTexts);
        // All events but those of type Map are treated as quests, so a new event type falls under
        // these rules too.
        foreach (var quest in Tables.ServerEvents.Where(row => row.EventType != EventType.Map))
        {
            var subject = $"event {quest.EventId}";
            // CountBy pairs each group with its number of tasks: tasks in groups 1, 1 and 2 give 1
            // with 2 and 2 with 1. A group without tasks does not appear, so the check on Count
            // catches an event that has none.
            var groups = Tables.QuestTasks.Where(row => row.EventId == quest.EventId).CountBy(row => row.QuestTaskGroup).ToList();
            Expect(
                groups.Count > 0 && groups.All(group => group.Value <= TasksPerGroup),
                $"{subject} needs 1 or {TasksPerGroup} tasks a group");
            ExpectOnly($"a task group of {subject}", groups.Select(group => group.Key), UpTo(TaskGroups));

            var rewards = Tables.QuestRewards.FindAll(row => row.EventId == quest.EventId);
            ExpectNumbered($"quest_reward of {subject}", rewards.Select(row => row.Level));
            ExpectOnly($"a reward of {subject}", rewards.Select(row => row.RewardType), Currencies);
            Expect(rewards.All(row => row.RequireExp > 0 && row.RewardAmount > 0), $"a reward of {subject} lacks experience or an amount");
        }
    }

    void ProveChests()
    {
        var ids = Tables.Chests.Select(row => row.ChestId).ToList();
        ExpectTexts(OtherTextType.ChestName, ids);
        // Sequence rows with chest id 0 point to no chest and are left out.
        ExpectRows("chest", Tables.ChestSequences.Select(row => row.ChestId).Where(id => id != 0), ids);
        foreach (var sequence in Tables.ChestSequences.GroupBy(row => row.Sequence))
        {
            ExpectNumbered($"chest sequence {sequence.Key}", sequence.Select(row => row.Index));
        }
        foreach (var row in Tables.Chests)
        {
            // The upper counts are added, since the fullest chest must still fit. Gems take one
            // place whatever their amount, which Math.Sign gives: 8 cards and 50 gems make 9 items
            // and pass.
            var cards = row.M1MaxCount + row.M2MaxCount + row.M3MaxCount + row.M4Count + row.M5Count + row.A4Count + row.A5Count;
            Expect(cards + Math.Sign(row.RewardGem) <= MaxChestItems, $"chest {row.ChestId} holds more than {MaxChestItems} items");
        }
    }
}

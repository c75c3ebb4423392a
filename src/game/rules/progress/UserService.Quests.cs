/*
 * Runs timed events and the quest ladders of two event types. InitUserEvent makes sure that each
 * event type has a record, StartServerEvent puts an event into it, and UpdateUserEvent counts its
 * time down. Player actions arrive by name in CheckCompleteQuestTask, which passes matching tasks
 * to CompleteQuestTask for experience and rewards. The task, reward and pack links on a record are
 * derived from its event id and level, so CheckUpdateUserEventInfo has to run whenever the event
 * changes.
 */
namespace ZUB.Services;

// Timed events and their quests. The player has one record per event type, which holds that type's current event.
public sealed partial class UserService
{
    [Preload]
    public List<ServerEvent> ServerEventList => field ??= [.. ServerEventDao.GetAll()];

    [Preload]
    public List<QuestTask> QuestTaskList => field ??= [.. QuestTaskDao.GetAll()];

    [Preload]
    public List<QuestReward> QuestRewardList => field ??= [.. QuestRewardDao.GetAll()];

    [Preload]
    public List<UserEvent> UserEventList => field ??= [.. UserEventDao.GetAll()];

    /// <summary>
    /// A record that is not found is looked up again at the next read. Once found it can be kept,
    /// because StartServerEvent changes the record in place and does not replace it.
    /// </summary>
    public UserEvent? TypeAQuest => field ??= GetUserEventByEventType(EventType.TypeAQuest);

    public UserEvent? TypeBQuest => field ??= GetUserEventByEventType(EventType.TypeBQuest);

    public ServerEvent? GetServerEvent(int eventId) => ServerEventList.Find(row => row.EventId == eventId);

    public UserEvent? GetUserEventByEventType(int eventType) => UserEventList.Find(row => row.EventType == eventType);

    public UserEvent? GetUserEventByEventId(int eventId) => UserEventList.Find(row => row.EventId == eventId);

    public List<QuestTask> GetQuestTaskList(int eventId) => QuestTaskList.FindAll(row => row.EventId == eventId);

    public QuestReward? GetQuestReward(int eventId, int level) => QuestRewardList.Find(row => row.EventId == eventId && row.Level == level);

    public void InitUserEvent()
    {
        foreach (var eventType in ServerEventList.Select(row => row.EventType).Distinct())
        {
            if (GetUserEventByEventType(eventType) is not { } userEvent)
            {
                // The new record has no event yet: its EventId is 0, so the binding below leaves
                // it alone until StartServerEvent fills it.
                userEvent = new UserEvent { EventType = eventType, Level = 1 };
                UserEventDao.Create(userEvent);
                UserEventList.Add(userEvent);
            }

            CheckUpdateUserEventInfo(userEvent);
        }
    }

    /// <summary>Binds a record to the tasks, the reward and the packs of its event.</summary>
    public void CheckUpdateUserEventInfo(UserEvent userEvent)
    {
        if (userEvent.EventId <= 0)
        {
            return;
        }

        if (userEvent.EventType is EventType.TypeAQuest or EventType.TypeBQuest)
        {
            userEvent.QuestTaskList = GetQuestTaskList(userEvent.EventId);
            // Null when the event has no row for this level. CheckCompleteQuestTask then passes
            // the quest over, which is how a finished ladder stops taking experience.
            userEvent.QuestReward = GetQuestReward(userEvent.EventId, userEvent.Level);
        }

        userEvent.EventPackConfigList = GetEventPackConfigList(userEvent.EventId);
    }

    public void StartServerEvent(int eventId)
    {
        if (GetServerEvent(eventId) is not { } serverEvent || GetUserEventByEventType(serverEvent.EventType) is not { } userEvent)
        {
            return;
        }

        // Level and EventId are set before the binding, which looks up the reward by both. The
        // binding in turn has to come before the loop, which goes through the new event's packs.
        userEvent.Level = 1;
        userEvent.QuestExp = 0;
        userEvent.EventId = eventId;
        CheckUpdateUserEventInfo(userEvent);
        foreach (var pack in userEvent.EventPackConfigList)
        {
            if (GetUserStoreProduct(pack.StoreProductId) is { } product)
            {
                // Purchases are counted per run of the event, so those of an earlier run must not
                // carry over.
                product.EventPurchaseCount = 0;
                UserStoreProductDao.Save(product);
            }
        }

        userEvent.RemainTime = serverEvent.Duration;
        UserEventDao.Save(userEvent);
    }

    /// <summary>Credits an action to every running quest that has a task for it.</summary>
    /// <param name="callback">Never called: the outcome is left in the events' pending values.</param>
    public void CheckCompleteQuestTask(string questTaskType, Action? callback = null)
    {
        foreach (var userEvent in UserEventList)
        {
            // The order of the tests matters: the task list is read only for a record with a
            // reward, which other event types do not get from the binding. Of several tasks with
            // the same type, the first one counts.
            if (userEvent is { RemainTime: > 0, QuestReward: { } reward }
                && userEvent.QuestTaskList.Find(row => row.QuestTaskType == questTaskType) is { } task)
            {
                CompleteQuestTask(userEvent, task, reward);
            }
        }
    }

    public void FinishQuestExpAnimation(UserEvent userEvent) => userEvent.PendingAnimation = false;

    public void UpdateUserEvent()
    {
        foreach (var userEvent in UserEventList)
        {
            // An event that has run out is not stepped any more. While it runs, each due step
            // takes one off RemainTime, but the record is written only at the values that
            // IsWorthSaving picks.
            if (userEvent.RemainTime > 0 && DueStep(userEvent.LastUpdateTime) is { } stepTime)
            {
                userEvent.LastUpdateTime = stepTime;
                if (IsWorthSaving(--userEvent.RemainTime))
                {
                    UserEventDao.Save(userEvent);
                }
            }
        }
    }

    // One level at most, however much the task is worth; the rest carries over.
    void CompleteQuestTask(UserEvent userEvent, QuestTask task, QuestReward reward)
    {
        // With 80 exp, a task worth 50 and a requirement of 100, the sum of 130 pays the reward,
        // raises the level and leaves 30. A task worth 250 leaves 230, and the next level then
        // waits for the next task.
        userEvent.PendingAnimation = true;
        userEvent.PendingFromQuestExp = userEvent.QuestExp;
        userEvent.QuestExp += task.EarnExp;
        userEvent.PendingQuestReward = userEvent.QuestExp >= reward.RequireExp ? reward : null;
        if (userEvent.PendingQuestReward is not null)
        {
            if (reward.RewardType == RewardType.Chest)
            {
                EarnChest(reward.RewardReferenceId, chestType: ChestType.EventQuestReward);
            }
            else
            {
                EarnCurrency(reward.RewardType, reward.RewardAmount);
            }

            userEvent.QuestExp -= reward.RequireExp;
            userEvent.Level++;
            // PendingQuestReward keeps the reward just earned for display, while QuestReward moves
            // on to the one to work for next.
            userEvent.QuestReward = GetQuestReward(userEvent.EventId, userEvent.Level);
        }

        UserEventDao.Save(userEvent);
    }
}

/*
 * Hands out slot contents row by row from numbered queues, with the player's place in each kept as
 * a saved CurrentIndex that names the next row to take. InitUserSlotRewardQueues has to create
 * these places before a row is taken from a repeating queue. The tutorial queue ends when its
 * index passes its length. The purchased queue is taken like a repeating one, but is switched off
 * once its index is back at 1.
 */
namespace ZUB.Services;

// The queues that feed the slots. The tutorial's and a purchased one play once; the others repeat.
public sealed partial class UserService
{
    [Preload]
    public List<SlotRewardQueue> SlotRewardQueueList => field ??= [.. SlotRewardQueueDao.GetAll()];

    [Preload]
    public Dictionary<int, UserSlotRewardQueue> UserSlotRewardQueueDict =>
        field ??= UserSlotRewardQueueDao.GetAll().ToDictionary(row => row.RewardQueue);

    public SlotRewardQueue? GetSlotRewardQueue(int rewardQueue, int index) =>
        SlotRewardQueueList.Find(row => row.RewardQueue == rewardQueue && row.Index == index);

    public UserSlotRewardQueue? GetUserSlotRewardQueue(int rewardQueue) => UserSlotRewardQueueDict.GetValueOrDefault(rewardQueue);

    /// <summary>
    /// The index may equal the length, since that row is still to be taken: with 10 rows, 10 leaves
    /// one and 11 leaves none. Without a saved place the comparison with null is false.
    /// </summary>
    public bool HasTutorialSlotRewardQueue() =>
        GetUserSlotRewardQueue(RewardQueue.Tutorial)?.CurrentIndex <= GetRewardQueueLength(RewardQueue.Tutorial);

    /// <summary>Takes the next row of the tutorial queue, or null once it is used up.</summary>
    public SlotRewardQueue? GetTutorialSlotRewardQueue()
    {
        if (!HasTutorialSlotRewardQueue())
        {
            return null;
        }

        var position = UserSlotRewardQueueDict[RewardQueue.Tutorial];
        var row = GetSlotRewardQueue(RewardQueue.Tutorial, position.CurrentIndex++);
        UserSlotRewardQueueDao.Save(position);
        return row;
    }

    /// <summary>Takes the next row of the purchased queue, or null when none runs.</summary>
    public SlotRewardQueue? GetIAPSlotRewardQueue()
    {
        var queue = UserData.CurrentIAPSlotRewardQueue;
        if (queue == 0)
        {
            return null;
        }

        var row = TakeFromRepeatingQueue(queue);
        // The take has already moved the index on, so 1 here means that the row in hand was the
        // last one.
        if (UserSlotRewardQueueDict[queue].CurrentIndex == 1)
        {
            UserData.CurrentIAPSlotRewardQueue = 0;
            UserDataDao.Save(UserData);
            Log.Info($"=== iap queue {queue} finished.");
        }

        return row;
    }

    /// <summary>A purchase starts its queue from the top, unless a queue with a higher id is running.</summary>
    public void CheckStartIAPSlotRewardQueue(int slotRewardQueue)
    {
        // With queue 5 running, a purchase of queue 4 is ignored, 5 starts over, and 7 takes its
        // place. Zero stands for no queue.
        if (slotRewardQueue == 0 || slotRewardQueue < UserData.CurrentIAPSlotRewardQueue)
        {
            return;
        }

        if (GetUserSlotRewardQueue(slotRewardQueue) is not { } position)
        {
            Log.Warning($"cannot find slot reward queue {slotRewardQueue}");
            return;
        }

        if (UserData.CurrentIAPSlotRewardQueue < slotRewardQueue)
        {
            Log.Info($"===== start iap slot reward queue {slotRewardQueue}");
            UserData.CurrentIAPSlotRewardQueue = slotRewardQueue;
            UserDataDao.Save(UserData);
        }

        Log.Info($"===== reset iap slot reward queue {slotRewardQueue}");
        position.CurrentIndex = 1;
        UserSlotRewardQueueDao.Save(position);
    }

    void InitUserSlotRewardQueues()
    {
        // The filter is evaluated row by row as the loop runs, so once a queue's first row has
        // added its place, its other rows are passed over. Collecting the rows beforehand would
        // make the second Add throw on a duplicate key.
        foreach (var row in SlotRewardQueueList.Where(row => GetUserSlotRewardQueue(row.RewardQueue) is null))
        {
            var position = new UserSlotRewardQueue { RewardQueue = row.RewardQueue, CurrentIndex = 1 };
            UserSlotRewardQueueDao.Create(position);
            UserSlotRewardQueueDict.Add(row.RewardQueue, position);
        }
    }

    SlotRewardQueue? TakeFromRepeatingQueue(int rewardQueue)
    {
        var position = UserSlotRewardQueueDict[rewardQueue];
        var row = GetSlotRewardQueue(rewardQueue, position.CurrentIndex);
        position.CurrentIndex = NextPosition(position.CurrentIndex, GetRewardQueueLength(rewardQueue));
        UserSlotRewardQueueDao.Save(position);
        return row;
    }

    /// <summary>
    /// Counts rows instead of reading the highest index, so a queue's indexes have to run from 1
    /// without gaps.
    /// </summary>
    int GetRewardQueueLength(int rewardQueue) => SlotRewardQueueList.Count(row => row.RewardQueue == rewardQueue);
}

/*
 * Keeps the player's board slots and decides what each holds next. InitUserSlotAndUserRewardQueue
 * has to run first, since it creates the slots and queue places and links each slot to its
 * SlotConfig. UpdateSlot then tries the queues in order of priority, and TryFillSlot copies the
 * row taken into the slot and saves it. Beside this, a countdown in UserData puts a quest mark on
 * a slot from time to time, and a separate call to UpdateSlot takes it off.
 */
namespace ZUB.Services;

// The five exit slots of the map board and what waits in them.
public sealed partial class UserService
{
    public const int BoardSlotCount = 5;

    [Preload]
    public List<SlotConfig> SlotConfigList => field ??= [.. SlotConfigDao.GetAll()];

    [Preload]
    public List<SlotIndex> SlotIndexList => field ??= [.. SlotIndexDao.GetAll()];

    [Preload]
    public List<QuestExpSlotRewardQueue> QuestExpSlotRewardQueueList => field ??= [.. QuestExpSlotRewardQueueDao.GetAll()];

    [Preload]
    public List<VideoSlotReward> VideoSlotRewardList => field ??= [.. VideoSlotRewardDao.GetAll()];

    [Preload]
    public List<MapSlotRewardCoin> MapSlotRewardCoinList => field ??= [.. MapSlotRewardCoinDao.GetAll()];

    [Preload]
    public List<UserSlot> UserSlotList => field ??= [.. UserSlotDao.GetAll()];

    public UserSlot? GetUserSlot(int slot) => UserSlotList.Find(row => row.Slot == slot);

    /// <summary>
    /// Throws for a slot without a row, so the table has to cover every slot from 1 to
    /// BoardSlotCount.
    /// </summary>
    public SlotConfig GetSlotConfig(int slot) => SlotConfigList.First(row => row.Slot == slot);

    public SlotIndex GetSlotIndex(int mapId, int slot) => SlotIndexList.First(row => row.MapId == mapId && row.Slot == slot);

    public QuestExpSlotRewardQueue? GetQuestExpSlotRewardQueue(int index) => QuestExpSlotRewardQueueList.Find(row => row.Index == index);

    /// <summary>What a coin slot pays on a map, before the stake multiplies it.</summary>
    public int GetMapSlotRewardCoin(int mapId, int rewardAmount) =>
        WithCoinBonus(MapSlotRewardCoinList.First(row => row.MapId == mapId && row.RewardAmount == rewardAmount).FinalRewardAmount);

    public void InitUserSlotAndUserRewardQueue()
    {
        InitUserSlotRewardQueues();
        for (var slot = 1; slot <= BoardSlotCount; slot++)
        {
            if (GetUserSlot(slot) is not { } userSlot)
            {
                userSlot = new UserSlot { Slot = slot };
                UserSlotDao.Create(userSlot);
                UserSlotList.Add(userSlot);
            }

            // Set on each run for old and new slots alike, because ChooseRewardQueue reads the
            // queue ids from it.
            userSlot.SlotConfig = GetSlotConfig(slot);
        }
    }

    /// <summary>
    /// Refills a slot from the tutorial queue, else a purchased queue, else its own. With <paramref name="earnQuestExp"/> it only
    /// takes the slot's quest mark off.
    /// </summary>
    public void UpdateSlot(UserSlot? userSlot, bool earnQuestExp = false)
    {
        if (userSlot is null)
        {
            return;
        }

        // Returns before any queue is touched, so taking the mark off uses up no row and does not
        // move the countdown.
        if (earnQuestExp)
        {
            ClearQuestExpMark(userSlot);
            return;
        }

        var filled = TryFillSlot(userSlot, GetTutorialSlotRewardQueue(), "tutorial reward queue");
        // Runs whether or not the tutorial filled the slot, so tutorial refills count towards the
        // next quest mark too.
        CountDownToQuestExpMark(userSlot);
        // The purchased queue is asked only if the tutorial gave nothing. Asking moves its place
        // on, so calling it earlier would lose a paid row.
        if (!filled && !TryFillSlot(userSlot, GetIAPSlotRewardQueue(), "iap reward queue"))
        {
            TryFillSlot(userSlot, TakeFromRepeatingQueue(ChooseRewardQueue(userSlot.SlotConfig)), "reward queue");
        }
    }

    public VideoSlotReward? GetVideoSlotReward(int rarity)
    {
        var reward = VideoSlotRewardList.Find(row => row.Rarity == rarity);
        if (reward is null)
        {
            Log.Warning($"cant find video slot reward with rarity {rarity}");
        }
        else
        {
            Log.Info($"earn video slot reward with and rarity {rarity}");
        }

        // Cleared even when no row matched, so the reward counts as used either way; the change is
        // not saved here.
        UserData.EarnVideoSlotReward = false;
        return reward;
    }

    /// <summary>The board offers no rewarded videos.</summary>
    public bool CanWatchVideo() => false;

    /// <inheritdoc cref="CanWatchVideo"/>
    public void WatchVideo()
    {
    }

    int ChooseRewardQueue(SlotConfig config)
    {
        var connected = UserTrackEventData.FBConnected;
        // Only energy above the total counts as full; a player exactly at the total gets the
        // ordinary queue.
        if (UserData.UserEnergy > UserRuntime.TotalEnergy)
        {
            return connected ? config.FullEnergyRewardQueue : config.NoFBFullEnergyRewardQueue;
        }

        return connected ? config.RewardQueue : config.NoFBRewardQueue;
    }

    static bool TryFillSlot(UserSlot userSlot, SlotRewardQueue? row, string queueKind)
    {
        // Leaves the slot as it was, and the false result lets UpdateSlot try the next queue.
        if (row is null)
        {
            return false;
        }

        // The rarity goes last: its notice makes the screen read the other two.
        userSlot.CurrentSlotRewardType = row.SlotRewardType;
        userSlot.CurrentRewardAmount = row.RewardAmount;
        userSlot.CurrentRarity = row.Rarity;
        UserSlotDao.Save(userSlot);
        Log.Info($"=== slot {userSlot.Slot} updated with {queueKind} {row.RewardQueue} index = {row.Index}, rarity = {row.Rarity}");
        return true;
    }

    static void ClearQuestExpMark(UserSlot userSlot)
    {
        // Cleared before the notice below, so that the redraw no longer finds the mark.
        userSlot.QuestExpRarity = 0;

        // Assigned for its notice, which redraws the slot.
        userSlot.CurrentRarity = userSlot.CurrentRarity;
        UserSlotDao.Save(userSlot);
    }

    void CountDownToQuestExpMark(UserSlot userSlot)
    {
        // The countdown stands still without a running quest and while any slot carries a mark, so
        // it never adds a second mark beside an existing one.
        if (TypeBQuest is not { RemainTime: > 0 } || UserSlotList.Exists(slot => slot.QuestExpRarity > 0))
        {
            return;
        }

        UserData.QuestExpRewardRemainShootCount--;
        Log.Info($"quest exp reward remain shoot count: {UserData.QuestExpRewardRemainShootCount}");
        // The refill that brings the count to zero gets the mark. With a required count of 5, that
        // is the fifth counted refill after the previous mark was taken off.
        if (UserData.QuestExpRewardRemainShootCount == 0 && GetQuestExpSlotRewardQueue(UserData.QuestExpSlotRewardQueueIndex) is { } mark)
        {
            userSlot.QuestExpRarity = mark.Rarity;
            UserSlotDao.Save(userSlot);
            Log.Info($"=== slot {userSlot.Slot} updated with quest exp reward. index = {mark.Index}, rarity = {mark.Rarity}");

            // After the last row the sequence goes back to index 1, which therefore has to exist.
            var next = GetQuestExpSlotRewardQueue(mark.Index + 1) ?? QuestExpSlotRewardQueueList.First(row => row.Index == 1);
            UserData.QuestExpSlotRewardQueueIndex = next.Index;
            UserData.QuestExpRewardRemainShootCount = next.RequireShootCount;
        }

        // Saves the plain countdown step as well as a move to the next mark, so progress outlasts
        // the session.
        UserDataDao.Save(UserData);
    }
}

/*
 * Fills three shop slots with the deals of the current day. UserData.DailyDealIndex is the day's
 * position, shared by the slots, and RefreshUserDailyDeal copies the row for slot and index into
 * the player's record. InitUserDailyDeal fills new slots, and CheckRefreshAllUserDailyDeal moves
 * the index on and refreshes them all.
 */
namespace ZUB.Services;

// The three deals of the day.
public sealed partial class UserService
{
    public const int DailyDealSlotCount = 3;

    [Preload]
    public List<DailyDeal> DailyDealList => field ??= [.. DailyDealDao.GetAll()];

    [Preload]
    public List<UserDailyDeal> UserDailyDealList => field ??= [.. UserDailyDealDao.GetAll()];

    public DailyDeal? GetDailyDeal(int slot, int index) => DailyDealList.Find(row => row.Slot == slot && row.Index == index);

    public UserDailyDeal? GetUserDailyDeal(int slot) => UserDailyDealList.Find(row => row.Slot == slot);

    public void InitUserDailyDeal()
    {
        for (var slot = 1; slot <= DailyDealSlotCount; slot++)
        {
            // A slot that has a record is left as it is, so a restart neither renews a deal nor
            // forgets that it was bought.
            if (GetUserDailyDeal(slot) is null)
            {
                var deal = new UserDailyDeal { Slot = slot };
                UserDailyDealDao.Create(deal);
                UserDailyDealList.Add(deal);
                RefreshUserDailyDeal(deal);
            }
        }
    }

    public void RefreshUserDailyDeal(UserDailyDeal deal)
    {
        // Without a row the slot keeps its former deal, including its Purchased mark.
        if (GetDailyDeal(deal.Slot, UserData.DailyDealIndex) is not { } row)
        {
            Log.Warning($"cannot find daily deal {UserData.DailyDealIndex} of slot {deal.Slot}");
            return;
        }

        // A player who has ever paid gets the row's other price; the reward is the same. The price
        // is copied, so a first payment during the day changes it only at the next refresh.
        var hasPaid = UserTrackEventData.HighestPurchasedIAPValue > 0;
        deal.CurrentPurchaseType = hasPaid ? row.PaidPurchaseType : row.PurchaseType;
        deal.CurrentPurchaseCost = hasPaid ? row.PaidPurchaseCost : row.PurchaseCost;
        deal.CurrentRewardType = row.RewardType;
        deal.CurrentRewardReferenceId = row.RewardReferenceId;
        deal.CurrentRewardAmount = row.RewardAmount;
        deal.Purchased = false;
        UserDailyDealDao.Save(deal);
    }

    public void PurchaseUserDailyDeal(UserDailyDeal deal)
    {
        // Only books the purchase: no price is taken and no reward given here.
        deal.Purchased = true;
        UserDailyDealDao.Save(deal);
    }

    /// <summary>Moves on to the next day's deals.</summary>
    /// <param name="updateRefreshedFlag">True at midnight during play, so that the same day does not begin a second time.</param>
    public void CheckRefreshAllUserDailyDeal(bool updateRefreshedFlag)
    {
        // The index has to move before the slots are refreshed, since each of them looks up its
        // row by it.
        UserData.DailyDealIndex = NextPosition(UserData.DailyDealIndex, Largest(DailyDealList, row => row.Index));
        UserDataDao.Save(UserData);
        UserDailyDealList.ForEach(RefreshUserDailyDeal);
        if (updateRefreshedFlag)
        {
            // A catch-up counts from the sign-out, also after a crash.
            UpdateSignOutTime(_currentDateTime);
        }
    }
}

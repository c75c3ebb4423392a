/*
 * Brings the player's state forward by the time between sign-out and return, in one calculation
 * instead of replaying ticks. ResumeUpdateGameTime sets the clock, counts the session, begins a
 * new day if the date changed, and then runs energy and timers down by the elapsed seconds. It
 * also sets _today, which the tick needs before it can notice the next midnight.
 */
namespace ZUB.Services;

// What happened while the game was closed or in the background.
public sealed partial class UserService
{
    /// <summary>Seconds away after which a return counts as a new session.</summary>
    public const int NEXT_SESSION_PERIOD = 900;

    /// <param name="isServer">The backend owns energy and every timer but those of events.</param>
    public void ResumeUpdateGameTime(DateTime signOut, DateTime now, bool fromPause, bool isServer)
    {
        // Set first, because SecondsToNextDay below is worked out from it.
        _currentDateTime = now;
        var elapsed = (float)(now - signOut).TotalSeconds;
        Log.Info($"now: {now} sign out: {signOut} elapsed time: {elapsed:G7}");
        // A clock set back gives a negative span, which would lengthen the timers. The log above
        // keeps the raw value.
        elapsed = Math.Max(elapsed, 0);

        if (elapsed >= NEXT_SESSION_PERIOD)
        {
            UserTrackEventData.SessionCount++;
            UserTrackEventDataDao.Save(UserTrackEventData);
        }

        var isNewDay = now.Date != signOut.Date;
        // The date also differs when the clock went back a day; elapsed is 0 then, and no
        // allowances are refilled.
        if (isNewDay && elapsed > 0)
        {
            ResetDailyAllowances();
        }

        if (!isServer)
        {
            CatchUpEnergy(elapsed);
        }

        if (isNewDay)
        {
            CheckRefreshAllUserDailyDeal(false);
        }

        // Tells the tick that this day has begun, so UpdateUserData does not refill the allowances
        // again.
        _today = now.Date;
        UserData.RemainSecondToNextDay = SecondsToNextDay;
        UserDataDao.Save(UserData);

        if (!isServer)
        {
            CatchUpTimers(elapsed);
        }

        foreach (var userEvent in UserEventList.Where(userEvent => userEvent.RemainTime > 0))
        {
            userEvent.RemainTime = RemainingAfter(userEvent.RemainTime, elapsed);
            UserEventDao.Save(userEvent);
        }
    }

    void ResetDailyAllowances()
    {
        foreach (var product in UserStoreProductDict.Values)
        {
            if (product.StoreProduct is { DailyPurchaseCount: > 0 and var dailyCount })
            {
                product.RemainDailyPurchaseCount = dailyCount;
                UserStoreProductDao.Save(product);
            }
        }

        RefillDailySpinEnergy();
        IncrementDailySpinJackpotIndex();
    }

    void CatchUpEnergy(float elapsed)
    {
        // Seconds since the next point fell due; negative while it is still to come. With 100
        // seconds left and 40 elapsed it is -60, so 60 remain.
        var overdue = (long)(elapsed - UserData.NextEnergyRemainTime);
        if (overdue < 0)
        {
            UserData.NextEnergyRemainTime = (int)-overdue;
            return;
        }

        var rechargeTime = Math.Max(1, UserRuntime.EnergyRechargeTime);
        // One point for the countdown that ended and one for each full period after it. With a
        // period of 300, 100 seconds left and 750 elapsed, 650 are overdue: 650 / 300 + 1 = 3
        // points.
        RechargeEnergy(int.CreateSaturating(overdue / rechargeTime + 1));
        if (UserData.UserEnergy < UserRuntime.TotalEnergy)
        {
            // RechargeEnergy has just restarted the full countdown, so the part already served
            // comes off afterwards: 300 - 650 % 300 = 250. At the cap the full countdown stays.
            UserData.NextEnergyRemainTime = rechargeTime - (int)(overdue % rechargeTime);
        }
    }

    void CatchUpTimers(float elapsed)
    {
        foreach (var map in UserMapDict.Values.Where(map => map.DungeonCooldownRemainTime > 0))
        {
            map.DungeonCooldownRemainTime = RemainingAfter(map.DungeonCooldownRemainTime, elapsed);
            UserMapDao.Save(map);
        }

        foreach (var product in UserStoreProductDict.Values.Where(product => product.LimitedRemainTime > 0))
        {
            product.LimitedRemainTime = RemainingAfter(product.LimitedRemainTime, elapsed);
            UserStoreProductDao.Save(product);
        }

        foreach (var pet in UserPetDict.Values)
        {
            if (HasRunningTimer(pet))
            {
                pet.ActiveSkillRemainTime = RemainingAfter(pet.ActiveSkillRemainTime, elapsed);
                pet.FeedCooldownRemainTime = RemainingAfter(pet.FeedCooldownRemainTime, elapsed);
                UserPetDao.Save(pet);
            }

            // Set for every pet, and after the subtraction, since a timer may just have run out.
            pet.IsActive = HasRunningTimer(pet);
        }
    }

    /// <summary>
    /// Stops at zero and drops fractions: 10 seconds less 3.5 leaves 6.
    /// </summary>
    static int RemainingAfter(int seconds, float elapsed) => (int)Math.Max(0, seconds - elapsed);
}

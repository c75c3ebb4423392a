/*
 * Checks what passing time does to energy, countdowns, sessions and the change of day, both in
 * play and between two runs. A test sets a starting state, moves time with UpdateGameProgress,
 * Play, Away or BeginAt, and reads the result, often after a Restart. StartTimers goes with
 * Timers, and UseUpTheDay with AssertDay: the second of each pair expects the amounts that the
 * first leaves behind.
 */
namespace Lagoon.Game.Tests.Rules;

public sealed class TimeTests : RulesTest
{
    static readonly DateTime Midnight = Noon.Date.AddDays(1);

    UserStoreProduct Rationed => Users.GetUserStoreProduct(3)!;

    /// <summary>
    /// StartTimers sets the first three to 25 and the last to 1000; expected arrays follow this
    /// order.
    /// </summary>
    int[] Timers =>
    [
        FirstMap.DungeonCooldownRemainTime,
        Users.GetUserStoreProduct(UserService.RetryPackId)!.LimitedRemainTime,
        Users.GetUserPet(1)!.FeedCooldownRemainTime,
        Users.TypeBQuest!.RemainTime,
    ];

    /// <summary>
    /// Five ticks of 0.2 leave 300 and the sixth gives 299; the stall of 5 seconds then takes off
    /// just one. Select is lazy, so the game advances only while ToList runs.
    /// </summary>
    [Fact]
    public void The_first_step_comes_on_the_sixth_tick_and_a_stall_is_worth_one_step()
    {
        var seen = new[] { 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 5f, 0.2f }.Select(time =>
        {
            Users.UpdateGameProgress(time, Noon);
            return Player.NextEnergyRemainTime;
        });
        Assert.Equal([300, 300, 300, 300, 300, 299, 298, 298], seen.ToList());
    }

    /// <summary>
    /// The player starts with 10, so 19 more make 29, one below the cap. The 300th second adds the
    /// last one, after which the countdown stays at 300.
    /// </summary>
    [Fact]
    public void Energy_recharges_in_play_and_rests_at_the_cap()
    {
        Users.EarnEnergy(19);
        Play(299);
        Assert.Equal(29, Player.UserEnergy);
        Play(20);
        Assert.Equal((30, 300), (Player.UserEnergy, Player.NextEnergyRemainTime));
    }

    [Fact]
    public void Countdowns_reach_the_save_every_ten_seconds()
    {
        StartTimers();
        Play(12);
        Assert.Equal([13, 13, 13, 988], Timers);
        Assert.True(Users.GetUserPet(1)!.IsActive, "The pet is not active.");
        // The restart brings back saved values, not current ones: 13 returns to 20 and 988 to 990.
        Restart();
        Assert.Equal([20, 20, 20, 990], Timers);
        Play(22);
        Assert.Equal([0, 0, 0, 968], Timers);
        Assert.False(Users.GetUserPet(1)!.IsActive);
    }

    /// <summary>
    /// Each 300 seconds give one energy and the rest counts on: 1000 seconds give 3 and leave 300 -
    /// 100 = 200. A clock set back gives nothing, and 3e9 lies beyond the range of an int.
    /// </summary>
    [Theory]
    [InlineData(-500, 10, 300, 1)]
    [InlineData(299, 10, 1, 1)]
    [InlineData(299.5, 11, 300, 1)]
    [InlineData(899, 12, 1, 1)]
    [InlineData(900, 13, 300, 2)]
    [InlineData(1000, 13, 200, 2)]
    [InlineData(3e9, 30, 300, 2)]
    public void Time_away_recharges_energy_and_may_open_a_session(double seconds, int energy, int nextIn, int sessions)
    {
        Away(TimeSpan.FromSeconds(seconds));
        Restart();
        Assert.Equal((energy, nextIn, sessions), (Player.UserEnergy, Player.NextEnergyRemainTime, Users.SessionCount));
    }

    [Theory]
    [InlineData(false, 8, 17, 992)]
    [InlineData(false, 400, 0, 600)]
    [InlineData(true, 400, 25, 600)]
    public void Time_away_lowers_the_timers_that_the_backend_does_not_own(bool isServer, int seconds, int timers, int eventTime)
    {
        StartTimers();
        Away(TimeSpan.FromSeconds(seconds), isServer);
        Restart();
        Assert.Equal([timers, timers, timers, eventTime], Timers);
        Assert.Equal(!isServer && seconds > 300 ? 11 : 10, Player.UserEnergy);
    }

    /// <summary>
    /// Noon plus 11 hours is still the same date, while 12 hours reach midnight. However long the
    /// absence, the day counter moves by one.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    [InlineData(30 * 24, true)]
    [InlineData(365 * 24, true)]
    public void A_return_on_another_date_begins_one_day_also_on_the_same_day_of_the_month(int hours, bool isNewDay)
    {
        BeginAt(Noon);
        UseUpTheDay();
        Away(TimeSpan.FromHours(hours));
        Restart();
        AssertDay(isNewDay ? 2 : 1, fresh: isNewDay);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(0.5)]
    public void Midnight_in_play_begins_the_day_and_the_next_days_still_come(double secondsBefore)
    {
        BeginAt(Midnight.AddSeconds(-secondsBefore));
        UseUpTheDay();
        Play(12);
        AssertDay(2, fresh: true);

        UseUpTheDay();
        Away(TimeSpan.FromHours(1));
        AssertDay(2, fresh: false);
        Away(TimeSpan.FromDays(1));
        AssertDay(3, fresh: true);
    }

    [Fact]
    public void Two_midnights_in_one_sitting_begin_two_days()
    {
        BeginAt(Midnight.AddSeconds(-10));
        Play(12);
        UseUpTheDay();
        Play(86400);
        AssertDay(3, fresh: true);
    }

    /// <summary>
    /// Play starts at 23:59:54.1. Five seconds end before midnight, as does the sign-out at
    /// 23:59:59.35; six end at 00:00:00.1, so that day has already begun in play and must not begin
    /// again at 00:01.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, true)]
    [InlineData(6, false)]
    public void Leaving_around_midnight_begins_the_day_once_even_by_a_crash(int secondsPlayed, bool signsOut)
    {
        var start = Midnight.AddSeconds(-5.9);
        BeginAt(start);
        Play(secondsPlayed);
        if (signsOut)
        {
            Users.UpdateSignOutTime(start.AddSeconds(secondsPlayed + 0.25));
        }

        Restart();
        BeginAt(Midnight.AddMinutes(1));
        AssertDay(2, fresh: true);
    }

    /// <summary>
    /// A running total in a float would drift: near 13 days floats lie 0.125 apart, so adding 0.2
    /// adds 0.25; near 60 days they lie 0.5 apart, so it adds nothing. Here 500 ticks must take 100
    /// seconds off 1000.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(13)]
    [InlineData(60)]
    public void Timers_keep_time_after_days_in_one_sitting(int days)
    {
        Users.UpdateGameProgress((float)TimeSpan.FromDays(days).TotalSeconds, Noon);
        StartTimers();
        for (var tick = 0; tick < 500; tick++)
        {
            Users.UpdateGameProgress(0.2f, Noon);
        }

        Assert.InRange(Users.TypeBQuest!.RemainTime, 899, 901);
    }

    void StartTimers()
    {
        FirstMap.DungeonCooldownRemainTime = 25;
        UserMapDao.Save(FirstMap);
        Users.CheckInitLimitedCountdown(Users.GetUserStoreProduct(UserService.RetryPackId)!);
        Users.CastActiveSkill(Users.GetUserPet(1)!);
        Users.StartServerEvent(1);
    }

    void UseUpTheDay()
    {
        Users.UpdatePurchaseCount(Rationed.StoreProductId);
        Users.SpendDailySpinEnergy();
        Users.PurchaseUserDailyDeal(Users.GetUserDailyDeal(1)!);
    }

    /// <summary>
    /// Day 2, for example, has a deal of 200 and jackpot index 2. The values for a day that is not
    /// fresh are those after exactly one UseUpTheDay.
    /// </summary>
    void AssertDay(int day, bool fresh)
    {
        var deal = Users.GetUserDailyDeal(1)!;
        Assert.Equal((day * 100, day), (deal.CurrentRewardAmount, Player.DailySpinJackpotIndex));
        Assert.Equal(fresh ? (1, 3, false) : (0, 2, true), (Rationed.RemainDailyPurchaseCount, Player.DailySpinEnergy, deal.Purchased));
    }
}

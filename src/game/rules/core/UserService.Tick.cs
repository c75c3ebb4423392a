namespace ZUB.Services;

// The game-progress tick. Each part of the state keeps the time of its own last step and takes at most one step a tick.
public sealed partial class UserService
{
    const int SecondsPerDay = 86400;
    const int CountdownSaveInterval = 10;

    readonly Lock _gameProgressLock = new();
    float _currentGameTime;
    DateTime _currentDateTime;

    // The countdown to midnight runs in whole seconds, so it ends a moment before or after the date changes.
    DateTime NearestMidnight => _currentDateTime.AddHours(12).Date;

    public void UpdateGameProgress(float time, DateTime now)
    {
        if (!_gameProgressLock.TryEnter())
        {
            return;
        }

        try
        {
            _currentDateTime = now;
            _currentGameTime += time;
            UpdateUserData();
            UpdateUserRuntime();
            UpdateUserMap();
            UpdateUserStoreProduct();
            UpdateUserPet();
            UpdateUserEvent();
        }
        finally
        {
            _gameProgressLock.Exit();
        }
    }

    public void UpdateUserData()
    {
        if (DueStep(UserData.LastUpdateTime) is not { } stepTime)
        {
            return;
        }

        UserData.LastUpdateTime = stepTime;
        if (UserData.NextEnergyRemainTime > 0 && UserData.UserEnergy < UserRuntime.TotalEnergy && --UserData.NextEnergyRemainTime == 0)
        {
            RechargeEnergy(1);
        }

        if (UserData.RemainSecondToNextDay > 0 && --UserData.RemainSecondToNextDay == 0)
        {
            if (_dayBegunInPlay != NearestMidnight)
            {
                ResetDailyAllowances();
                CheckRefreshAllUserDailyDeal(true);
            }

            UserData.RemainSecondToNextDay = SecondsPerDay;
        }
    }

    public void UpdateUserRuntime()
    {
        if (DueStep(UserRuntime.LastUpdateTime) is not { } stepTime)
        {
            return;
        }

        UserRuntime.LastUpdateTime = stepTime;
        if (!UserRuntime.DungeonStarted)
        {
            return;
        }

        if (UserRuntime is { DungeonPaused: false, DungeonRemainTime: > 0, DungeonBossHP: > 0 })
        {
            UserRuntime.DungeonRemainTime--;
        }

        if (UserRuntime is { DungeonPaused: false, DungeonComboRemainTime: > 0 } && --UserRuntime.DungeonComboRemainTime == 0)
        {
            UserRuntime.DungeonComboCount = 0;
        }
    }

    /// <summary>The time of the one-second step that is due, or null. Seconds missed in a stall are dropped, not replayed.</summary>
    float? DueStep(float lastStepTime) => (_currentGameTime - lastStepTime) switch
    {
        > 2 => _currentGameTime,
        > 1 => lastStepTime + 1,
        _ => null,
    };

    static bool IsWorthSaving(int remainingSeconds) => remainingSeconds % CountdownSaveInterval == 0;
}

namespace ZUB.Services;

// The game-progress tick. Each part of the state keeps the time of its own last step and takes at most one step a tick.
public sealed partial class UserService
{
    const int SecondsPerDay = 86400;
    const int CountdownSaveInterval = 10;

    // 0.2f is a hair more than a fifth of a second.
    const int TickDecimals = 6;

    readonly Lock _gameProgressLock = new();

    // A window can stay open for days. A float would by then add a tick several per cent wrong, and in the end not at all.
    double _currentGameTime;
    DateTime _currentDateTime;

    // The date whose allowances and deals the player has; unknown until the first catch-up.
    DateTime? _today;

    int SecondsToNextDay => (int)(SecondsPerDay - _currentDateTime.TimeOfDay.TotalSeconds);

    public void UpdateGameProgress(float time, DateTime now)
    {
        if (!_gameProgressLock.TryEnter())
        {
            return;
        }

        try
        {
            _currentDateTime = now;
            _currentGameTime += Math.Round(time, TickDecimals);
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
        // The date decides, not the countdown: a sign-out between the two would begin the day twice, or never.
        if (_currentDateTime.Date > _today)
        {
            _today = _currentDateTime.Date;
            ResetDailyAllowances();
            CheckRefreshAllUserDailyDeal(true);
            UserData.RemainSecondToNextDay = SecondsToNextDay;
        }

        if (DueStep(UserData.LastUpdateTime) is not { } stepTime)
        {
            return;
        }

        UserData.LastUpdateTime = stepTime;
        if (UserData.NextEnergyRemainTime > 0 && UserData.UserEnergy < UserRuntime.TotalEnergy && --UserData.NextEnergyRemainTime == 0)
        {
            RechargeEnergy(1);
        }

        if (UserData.RemainSecondToNextDay > 0)
        {
            UserData.RemainSecondToNextDay--;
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
    double? DueStep(double lastStepTime) => (_currentGameTime - lastStepTime) switch
    {
        > 2 => _currentGameTime,
        > 1 => lastStepTime + 1,
        _ => null,
    };

    static bool IsWorthSaving(int remainingSeconds) => remainingSeconds % CountdownSaveInterval == 0;
}

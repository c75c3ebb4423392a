namespace ZUB.Managers;

/// <summary>
/// The game's "now": the time fetched at login or resume plus the seconds ticked since. Its tick drives the rules' timers,
/// and it saves the game on pause, on quit and at intervals.
/// </summary>
public sealed class TimeManager : Component, IServerClock
{
    const float TimerInterval = 0.2f;

    // A window may never be paused, so without this a crash could lose hours. No more than 30 seconds may be lost, and the
    // tick falls behind the wall clock whenever frames stall.
    const int TicksPerAutosave = 125;

    bool _inited;
    Routine? _tickTimer;
    DateTime _previousCurrentDateTime;
    int _latestResume;

    public double CurrentSessionDuration { get; private set; }

    static UserService UserService => SC.Resolve<UserService>();

    public static long DateTimeToUnixTimestamp(DateTime dateTime) =>
        (long)Math.Round((dateTime.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds);

    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) => DateTime.UnixEpoch.AddSeconds(unixTimeStamp).ToLocalTime();

    public void Init(Action? callback = null) => TimeRequest.Send(now =>
    {
        // A second login must not be credited with the time that has just been played.
        EndSession();
        _inited = true;
        _latestResume++;
        CalculateGameTime(now);
        UserService.CheckFirstLaunch(now);
        DoResumeApplication(fromPause: false, now);
        callback?.Invoke();
    });

    public DateTime GetCurrentDateTime() => _previousCurrentDateTime.AddSeconds(CurrentSessionDuration);

    /// <summary>The whole seconds from now until a Unix time; 0 once it has passed.</summary>
    public int GetRemainTime(double unixTimeStamp) =>
        (int)Math.Clamp((UnixTimeStampToDateTime(unixTimeStamp) - GetCurrentDateTime()).TotalSeconds, 0, int.MaxValue);

    public void InitTimer() => _tickTimer ??= StartRoutine(Tick());

    public void TickCallback() => UserService.UpdateGameProgress(TimerInterval, GetCurrentDateTime());

    public void QuitGame()
    {
        EndSession();
        UserService.CommitAll();
    }

    protected override void OnStart()
    {
        GameTime.Time = (float)Time.Elapsed;
        GameTime.TimeScale = 1;
    }

    protected override void OnPause(bool paused)
    {
        if (!_inited)
        {
            return;
        }

        var resume = ++_latestResume;
        var notifications = SC.TryResolve<NotificationService>();
        if (paused)
        {
            Log.Info("pause game");
            DoPauseApplication();
            notifications?.ScheduleLocalNotification();
            return;
        }

        Log.Info("resume game");
        notifications?.CancelLocalNotification();
        TimeRequest.Send(now =>
        {
            if (resume == _latestResume)
            {
                DoResumeApplication(fromPause: true, now);
            }
        });
    }

    static void CalculateGameTime(DateTime now) => GameTime.Calculate(UserService.UserData.GameTime, UserService.UserData.SignOutTime, now);

    void DoPauseApplication()
    {
        SC.TryResolve<ViewManager>()?.StopAutoLaunch();
        QuitGame();
    }

    void DoResumeApplication(bool fromPause, DateTime currentDateTime)
    {
        InitTimer();
        UserService.ResumeUpdateGameTime(
            UserService.UserData.SignOutTime, currentDateTime, fromPause, ApplicationDetails.CurrentDetails.IsServer);
        _previousCurrentDateTime = currentDateTime;
        CalculateGameTime(currentDateTime);

        // The next commit takes the catch-up along, and a crash after it must not credit the same absence again.
        UserService.UpdateSignOutTime(currentDateTime);
    }

    // "Now" is only true while the tick runs; at any other moment the stored sign-out time is the better one.
    void EndSession()
    {
        if (_tickTimer is null)
        {
            return;
        }

        var signOutTime = GetCurrentDateTime();
        CurrentSessionDuration = 0;
        _tickTimer.Stop();
        _tickTimer = null;
        UserService.UpdateSignOutTime(signOutTime);
    }

    IEnumerator<Wait> Tick()
    {
        Action tick = TickCallback;
        for (var ticks = 1; ; ticks++)
        {
            CurrentSessionDuration += TimerInterval;
            Guard.Run(tick);
            if (ticks % TicksPerAutosave == 0)
            {
                Guard.Run(Autosave);
            }
            yield return Wait.RealInterval(TimerInterval);
        }
    }

    // With the sign-out time, or the time played before a crash would count again as time away.
    void Autosave()
    {
        UserService.UpdateSignOutTime(GetCurrentDateTime());
        UserService.CommitAll();
    }
}

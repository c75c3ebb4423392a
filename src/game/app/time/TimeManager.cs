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

    // A clock may be set wrong by months, but a time service that runs years ahead of it is broken or not a time service.
    static readonly TimeSpan MostAheadOfDevice = TimeSpan.FromDays(366);

    // A double near the last date is only exact to a few hundred ticks, so the ends are kept this far off.
    const long TicksRounding = 1024;

    bool _inited;
    bool _unusableTimeTold;
    Routine? _tickTimer;
    DateTime _previousCurrentDateTime;
    int _latestResume;

    public double CurrentSessionDuration { get; private set; }

    static UserService UserService => SC.Resolve<UserService>();

    public static long DateTimeToUnixTimestamp(DateTime dateTime) =>
        (long)Math.Round((dateTime.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>A Unix time as a local time; one beyond what a date can hold, from a broken reply, stops at the first or last date.</summary>
    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) => Later(DateTime.UnixEpoch, unixTimeStamp).ToLocalTime();

    /// <summary>The time some seconds after another, saturating at the first and last dates instead of throwing.</summary>
    public static DateTime Later(DateTime time, double seconds)
    {
        var ticks = double.IsNaN(seconds) ? 0 : seconds * TimeSpan.TicksPerSecond;
        if (ticks >= DateTime.MaxValue.Ticks - time.Ticks - TicksRounding)
        {
            return new(DateTime.MaxValue.Ticks, time.Kind);
        }
        if (-ticks >= time.Ticks - DateTime.MinValue.Ticks - TicksRounding)
        {
            return new(DateTime.MinValue.Ticks, time.Kind);
        }
        return time.AddTicks((long)ticks);
    }

    public void Init(Action? callback = null) => TimeRequest.Send(served =>
    {
        var now = Checked(served);
        // A second login must not be credited with the time that has just been played.
        EndSession();
        _inited = true;
        _latestResume++;
        CalculateGameTime(now);
        UserService.CheckFirstLaunch(now);
        DoResumeApplication(fromPause: false, now);
        callback?.Invoke();
    });

    public DateTime GetCurrentDateTime() => Later(_previousCurrentDateTime, CurrentSessionDuration);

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
        TimeRequest.Send(served =>
        {
            if (resume == _latestResume)
            {
                DoResumeApplication(fromPause: true, Checked(served));
            }
        });
    }

    /// <summary>
    /// The service's time where it is believable, else the device's. One from before this save was begun, or years ahead of the
    /// device, would credit or cost the player years of timers, and is told once.
    /// </summary>
    DateTime Checked(DateTime? served)
    {
        var device = Time.DeviceNow;
        if (served is not { } time)
        {
            return device;
        }

        var begun = UserService.UserData is { Inited: true } user ? user.LaunchTime : DateTime.MinValue;
        if (time >= begun && time - device <= MostAheadOfDevice)
        {
            return time;
        }

        if (!_unusableTimeTold)
        {
            _unusableTimeTold = true;
            var why = time < begun ? $"before this save was begun on {begun:yyyy-MM-dd}" : "more than a year ahead of this computer's clock";
            Log.Warning($"The time service answered {time:yyyy-MM-dd HH:mm}, {why}; this computer's clock is used instead.");
        }
        return device;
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

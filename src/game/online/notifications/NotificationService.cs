/*
 * Works out when energy will reach two levels and schedules a message for each as the game pauses.
 * ScheduleLocalNotification belongs to the pause and CancelLocalNotification to the return. Init
 * must come first, since it supplies the player data and registers the channel that the messages
 * name.
 */
namespace ZUB.Services;

/// <summary>Tells a player who is away when the energy has come back.</summary>
public sealed class NotificationService(INotificationCenter? center = null)
{
    // Fixed, however large the player's total has grown.
    const int HalfEnergy = 25;
    const string LargeIcon = "icon_0";

    static readonly NotificationChannel Channel = new("orbit_lagoon", "Orbit Lagoon", "Orbit Lagoon Notifications", Importance: 4);

    readonly INotificationCenter _center = center ?? new LoggedNotifications();
    UserService _userService = null!;

    public void Init(UserService userService)
    {
        _userService = userService;
        _center.RegisterChannel(Channel);
        // Clears what an earlier run left scheduled, as the player is now back.
        _center.CancelAll();
    }

    public void CancelLocalNotification()
    {
        Log.Info("resume game, cancel all notifications");
        _center.CancelAll();
    }

    public void ScheduleLocalNotification()
    {
        Log.Info("pause game, schedule notifications");
        // Clearing first keeps repeated pauses from piling up duplicates, and drops old messages
        // even when the tutorial is unfinished.
        _center.CancelAll();
        if (_userService.IsInitTutorialFinished())
        {
            ScheduleFor(_userService.UserRuntime.TotalEnergy, NotificationTextType.EnergyRefilled, logPrefix: "");
            ScheduleFor(HalfEnergy, NotificationTextType.EnergyHalfRefilled, logPrefix: $"to {HalfEnergy} energy ");
        }
    }

    void ScheduleFor(int energy, string textType, string logPrefix)
    {
        var player = _userService.UserData;
        var missing = energy - player.UserEnergy;
        // The level is already reached, so there is nothing to announce. With 30 energy, the
        // message for 25 is skipped.
        if (missing < 1)
        {
            return;
        }

        // The first missing point needs only the rest of the running cycle, and each further one a
        // full recharge. With 22 of 25 energy, 40 seconds left and 300 per point, that is 40 + 300
        // * 2 = 640 seconds.
        var delay = player.NextEnergyRemainTime + _userService.UserRuntime.EnergyRechargeTime * (missing - 1);
        Log.Info($"{logPrefix}remain energy cycle = {missing}, remain time = {delay}");
        _center.Schedule(new(_userService.GetNotificationText(textType), Body: "", LargeIcon, Device.UtcNow.AddSeconds(delay)), Channel.Id);
    }
}

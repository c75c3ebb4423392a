/*
 * Checks what the game reports about itself: the text of analytics events, the age of the
 * installation and the notifications for recharged energy. The notification service talks to a
 * recording centre, whose list is read back as delays in seconds from now.
 */
namespace Lagoon.Game.Tests.Online;

public sealed class ReportingTests : IDisposable
{
    readonly OnlineGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_replaced_parameter_keeps_its_place()
    {
        var data = new TrackEventData("a").AddParam("x", 0).AddParam("y", 2.5f).AddParam("x", 1);

        Assert.Equal("{eventName:a,data:{x:1,y:2.5}}", data.ToString());
    }

    [Fact]
    public void The_installation_ages_in_whole_days_across_restarts()
    {
        new TrackEventService().Init(mayLog: true);
        // 47 hours are one whole day and 23 hours, so the age must be cut down to 1, not rounded
        // to 2.
        _game.Game.Restart(away: TimeSpan.FromHours(47));
        var analytics = new TrackEventService();
        analytics.Init(mayLog: true);

        Assert.Equal(1, analytics.DaySinceFirstSession);
    }

    /// <summary>
    /// The next energy comes in 100 seconds and each further one takes 300. From 20, the full 30 is
    /// reached after 100 + 9 * 300 = 2800 seconds, and 25 after 100 + 4 * 300 = 1300. From 29 the
    /// 25 is already passed, so one notice remains.
    /// </summary>
    [Theory]
    [InlineData(true, 20, 2800, 1300)]
    [InlineData(true, 24, 1600, 100)]
    [InlineData(true, 29, 100)]
    [InlineData(true, 30)]
    [InlineData(false, 0)]
    public void Notifications_fall_due_when_the_energy_is_back(bool tutorialFinished, int energy, params int[] delays)
    {
        var center = new RecordingCenter();
        var notifications = new NotificationService(center);
        notifications.Init(_game.Rules);
        (_game.Rules.UserRuntime.TotalEnergy, _game.Rules.UserRuntime.EnergyRechargeTime) = (30, 300);
        (_game.Player.UserEnergy, _game.Player.NextEnergyRemainTime) = (energy, 100);
        if (tutorialFinished)
        {
            _game.FinishOpeningTutorial();
        }

        notifications.ScheduleLocalNotification();
        // Scheduling again must replace the first set, not double it.
        notifications.ScheduleLocalNotification();

        Assert.Equal(delays, center.Scheduled.Select(notification => (int)(notification.FireTimeUtc - Device.UtcNow).TotalSeconds));
    }

    sealed class RecordingCenter : INotificationCenter
    {
        public List<LocalNotification> Scheduled { get; } = [];

        public void RegisterChannel(NotificationChannel channel)
        {
        }

        public void Schedule(LocalNotification notification, string channelId) => Scheduled.Add(notification);

        public void CancelAll() => Scheduled.Clear();
    }
}

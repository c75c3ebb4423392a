/*
 * Defines what a notification scheduler must offer, with a desktop version that keeps no state and
 * only logs.
 */
namespace Lagoon.Platform;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>
/// FireTimeUtc is a moment, not a delay, so the caller adds the waiting time to the present.
/// </summary>
public sealed record LocalNotification(string Title, string Body, string LargeIcon, DateTime FireTimeUtc);

/// <summary>The device's scheduler of local notifications.</summary>
public interface INotificationCenter
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification, string channelId);

    void CancelAll();
}

/// <summary>Notifications on the desktop: written to the log, never shown.</summary>
public sealed class LoggedNotifications : INotificationCenter
{
    public void RegisterChannel(NotificationChannel channel) => Log.Info($"notifications: channel {channel.Id}");

    /// <summary>
    /// The "u" format prints the time as UTC without converting it, so a local time would be logged
    /// wrongly.
    /// </summary>
    public void Schedule(LocalNotification notification, string channelId) =>
        Log.Info($"notifications: \"{notification.Title}\" at {notification.FireTimeUtc:u}");

    public void CancelAll() => Log.Info("notifications: none scheduled");
}

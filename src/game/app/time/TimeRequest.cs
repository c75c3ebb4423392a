namespace ZUB.Managers;

/// <summary>Asks the configured time service for the time.</summary>
static class TimeRequest
{
    const string LogPrefix = "TimeManager - request UTCTimeStamp ";

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);
    static readonly long LastUnixSecond = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    /// <summary>Answers exactly once, on the main thread, with the service's local time, or null where there is none or it failed.</summary>
    public static void Send(Action<DateTime?> callback)
    {
        var address = ProjectApplicationDetails.CurrentDetails.TimeAddress;
        if (address.Length == 0)
        {
            callback(null);
        }
        else
        {
            Http.Get(address, Timeout, reply => callback(Read(reply)));
        }
    }

    static DateTime? Read(HttpReply reply)
    {
        if (long.TryParse(reply.Body, out var seconds) && seconds > 0 && seconds <= LastUnixSecond)
        {
            Log.Info($"{LogPrefix}finished successfully!\n{reply.Body} UTCTimeStamp:{seconds}");
            return TimeManager.UnixTimeStampToDateTime(seconds);
        }

        var error = reply.Failure is { } failure ? $"{failure.Message}\n{failure.StackTrace}" : "no exception";
        Log.Info(LogPrefix + (reply.TimedOut ? "aborted/timeout" : $"finished with error! {error}"));
        return null;
    }
}

namespace ZUB.Managers;

/// <summary>Asks the configured time service for the time. The device's clock answers when there is none, or it fails.</summary>
static class TimeRequest
{
    const string LogPrefix = "TimeManager - request UTCTimeStamp ";

    static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(5) }) { Timeout = TimeSpan.FromSeconds(10) });

    /// <summary>Answers exactly once, on the main thread, with a local time.</summary>
    public static void Send(Action<DateTime> callback)
    {
        var address = ProjectApplicationDetails.CurrentDetails.TimeAddress;
        if (address.Length == 0)
        {
            callback(Time.DeviceNow);
            return;
        }

        var world = World.Current;
        Task.Run(() => Fetch(address)).ContinueWith(
            fetched => world.Post(() =>
            {
                Log.Info(LogPrefix + fetched.Result.Outcome);
                callback(fetched.Result.Now ?? Time.DeviceNow);
            }),
            TaskScheduler.Default);
    }

    static async Task<(DateTime? Now, string Outcome)> Fetch(string address)
    {
        try
        {
            using var reply = await Client.Value.GetAsync(address);
            var body = await reply.Content.ReadAsStringAsync();
            var seconds = long.Parse(body);
            return (TimeManager.UnixTimeStampToDateTime(seconds), $"finished successfully!\n{body} UTCTimeStamp:{seconds}");
        }
        catch (OperationCanceledException)
        {
            return (null, "aborted/timeout");
        }
        catch (Exception error)
        {
            return (null, $"finished with error! {error.Message}\n{error.StackTrace}");
        }
    }
}

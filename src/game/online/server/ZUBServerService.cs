/*
 * Holds the client's connection state and the path that a call takes. Send keeps the caller in
 * _pending, StartServer stores the request for Retry and hands it to the backend, and the reply is
 * parsed, applied to the player and answered through Callback. There is one _pending slot and one
 * _retry slot, so a new call takes over both. Init resets the session values and chooses between
 * online and offline mode.
 */
namespace Tarlo.ZUB.ServerService;

/// <summary>The game-server client. This file sends a call and handles its reply; the others hold the sign-in and the calls.</summary>
public sealed partial class ZUBServerService(IBackend? backend = null) : IZUBServerService
{
    readonly IBackend _backend = backend ?? new HttpBackend();
    /// <summary>
    /// The last request sent, together with its two callbacks, so that Retry can repeat it.
    /// </summary>
    RetryStorage _retry = new();
    ServerResponseCallback? _pending;
    /// <summary>
    /// Server time as of the last update; GetServerTimestamp adds the clock's session duration to
    /// it.
    /// </summary>
    double _serverTimestamp;
    double _startTime;

    public bool IsServer { get; private set; }

    public bool CheckServerCBTime { get; private set; }

    public string PlayerId { get; private set; } = "";

    /// <summary>A secret: never log it.</summary>
    public string SessionKey { get; private set; } = "";

    /// <summary>The opening tutorial is played locally, even in online mode.</summary>
    public bool ShouldAccessServer => IsServer && Rules.IsInitTutorialFinished();

    static UserService Rules => SC.Resolve<UserService>();

    static IServerClock Clock => SC.Resolve<IServerClock>();

    /// <summary>
    /// Keeps the pairs in the order given. A repeated key does not throw: the later value replaces
    /// the earlier one in its place.
    /// </summary>
    static OrderedDictionary<string, object?> Parameters(params ReadOnlySpan<(string Key, object? Value)> pairs)
    {
        OrderedDictionary<string, object?> parameters = [];
        foreach (var (key, value) in pairs)
        {
            parameters[key] = value;
        }
        return parameters;
    }

    public void Init(bool isServer, bool checkServerCBTime)
    {
        IsServer = isServer;
        CheckServerCBTime = checkServerCBTime;
        PlayerId = "";
        SessionKey = "";
        // Drops the remembered request, so that Retry cannot resend a call from before the reset.
        _retry = new();
        _serverTimestamp = 0;
    }

    /// <summary>
    /// Clears both flags, so code that reads ApplicationDetails agrees with this client. Later
    /// calls are settled locally; the player ID and session key stay as they are.
    /// </summary>
    public void GoOffline()
    {
        IsServer = false;
        ApplicationDetails.CurrentDetails.IsServer = false;
    }

    /// <summary>
    /// With a stored timestamp of 1000 and a session duration of 25.5 this gives 1025.5.
    /// </summary>
    public double GetServerTimestamp() => _serverTimestamp + Clock.CurrentSessionDuration;

    public void SetServerTimestamp(double timestamp) => _serverTimestamp = timestamp;

    public OrderedDictionary<string, object?> getDefaultParameter() =>
        Parameters(("session_key", SessionKey), ("last_history_index", 0), ("retry_key", Common.GetRetryKey()));

    /// <summary>
    /// Resends the stored request object instead of building a new one, so the keys made for the
    /// first try, "retry_key" included, go out again.
    /// </summary>
    public void Retry() => StartServer(_retry.Request, _retry.SuccessCB!, _retry.ErrorCB!);

    public void StartServer(CloudScriptRequest? request, Action<string> onSuccess, Action<string> onError)
    {
        // A null request sends nothing and leaves the stored one in place for Retry; only the
        // timer below restarts.
        if (request is not null)
        {
            // Stored before sending, so a callback that calls Retry repeats this call and not an
            // earlier one.
            _retry = new(request, onSuccess, onError);
            _backend.ExecuteCloudScript(request, onSuccess, onError);
        }

        _startTime = Time.Elapsed;
        if (CheckServerCBTime)
        {
            Log.Info($"start server time:{_startTime:G7}");
        }
    }

    public void EndServer()
    {
        if (CheckServerCBTime)
        {
            Log.Info($"end server time:{Time.Elapsed:G7} duration:{Time.Elapsed - _startTime:G7}");
        }
    }

    /// <summary>Answers the waiting caller, if there still is one.</summary>
    public void Callback(ServerResponseIndex index, Dictionary<string, object>? result = null)
    {
        // The slot is emptied before the caller runs, because the caller may start the next call,
        // which puts its own callback there; clearing afterwards would lose that one.
        var caller = _pending;
        _pending = null;
        caller?.Invoke(index, result);
    }

    /// <summary>Applies a reply's update list: all of it, or nothing when any of it is unreadable, which throws.</summary>
    public void UpdateServerData(ServerResult reply) => Apply(new ServerUpdate(reply));

    static void Alert(ServerResponseIndex index) => SC.TryResolve<IServerAlerts>()?.HandleServerResponseIndex(index);

    void Apply(ServerUpdate update)
    {
        // Time comes first because the timers in the update are measured from it. A reply without
        // a session key keeps the current one.
        SetServerTimestamp(update.ServerTimestamp);
        SessionKey = update.SessionKey ?? SessionKey;
        update.ApplyToPlayer();
    }

    /// <summary>Sends a call whose reply is mapped to an answer, applied and passed on. Without parameters no request goes out.</summary>
    void Send(ServerCall call, OrderedDictionary<string, object?>? parameters, ServerResponseCallback? cb) =>
        Send(call.Function, call.Function, parameters, cb, update =>
        {
            // The update is applied whatever the state says, and before the caller is answered, so
            // the caller already reads the new player data.
            var index = call.IndexOf(update.State);
            Alert(index);
            Apply(update);
            // A call marked HasResultOnSuccess gets an empty dictionary on success, which lets its
            // caller tell that from null; in other cases the result is null.
            Callback(index, call.HasResultOnSuccess && update.State == ServerCall.SuccessState ? [] : null);
        });

    /// <summary>
    /// The operation only names the call in the log, while function is the script that runs. An
    /// onReply handler must end in Callback, or the caller is left waiting.
    /// </summary>
    void Send(
        string operation, string function, OrderedDictionary<string, object?>? parameters, ServerResponseCallback? cb,
        Action<ServerUpdate> onReply)
    {
        _pending = cb;
        StartServer(parameters is null ? null : new(function, parameters), OnSuccess, OnError);

        void OnSuccess(string result)
        {
            EndServer();
            // The whole reply is parsed before onReply sees it, so an unreadable one leaves the
            // player data untouched and is answered with ERROR.
            if (Json.TryRead(() => new ServerUpdate(new ServerResult(result)), out var update, out var fault))
            {
                onReply(update);
                return;
            }

            Log.Warning($"On{operation}SuccessCB unreadable reply: {fault}");
            Alert(ServerResponseIndex.ERROR);
            Callback(ServerResponseIndex.ERROR);
        }

        void OnError(string message)
        {
            EndServer();
            Log.Info($"On{operation}ErrorCB error:{message}");
            Callback(ServerResponseIndex.ERROR);
        }
    }
}

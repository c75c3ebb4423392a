namespace Tarlo.ZUB.ServerService;

/// <summary>What the server client needs of the time manager, which is registered under this type too.</summary>
public interface IServerClock
{
    double CurrentSessionDuration { get; }

    /// <summary>Establishes "now", then calls back.</summary>
    void Init(Action? callback);

    /// <summary>Whole seconds from now to a Unix time; 0 when it is past.</summary>
    int GetRemainTime(double unixTimestamp);
}

/// <summary>What the server client needs of the view manager, which is registered under this type too.</summary>
public interface IServerAlerts
{
    void HandleServerResponseIndex(ServerResponseIndex index);
}

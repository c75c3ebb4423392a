namespace Tarlo.Data;

/// <summary>Owns the connection to the save, which has the configuration attached.</summary>
public interface ISQLiteDatabaseService
{
    bool IsConnected { get; }

    DatabaseConnection? Connection { get; }

    void Init(string userFileName, string appFileName);

    void Connect();

    void Disconnect();

    void Upgrade(List<int> previousVersion);
}

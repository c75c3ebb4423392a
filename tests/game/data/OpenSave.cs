/*
 * Connects the save and the configuration for a test and closes them after it. Property
 * initialisers run before the constructor's body, so the TestGame exists before the database is
 * initialised.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Data;

/// <summary>The packaged databases, opened on a temporary folder the way start-up opens them.</summary>
class OpenSave : IDisposable
{
    public OpenSave()
    {
        SC.Clear();
        Database.Serve(Work, [1, 0, 0]);
        Database.Init(GameTables.SaveFileName, GameTables.ConfigFileName);
    }

    public TestGame Game { get; } = new();

    public UnitOfWork Work { get; } = new();

    public ProjectSQLiteDatabaseService Database { get; } = new();

    public DatabaseConnection Connection => Database.Connection!;

    public string SavePath => Path.Combine(Game.DataFolder, GameTables.SaveFileName);

    public void Reopen()
    {
        Database.Disconnect();
        Database.Connect();
    }

    public virtual void Dispose()
    {
        // The connection is closed before the TestGame, whose data folder holds the files, is
        // disposed.
        Database.Disconnect();
        SC.Clear();
        Game.Dispose();
    }
}

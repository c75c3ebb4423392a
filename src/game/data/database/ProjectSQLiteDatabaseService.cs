using SQLite;

namespace Tarlo.Data;

/// <summary>The game's database service: it knows the player tables, and keeps an older save up to date with them.</summary>
public sealed class ProjectSQLiteDatabaseService : SQLiteDatabaseService
{
    /// <summary>
    /// Call before <see cref="SQLiteDatabaseService.Init"/>. Each connection is then upgraded and handed to the unit of work and the
    /// data-access objects, ahead of any handler added later, and taken from them again on disconnecting.
    /// </summary>
    public void Serve(UnitOfWork unitOfWork, List<int> previousVersion)
    {
        Connected += connection =>
        {
            string? logged = null;
            connection.Committed += () => logged = LogBalances(connection, logged);
            Upgrade(previousVersion);
            IDataAccessObjectExtensionMethods.UnitOfWork = unitOfWork;
            unitOfWork.Connection = connection;
            IDataAccessObjectExtensionMethods.Connection = connection;
        };
        Disconnected += () =>
        {
            IDataAccessObjectExtensionMethods.UnitOfWork = null;
            unitOfWork.Connection = null;
            IDataAccessObjectExtensionMethods.Connection = null;
        };
    }

    /// <summary>
    /// What the player's balances on the disk are now, so that a save found after a crash can be held against the log. A burst of
    /// writes that leaves them as the last line said adds no line: that line still tells the truth.
    /// </summary>
    /// <returns>The balances that the log now ends with.</returns>
    static string? LogBalances(DatabaseConnection connection, string? logged)
    {
        try
        {
            const string query = "SELECT user_coin || ' coins and ' || user_gem || ' gems' FROM user_data LIMIT 1";
            if (connection.ExecuteScalar<string?>(query) is { } balances && balances != logged)
            {
                Log.Info($"Saved {balances}.");
                return balances;
            }
        }
        catch (SQLiteException)
        {
            // A save from before the player's table was made has no balances to tell.
        }
        return logged;
    }

    /// <summary>
    /// Adds missing tables and columns, whatever version made the save, and holds the result against what the rules rely on.
    /// Nothing is ever dropped. A save that is another program's or a newer game's, that holds what no repair makes sound, or that
    /// cannot be brought up to date, is left as it was.
    /// </summary>
    /// <exception cref="RefusedSaveException">The save cannot be trusted.</exception>
    public override void Upgrade(List<int> previousVersion)
    {
        var connection = Connection ?? throw new InvalidOperationException("The database is not connected.");
        SaveCheck.RefuseForeign(connection, GameTables.Player.Select(GameTables.NameOf));
        SaveCheck.RefuseNewer(connection, GameTables.Player);
        try
        {
            connection.BeginTransaction();
            foreach (var table in GameTables.Player)
            {
                connection.CreateTable(table);
            }
            if (!connection.IsReadOnly)
            {
                Mark(connection);
            }
            SaveCheck.Run(connection, GameTables.Player);
            connection.Commit();
        }
        catch (SQLiteException error)
        {
            connection.Rollback();
            if (SaveHealth.IsInUse(error))
            {
                throw new SaveInUseException(connection.Path, error);
            }
            Log.Info("Database Upgrade error: " + error.Message);
            var reason = SaveHealth.ReasonFor(error) ?? "the database refused them";
            throw new UnreadableSaveException(connection.Path, $"its tables could not be brought up to date: {reason}", error);
        }
        catch (RefusedSaveException)
        {
            connection.Rollback();
            throw;
        }
    }

    /// <summary>
    /// Writes the version of the tables, and gives the save an identity of its own, which a journal found beside it is held
    /// against: saves made from one packaged file would all share its identity.
    /// </summary>
    static void Mark(DatabaseConnection connection)
    {
        if (connection.ExecuteScalar<int>("PRAGMA main.user_version") < GameTables.Version)
        {
            connection.Execute($"PRAGMA main.user_version = {GameTables.Version}");
        }
        if (connection.ExecuteScalar<int>("PRAGMA main.application_id") == 0)
        {
            connection.Execute($"PRAGMA main.application_id = {Random.Shared.Next(1, int.MaxValue)}");
        }
    }
}

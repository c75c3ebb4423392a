using System.Reflection;
using SQLite;

namespace ZUB.Services;

/// <summary>
/// Every rule that reads or changes the player's state, one file per family. Each table is read once into a cache that keeps
/// table order, because lookups take the first match and draws walk the rows. This file holds start-up and storage.
/// </summary>
public sealed partial class UserService
{
    readonly Lock _dbLock = new();
    DatabaseConnection? _connection;

    public IUnitOfWork? UnitOfWork => field ??= SC.TryResolve<IUnitOfWork>();

    public DatabaseConnection? Connection => _connection ??= SC.Resolve<ProjectSQLiteDatabaseService>().Connection;

    /// <summary>What lives only in memory. Made by <see cref="InitUserRuntime"/>.</summary>
    public UserRuntime UserRuntime { get; private set; } = null!;

    [Preload]
    public Dictionary<string, GeneralConfig> GeneralConfigDict => field ??= GeneralConfigDao.GetAll().ToDictionary(row => row.Key);

    public static IReadOnlyList<PropertyInfo> PreloadPropertyList { get; } =
    [
        .. typeof(UserService)
            .GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(property => property.IsDefined(typeof(PreloadAttribute), inherit: true))
            .OrderBy(property => property.Name, StringComparer.Ordinal),
    ];

    /// <summary>Fills one cache a frame, so that the loading bar moves.</summary>
    public IEnumerator<Wait> PreloadAsync(Action<float>? progressFunction = null)
    {
        for (var i = 0; i < PreloadPropertyList.Count; i++)
        {
            PreloadPropertyList[i].GetValue(this, BindingFlags.DoNotWrapExceptions, null, null, null);
            progressFunction?.Invoke((float)i / PreloadPropertyList.Count);
            yield return Wait.NextFrame;
        }

        yield return Wait.NextFrame;
    }

    /// <summary>Creates the player's missing records and binds all of them to the configuration, in one write.</summary>
    public void InitUserRecords() => RunTransaction(() =>
    {
        // The runtime state sums talents, flippers and runes, so those come first.
        InitUserPet();
        InitUserTalent();
        InitUserFlipperSlot();
        InitUserRuneSlot();
        InitUserRuntime();
        InitUserPlayerLevel();
        InitUserNode();
        InitUserMap();
        InitUserChestSequence();
        InitUserDailyDeal();
        InitUserLaunchEnergyConfig();
        InitUserSlotAndUserRewardQueue();
        InitUserStoreProduct();
        InitUserEvent();
        InitUserTrialQueue();
        InitUserTutorial();
    });

    public void InitUserRuntime()
    {
        UserRuntime ??= new UserRuntime();
        UpdateTotalEnergy();
        UpdateEnergyRechargeTime();
        UpdatePlayerLevelRuntimeVariables();
        UpdateDungeonChargeSpeed();
        UpdateDungeonChargeDamageBuffAdd();
        ApplyRuneSetBonuses();
    }

    public float GetGeneralConfig(string key)
    {
        if (GeneralConfigDict.TryGetValue(key, out var config))
        {
            return config.Value;
        }

        Log.Info($"general config {key} not found!");
        return 0;
    }

    public void RunTransaction(Action sqlAction)
    {
        lock (_dbLock)
        {
            if (OpenTransaction() is not null)
            {
                sqlAction();
                CommitDatabase();
            }
        }
    }

    /// <summary>Writes the queued changes into a transaction that stays open until <see cref="CommitDatabase"/>.</summary>
    public void CommitUnitOfWork()
    {
        lock (_dbLock)
        {
            OpenTransaction();
            UnitOfWork?.Commit();
        }
    }

    public void CommitDatabase()
    {
        lock (_dbLock)
        {
            try
            {
                OpenTransaction()?.Commit();
            }
            catch (Exception exception)
            {
                DatabaseConnection.LogFailure(exception);
                _connection?.Rollback();
            }
        }
    }

    /// <summary>Puts every change on the disk. A disk that refuses them is logged, and they wait for the next commit.</summary>
    public void CommitAll()
    {
        try
        {
            CommitUnitOfWork();
            CommitDatabase();
        }
        catch (SQLiteException exception)
        {
            DatabaseConnection.LogFailure(exception);
        }
    }

    public void ResetConnection() => _connection = null;

    DatabaseConnection? OpenTransaction()
    {
        if (Connection is { IsInTransaction: false } connection)
        {
            connection.BeginTransaction();
        }

        return Connection;
    }

    int GetWholeConfig(string key) => (int)GetGeneralConfig(key);

    /// <summary>Positions in the configured sequences count from 1 and start over after the last.</summary>
    static int NextPosition(int position, int last) => position < last ? position + 1 : 1;

    static int Largest<T>(IEnumerable<T> rows, Func<T, int> column) => rows.Select(column).DefaultIfEmpty().Max();
}

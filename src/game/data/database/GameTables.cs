using System.Reflection;
using SQLite;

namespace Tarlo.Data;

/// <summary>The two database files and the record types of their tables. A table's data-access object decides where it belongs.</summary>
public static class GameTables
{
    public const string SaveFileName = "user.gamedata";
    public const string ConfigFileName = "app.gamedata";

    /// <summary>
    /// The version of the player tables, kept in the save's header. A game that changes them in a way that an older one cannot
    /// write raises it, and an older game refuses such a save rather than fail at its first write.
    /// </summary>
    public const int Version = 1;

    public static IReadOnlyList<Type> Config { get; } = RecordsServedBy(typeof(ConfigDao<,>));

    public static IReadOnlyList<Type> Player { get; } = RecordsServedBy(typeof(KeyedDao<,>), typeof(SingleRecordDao<,>));

    public static string NameOf(Type recordType) => recordType.GetCustomAttribute<TableAttribute>()!.Name;

    static Type[] RecordsServedBy(params Type[] daoKinds) =>
    [
        .. from type in typeof(GameTables).Assembly.GetTypes()
           where type.BaseType is { IsGenericType: true } kind && daoKinds.Contains(kind.GetGenericTypeDefinition())
           let record = type.BaseType!.GenericTypeArguments[0]
           orderby NameOf(record)
           select record,
    ];
}

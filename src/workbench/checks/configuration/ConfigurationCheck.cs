namespace Lagoon.Workbench;

/// <summary>Proves what the rules and screens take for granted of the tables, since they follow most links unchecked.</summary>
public sealed class ConfigurationCheck : ICheck
{
    public void Run(Report report) => Run(report, new ConfigTables());

    public static void Run(Report report, ConfigTables tables)
    {
        TableInvariants[] topics =
        [
            new SettingInvariants(tables, report),
            new PlayerInvariants(tables, report),
            new MapInvariants(tables, report),
            new SlotInvariants(tables, report),
            new BattleInvariants(tables, report),
            new GearInvariants(tables, report),
            new StoreInvariants(tables, report),
            new EventInvariants(tables, report),
        ];
        foreach (var topic in topics)
        {
            report.Try(topic.GetType().Name.Replace("Invariants", "").ToLowerInvariant(), topic.Prove);
        }
    }
}

using System.Reflection;
using System.Reflection.Emit;

namespace Lagoon.Workbench;

/// <summary>
/// Proves that every general setting the game reads has its row, since a missing one silently reads as 0. It reads the compiled game
/// for the keys that it hands to the readers of the settings, and adds those that the game builds from a rarity.
/// </summary>
public sealed class GeneralConfigCheck : ICheck
{
    const string TrialReader = "GetTrialConfig";

    static readonly string[] Readers = ["GetGeneralConfig", "GetWholeConfig"];

    /// <summary>A rune of rarity 1 has no sub stats: its counts are meant to be absent, and read as 0.</summary>
    static readonly string[] MeantAbsent = [UserService.SubStatCountKeys(1).Min, UserService.SubStatCountKeys(1).Max];

    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public void Run(Report report) => Run(report, new ConfigTables());

    public static void Run(Report report, ConfigTables tables)
    {
        var passed = TextsPassed(typeof(UserService).Assembly);
        foreach (var setting in passed[TrialReader].Except(UserService.TrialSettings))
        {
            report.Fail($"the trial setting {setting} is read but not among the trial settings that are checked");
        }

        var rows = tables.GeneralConfigs.Select(row => row.Key).ToHashSet();
        var runes = tables.RuneLevels.Select(row => row.Rarity).Distinct()
            .SelectMany(rarity => new[] { UserService.SubStatCountKeys(rarity).Min, UserService.SubStatCountKeys(rarity).Max });
        var trials = from rarity in UserService.TrialRarities
                     from setting in UserService.TrialSettings
                     select UserService.TrialConfigKey(rarity, setting);
        var read = Readers.SelectMany(reader => passed[reader]).Union(runes).Union(trials);
        foreach (var key in read.Except(MeantAbsent).Where(key => !rows.Contains(key)).Order())
        {
            report.Fail($"general_config has no row {key}, which the game reads");
        }
    }

    /// <summary>
    /// The texts that the code of an assembly loads before it calls each reader, with no other call between: a constant key, or
    /// either side of a choice between two.
    /// </summary>
    static Dictionary<string, HashSet<string>> TextsPassed(Assembly assembly)
    {
        var passed = Readers.Append(TrialReader).ToDictionary(reader => reader, _ => new HashSet<string>());
        const BindingFlags declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance
            | BindingFlags.DeclaredOnly;
        foreach (var type in assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(declared).Cast<MethodBase>().Concat(type.GetConstructors(declared)))
            {
                if (method.GetMethodBody()?.GetILAsByteArray() is { } code)
                {
                    Scan(method, code, passed);
                }
            }
        }
        return passed;
    }

    static void Scan(MethodBase method, byte[] code, Dictionary<string, HashSet<string>> passed)
    {
        var (module, typeArguments) = (method.Module, method.DeclaringType!.GetGenericArguments());
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var loaded = new List<string>();
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            var op = OpCodesByValue[value];
            if (op == OpCodes.Ldstr)
            {
                loaded.Add(module.ResolveString(BitConverter.ToInt32(code, at)));
            }
            else if (op == OpCodes.Call || op == OpCodes.Callvirt)
            {
                var callee = module.ResolveMethod(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                if (callee?.DeclaringType == typeof(UserService) && passed.TryGetValue(callee.Name, out var texts))
                {
                    texts.UnionWith(loaded);
                }
                loaded.Clear();
            }
            at += OperandSize(op, code, at);
        }
    }

    static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}

/*
 * Turns server replies about other players' boards into read-only records for attacks and thefts.
 * Each struct reads its fields once, at construction, through the Json readers, which throw a
 * FormatException for a missing key, so a reply that lacks one yields no record at all.
 */
using System.Text.Json;

namespace Tarlo.ZUB.ServerService;

public enum NodeStateEnum
{
    Normal,
}

/// <summary>Another player's board, offered for an attack.</summary>
public readonly struct ServerAttackTargetInfo(JsonElement json)
{
    public string PlayerId { get; } = json.Text("player_id");
    public string Name { get; } = json.Text("name");
    public int EarnCoin { get; } = json.Int("earn_coin");
    /// <summary>
    /// Kept as the server's raw number, with no mapping or range check here; ToString prints it
    /// under the label AttackSuccess.
    /// </summary>
    public int AttackState { get; } = json.Int("attack_state");
    public int MapId { get; } = json.Int("map_id");
    public List<ServerNodeData> ServerNodeList { get; } = new ServerCBNodeData(json.Required("user_node_list")).List;

    public override string ToString() =>
        $"TargetPlayerId:{PlayerId} MapId:{MapId} EarnCoin:{EarnCoin} AttackSuccess:{AttackState} \n"
        + LogText.Items("", ServerNodeList, " \n");
}

/// <summary>Another player's board, offered for a theft.</summary>
public readonly struct ServerStealTargetInfo(JsonElement json)
{
    public string PlayerId { get; } = json.Text("player_id");
    public int MapId { get; } = json.Int("map_id");
    public List<ServerNodeData> ServerNodeList { get; } = new ServerCBNodeData(json.Required("user_node_list")).List;

    public override string ToString() => $"PlayerId:{PlayerId} MapId:{MapId} \n" + LogText.Items("", ServerNodeList, " \n");
}

/// <summary>The player whose coins can be stolen next.</summary>
public readonly struct ServerRefreshStealTargetInfo(JsonElement json)
{
    public string PlayerId { get; } = json.Text("player_id");
    public string Name { get; } = json.Text("name");
    /// <summary>
    /// Read as a long, so 3,000,000,000 passes here, whereas the checked conversion behind EarnCoin
    /// would throw an OverflowException for it.
    /// </summary>
    public long StealCoin { get; } = json.Long("steal_coin");

    public override string ToString() => $"PlayerId:{PlayerId} Name:{Name} StealCoin:{StealCoin} \n";
}

using System.Text.Json;

namespace Tarlo.ZUB.ServerService;

/// <summary>Names the last update that the server sent, so that the next login can ask for the ones after it.</summary>
public readonly struct LastUpdateData(JsonElement json)
{
    public string LastUpdateKey { get; } = json.Text("update_key");
    public double LastUpdateTime { get; } = json.Timestamp("last_update_timestamp");

    public override string ToString() => $"last update key:{LastUpdateKey}";
}

/// <summary>The player's attributes as the server has them.</summary>
public readonly struct ServerPlayerData(JsonElement json)
{
    public int CurrentMapId { get; } = json.Int("current_map_id");
    public int EquippedPetId { get; } = json.Int("equipped_pet_id");
    public double NextEnergyTimestamp { get; } = json.Timestamp("next_energy_timestamp");
    public int Star { get; } = json.Int("star");

    public List<LaunchEnergyConfig> LaunchEnergyConfigList { get; } =
    [
        .. from member in json.Required("launch_energy_config").EnumerateObject()
           select new LaunchEnergyConfig(member.Value.Int("launch_energy"), member.Value.Timestamp("timestamp")),
    ];

    public override string ToString() =>
        $"Current Map Id:{CurrentMapId} EquippedPetId:{EquippedPetId} NextEnergyTimestamp:{NextEnergyTimestamp}\n  Star:{Star}\n "
        + string.Concat(LaunchEnergyConfigList.Select(
            step => $"LaunchEnergyConfig:{step.LaunchEnergy} timestamp:{step.LaunchEnergyTimestamp}\n "));

    /// <summary>Nested, because an entity has the same name.</summary>
    public readonly record struct LaunchEnergyConfig(int LaunchEnergy, double LaunchEnergyTimestamp);
}

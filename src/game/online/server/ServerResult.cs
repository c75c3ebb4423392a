using System.Text.Json;

namespace Tarlo.ZUB.ServerService;

/// <summary>
/// One cloud-script reply: its state, the server's clock and its update list. A malformed one throws, as <see cref="Json"/>
/// does.
/// </summary>
public sealed class ServerResult
{
    readonly OrderedDictionary<string, JsonElement> _updates = [];
    readonly List<JsonElement> _updateList;
    readonly int _state;

    public ServerResult(string functionResult)
    {
        var reply = Json.ParseObject(functionResult) ?? throw new FormatException("The result is no JSON object.");
        _state = reply.Optional(ServerCode.State)?.ToInt() ?? 0;
        ServerTimestamp = reply.Optional(ServerCode.ServerTimestamp)?.ToDouble() ?? 0;
        _updateList = reply.Optional(ServerCode.Update)?.ToList(entry => entry) ?? [];
        foreach (var entry in _updateList)
        {
            _updates[entry.Text(ServerCode.UpdateTypeStr)] = entry.Required(ServerCode.UpdateValueStr);
        }
    }

    public double ServerTimestamp { get; }

    /// <summary>The value of an update type that the reply has.</summary>
    public JsonElement this[string key] => _updates[key];

    public int GetState() => _state;

    /// <summary>The update types in the order of their first appearance; a repeated type has its last value.</summary>
    public IReadOnlyList<string> GetAllKeys() => _updates.Keys;

    public bool IsKeyExist(string key) => _updates.ContainsKey(key);

    public int GetIntValue(string key) => Find(key)?.ToInt() ?? 0;

    public long GetLongValue(string key) => Find(key)?.ToLong() ?? 0;

    public double GetDoubleValue(string key) => Find(key)?.ToDouble() ?? 0;

    public string GetStringValue(string key) => Find(key)?.ToText() ?? "";

    public List<JsonElement>? GetListValue(string key) => Find(key)?.ToList(item => item);

    public JsonElement? GetDictionary(string key) => Find(key) is { ValueKind: JsonValueKind.Object } map ? map : null;

    public IReadOnlyList<JsonElement> GetUpdatedData() => _updateList;

    JsonElement? Find(string key) => _updates.TryGetValue(key, out var value) ? value : null;
}

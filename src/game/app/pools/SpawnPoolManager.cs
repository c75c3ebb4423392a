namespace ZUB.Managers;

/// <summary>Hands out the pooled board objects of the current scene.</summary>
public sealed class SpawnPoolManager() : PoolManager(Folder)
{
    /// <summary>Where pooled board templates are registered.</summary>
    public const string Folder = "Prefabs/World/Pooled/";

    const int MapCount = 5;

    public SceneObject Spawn(string name, SceneObject parent, Vector2 position) => Pool.Spawn(name, parent, position);

    public T Spawn<T>(string name, SceneObject parent, Vector2 position) where T : class => Spawn(name, parent, position).Require<T>();

    // Pools grow on demand, so the pools of all maps and dungeons start out alike.
    [TemplateFamily]
    internal static IEnumerable<Template> Pools() =>
        from kind in new[] { "Map", "Dungeon" }
        from mapId in Enumerable.Range(1, MapCount)
        select new Template($"Prefabs/World/Pool/{kind}{mapId}PoolManager", () => new SpawnPoolManager().OnObject("Pool"));
}

namespace ZUB.Managers;

/// <summary>Hands out the pooled UI effects of the current scene.</summary>
public sealed class UISpawnPoolManager() : PoolManager(Folder)
{
    /// <summary>Where pooled UI templates are registered.</summary>
    public const string Folder = "Prefabs/UI/Pooled/";

    public static SceneObject Build() => new UISpawnPoolManager().OnObject("UIPool");

    /// <summary>Spawns an effect over a point of the board.</summary>
    public SceneObject SpawnWorldPos(string name, SceneObject parent, Vector2 worldPosition) =>
        SpawnUIPos(name, parent, SC.Resolve<ViewManager>().BoardToUI(worldPosition));

    public T SpawnWorldPos<T>(string name, SceneObject parent, Vector2 worldPosition) where T : class =>
        SpawnWorldPos(name, parent, worldPosition).Require<T>();

    public SceneObject SpawnUIPos(string name, SceneObject parent, Vector2 position) => Pool.Spawn(name, parent, position);
}

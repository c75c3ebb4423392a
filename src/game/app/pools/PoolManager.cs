namespace ZUB.Managers;

/// <summary>What the board's pool and the UI's pool have in common.</summary>
public abstract class PoolManager(string folder) : Component
{
    protected Pool Pool { get; } = new(folder);

    public void Init() => Object.Add(Pool);

    public SceneObject Spawn(string name, SceneObject parent) => Pool.Spawn(name, parent);

    public T Spawn<T>(string name, SceneObject parent) where T : class => Spawn(name, parent).Require<T>();

    public SceneObject Spawn(Template template, SceneObject parent)
    {
        var instance = Pool.Spawn(template, parent);
        instance.LocalScale = Vector2.One;
        return instance;
    }

    /// <summary>Takes an instance back, at once or after some game time.</summary>
    public void Despawn(SceneObject instance, float delay = 0) => Pool.Despawn(instance, delay);
}

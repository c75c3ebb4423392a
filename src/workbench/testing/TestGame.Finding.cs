namespace Lagoon.Workbench;

public sealed partial class TestGame
{
    /// <summary>The first component of a type that is active on stage, or null.</summary>
    public T? Find<T>() where T : class => World.Root.Find<T>();

    public List<T> FindAll<T>() where T : class => World.Root.FindAll<T>();

    public T Get<T>() where T : class => Find<T>() ?? throw Failure($"No {typeof(T).Name} is active.");

    /// <summary>The active objects of a name. "ShopPanel/CloseButton" means a "CloseButton" anywhere below a "ShopPanel".</summary>
    public List<SceneObject> FindAll(string path)
    {
        List<SceneObject> found = [World.Root];
        foreach (var name in path.Split('/'))
        {
            found = [.. found.SelectMany(above => above.SelfAndDescendants().Skip(1)).Where(below => below.Name == name).Distinct()];
        }
        return found;
    }

    public SceneObject Get(string path) => FindAll(path).FirstOrDefault() ?? throw Failure($"No active object is named \"{path}\".");

    /// <summary>Puts an object on stage, outside every scene.</summary>
    public SceneObject Stage(SceneObject actor)
    {
        actor.SetParent(World.Root);
        return actor;
    }
}

namespace Lagoon.Engine;

/// <summary>A scene load in progress.</summary>
public sealed class SceneLoad
{
    /// <summary>Where progress stops while activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }
}

/// <summary>
/// Loads and unloads scenes, each a template under "Scenes/" whose children are its root objects. Requests finish in a
/// later frame, in the order they were made. Creation hooks run before <see cref="Loaded"/>, start hooks after it.
/// </summary>
public sealed class SceneLoader(SceneObject root)
{
    public const string Folder = "Scenes/";

    readonly Queue<Request> _requests = new();

    public event Action<SceneObject>? Loaded;

    public event Action<string>? Unloaded;

    /// <summary>Whether any load or unload is still waiting.</summary>
    public bool IsBusy => _requests.Count > 0;

    /// <summary>Loads a scene beside those that are loaded, or in place of them all.</summary>
    public SceneLoad Load(string name, bool replaceAll = false)
    {
        var load = new SceneLoad();
        _requests.Enqueue(new(name, load, replaceAll));
        return load;
    }

    public void Unload(string name) => _requests.Enqueue(new(name, null, false));

    public bool IsLoaded(string name) => Find(name) is not null;

    public SceneObject? Find(string name)
    {
        foreach (var scene in root.ChildSpan)
        {
            if (scene.Name == name)
            {
                return scene;
            }
        }
        return null;
    }

    internal void Advance()
    {
        for (var waiting = _requests.Count; waiting > 0; waiting--)
        {
            if (_requests.Peek().Load is { AllowActivation: false } held)
            {
                // A scene is built from code, with nothing to read ahead, so a held load is ready in the frame after it was asked for.
                held.Progress = SceneLoad.ReadyProgress;
                return;
            }
            Guard.Run(Finish, _requests.Dequeue());
        }
    }

    void Finish(Request request)
    {
        if (request.Load is null)
        {
            Remove(Find(request.Name));
            return;
        }

        request.Load.Progress = 1;
        using var _ = FrameCosts.Time(FrameCost.Building, request.Name);
        if (Templates.Load(Folder + request.Name) is not { } template)
        {
            return;
        }
        if (request.ReplaceAll)
        {
            root.Children.ToList().ForEach(Remove);
        }
        var scene = template.Instantiate(root);
        Loaded?.Invoke(scene);
    }

    void Remove(SceneObject? scene)
    {
        if (scene is not null)
        {
            scene.DestroyNow();
            Unloaded?.Invoke(scene.Name);
        }
    }

    readonly record struct Request(string Name, SceneLoad? Load, bool ReplaceAll);
}

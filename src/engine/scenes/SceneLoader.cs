using System.Diagnostics;

namespace Lagoon.Engine;

/// <summary>A scene load in progress.</summary>
public sealed class SceneLoad
{
    /// <summary>Where progress stops while activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    public bool AllowActivation { get; set; } = true;

    /// <summary>How far the scene is built, up to <see cref="ReadyProgress"/>; 1 once it is placed.</summary>
    public float Progress { get; internal set; }
}

/// <summary>
/// Loads and unloads scenes, each a template under "Scenes/" whose children are its root objects. Requests finish in a
/// later frame, in the order they were made. A scene whose template builds in steps is built off stage a few steps a frame,
/// within <see cref="StepBudget"/>, and placed in a frame after the last step. Creation hooks run as it is placed, before
/// <see cref="Loaded"/>, start hooks after it.
/// </summary>
public sealed class SceneLoader(SceneObject root)
{
    public const string Folder = "Scenes/";

    /// <summary>Enough for a few builders of a large scene, and little beside a frame under a cover.</summary>
    public static readonly TimeSpan DefaultStepBudget = TimeSpan.FromMilliseconds(10);

    readonly Queue<Request> _requests = new();

    public event Action<SceneObject>? Loaded;

    public event Action<string>? Unloaded;

    /// <summary>
    /// How long the steps of scene builds may take in one frame; at least one step runs in each. Null builds each scene whole, in
    /// the frame that places it. A world of fixed work runs all the steps in the first frame, and places the scene in the next.
    /// </summary>
    public TimeSpan? StepBudget { get; set; } = DefaultStepBudget;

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
        var started = Stopwatch.GetTimestamp();
        for (var waiting = _requests.Count; waiting > 0; waiting--)
        {
            var request = _requests.Peek();
            if (request.Load is { } load && StepBudget is { } budget
                && !IsBuilt(request, load, started, World.Current.Options.FixedWork ? TimeSpan.MaxValue : budget))
            {
                return;
            }
            if (request.Load is { AllowActivation: false } held)
            {
                held.Progress = SceneLoad.ReadyProgress;
                return;
            }

            _requests.Dequeue();
            Guard.Run(Finish, request);
            if (request.Build is not null)
            {
                // The frame that places a scene runs its hooks; the next build starts in the frame after.
                return;
            }
        }
    }

    /// <summary>
    /// Runs build steps of a scene that is built in steps until the budget is spent; true when the scene can be placed now, because
    /// its steps ran in an earlier frame or because it is built whole.
    /// </summary>
    bool IsBuilt(Request request, SceneLoad load, long started, TimeSpan budget)
    {
        if (request.Build is { IsDone: true })
        {
            return true;
        }

        try
        {
            if (request.Build is null)
            {
                if (Templates.Find(Folder + request.Name) is not { IsStaged: true } template)
                {
                    return true;
                }

                using var _ = FrameCosts.Time(FrameCost.Building, request.Name);
                request.Build = template.BuildInSteps();
            }
            do
            {
                using var _ = FrameCosts.Time(FrameCost.Building, request.Name);
                request.Build.Step();
            }
            while (!request.Build.IsDone && Stopwatch.GetElapsedTime(started) < budget);
            if (request.Build.IsDone)
            {
                // What building left behind is collected in this frame, so that the frame that places the scene does not.
                Garbage.Collect();
            }
        }
        catch (Exception exception)
        {
            // A scene whose builder fails is given up, as one that fails when it is built whole.
            Log.Error(exception);
            _requests.Dequeue();
            return false;
        }

        load.Progress = request.Build.Progress * SceneLoad.ReadyProgress;
        return false;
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
        var template = request.Build is null ? Templates.Load(Folder + request.Name) : null;
        if (request.Build is null && template is null)
        {
            return;
        }
        if (request.ReplaceAll)
        {
            root.Children.ToList().ForEach(Remove);
        }
        var scene = request.Build?.Object ?? template!.Build();
        scene.SetParent(root);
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

    sealed class Request(string name, SceneLoad? load, bool replaceAll)
    {
        public string Name => name;

        public SceneLoad? Load => load;

        public bool ReplaceAll => replaceAll;

        /// <summary>The scene built so far, off stage, when it is built in steps.</summary>
        public StagedBuild? Build { get; set; }
    }
}

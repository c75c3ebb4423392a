/*
 * Collects every method marked with InSceneAttribute once, sorted and keyed by scene name, and
 * builds a scene from its share. ComposeInSteps creates the roots at once and leaves the marked
 * objects to AddContents, an iterator that builds one per step; Compose runs all the steps in one
 * go.
 */
namespace ZUB.Views;

/// <summary>Composes each scene from the objects marked <see cref="InSceneAttribute"/>.</summary>
public static class SceneTemplates
{
    public const string UIRoot = "UIRoot";
    public const string WorldRoot = "WorldRoot";

    /// <summary>
    /// Sorted by depth, then order; ties fall back to the ordinal type and method name, so stacking
    /// does not depend on the order in which reflection finds the methods.
    /// </summary>
    static readonly ILookup<string, (InSceneAttribute Mark, Func<SceneObject> Build)> Contents =
        Templates.MarkedMethods<InSceneAttribute>(typeof(SceneTemplates).Assembly)
            .OrderBy(marked => (marked.Mark.Depth, marked.Mark.Order))
            .ThenBy(marked => $"{marked.Method.DeclaringType}.{marked.Method.Name}", StringComparer.Ordinal)
            .ToLookup(marked => marked.Mark.Scene, marked => (marked.Mark, Templates.Factory(marked.Method)));

    /// <summary>A scene's two roots with its marked objects, and the UI pool.</summary>
    public static SceneObject Compose(string sceneName) => ComposeInSteps(sceneName).Finish();

    /// <summary>A scene's two roots and the UI pool, to which each step adds one marked object, in their order.</summary>
    public static StagedBuild ComposeInSteps(string sceneName)
    {
        var ui = new SceneObject(UIRoot).Holding(UISpawnPoolManager.Build());
        var board = new SceneObject(WorldRoot);
        return new StagedBuild(new SceneObject(sceneName).Holding(ui, board), AddContents(sceneName, ui, board));
    }

    static IEnumerable<float> AddContents(string sceneName, SceneObject ui, SceneObject board)
    {
        // A scene name without marked objects gives an empty sequence, so no step runs and the
        // division by count is never reached.
        var contents = Contents[sceneName];
        var count = contents.Count();
        var added = 0;
        // GroupBy keeps the sorted order, so each depth in use gets one canvas, created just
        // before its first object.
        foreach (var group in contents.GroupBy(content => content.Mark.Depth))
        {
            var parent = group.Key == Depth.Board ? board : AddLayer(ui, group.Key);
            foreach (var content in group)
            {
                var instance = content.Build();
                if (instance.Get<BasePanelView>() is not null)
                {
                    // Panels are switched off before they are attached, so none joins the scene
                    // active.
                    instance.SetActive(false);
                }
                instance.SetParent(parent);
                // The share done so far: with four objects the steps yield 0.25, 0.5, 0.75 and 1.
                // Without the cast, integer division would give 0 until the last.
                yield return ++added / (float)count;
            }
        }
    }

    /// <summary>Adds a full-screen canvas at a depth.</summary>
    public static SceneObject AddLayer(SceneObject parent, Depth depth)
    {
        var layer = Canvas.Create(depth.ToString(), (int)depth);
        layer.Object.SetParent(parent);
        return layer;
    }

    /// <summary>
    /// SceneName.Main is absent because ProjectRoot.MainScene declares that template itself.
    /// </summary>
    [TemplateFamily]
    internal static IEnumerable<Template> Scenes() =>
        new[]
            {
                SceneName.Opening, SceneName.Map, SceneName.Dungeon, SceneName.Trial, SceneName.DailySpin, SceneName.Tutorial, SceneName.Intro,
                SceneName.Refused,
            }
            .Select(name => new Template(SceneLoader.Folder + name, () => ComposeInSteps(name)));
}

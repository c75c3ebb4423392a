namespace ZUB.Views;

/// <summary>Composes each scene from the objects marked <see cref="InSceneAttribute"/>.</summary>
public static class SceneTemplates
{
    public const string UIRoot = "UIRoot";
    public const string WorldRoot = "WorldRoot";

    static readonly ILookup<string, (InSceneAttribute Mark, Func<SceneObject> Build)> Contents =
        Templates.MarkedMethods<InSceneAttribute>(typeof(SceneTemplates).Assembly)
            .OrderBy(marked => (marked.Mark.Depth, marked.Mark.Order))
            .ThenBy(marked => $"{marked.Method.DeclaringType}.{marked.Method.Name}", StringComparer.Ordinal)
            .ToLookup(marked => marked.Mark.Scene, marked => (marked.Mark, Templates.Factory(marked.Method)));

    /// <summary>A scene's two roots with its marked objects, and the UI pool.</summary>
    public static SceneObject Compose(string sceneName)
    {
        var ui = new SceneObject(UIRoot).Holding(UISpawnPoolManager.Build());
        var board = new SceneObject(WorldRoot);
        foreach (var group in Contents[sceneName].GroupBy(content => content.Mark.Depth))
        {
            var parent = group.Key == Depth.Board ? board : AddLayer(ui, group.Key);
            foreach (var instance in group.Select(content => content.Build()))
            {
                if (instance.Get<BasePanelView>() is not null)
                {
                    instance.SetActive(false);
                }
                instance.SetParent(parent);
            }
        }
        return new SceneObject(sceneName).Holding(ui, board);
    }

    /// <summary>Adds a full-screen canvas at a depth.</summary>
    public static SceneObject AddLayer(SceneObject parent, Depth depth)
    {
        var layer = Canvas.Create(depth.ToString(), (int)depth);
        layer.Object.SetParent(parent);
        return layer;
    }

    [TemplateFamily]
    internal static IEnumerable<Template> Scenes() =>
        new[]
            {
                SceneName.Opening, SceneName.Map, SceneName.Dungeon, SceneName.Trial, SceneName.DailySpin, SceneName.Tutorial, SceneName.Intro,
                SceneName.Refused,
            }
            .Select(name => new Template(SceneLoader.Folder + name, () => Compose(name)));
}

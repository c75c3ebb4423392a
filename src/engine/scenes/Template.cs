namespace Lagoon.Engine;

/// <summary>
/// Registers a static, parameterless method that returns a <see cref="SceneObject"/> (or a component of it, or a
/// <see cref="StagedBuild"/>) under a path.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Registers every <see cref="Template"/> that a static, parameterless method lists.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateFamilyAttribute : Attribute;

/// <summary>
/// A recipe for an object. Every instance is built afresh and is named after the last segment of the path. A recipe may build in
/// steps, which a scene load spreads over frames; everywhere else its steps all run at once.
/// </summary>
public sealed class Template
{
    readonly string _path;
    readonly Func<SceneObject> _build;
    readonly Func<StagedBuild>? _stages;
    SceneObject? _sample;

    public Template(string path, Func<SceneObject> build)
    {
        _path = path;
        _build = build;
        Name = path[(path.LastIndexOf('/') + 1)..];
    }

    public Template(string path, Func<StagedBuild> stages)
        : this(path, () => stages().Finish()) => _stages = stages;

    public string Path => _path;

    public string Name { get; }

    /// <summary>Whether the recipe builds in steps.</summary>
    public bool IsStaged => _stages is not null;

    /// <summary>A new instance, off stage.</summary>
    public SceneObject Build()
    {
        using var _ = FrameCosts.Time(FrameCost.Building, _path);
        var instance = _build();
        instance.Name = Name;
        return instance;
    }

    /// <summary>A new instance, off stage, whose steps are still to run; a recipe without steps is built at once.</summary>
    public StagedBuild BuildInSteps()
    {
        if (_stages is null)
        {
            return new StagedBuild(Build(), []);
        }

        using var _ = FrameCosts.Time(FrameCost.Building, _path);
        var build = _stages();
        build.Object.Name = Name;
        return build;
    }

    public SceneObject Instantiate(SceneObject parent)
    {
        var instance = Build();
        instance.SetParent(parent);
        return instance;
    }

    public T Instantiate<T>(SceneObject parent) where T : class => Instantiate(parent).Require<T>();

    /// <summary>A component of an instance that never goes on stage, to read the template's settings from.</summary>
    public T Settings<T>() where T : class => (_sample ??= Build()).Require<T>();

    public override string ToString() => _path;
}

namespace Lagoon.Engine;

/// <summary>Registers a static, parameterless method that returns a <see cref="SceneObject"/> (or a component of it) under a path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Registers every <see cref="Template"/> that a static, parameterless method lists.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateFamilyAttribute : Attribute;

/// <summary>A recipe for an object. Every instance is built afresh and is named after the last segment of the path.</summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    SceneObject? _sample;

    public string Path => path;

    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>A new instance, off stage.</summary>
    public SceneObject Build()
    {
        using var _ = FrameCosts.Time(FrameCost.Building, path);
        var instance = build();
        instance.Name = Name;
        return instance;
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

    public override string ToString() => path;
}

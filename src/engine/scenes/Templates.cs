using System.Reflection;

namespace Lagoon.Engine;

/// <summary>All templates by path. Scenes are the templates under "Scenes/".</summary>
public static class Templates
{
    static readonly Dictionary<string, Template> ByPath = [];
    static readonly HashSet<Assembly> Scanned = [];

    public static IEnumerable<Template> All => ByPath.Values;

    public static void Register(Template template)
    {
        if (!ByPath.TryAdd(template.Path, template))
        {
            throw new InvalidOperationException($"Two templates have the path {template.Path}.");
        }
    }

    /// <summary>Registers the marked methods of an assembly, once.</summary>
    public static void Register(Assembly assembly)
    {
        if (!Scanned.Add(assembly))
        {
            return;
        }

        foreach (var (method, mark) in MarkedMethods<TemplateAttribute>(assembly))
        {
            Register(method.ReturnType == typeof(StagedBuild)
                ? new Template(mark.Path, method.CreateDelegate<Func<StagedBuild>>())
                : new Template(mark.Path, Factory(method)));
        }
        foreach (var (method, _) in MarkedMethods<TemplateFamilyAttribute>(assembly))
        {
            foreach (var template in method.CreateDelegate<Func<IEnumerable<Template>>>()())
            {
                Register(template);
            }
        }
    }

    /// <summary>A template that may rightly be absent.</summary>
    public static Template? Find(string path) => ByPath.GetValueOrDefault(path);

    /// <summary>A template that should exist; null and a logged error when it does not.</summary>
    public static Template? Load(string path)
    {
        var template = Find(path);
        if (template is null)
        {
            Log.Error($"Missing template: {path}");
        }
        return template;
    }

    /// <summary>Every static method of an assembly that carries an attribute, with that attribute.</summary>
    public static IEnumerable<(MethodInfo Method, T Mark)> MarkedMethods<T>(Assembly assembly) where T : Attribute =>
        from type in assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where method.IsDefined(typeof(T), inherit: false)
        from mark in method.GetCustomAttributes<T>()
        select (method, mark);

    /// <summary>Wraps a static method that returns an object or one of its components.</summary>
    public static Func<SceneObject> Factory(MethodInfo method) =>
        method.ReturnType == typeof(SceneObject)
            ? method.CreateDelegate<Func<SceneObject>>()
            : () => method.CreateDelegate<Func<Component>>()().Object;
}

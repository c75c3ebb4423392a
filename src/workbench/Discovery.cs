using System.Reflection;

namespace Lagoon.Workbench;

/// <summary>Finds the workbench's commands, checks and gallery entries, so that none needs listing anywhere.</summary>
static class Discovery
{
    public const BindingFlags DeclaredMembers =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    static Type[] Types => typeof(Discovery).Assembly.GetTypes();

    /// <summary>One new instance of every class that implements <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> Instances<T>() => Types
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    public static IEnumerable<(MethodInfo Method, T Attribute)> Methods<T>()
        where T : Attribute =>
        from type in Types
        from method in type.GetMethods(DeclaredMembers)
        from attribute in method.GetCustomAttributes<T>()
        select (method, attribute);
}

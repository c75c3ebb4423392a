using System.Diagnostics.CodeAnalysis;

namespace Tarlo;

/// <summary>The service container: one instance per type, filed under the type it was registered as.</summary>
public static class SC
{
    static readonly Dictionary<Type, object?> Singletons = [];

    public static void RegisterSingleton<T>(T singleton) => Singletons[typeof(T)] = singleton;

    /// <exception cref="KeyNotFoundException">Nothing is registered under the type.</exception>
    public static T Resolve<T>() => (T)Singletons[typeof(T)]!;

    public static bool TryResolve<T>([MaybeNullWhen(false)] out T res)
    {
        var found = Singletons.TryGetValue(typeof(T), out var singleton);
        res = found ? (T)singleton! : default;
        return found;
    }

    /// <summary>The registered instance, or null.</summary>
    public static T? TryResolve<T>() where T : class => Singletons.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Forgets every service, so that the process can start another game.</summary>
    public static void Clear() => Singletons.Clear();
}

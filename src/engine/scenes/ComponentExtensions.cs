using System.Diagnostics.CodeAnalysis;

namespace Lagoon.Engine;

public static class ComponentExtensions
{
    /// <summary>False for null and for what has been destroyed: the test for any reference that may outlive its scene.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    /// <inheritdoc cref="IsAlive(SceneObject?)"/>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component?.Object is { IsDestroyed: false };

    /// <summary>The component, or null once it has been destroyed.</summary>
    public static T? OrNull<T>(this T? component) where T : Component => component.IsAlive() ? component : null;

    /// <summary>Shows or hides the component's whole object.</summary>
    public static void SetActive(this Component component, bool active) => component.Object.SetActive(active);

    /// <summary>Gives a new component an object of its own.</summary>
    public static T OnObject<T>(this T component, string name) where T : Component => new SceneObject(name).Add(component);
}

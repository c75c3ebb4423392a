/*
 * Looks up components and objects by type or name. Get tests one object, and Find by type and
 * FindAbove recurse through it, while FindAll and Find by name filter SelfAndDescendants. Unless
 * inactive objects are included, a child that is switched off hides its whole subtree, but the
 * object searched from is tested whatever its own switch says.
 */
namespace Lagoon.Engine;

// Searches run depth first and begin with the object itself.
public sealed partial class SceneObject
{
    /// <summary>This object's first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    public T? Find<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = includeInactive || _children[i].IsActive ? _children[i].Find<T>(includeInactive) : null;
        }
        return found;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(descendant => descendant._components).OfType<T>()];

    public SceneObject? Find(string name, bool includeInactive = false) =>
        SelfAndDescendants(includeInactive).FirstOrDefault(descendant => descendant.Name == name);

    /// <summary>
    /// Evaluated lazily: an object's children are read only when the caller asks for the item after
    /// it.
    /// </summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            // Pushed last to first so that the first child is popped first: with children [A, B],
            // A and all below it come before B.
            for (var i = next._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next._children[i].IsActive)
                {
                    pending.Push(next._children[i]);
                }
            }
        }
    }
}

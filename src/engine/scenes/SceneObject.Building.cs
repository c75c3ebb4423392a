/*
 * Assembles an object by chained calls that add components and children and set its position and
 * active switch.
 */
namespace Lagoon.Engine;

// The words that templates are written in. Each returns the object.
public sealed partial class SceneObject
{
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            Add(component);
        }
        return this;
    }

    /// <summary>
    /// Children are appended in the order given. The sequence is read while they are re-parented,
    /// so pass a copy of another object's Children, not the live list.
    /// </summary>
    public SceneObject Holding(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.SetParent(this);
        }
        return this;
    }

    public SceneObject AtLocal(float x, float y) => AtLocal(new Vector2(x, y));

    public SceneObject AtLocal(Vector2 position)
    {
        LocalPosition = position;
        return this;
    }

    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }
}

using System.Runtime.InteropServices;

namespace Lagoon.Engine;

/// <summary>
/// A named node of the object tree, with a transform and components. A new object is off stage, where no hook runs, so a
/// template can wire it up in any order; it comes to life when it is put under an object of a world.
/// </summary>
public sealed partial class SceneObject(string name)
{
    /// <summary>A stack of snapshots, since a hook may rearrange the tree that is being walked.</summary>
    [ThreadStatic]
    static List<Component>? _affected;

    readonly List<SceneObject> _children = [];
    readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    /// <summary>The collision layer of this object's colliders.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The world that this object is on stage in, if any.</summary>
    public World? World { get; private set; }

    /// <summary>The children in order. Copy the list before a loop that re-parents them.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The children, for walks that must not allocate and change nothing.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>On stage, with its own switch and all its ancestors' on.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { _children: var siblings })
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.NotifyChildrenChanged();
            }
        }
    }

    /// <summary>The names from the scene down to this object.</summary>
    public string Path => Parent is { Parent: not null } ? $"{Parent.Path}/{Name}" : Name;

    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
        {
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to {component.Object.Path}.");
        }

        component.Object = this;
        _components.Add(component);
        HookLists.HooksOf(component.GetType());
        component.OnAttached();
        component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        if (active == IsActive || IsDestroyed)
        {
            return;
        }

        IsActive = active;
        Parent?.NotifyChildrenChanged();
        RefreshTree();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>. Its local transform stays, but for the position when asked.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed || parent.IsDestroyed || parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot go under {parent.Path}.");
        }

        var position = Position;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.NotifyChildrenChanged();
        InvalidateTransform();
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].OnParentChanged();
        }
        if (keepWorldPosition)
        {
            Position = position;
        }
        if (parent.World is { } world && World is null)
        {
            Join(world);
        }
        RefreshTree();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => (World ?? World.Current).Doom(this);

    /// <summary>Destroys the present children at the end of the frame; any added meanwhile survive.</summary>
    public void DestroyChildren() => _children.ForEach(child => child.Destroy());

    public override string ToString() => Path;

    internal static SceneObject NewRoot(World world) => new("World") { World = world, IsActiveInTree = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        var components = FindAll<Component>(includeInactive: true);
        MarkDestroyed();
        components.ForEach(component => component.NotifyDestroyed());
        Detach();
    }

    void NotifyChildrenChanged()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].OnChildrenChanged();
        }
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        _children.ForEach(child => child.MarkDestroyed());
    }

    void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.NotifyChildrenChanged();
        Parent = null;
    }

    void Join(World world)
    {
        World = world;
        foreach (var child in _children)
        {
            child.Join(world);
        }
    }

    // All flags are settled before any hook runs, so that a creation hook already finds the rest of its scene.
    void RefreshTree()
    {
        var affected = _affected ??= [];
        var first = affected.Count;
        Propagate(affected);
        var end = affected.Count;
        for (var i = first; i < end; i++)
        {
            affected[i].Refresh();
        }
        affected.RemoveRange(first, end - first);
    }

    void Propagate(List<Component> affected)
    {
        var active = IsActive && Parent is { IsActiveInTree: true };
        if (active == IsActiveInTree)
        {
            return;
        }

        IsActiveInTree = active;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.Propagate(affected);
        }
    }
}

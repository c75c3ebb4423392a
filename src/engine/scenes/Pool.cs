namespace Lagoon.Engine;

/// <summary>
/// Reuses instances of the templates in one folder. It grows on demand and resets nothing but the transform; resting
/// instances wait, inactive, under the pool's own object. Those still out are destroyed with the pool, wherever they hang.
/// </summary>
public sealed class Pool(string folder) : Component
{
    readonly Dictionary<string, Template> _templates = [];
    readonly Dictionary<Template, Stack<Member>> _resting = [];
    readonly List<Member> _members = [];

    /// <summary>An instance of the folder's template of that name, at the parent's origin or at a world position.</summary>
    public SceneObject Spawn(string name, SceneObject parent, Vector2? position = null)
    {
        if (!_templates.TryGetValue(name, out var template))
        {
            template = Templates.Find(folder + name) ?? throw new KeyNotFoundException($"Missing template: {folder}{name}");
            _templates.Add(name, template);
        }
        return Spawn(template, parent, position);
    }

    public SceneObject Spawn(Template template, SceneObject parent, Vector2? position = null)
    {
        var member = TakeResting(template) ?? Grow(template);
        var instance = member.Object;
        member.IsOut = true;
        instance.SetParent(parent);
        instance.LocalPosition = position is { } point ? parent.ToLocal(point) : Vector2.Zero;
        instance.LocalAngle = 0;
        instance.LocalScale = member.TemplateScale;
        instance.SetActive(true);
        return instance;
    }

    /// <summary>Takes an instance back, at once or after some game time. One that is already back, or destroyed, is ignored.</summary>
    public void Despawn(SceneObject instance, float delay = 0)
    {
        if (instance.IsDestroyed || Object.IsDestroyed)
        {
            return;
        }
        if (instance.Get<Member>() is not { } member)
        {
            Log.Error($"{instance.Path} did not come from a pool.");
            return;
        }

        if (delay > 0 && member.IsOut)
        {
            ReturnLater(member, delay);
        }
        else
        {
            Return(member);
        }
    }

    protected internal override void OnDestroy() => _members.ForEach(member => member.Object.DestroyNow());

    void ReturnLater(Member member, float delay)
    {
        var life = member.Returns;
        After(delay, () =>
        {
            // It may have come back and gone out again for someone else meanwhile.
            if (member.Returns == life && member.IsAlive())
            {
                Return(member);
            }
        });
    }

    void Return(Member member)
    {
        if (!member.IsOut)
        {
            return;
        }

        member.IsOut = false;
        member.Returns++;
        member.Object.SetActive(false);
        member.Object.SetParent(Object, keepWorldPosition: true);
        member.Home.Push(member);
    }

    Member? TakeResting(Template template)
    {
        while (_resting.TryGetValue(template, out var stack) && stack.TryPop(out var member))
        {
            if (member.IsAlive())
            {
                return member;
            }
        }
        return null;
    }

    Member Grow(Template template)
    {
        _resting.TryAdd(template, new());
        var instance = template.Build().Inactive();
        _members.RemoveAll(static member => !member.IsAlive());
        _members.Add(instance.Add(new Member(_resting[template], instance.LocalScale)));
        return _members[^1];
    }

    sealed class Member(Stack<Member> home, Vector2 templateScale) : Component
    {
        public Stack<Member> Home => home;

        public Vector2 TemplateScale => templateScale;

        public bool IsOut { get; set; }

        public int Returns { get; set; }
    }
}

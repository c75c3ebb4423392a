using System.Diagnostics.CodeAnalysis;

namespace Lagoon.Engine;

/// <summary>
/// A behaviour of a <see cref="SceneObject"/>. Nothing runs until the object is active on stage; then, in order:
/// <see cref="OnCreate"/> (once) and <see cref="OnEnable"/> at once, <see cref="OnStart"/> (once) before the first step or
/// update, the per-frame hooks, <see cref="OnDisable"/>, and <see cref="OnDestroy"/> for those that were created.
/// </summary>
public abstract class Component
{
    bool _created;

    public SceneObject Object { get; internal set; } = null!;

    public string Name => Object.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active on stage.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    internal HookKinds Listed { get; set; }

    /// <summary>The routines that this component has running; null until it starts one.</summary>
    internal List<Routine>? Routines { get; set; }

    /// <summary>A component stands for its object wherever one is wanted: as a parent, a child or a tween's target.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(Component? component) => component?.Object;

    /// <summary>Runs a routine up to its first wait. It ends early when stopped or when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Calls back after some game time, as a routine of this component.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Delay(Wait.Seconds(seconds), action));

    /// <summary>Calls back after some real time, as a routine of this component.</summary>
    public Routine AfterReal(float seconds, Action action) => StartRoutine(Delay(Wait.RealSeconds(seconds), action));

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
        {
            last.Stop();
        }
    }

    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnStart()
    {
    }

    /// <summary>Every frame before its physics steps, so that a key read here acts as early as a pressed button does.</summary>
    protected internal virtual void OnInput()
    {
    }

    /// <summary>Before every physics step, which covers <see cref="Time.PhysicsStep"/>.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    /// <summary>Every frame, also while the time scale is 0.</summary>
    protected internal virtual void OnUpdate()
    {
    }

    protected internal virtual void OnLateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    /// <summary>The object got another parent. Unlike the other hooks this also runs off stage and while inactive.</summary>
    protected internal virtual void OnParentChanged()
    {
    }

    /// <summary>A child was added, removed, reordered, shown or hidden. Also runs off stage and while inactive.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>The component has just been put on its object, on stage or not.</summary>
    protected internal virtual void OnAttached()
    {
    }

    /// <summary>Runs whichever hooks bring the component in line with its object. Hooks may change that again, so it must be re-entrant.</summary>
    internal void Refresh()
    {
        if (Object is not { World: { } world })
        {
            return;
        }
        if (!Object.IsActiveInTree)
        {
            StopAllRoutines();
        }
        else if (!_created)
        {
            _created = true;
            Guard.Run(static component => component.OnCreate(), this);
        }

        var wanted = Enabled && Object.IsActiveInTree;
        if (wanted == IsRunning)
        {
            return;
        }

        IsRunning = wanted;
        if (wanted)
        {
            world.Hooks.Enlist(this);
            Guard.Run(static component => component.OnEnable(), this);
        }
        else
        {
            Guard.Run(static component => component.OnDisable(), this);
        }
    }

    internal void NotifyDestroyed()
    {
        if (_created)
        {
            Guard.Run(static component => component.OnDestroy(), this);
        }
    }

    static IEnumerator<Wait> Delay(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}

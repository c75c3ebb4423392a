/*
 * Calls the per-frame hooks of running components, walking one list per hook. Component.Refresh
 * enlists a component as it begins to run, and each Run method first runs any pending starts.
 * Stopping takes nothing off a list; the next walk over that list drops it. The Listed flags
 * mirror list membership, so that nothing is added twice.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lagoon.Engine;

[Flags]
enum HookKinds
{
    None = 0,
    Start = 1,
    PhysicsStep = 2,
    Update = 4,
    LateUpdate = 8,
    Input = 16,
}

/// <summary>The running components, listed only for the hooks that they override, in the order they were enabled.</summary>
sealed class HookLists
{
    static readonly ConcurrentDictionary<Type, HookKinds> Overridden = new();

    readonly List<Component> _starts = [];
    readonly List<Component> _inputs = [];
    readonly List<Component> _physicsSteps = [];
    readonly List<Component> _updates = [];
    readonly List<Component> _lateUpdates = [];

    /// <summary>
    /// Finds which hooks a kind of component overrides, once per kind. It is asked as a component is added to its object, so that a
    /// scene built off stage in steps has paid for it before the frame that places the scene.
    /// </summary>
    public static HookKinds HooksOf(Type type) => Overridden.GetOrAdd(type, FindOverrides);

    public void Enlist(Component component)
    {
        var hooks = HooksOf(component.GetType());
        component.HasStarted |= (hooks & HookKinds.Start) == 0;
        // With Start and Update overridden (1 + 4), a first call gives 5. Once started, a disable
        // and enable between walks gives 5 & ~4 & ~1 = 0, so the component keeps its old place.
        var missing = hooks & ~component.Listed & ~(component.HasStarted ? HookKinds.Start : HookKinds.None);
        component.Listed |= missing;
        AddIf(HookKinds.Start, _starts);
        AddIf(HookKinds.Input, _inputs);
        AddIf(HookKinds.PhysicsStep, _physicsSteps);
        AddIf(HookKinds.Update, _updates);
        AddIf(HookKinds.LateUpdate, _lateUpdates);

        void AddIf(HookKinds kind, List<Component> list)
        {
            if ((missing & kind) != 0)
            {
                list.Add(component);
            }
        }
    }

    public void RunStarts()
    {
        // Count is read afresh each turn, so a component enabled by an OnStart is started in this
        // same pass.
        for (var i = 0; i < _starts.Count; i++)
        {
            var component = _starts[i];
            // Cleared even when the start is skipped, so that a component stopped too early is
            // listed again when next enabled.
            component.Listed &= ~HookKinds.Start;
            if (component.IsRunning)
            {
                component.HasStarted = true;
                Guard.Run(static started => started.OnStart(), component);
            }
        }
        _starts.Clear();
    }

    public void RunInputs() => Run(_inputs, HookKinds.Input, static component => component.OnInput());

    public void RunPhysicsSteps() => Run(_physicsSteps, HookKinds.PhysicsStep, static component => component.OnPhysicsStep());

    public void RunUpdates() => Run(_updates, HookKinds.Update, static component => component.OnUpdate());

    public void RunLateUpdates() => Run(_lateUpdates, HookKinds.LateUpdate, static component => component.OnLateUpdate());

    static HookKinds FindOverrides(Type type)
    {
        return Has(nameof(Component.OnStart), HookKinds.Start)
            | Has(nameof(Component.OnInput), HookKinds.Input)
            | Has(nameof(Component.OnPhysicsStep), HookKinds.PhysicsStep)
            | Has(nameof(Component.OnUpdate), HookKinds.Update)
            | Has(nameof(Component.OnLateUpdate), HookKinds.LateUpdate);

        // The lookup finds the most derived version, whose declaring type is Component only when
        // no subclass overrides it.
        HookKinds Has(string name, HookKinds kind) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType == typeof(Component)
                ? HookKinds.None
                : kind;
    }

    void Run(List<Component> list, HookKinds kind, Action<Component> hook)
    {
        RunStarts();
        // Components enlisted by a hook land beyond this count and wait for the next walk. From
        // [A, B, C] with B stopped and D added, kept ends at 2 and RemoveRange(2, 1) leaves [A, C,
        // D].
        var due = list.Count;
        var kept = 0;
        for (var i = 0; i < due; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~kind;
                continue;
            }

            list[kept++] = component;
            // A component re-enabled by an earlier hook of this walk may not have started yet; it
            // stays listed but must not run before OnStart.
            if (component.HasStarted)
            {
                Guard.Run(hook, component);
            }
        }
        list.RemoveRange(kept, due - kept);
    }
}

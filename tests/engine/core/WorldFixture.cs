/*
 * Gives a test class its own seeded world, records what is logged, and offers Stage to put
 * components in the world and Run to advance it. Derived tests hand Trace to their components and
 * callbacks, then compare it with the expected order.
 */
namespace Lagoon.Engine.Tests;

/// <summary>A fresh world for each test, with a trace of what happened and of what was logged.</summary>
public abstract class WorldFixture : IDisposable
{
    /// <summary>
    /// Log.Written outlives the test, so Dispose must take this handler off again. The property
    /// initializers run before this body, so the lists exist by the time an entry can arrive.
    /// </summary>
    protected WorldFixture() => Log.Written += Record;

    protected World World { get; } = new(new() { Seed = 1 });

    protected List<string> Trace { get; } = [];

    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        // Unsubscribed before the world is disposed, so what that logs is not recorded.
        Log.Written -= Record;
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.RunFrame();
        }
    }

    protected T Stage<T>(T component, string name = "Object") where T : Component
    {
        component.OnObject(name).Object.SetParent(World.Root);
        return component;
    }

    void Record(LogEntry entry) => Logged.Add(entry);

    protected sealed class Plain : Component;

    protected sealed class Probe(List<string> trace) : Component
    {
        protected internal override void OnCreate() => trace.Add("create");

        protected internal override void OnEnable() => trace.Add("enable");

        protected internal override void OnStart() => trace.Add("start");

        protected internal override void OnPhysicsStep() => trace.Add("step");

        protected internal override void OnUpdate() => trace.Add("update");

        protected internal override void OnLateUpdate() => trace.Add("late");

        protected internal override void OnDisable() => trace.Add("disable");

        protected internal override void OnDestroy() => trace.Add("destroy");

        protected internal override void OnQuit() => trace.Add("quit");
    }
}

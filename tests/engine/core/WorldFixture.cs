namespace Lagoon.Engine.Tests;

/// <summary>A fresh world for each test, with a trace of what happened and of what was logged.</summary>
public abstract class WorldFixture : IDisposable
{
    protected WorldFixture() => Log.Written += Record;

    protected World World { get; } = new(new() { Seed = 1 });

    protected List<string> Trace { get; } = [];

    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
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
        protected override void OnCreate() => trace.Add("create");

        protected override void OnEnable() => trace.Add("enable");

        protected override void OnStart() => trace.Add("start");

        protected override void OnPhysicsStep() => trace.Add("step");

        protected override void OnUpdate() => trace.Add("update");

        protected override void OnLateUpdate() => trace.Add("late");

        protected override void OnDisable() => trace.Add("disable");

        protected override void OnDestroy() => trace.Add("destroy");

        protected override void OnQuit() => trace.Add("quit");
    }
}

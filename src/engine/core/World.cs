using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Lagoon.Engine;

/// <summary>What a host injects. Left alone, a world uses the device's clock and true randomness.</summary>
public sealed record WorldOptions
{
    public int? Seed { get; init; }

    public Func<DateTime> Clock { get; init; } = () => DateTime.Now;

    /// <summary>
    /// Whether each frame does the same work on every machine, for a host that must repeat a game frame for frame: work that a
    /// frame cuts short once its time is spent (building a scene, warming art) is done whole, and art that worker threads make is
    /// waited for where a frame would only look whether it is ready. A program that shows frames to a player leaves it off.
    /// </summary>
    public bool FixedWork { get; init; }
}

/// <summary>
/// One running game: its object tree, its clocks and the frame that drives them. Creating a world makes it
/// <see cref="Current"/>, and all the engine's static facades speak to that one.
/// </summary>
public sealed class World : IDisposable
{
    public const int FramesPerSecond = 60;

    readonly List<FrameSystem> _systems = [];
    readonly Dictionary<Type, FrameSystem> _systemsByType = [];
    readonly ConcurrentQueue<Action> _posted = new();
    readonly List<SceneObject> _doomed = [];
    readonly Random? _seeded;

    public World(WorldOptions? options = null)
    {
        Options = options ?? new();
        RasterCache.ReckonsCosts = Options.FixedWork;
        _seeded = Options.Seed is { } seed ? new Random(seed) : null;
        Current = this;
        Root = SceneObject.NewRoot(this);
        Scenes = new SceneLoader(Root);
    }

    public static World Current
    {
        get => field ?? throw new InvalidOperationException("No world has been created.");
        private set;
    }

    public WorldOptions Options { get; }

    /// <summary>The top of the tree. Its children are the loaded scenes.</summary>
    public SceneObject Root { get; }

    public SceneLoader Scenes { get; }

    public InputState Input { get; } = new();

    /// <summary>Bytes that <see cref="RandomByte"/> hands out before any random ones.</summary>
    public Queue<byte> ScriptedBytes { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>The game asked to end; the host answers by calling <see cref="Quit"/> after the frame.</summary>
    public bool QuitRequested { get; private set; }

    public int ExitCode { get; private set; }

    /// <summary>Why the game gave up, for the host to tell the player.</summary>
    public string? ExitMessage { get; private set; }

    public bool HasQuit { get; private set; }

    internal Clocks Clocks { get; } = new();

    internal HookLists Hooks { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>This world's one instance of a system, made on first use.</summary>
    public T Get<T>() where T : FrameSystem, new()
    {
        if (!_systemsByType.TryGetValue(typeof(T), out var system))
        {
            system = new T();
            _systemsByType.Add(typeof(T), system);
            _systems.Add(system);
        }
        return (T)system;
    }

    public byte RandomByte() =>
        ScriptedBytes.TryDequeue(out var scripted) ? scripted : (byte)(_seeded?.Next(256) ?? RandomNumberGenerator.GetInt32(256));

    /// <summary>Runs an action at the start of the next frame. The only member that other threads may call.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>
    /// Advances by one sixtieth of a second: scene loads, posted work, input, the physics steps that are due, updates,
    /// routines, tweens, skeletons, late updates, deferred destroys. The host draws afterwards.
    /// </summary>
    public void RunFrame()
    {
        if (IsPaused || HasQuit)
        {
            return;
        }

        Clocks.BeginFrame();
        Scenes.Advance();
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var action); waiting--)
        {
            Guard.Run(action);
        }
        Hooks.RunStarts();
        Input.BeginFrame();
        RunSystems(static system => system.HandleInput());
        Hooks.RunInputs();
        while (Clocks.BeginPhysicsStep())
        {
            Hooks.RunPhysicsSteps();
            RunSystems(static system => system.StepPhysics());
        }
        Hooks.RunUpdates();
        Routines.Resume();
        Tweens.Advance();
        RunSystems(static system => system.Animate());
        Hooks.RunLateUpdates();
        Routines.ResumeAtEndOfFrame();
        DestroyDoomed();
        RunSystems(static system => system.EndFrame());
    }

    /// <summary>The application went to the background or came back. No frames run in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasQuit)
        {
            return;
        }

        IsPaused = paused;
        Input.ReleaseAll();
        NotifyActiveComponents(component => component.OnPause(paused));
        RunSystems(system => system.OnPause(paused));
    }

    /// <summary>A routine has ended on an exception, which is logged already. A game can lift what that sequence left blocking.</summary>
    public event Action? RoutineFailed;

    internal void ReportFailedRoutine() => RoutineFailed?.Invoke();

    /// <summary>
    /// Asked when the player closes the window. A game that answers false has something to ask first, and quits itself once the
    /// player has answered.
    /// </summary>
    public Func<bool>? MayClose { get; set; }

    /// <summary>The player closed the window: the game ends after this frame unless <see cref="MayClose"/> holds it.</summary>
    public void RequestClose()
    {
        if (MayClose?.Invoke() != false)
        {
            QuitRequested = true;
        }
    }

    public void RequestQuit(int exitCode = 0, string? message = null)
    {
        QuitRequested = true;
        SetExit(exitCode, message);
    }

    /// <summary>Sets what the host ends with, whatever ends the game: a request, the closed window or a signal.</summary>
    public void SetExit(int exitCode, string? message = null)
    {
        ExitCode = exitCode;
        ExitMessage = message;
    }

    /// <summary>Runs the quit hooks, once. Objects already handed to <see cref="SceneObject.Destroy"/> get none.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        HasQuit = true;
        DestroyDoomed();
        NotifyActiveComponents(static component => component.OnQuit());
        RunSystems(static system => system.OnQuit());
    }

    /// <summary>Quits, then frees what the systems hold.</summary>
    public void Dispose()
    {
        Quit();
        RunSystems(static system => (system as IDisposable)?.Dispose());
        _systems.Clear();
    }

    internal void Doom(SceneObject target) => _doomed.Add(target);

    void DestroyDoomed()
    {
        for (var i = 0; i < _doomed.Count; i++)
        {
            _doomed[i].DestroyNow();
        }
        _doomed.Clear();
    }

    void RunSystems(Action<FrameSystem> phase)
    {
        for (var i = 0; i < _systems.Count; i++)
        {
            Guard.Run(phase, _systems[i]);
        }
    }

    void NotifyActiveComponents(Action<Component> hook)
    {
        foreach (var component in Root.FindAll<Component>())
        {
            Guard.Run(hook, component);
        }
    }
}

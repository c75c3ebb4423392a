/*
 * Gives physics tests a world without gravity, holding one ball at the origin, and fails a test
 * during which anything is logged. A derived test places objects with Put or Listen, acts on Ball,
 * advances with Step or RunFrames and reads what a Listener heard. Log entries are gathered from
 * the constructor on and judged only in Dispose, after the test body.
 */
namespace Lagoon.Engine.Tests;

/// <summary>A bare world with a ball and the means to put things in its way.</summary>
public abstract class PhysicsTable : IDisposable
{
    protected const float BallRadius = 0.14f;

    readonly World _world = new(new() { Seed = 1 });
    readonly List<string> _errors = [];

    protected PhysicsTable()
    {
        Log.Written += Record;
        PhysicsSystem.Current.Gravity = Vector2.Zero;
        Ball = Put("Ball", 0, 0, new RigidBody(), new CircleCollider(BallRadius)).Require<RigidBody>();
    }

    protected RigidBody Ball { get; }

    /// <summary>
    /// The assertion comes last because it throws: by then the handler is off the static event and
    /// the world is disposed, so a failing test leaves neither to the next.
    /// </summary>
    public void Dispose()
    {
        Log.Written -= Record;
        _world.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(_errors);
    }

    protected SceneObject Put(string name, float x, float y, params Component[] components)
    {
        var placed = new SceneObject(name).AtLocal(x, y).With(components);
        placed.SetParent(_world.Root);
        return placed;
    }

    protected Listener Listen(float x, float y, params Component[] components) => Put("Thing", x, y, components).Add(new Listener());

    /// <summary>Runs whole frames at a speed that makes each exactly one physics step.</summary>
    protected void Step(int steps = 1)
    {
        // The scaled frame time becomes RealDelta * PhysicsStep / RealDelta = PhysicsStep. The
        // scale stays set, so a later RunFrames runs at it too.
        Time.Scale = Time.PhysicsStep / Time.RealDelta;
        RunFrames(steps);
    }

    protected void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _world.RunFrame();
        }
    }

    void Record(LogEntry entry) => _errors.Add(entry.Message);

    protected sealed class Listener : Component, IContactEnter, IContactExit
    {
        /// <summary>
        /// One mark per event, in order: + for an enter, - for an exit, x for an interrupted exit.
        /// "+-+x" is two contacts, the second interrupted.
        /// </summary>
        public string Heard { get; private set; } = "";

        public Contact Last { get; private set; }

        public Action<Contact>? Entered { get; set; }

        public void OnContactEnter(Contact contact)
        {
            (Heard, Last) = (Heard + "+", contact);
            Entered?.Invoke(contact);
        }

        public void OnContactExit(Contact contact) => (Heard, Last) = (Heard + (contact.Interrupted ? "x" : "-"), contact);
    }
}

namespace Lagoon.Engine.Physics;

/// <summary>
/// Turns the touches found during a step into one enter and one exit for each pair of objects, and hands them to the objects'
/// components after the step, when a handler may change anything.
/// </summary>
internal sealed class ContactTracker
{
    // A solid contact lasts until the surfaces are this far apart, so that a rolling ball does not leave and return.
    const float SolidMargin = 0.03f;

    readonly List<Pair> _pairs = [];
    readonly Stack<Pair> _spare = [];
    readonly List<Pair> _entered = [];
    readonly List<Pair> _ended = [];
    readonly List<Component> _receivers = [];

    /// <summary>Notes that two colliders touch now. The normal points from the first to the second.</summary>
    public void Touch(Collider a, Collider b, Vector2 point, Vector2 normal)
    {
        var isTrigger = a.IsTrigger || b.IsTrigger;
        var pair = Find(a.Object, b.Object, isTrigger);
        if (pair is null)
        {
            pair = _spare.Count > 0 ? _spare.Pop() : new Pair();
            (pair.Point, pair.Normal, pair.IsTrigger, pair.State, pair.A) = (point, normal, isTrigger, PairState.Found, a);
            _pairs.Add(pair);
            _entered.Add(pair);
        }

        (pair.A, pair.B) = pair.A.Object == a.Object ? (a, b) : (b, a);
        pair.TouchedInStep = true;
    }

    /// <summary>Ends the contacts of a collider that is leaving the simulation.</summary>
    public void Interrupt(Collider collider)
    {
        for (var i = _pairs.Count - 1; i >= 0; i--)
        {
            if (_pairs[i].A == collider || _pairs[i].B == collider)
            {
                // An enter that still waits its turn is void: nobody collects a coin that has just gone.
                _pairs[i].State = _pairs[i].State == PairState.Found ? PairState.Void : _pairs[i].State;
                End(i, interrupted: true);
            }
        }
    }

    public void EndStep()
    {
        for (var i = _pairs.Count - 1; i >= 0; i--)
        {
            var pair = _pairs[i];
            if (pair.TouchedInStep)
            {
                Push(pair.A, pair.B, pair.State == PairState.Found);
                Push(pair.B, pair.A, pair.State == PairState.Found);
            }
            else if (!pair.A.IsWithin(pair.IsTrigger ? 0 : SolidMargin, pair.B, out _, out _))
            {
                End(i, interrupted: !MovedItself(pair.A) && !MovedItself(pair.B));
            }

            pair.TouchedInStep = false;
        }
    }

    /// <summary>Reports the exits before the enters, so that a ball lets go of one thing before it takes hold of the next.</summary>
    public void Deliver()
    {
        DeliverExits();
        foreach (var pair in _entered)
        {
            if (pair.State == PairState.Found)
            {
                pair.State = PairState.Reported;
                Report(pair, isEnter: true);
            }
        }

        _entered.Clear();
        DeliverExits();
    }

    static bool MovedItself(Collider collider) => collider.Body is { Kind: not BodyKind.Static, WasPlaced: false };

    static void Push(Collider source, Collider target, bool isNew)
    {
        if (target.Body is { Kind: BodyKind.Dynamic } body && source.Object.Get<PointEffector>() is { Enabled: true } effector)
        {
            effector.Push(source, body, isNew);
        }
    }

    Pair? Find(SceneObject a, SceneObject b, bool isTrigger)
    {
        foreach (var pair in _pairs)
        {
            var (first, second) = (pair.A.Object, pair.B.Object);
            if (pair.IsTrigger == isTrigger && ((first == a && second == b) || (first == b && second == a)))
            {
                return pair;
            }
        }

        return null;
    }

    void End(int index, bool interrupted)
    {
        _pairs[index].Interrupted = interrupted;
        _ended.Add(_pairs[index]);
        _pairs.RemoveAt(index);
    }

    // A handler may end further contacts, which join the list while it is walked.
    void DeliverExits()
    {
        for (var i = 0; i < _ended.Count; i++)
        {
            var pair = _ended[i];
            if (pair.State == PairState.Reported)
            {
                Report(pair, isEnter: false);
            }

            pair.State = PairState.Void;
            _spare.Push(pair);
        }

        _ended.Clear();
    }

    void Report(Pair pair, bool isEnter)
    {
        var interrupted = !isEnter && pair.Interrupted;
        Send(pair.A.Object, new Contact(pair.B, pair.Point, -pair.Normal, pair.IsTrigger, interrupted), isEnter);
        Send(pair.B.Object, new Contact(pair.A, pair.Point, pair.Normal, pair.IsTrigger, interrupted), isEnter);
    }

    void Send(SceneObject receiver, Contact contact, bool isEnter)
    {
        _receivers.Clear();
        _receivers.AddRange(receiver.Components);
        foreach (var component in _receivers)
        {
            if (isEnter && component is IContactEnter enter && component.IsRunning)
            {
                Guard.Run(static call => call.enter.OnContactEnter(call.contact), (enter, contact));
            }
            else if (!isEnter && component is IContactExit exit && component.IsRunning)
            {
                Guard.Run(static call => call.exit.OnContactExit(call.contact), (exit, contact));
            }
        }
    }

    enum PairState
    {
        Found,
        Reported,
        Void,
    }

    sealed class Pair
    {
        public Collider A = null!;
        public Collider B = null!;
        public Vector2 Point;
        public Vector2 Normal;
        public PairState State;
        public bool IsTrigger;
        public bool TouchedInStep;
        public bool Interrupted;
    }
}

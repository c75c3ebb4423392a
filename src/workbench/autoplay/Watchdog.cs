/*
 * Look is called after each frame and checks the balances and missing sprites every time, the rest
 * only at every thirtieth frame. The slower checks measure how long a bad state lasts: Limit adds
 * up time per state, and WatchBalls remembers where each ball came to rest. Any breach ends in
 * Fail, which throws. StartAfresh drops the measured times, and Dispose ends the subscription made
 * in the constructor.
 */
namespace Lagoon.Workbench;

/// <summary>Looks after every frame for what must never happen, and throws when it has. Logged errors are the test host's concern.</summary>
public sealed class Watchdog : IDisposable
{
    const int FramesPerLook = 30;
    const float SecondsPerLook = (float)FramesPerLook / World.FramesPerSecond;
    const double LongestWait = 20;
    const double LongestRest = 10;
    const double LongestFlight = 90;
    const double LongestLull = 900;
    const int LooksPerDrawing = 200;
    const float RestRadius = 0.25f;

    static readonly Vector2 FarthestBall = new(4, 14);
    static readonly string[] PlayScenes = [SceneName.Map, SceneName.Dungeon, SceneName.Trial, SceneName.DailySpin];

    readonly TestGame _game;
    /// <summary>
    /// Seconds that each state has lasted, by its text, so no two calls of Limit may share a text.
    /// </summary>
    readonly Dictionary<string, double> _lasting = [];
    readonly Dictionary<Type, int> _looksAtScreens = [];
    Dictionary<RigidBody, Rest> _rests = [];
    /// <summary>
    /// The first name reported, kept until the next Look throws for it.
    /// </summary>
    string? _missingSprite;
    int _shots;
    int _answeredPresses;

    public Watchdog(TestGame game)
    {
        _game = game;
        Sprites.NotFound += NoteMissing;
    }

    readonly record struct Rest(Vector2 Spot, double Since);

    /// <summary>
    /// The counts of shots and answered presses stay, as they are only compared with the game's
    /// own.
    /// </summary>
    public void StartAfresh()
    {
        _lasting.Clear();
        _rests.Clear();
    }

    public void Look()
    {
        var player = _game.User.UserData;
        if (player.UserCoin < 0 || player.UserGem < 0 || player.UserEnergy < 0)
        {
            Fail($"A balance is negative: {player.UserCoin} coins, {player.UserGem} gems, {player.UserEnergy} energy");
        }
        if (_missingSprite is not null)
        {
            Fail($"There is no sprite \"{_missingSprite}\"");
        }
        if (Time.Frame % FramesPerLook == 0)
        {
            var front = _game.Front();
            WatchForDeadEnds(front);
            WatchBalls();
            DrawNowAndThen(front);
        }
    }

    /// <summary>
    /// Until this is called, the event holds on to the watchdog and goes on calling it.
    /// </summary>
    public void Dispose() => Sprites.NotFound -= NoteMissing;

    static void Fail(string what) => throw new WorkbenchException(what + ".");

    void NoteMissing(string sprite) => _missingSprite ??= sprite;

    void WatchForDeadEnds(Component? front)
    {
        var views = _game.Views;
        // No screen in front counts as the board, and so does a battle panel once its start
        // container is gone.
        var isBoardInFront = front is null or MapPanelView or DungeonPanelView { StartContainer.IsActive: false };

        // A button can come and go between two looks, as one sequence hands over to the next; a press that it took still counts.
        var wasAnswered = _game.AnsweredPresses != _answeredPresses;
        _answeredPresses = _game.AnsweredPresses;
        Limit("Input is blocked with nothing to answer", LongestWait, !wasAnswered && !_game.CanAnswer(front));
        Limit("Time stands still with nothing to answer", LongestWait, Time.Scale == 0 && isBoardInFront);
        Limit("The board plays on behind a menu", 2, Time.Scale > 0 && views.HasStopTimeDisplayPanel());
        Limit("There is not exactly one play scene", 2, PlayScenes.Count(_game.World.Scenes.IsLoaded) != 1);
        // Counts only while no shot has been made since the last look, so each shot starts the
        // wait over.
        Limit(
            "The map has no ball",
            LongestFlight,
            front is MapPanelView { FrenzyContainer.Object.IsActive: false } && views.MapControllerView?.HasMapBall() != true
                && _shots == _game.User.UserTrackEventData.ShootCount);
        Limit("A frenzy does not end", LongestFlight * 2, front is MapPanelView { FrenzyContainer.Object.IsActive: true });
        Limit("A battle has no ball", LongestWait, isBoardInFront && views.DungeonControllerView is { DungeonBall: null });
        Limit("No ball is launched on a map", LongestLull, _shots == _game.User.UserTrackEventData.ShootCount);
        // Must stay below the limits that compare it, or they would never see a new shot.
        _shots = _game.User.UserTrackEventData.ShootCount;
    }

    void Limit(string state, double seconds, bool holds)
    {
        // One look at which the state does not hold sets it back to 0. At 60 frames a second a
        // look adds 0.5 s, so a limit of 2 s breaks at the fifth look in a row, with 2.5.
        _lasting[state] = holds ? _lasting.GetValueOrDefault(state) + SecondsPerLook : 0;
        if (_lasting[state] > seconds)
        {
            Fail($"{state} for {seconds} s; in front: {_game.Front()?.Object.Path}");
        }
    }

    // In game time, so that a ball behind a menu is not stuck. One on a raised flipper is being held.
    void WatchBalls()
    {
        var now = Time.Elapsed;
        var isHeld = _game.World.Input.IsHeld(Key.Left) || _game.World.Input.IsHeld(Key.Right) || _game.World.Input.IsPointerHeld;
        var earlier = _rests;
        // Built anew at each look, so bodies that are gone drop out.
        _rests = [];
        foreach (var body in _game.FindAll<RigidBody>().Where(body => body.Kind == BodyKind.Dynamic))
        {
            var (isMapBall, at) = (body.Object.Get<MapBall>() is not null, body.Object.Position);
            if (!isMapBall && body.Object.Get<DungeonBall>() is null)
            {
                continue;
            }

            var rest = earlier.GetValueOrDefault(body, new(at, now));
            // Measured from the spot where the rest began, not from the last look, so a slow roll
            // counts as movement: at 0.1 per look, the third look is 0.3 away and starts a new
            // rest.
            if (Vector2.Distance(at, rest.Spot) > RestRadius || (!isMapBall && isHeld && at.Y < -3))
            {
                rest = new(at, now);
            }
            if (now - rest.Since > LongestRest)
            {
                Fail($"{body.Object.Name} is stuck at {at}");
            }
            // Written as a negation so that a position that is not a number fails as well, since
            // every comparison with NaN is false.
            if (!(Math.Abs(at.X) < FarthestBall.X && Math.Abs(at.Y) < FarthestBall.Y))
            {
                Fail($"{body.Object.Name} has left the board, and is at {at}");
            }
            _rests[body] = rest;
        }
    }

    // Drawing is too slow for every frame, but has faults of its own.
    void DrawNowAndThen(Component? front)
    {
        var screen = front?.GetType() ?? typeof(Component);
        // Counted per type of screen, with Component standing for none in front. Each is drawn at
        // its 1st, 201st and 401st look and so on, so even a rarely seen screen is drawn once.
        var looks = _looksAtScreens[screen] = _looksAtScreens.GetValueOrDefault(screen) + 1;
        if (looks % LooksPerDrawing == 1)
        {
            _game.Draw();
        }
    }
}

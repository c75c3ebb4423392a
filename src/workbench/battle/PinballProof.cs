/*
 * Drives a battle frame by frame and checks the ball's path against the board's geometry. Play is
 * the loop: it refills the boss, lets PressKeys act, runs a frame and has Watch judge the outcome.
 * Watch compares the ball with what it stored a frame earlier, so it has to see the frames one
 * after another. It also counts the shots, and that count is what ends the loop.
 */
namespace Lagoon.Workbench;

/// <summary>
/// Plays shot after shot on a battle board, part skilfully and part by mashing and holding the keys, and watches after every frame
/// that the ball is on the board, has not gone through a flipper, and is not at rest anywhere but on a raised flipper.
/// </summary>
public sealed class PinballProof(TestGame game, int seed)
{
    const float RestRadius = 0.4f;
    const int RestFrames = 6 * World.FramesPerSecond;
    const int MoodFrames = 3 * World.FramesPerSecond;
    const float ShotSpeed = 6;

    static readonly Vector2[] OpenArena = Outline(BoardGeometry.Arena);

    static readonly Vector2[] WalledArena = Outline(BoardGeometry.DoorWallFace);

    readonly Random _random = new(seed);
    readonly ReflexPlayer _player = new(game, seed);
    /// <summary>
    /// The ball's place in the left and right flipper's own coordinates a frame ago; null while no
    /// ball is in play, so that a new ball is not compared with the last one.
    /// </summary>
    Vector2?[] _overFlippers = new Vector2?[2];
    (Vector2 Position, long Since) _rest;
    bool _wasShot;
    bool _isMashing;

    /// <summary>Launches and strikes of a flipper.</summary>
    public int Shots { get; private set; }

    public int Drains { get; private set; }

    public float TopSpeed { get; private set; }

    /// <summary>Every board of a map: each trial stage, each dungeon stage behind its door, and the boss.</summary>
    public static IEnumerable<(string Name, Action<TestGame> Open)> Boards(int mapId) =>
    [
        .. TrialStages.All.Select(stage => (stage.Name, (Action<TestGame>)(game => game.OpenTrial(stage, mapId)))),
        .. DungeonStages.All.Select(stage => (stage.Name, (Action<TestGame>)(game => game.OpenDungeon([stage, stage, stage], mapId)))),
        ("Boss", game => game.OpenDungeon([], mapId, BattleBoards.LevelCount)),
    ];

    /// <summary>Plays the battle that has been opened, which neither side can win meanwhile. Throws at the first fault.</summary>
    public void Play(int shots)
    {
        game.StartBattle();
        var runtime = game.User.UserRuntime;
        runtime.DungeonDamage = 0;
        for (var frame = 0; Shots < shots; frame++)
        {
            game.KeepBattleGoing();
            // Refilled before every frame, so that hits landed in one frame cannot add up to a
            // win.
            runtime.DungeonBossHP = runtime.DungeonBossTotalHP;
            PressKeys(frame);
            game.RunFrames();
            Watch(game.Table);
        }
    }

    /// <summary>
    /// Joins the walls into one closed polygon: up the left side, which is why its parts are
    /// reversed, across the top and down the right. The last point connects back to the first
    /// across the pit.
    /// </summary>
    static Vector2[] Outline(Vector2[] top) =>
    [
        .. BoardGeometry.PitWall(FlipperSide.Left).Reverse(), .. BoardGeometry.Inlane(FlipperSide.Left).Reverse(),
        .. top,
        .. BoardGeometry.Inlane(FlipperSide.Right), .. BoardGeometry.PitWall(FlipperSide.Right),
    ];

    static bool Contains(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        var from = outline[^1];
        foreach (var to in outline)
        {
            // Even-odd rule: each edge crossed to the right of the point flips the answer. For the
            // point (1, 1), an edge from (2, 0) to (2, 4) is met at x = 2, so it counts. A level
            // edge fails the first test, which keeps the division from being by zero.
            inside ^= from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
            from = to;
        }
        return inside;
    }

    void PressKeys(int frame)
    {
        var input = game.World.Input;
        // A mood lasts 3 seconds, and one in three is mashing. Keys are let go first, so that none
        // stays held from the mood before.
        if (frame % MoodFrames == 0)
        {
            _player.LetGo();
            input.ReleaseAll();
            _isMashing = _random.Next(3) == 0;
        }

        if (!_isMashing)
        {
            _player.Tick();
        }
        else if (_random.Next(8) == 0)
        {
            // A key changes state in one frame of 16 on average, which gives long holds as well as
            // quick taps.
            var key = _random.Next(2) == 0 ? Key.Left : Key.Right;
            Action<Key> toggle = input.IsHeld(key) ? input.ReleaseKey : input.PressKey;
            toggle(key);
        }
    }

    void Watch(DungeonControllerView table)
    {
        if (table.DungeonBall is not { Body.Kind: BodyKind.Dynamic } ball)
        {
            // A drain counts only if the ball was in play a frame ago. The reset below clears that
            // mark, so the same drain is not counted again.
            Drains += _overFlippers[0] is { } && table.GetDungeonBallPositionY() < BoardGeometry.FlipperPivot(FlipperSide.Left).Y ? 1 : 0;
            (_overFlippers, _rest.Since, _wasShot) = (new Vector2?[2], Time.Frame, false);
            return;
        }

        var (position, velocity) = (ball.Object.Position, ball.Body.Velocity);
        // A launch or strike stays fast for several frames; only the first of them counts, through
        // _wasShot.
        var isShot = velocity.Y > ShotSpeed && position.Y < BoardGeometry.LaunchPoint.Y + 0.5f;
        Shots += isShot && !_wasShot ? 1 : 0;
        _wasShot = isShot;
        TopSpeed = MathF.Max(TopSpeed, velocity.Length());

        Require(Contains(game.Board.DoorContainer is { IsActive: true } ? WalledArena : OpenArena, position), "left the board");
        Require(!Crossed(table.LeftFlipper, FlipperSide.Left, ref _overFlippers[0]), "went through the left flipper");
        Require(!Crossed(table.RightFlipper, FlipperSide.Right, ref _overFlippers[1]), "went through the right flipper");

        // Holding a ball on a raised flipper is fair play, so it restarts the rest clock.
        var isCradled = position.Y < BoardGeometry.LaunchPoint.Y && Input.IsHeld(position.X < 0 ? Key.Left : Key.Right);
        // The distance is taken from where the clock last started, not from the last frame, so a
        // ball that jitters on the spot still counts as resting.
        if (isCradled || Vector2.Distance(position, _rest.Position) > RestRadius)
        {
            _rest = (position, Time.Frame);
        }
        Require(Time.Frame - _rest.Since < RestFrames, "came to rest");

        bool Crossed(FlipperView flipper, FlipperSide side, ref Vector2? before)
        {
            // Mirrored by side, so that one range from 0 to FlipperLength serves both flippers.
            var now = flipper.Object.ToLocal(position) * new Vector2(-BoardGeometry.Sign(side), 1);
            // A crossing is a change of sign in Y at a point along the flipper's length. From (1,
            // 0.3) to (2, -0.1) the line is met at 0.3 / 0.4 = 0.75 of the way, at x = 1.75.
            // Passing beyond either end is no fault.
            var crossed = before is { } then && then.Y * now.Y < 0
                && float.Lerp(then.X, now.X, then.Y / (then.Y - now.Y)) is > 0 and < BoardGeometry.FlipperLength;
            before = now;
            return crossed;
        }

        void Require(bool holds, string fault)
        {
            if (!holds)
            {
                throw new WorkbenchException($"In shot {Shots} of seed {seed} the ball {fault} at {position}, moving {velocity}.");
            }
        }
    }
}

namespace Lagoon.Workbench;

// Ways into a battle. Each boots past the tutorial and returns with the battle's scene loaded, before its start button is pressed.
public sealed partial class TestGame
{
    /// <summary>The open battle's board; a failure when no battle is open.</summary>
    public DungeonView Board => Views.DungeonView ?? throw Failure("No battle is open.");

    /// <summary>The open battle's screen.</summary>
    public DungeonPanelView BattleScreen => Views.DungeonPanelView ?? throw Failure("No battle is open.");

    /// <summary>The open battle's flippers and ball.</summary>
    public DungeonControllerView Table => Views.DungeonControllerView ?? throw Failure("No battle is open.");

    /// <param name="seed">Changes to the save, such as the player's gear.</param>
    public DungeonView OpenDungeon(int mapId = 1, int level = 1, Action<UserService>? seed = null) =>
        OpenBattle(mapId, level, seed, () => Views.OpenDungeon(mapId, true, InitDungeonType.Normal));

    public DungeonView OpenTrial(int rarity, int mapId = 1, int level = 1, Action<UserService>? seed = null) =>
        OpenBattle(mapId, level, seed, () => Views.OpenTrial(rarity, InitDungeonType.Normal));

    /// <summary>Opens a trial on a given stage.</summary>
    public DungeonView OpenTrial(Template stage, int mapId = 1, int level = 1, Action<UserService>? seed = null) =>
        OpenBattle(mapId, level, seed, () => Views.OpenTrialStage(stage, resetRetry: true));

    /// <summary>Opens a dungeon whose stages are the given ones, in order. With none it begins with its boss.</summary>
    public DungeonView OpenDungeon(IReadOnlyList<Template> stages, int mapId = 1, int level = 1, Action<UserService>? seed = null)
    {
        var board = OpenDungeon(mapId, level, seed);
        (board.Stage1Pool, board.Stage2Pool, board.Stage3Pool) = ([.. stages.Take(1)], [.. stages.Skip(1).Take(1)], [.. stages.Skip(2)]);
        var time = User.UserRuntime.DungeonRemainTime;
        board.CheckUpdateNextStage();
        User.UserRuntime.DungeonRemainTime = time;
        RunFrames();
        return board;
    }

    /// <summary>Presses the intro card's button and plays until the first ball waits for its launch.</summary>
    public void StartBattle() => RunUntil(
        () =>
        {
            if (CanClick("DungeonPanelView/StartButton"))
            {
                Click("DungeonPanelView/StartButton");
            }
            return User.UserRuntime.DungeonStarted && Table.CanLaunchDungeonBall();
        },
        what: "the battle's first ball");

    /// <summary>Goes straight to the boss of map 2, 3 or 4, and plays until the first ball waits for its launch.</summary>
    public T StartBossFight<T>(int mapId, int level = 1) where T : DungeonViewOld
    {
        var board = (BossHostView)OpenDungeon([], mapId, level);
        StartBattle();
        return (T)board.BossStage;
    }

    /// <summary>Puts the waiting or flying ball in play at a point, moving as given.</summary>
    public DungeonBall ThrowBall(Vector2 from, Vector2 velocity)
    {
        var table = Table;
        RunUntil(() => table.CanLaunchDungeonBall() || table.DungeonBall?.Body.Kind == BodyKind.Dynamic, what: "a ball to throw");
        table.LaunchDungeonBall();

        // Stopping the body drops the launch's push.
        var ball = table.DungeonBall!;
        ball.Body.Kind = BodyKind.Static;
        ball.Body.Kind = BodyKind.Dynamic;
        (ball.Object.Position, ball.Body.Velocity) = (from, velocity);
        return ball;
    }

    /// <summary>Throws the ball at an object from just below, and then leaves it hanging at the launch point.</summary>
    public void HitWithBall(SceneObject target)
    {
        RunFrames(2);
        var bounds = target.Require<Collider>().Bounds;
        var ball = ThrowBall(new(bounds.Center.X, bounds.Min.Y - BoardGeometry.BallRadius - 0.06f), new(0, 6));
        RunFrames(4);
        if (ball.Body.Kind == BodyKind.Dynamic)
        {
            (ball.Object.Position, ball.Body.GravityScale) = (BoardGeometry.LaunchPoint, 0);
            ball.Body.Kind = BodyKind.Static;
            ball.Body.Kind = BodyKind.Dynamic;
        }
    }

    DungeonView OpenBattle(int mapId, int level, Action<UserService>? seed, Action open)
    {
        BootOnMap(mapId, seed);
        RunUntil(() => World.Scenes.IsLoaded(SceneName.Map) && !World.Scenes.IsBusy, what: "the map");
        Run(2);
        User.GetUserMap(mapId)!.CurrentDungeonLevel = User.GetDungeonLevel(mapId, level)!;
        open();
        return RunUntil<DungeonView>();
    }
}

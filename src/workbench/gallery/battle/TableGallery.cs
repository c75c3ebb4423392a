/*
 * Catches the ball and flippers in states that come out of the physics, on the first dungeon
 * stage. Balls are thrown from set points with set speeds, and where the moment can't be timed
 * beforehand, a page waits on the ball's body or the charge meter. Throw points and flipper
 * positions depend on each other, so moving one can spoil a page.
 */
namespace Lagoon.Workbench;

/// <summary>The ball and the flippers in each of their states.</summary>
static class TableGallery
{
    [Gallery("battle-table-charging", 1.3)]
    [Gallery("battle-table-charged", 2.6)]
    internal static void Cradle(TestGame game, double seconds)
    {
        Start(game);
        // The flipper is raised before the ball drops without speed, so that the ball comes to
        // rest on it and charges. The two pages differ only in how long it lies there.
        game.Hold(Key.Left);
        game.ThrowBall(new(-2, -2), default);
        game.Run(seconds);
    }

    /// <summary>The charge meter at rest, and in the last frame before it fires.</summary>
    [Gallery("battle-table-charge-empty", 0.0)]
    [Gallery("battle-table-charge-full", 0.985)]
    internal static void ChargeMeter(TestGame game, double progress)
    {
        Start(game);
        game.Hold(Key.Left);
        game.Run(0.3);
        // At progress 0 no ball is thrown, which leaves the meter at rest. Otherwise the run stops
        // at the first frame that reaches 0.985, just short of firing.
        if (progress > 0)
        {
            var meter = game.Table.LeftFlipper.FlipperChargeView;
            game.ThrowBall(new(-2, -2), default);
            game.RunUntil(() => meter.ChargeProgress >= progress);
        }
    }

    [Gallery("battle-table-debuffs")]
    internal static void Debuffs(TestGame game)
    {
        Start(game);
        game.Table.ChangeFlipperState(FlipperState.Incinerate, duration: 6, parameter: 5, FlipperSide.Left);
        game.Table.ChangeFlipperState(FlipperState.Slow, duration: 6, parameter: 0.5f, FlipperSide.Right);
        var ball = game.ThrowBall(new(-0.8f, -2), default);
        // An upward speed above 1 means the falling ball has bounced.
        game.RunUntil(() => ball.Body.Velocity.Y > 1);
        game.Run(0.12);
    }

    [Gallery("battle-table-drain")]
    internal static void Drain(TestGame game)
    {
        Start(game);
        var ball = game.ThrowBall(BoardGeometry.LaunchPoint, default);
        // The ball's body turns static once it has drained, so this marks the moment itself.
        game.RunUntil(() => ball.Body.Kind == BodyKind.Static);
        game.Run(0.15);
    }

    [Gallery("battle-door-open")]
    internal static void OpenDoor(TestGame game)
    {
        Start(game);
        var board = game.Board;
        // Strikes until the stage counts as completed, however many hits the door takes. The ball
        // is then sent upwards through the opening.
        while (!board.IsStageCompleted())
        {
            game.HitWithBall(board.Door!);
        }
        game.ThrowBall(new(-0.6f, -3.3f), new(1.5f, 13));
        game.Run(0.2);
    }

    static void Start(TestGame game)
    {
        game.OpenDungeon([DungeonStages.All[0]]);
        game.StartBattle();
    }
}

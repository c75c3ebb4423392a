using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

/// <summary>A game to open a battle in, and short names for its parts.</summary>
public abstract class BattleTest : IDisposable
{
    protected TestGame Game { get; } = new(seed: 5);

    protected DungeonView Board => Game.Views.DungeonView ?? throw new InvalidOperationException("No battle is open.");

    protected DungeonControllerView Table => Game.Views.DungeonControllerView ?? throw new InvalidOperationException("No battle is open.");

    protected UserRuntime Runtime => Game.User.UserRuntime;

    protected DungeonLevel Level => Board.UserMap.CurrentDungeonLevel;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A room with nothing in it but what the test puts there, and a door that stays shut.</summary>
    protected static Template Room(Action<DungeonStage>? furnish = null) => StageLayout.Siege("Room", hits: 99, furnish ?? (_ => { }));

    protected void Start(params Template[] stages)
    {
        Game.OpenDungeon(stages);
        Game.StartBattle();
    }

    protected void Hit(SceneObject target, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Game.HitWithBall(target);
        }
    }

    protected void PassDoor()
    {
        Hit(Board.Door!);
        Game.Run(0.5);
    }

    protected T At<T>(float x) where T : Component => Game.FindAll<T>().MinBy(found => MathF.Abs(found.Object.Position.X - x))!;
}

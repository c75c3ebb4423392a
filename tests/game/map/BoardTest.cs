using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Map;

/// <summary>A map's board, in the game or in the balancing report, with the ball in the test's hands.</summary>
public abstract class BoardTest : IDisposable
{
    /// <summary>The map level at which each of the eight nodes has just been built.</summary>
    protected const int AllBuilt = 9;

    protected TestGame Game { get; } = new();

    protected virtual int MapId => 1;

    protected UserService User => Game.User;

    protected MapView Board => Game.MapBoard;

    // Null on a report's board, which has a controller of its own.
    protected MapControllerView Controller => Game.Views.MapControllerView!;

    protected MapBall Ball => Controller?.MapBall ?? Game.Views.MapReportControllerView!.MapBall;

    protected int ExperienceHits => User.UserRuntime.PendingNodeHitMapExp / User.NodeHitAddMapExp;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Play(int mapLevel = 1, Action<UserService>? seed = null)
    {
        Game.BootOnMap(MapId, user =>
        {
            TestGame.RaiseMap(user, MapId, mapLevel);
            seed?.Invoke(user);
        });
        Game.RunUntil(() => Controller?.HasMapBall() == true);
    }

    protected BaseNodeView Node(int nodeId) => Board.NodeViewList.First(node => node.NodeId == nodeId);

    protected long PaidBy(int nodeId) => User.NodeCoinRecordDict.GetValueOrDefault(nodeId)?.RewardAmount ?? 0;

    protected int RewardOf(int nodeId) => (int)User.GetNodeRewardList(nodeId, User.GetUserNode(nodeId)!.Level)[0].RewardCoin;

    /// <summary>Hits a node with the ball, and lets its transition play out.</summary>
    protected void Hit(BaseNodeView node, double thenSeconds = 1)
    {
        node.OnObjectEnter(Ball);
        Game.Run(thenSeconds);
    }

    protected void DropBallAt(Vector2 position)
    {
        Ball.Place(position);
        Ball.Body.Kind = BodyKind.Dynamic;
    }

    /// <summary>Puts a kind of node that this map lacks on the board, with the record and the skeleton of one that it has.</summary>
    protected T Borrow<T>(int nodeId, T node) where T : BaseNodeView
    {
        node.NodeId = nodeId;
        node.NodeAnimator = Animators.OnBoard<NodeAnimator>();
        Board.Object.Holding(new SceneObject("Borrowed").With(node).Holding(node.NodeAnimator));
        node.Init(Board, User.GetUserNode(nodeId)!);
        return node;
    }
}

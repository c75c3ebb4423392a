/*
 * Holds the player's nodes with their levels and hit counts, and pays the coins of their rewards.
 * InitUserNode has to run first, because it adds missing rows and links each to its Node, by which
 * NodesOfMap finds a map's nodes. EarnNodeReward chooses a reward row and passes it to
 * EarnNodeRewardCoin, which pays the player and adds the same amount to two tallies, one per node
 * and one for the launch. The tallies live in memory only, and callers reset them.
 */
namespace ZUB.Services;

// The nodes of the map boards, the coins that they pay, and the tallies of the balancing report.
public sealed partial class UserService
{
    [Preload]
    public Dictionary<int, Node> NodeDict => field ??= NodeDao.GetAll().ToDictionary(row => row.NodeId);

    [Preload]
    public List<NodeLevel> NodeLevelList => field ??= [.. NodeLevelDao.GetAll()];

    [Preload]
    public List<NodeReward> NodeRewardList => field ??= [.. NodeRewardDao.GetAll()];

    [Preload]
    public Dictionary<int, UserNode> UserNodeDict => field ??= UserNodeDao.GetAll().ToDictionary(row => row.NodeId);

    public Dictionary<int, NodeCoinRecord> NodeCoinRecordDict { get; } = [];

    /// <summary>Coins that nodes have paid since the last launch.</summary>
    public int ShootEarnCoin { get; private set; }

    public long SingleShootMaxCoin { get; private set; }

    public Node? GetNode(int nodeId) => NodeDict.GetValueOrDefault(nodeId);

    public UserNode? GetUserNode(int nodeId) => UserNodeDict.GetValueOrDefault(nodeId);

    public NodeLevel? GetNodeLevel(int nodeId, int level) => NodeLevelList.Find(row => row.NodeId == nodeId && row.Level == level);

    public List<NodeReward> GetNodeRewardList(int nodeId, int level) =>
        NodeRewardList.FindAll(row => row.NodeId == nodeId && row.Level == level);

    /// <summary>
    /// Throws if the map has no dungeon node or its nodes are not linked yet.
    /// </summary>
    public UserNode GetDungeonNode(int mapId) => NodesOfMap(mapId).First(userNode => userNode.Node.IsDungeonNode);

    public void InitUserNode()
    {
        foreach (var node in NodeDict.Values)
        {
            if (GetUserNode(node.NodeId) is not { } userNode)
            {
                userNode = new UserNode { NodeId = node.NodeId };
                UserNodeDao.Create(userNode);
                UserNodeDict.Add(node.NodeId, userNode);
            }

            // The link and the level rows are set for existing nodes too, and each row is saved on
            // every run.
            userNode.Node = node;
            UpdateNodeLevel(userNode);
            UserNodeDao.Save(userNode);
        }
    }

    /// <summary>
    /// Both rows are cached on the node, so this has to follow each change of Level. A level
    /// without a row gives null, so NextNodeLevel is null at the last configured level.
    /// </summary>
    public void UpdateNodeLevel(UserNode userNode)
    {
        userNode.CurrentNodeLevel = GetNodeLevel(userNode.NodeId, userNode.Level);
        userNode.NextNodeLevel = GetNodeLevel(userNode.NodeId, userNode.Level + 1);
    }

    public void UpgradeUserNode(UserNode userNode)
    {
        userNode.Level++;
        UserNodeDao.Save(userNode);
        UpdateNodeLevel(userNode);
    }

    public void HitUserNode(UserNode userNode, int hitCount)
    {
        userNode.CurrentHitCount += hitCount;
        UserNodeDao.Save(userNode);
    }

    public void ResetUserNodeHitCount(UserNode userNode)
    {
        userNode.CurrentHitCount = 0;
        UserNodeDao.Save(userNode);
    }

    /// <summary>A node that changes its level starts counting hits anew.</summary>
    public void CheckResetUserNodeHitCount(UserNode userNode) => ResetUserNodeHitCount(userNode);

    /// <returns>Null only for an empty list.</returns>
    public NodeReward? GetRandomNodeReward(IReadOnlyList<NodeReward> nodeRewardList) =>
        WeightedPick.From(nodeRewardList, row => row.Weight) ?? nodeRewardList.LastOrDefault();

    public NodeReward? EarnNodeReward(IReadOnlyList<NodeReward> nodeRewardList)
    {
        // A single row is taken without a draw, so its weight does not matter; an empty list gives
        // null and pays nothing.
        var reward = nodeRewardList is [var only] ? only : GetRandomNodeReward(nodeRewardList);
        if (reward is not null)
        {
            EarnNodeRewardCoin(reward);
        }

        return reward;
    }

    /// <summary>
    /// The stake multiplies before the bonus is applied: 100 coins at a LaunchEnergy of 3 enter
    /// WithCoinBonus as 300.
    /// </summary>
    public int GetNodeRewardCoin(int coinAmount) => WithCoinBonus(coinAmount * UserData.LaunchEnergy);

    public void EarnNodeRewardCoin(NodeReward nodeReward)
    {
        var amount = GetNodeRewardCoin((int)nodeReward.RewardCoin);
        // A reward without coins leaves no entry in the tallies, though EarnNodeReward still
        // returns its row.
        if (amount > 0)
        {
            EarnCoin(amount);
            AddNodeCoinRecord(nodeReward.NodeId, amount);
            AddShootEarnCoin(amount);
        }
    }

    public void AddNodeCoinRecord(int nodeId, int amount)
    {
        if (!NodeCoinRecordDict.TryGetValue(nodeId, out var record))
        {
            record = new NodeCoinRecord();
            NodeCoinRecordDict.Add(nodeId, record);
        }

        record.RewardAmount += amount;
    }

    public void ResetCoinRecord() => NodeCoinRecordDict.Clear();

    public void AddShootEarnCoin(int amount) => ShootEarnCoin += amount;

    public void ResetShootEarnCoin() => ShootEarnCoin = 0;

    /// <summary>
    /// Has to be called before ResetShootEarnCoin, or the launch that just ended is not counted
    /// towards the maximum.
    /// </summary>
    public void CheckUpdateShootMaxCoin() => SingleShootMaxCoin = Math.Max(SingleShootMaxCoin, ShootEarnCoin);

    public void ResetSingleShootMaxCoin() => SingleShootMaxCoin = 0;

    /// <summary>
    /// Rows without a linked Node are skipped, so before InitUserNode this yields nothing.
    /// </summary>
    IEnumerable<UserNode> NodesOfMap(int mapId) => UserNodeDict.Values.Where(userNode => userNode.Node?.MapId == mapId);
}

namespace ZUB.Views;

/// <summary>The coins that one node has lying on the board. A coin that is picked up is no longer among them.</summary>
public sealed class DroppedCoins
{
    readonly List<DropCoinView> _coins = [];

    /// <summary>Throws coins from a node to as many of the spots, drawn at random.</summary>
    public void Drop(BaseNodeView node, NodeReward? reward, IEnumerable<SceneObject> spots, int count)
    {
        foreach (var spot in spots.OrderBy(_ => SecureRandom.value).Take(count))
        {
            var coin = node.ViewManager.ActiveWorldPoolManager.Spawn<DropCoinView>(DropCoinView.PoolName, node.Object.Parent!);
            coin.Init(reward, node.Object.Position, spot.Position, onPickedUp: () => _coins.Remove(coin));
            _coins.Add(coin);
        }
    }

    /// <summary>Fades away the coins that are left.</summary>
    public void Remove()
    {
        _coins.ForEach(coin => coin.PlayRemoveAnimation());
        _coins.Clear();
    }
}

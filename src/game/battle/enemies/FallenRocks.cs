namespace ZUB.Views;

/// <summary>The rocks that an enemy has brought down, kept so that it can make them crumble when it moves on.</summary>
public sealed class FallenRocks
{
    readonly List<ObstacleView> _rocks = [];

    public void Drop(DungeonView board, string template, Vector2 spot, int despawnDamage)
    {
        var rock = board.SpawnOnStage<ObstacleView>(template, spot);
        rock.Init(spawnMinion: false, playIntro: true, hasKey: false, despawnDamage);
        _rocks.Add(rock);
    }

    public void Collapse()
    {
        _rocks.ForEach(rock => rock.CheckDespawn());
        Forget();
    }

    public void Forget() => _rocks.Clear();
}

namespace ZUB.Views;

/// <summary>Something that stands on the battle board: it keeps its place in the depth order and knows its board.</summary>
public abstract class BattleObjectView : BaseView
{
    float _oldY = DungeonSorting.Unsorted;

    protected DungeonView Board => field = field.OrNull() ?? InOwnScene<DungeonView>()!;

    protected DungeonControllerView Controller => field = field.OrNull() ?? InOwnScene<DungeonControllerView>()!;

    protected DungeonLevel DungeonLevel => UserService.GetUserMap(ViewManager.CurrentMapId)!.CurrentDungeonLevel;

    public virtual void TickFrame() => UpdateSortingOrder();

    public virtual void UpdateSortingOrder()
    {
        var y = Object.Position.Y;
        if (y != _oldY)
        {
            _oldY = y;
            SortAt(y);
        }
    }

    /// <summary>Counts a running timer down by the frame's game time. True in the frame in which it runs out.</summary>
    protected static bool RunsOut(ref float remainTime) => Countdown.RunsOut(ref remainTime, Time.Delta);

    /// <summary>Sets the draw orders for a new height; see <see cref="DungeonSorting"/>.</summary>
    protected abstract void SortAt(float y);

    protected override void OnUpdate() => TickFrame();

    protected void ShowImpact(Vector2 position) => DungeonBallImpact.Show(Board.StageContainer, position);

    protected void ReturnToPool() => ViewManager.ActiveWorldPoolManager.Despawn(Object);

    protected void PlaySound(string? sound)
    {
        if (sound is not null)
        {
            SoundManager.Play(sound);
        }
    }

    protected void PayCoins(int amount)
    {
        UserService.DungeonEarnCoin(amount);
        ViewManager.FloatText<EarnCoinTextView>(Object.Position).Init(amount, null);
    }

    protected void PayGems(int amount)
    {
        UserService.DungeonEarnGem(amount);
        ViewManager.FloatText<EarnGemTextView>(Object.Position).Init(amount, null);
    }
}

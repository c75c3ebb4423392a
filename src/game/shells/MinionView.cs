/*
 * Keeps a minion's index and key flag, which the base Init sets from its arguments.
 */
namespace ZUB.Views;

public class MinionView : BaseView
{
    public int Index { get; set; }
    public bool HasKey { get; set; }
    public virtual void Init(int index, DungeonLevel dungeonLevel, bool hasKey, bool playSpawn) => (Index, HasKey) = (index, hasKey);
}

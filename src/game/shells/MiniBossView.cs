/*
 * Gives mini bosses overridable set-up and collision hooks that do nothing by default.
 */
namespace ZUB.Views;

public class MiniBossView : BaseView
{
    public virtual void Init(DungeonLevel dungeonLevel, DungeonStage dungeonStage) { }
    public virtual void CheckCollision(SceneObject other, Vector2 position, bool hitWeakSpot) { }
}

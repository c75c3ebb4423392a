/*
 * Declares the battle overlay types: a popover component and three text views. Their Init,
 * UpdateHP and AssignFollowObject methods have empty bodies, so calls change nothing.
 */
namespace ZUB.Views;

public class EnemyPopover : Component
{
    public void AssignFollowObject(SceneObject worldObject, float offsetY) { }
    public void UpdateHP(int hp, int totalHP) { }
}

public class DamageTextView : BaseView
{
    public void Init(int damage, DungeonBallTextType dungeonBallTextType, bool isCritical) { }
}

public class BallTextView : BaseView
{
    public void Init(int damage, DungeonBallTextType ballDisplayText) { }
}

public class BreakTextView : BaseView
{
    public void Init() { }
}

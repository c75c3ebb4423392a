/*
 * Assembles a dungeon view whose boss has an animator, a round collider and a damage component.
 * Build returns it as a Dungeon1, whose intro moves the boss and then calls InitBoss.
 */
namespace ZUB.Views;

public static class CinderMaw
{
    public static DungeonView Build(int level)
    {
        // The view comes first because the damage component below keeps a reference to it.
        var view = new Dungeon1 { BossAnimator = Animators.OnBoard<BossAnimator>() };
        view.BossCollider = new CircleCollider(0.6f) { Material = BoardMaterials.Lively };
        view.BossContainer = new SceneObject("Boss") { Layer = DungeonLayerId.DungeonBoss }.AtLocal(BoardGeometry.BossLair)
            .With(view.BossCollider, new RefBossTakeDamage { DungeonView = view })
            .Holding(view.BossAnimator);
        return view;
    }
}

public class Dungeon1 : DungeonView
{
    public override void PlayBossIntroAnimation(Action? callback)
    {
        BossContainer.MoveTo(new(0, 2), 1);
        InitBoss();
    }
}

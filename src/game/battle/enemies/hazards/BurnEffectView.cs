/*
 * Deals fire damage to the player on a repeating countdown, with no contact needed. Lay loads the
 * template that Build registers under the same path, puts it in the stage's container and calls
 * Init, which sets the damage and the beat. From then on OnUpdate does the work.
 */
namespace ZUB.Views;

/// <summary>The burning ground, which hurts the player at a steady beat until the stage or the battle is left.</summary>
public sealed class BurnEffectView : BaseView
{
    const string TemplatePath = "Prefabs/World/Dungeon/Environment/BurnEffectView";

    int _burnDamage;
    float _burnCountdownTime;
    float _remainBurnCountdownTime;

    public required TransitionAnimator TransitionAnimator { get; init; }

    public static void Lay(SceneObject stageContainer, int burnDamage, float period) =>
        Templates.Load(TemplatePath)!.Instantiate<BurnEffectView>(stageContainer).Init(burnDamage, period);

    public void Init(int burnDamage, float burnCountdownTime)
    {
        _burnDamage = burnDamage;
        // The first burn comes one full period after the ground is laid, not at once.
        _remainBurnCountdownTime = _burnCountdownTime = burnCountdownTime;
        TransitionAnimator.PlayThenLoop(TransitionAnimationType.TransitionIn, TransitionAnimationType.Loop);
    }

    protected override void OnUpdate()
    {
        if (Countdown.RunsOut(ref _remainBurnCountdownTime, Time.Delta))
        {
            // Starts again from the full period, so time overshot in the last frame is dropped and
            // a long frame burns only once.
            _remainBurnCountdownTime = _burnCountdownTime;
            // The two zeros are the critical chance and the critical damage.
            UserService.DungeonSelfTakeDamage(_burnDamage, ElementId.Fire, 0, 0);
        }
    }

    [Template(TemplatePath)]
    internal static SceneObject Build()
    {
        var ground = EnemyParts.Skeleton<TransitionAnimator>("burning_ground", DungeonSorting.Decor + 1);
        return new SceneObject("BurningGround").With(new BurnEffectView { TransitionAnimator = ground }).Holding(ground);
    }
}

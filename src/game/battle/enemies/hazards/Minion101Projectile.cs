/*
 * Grows a fireball to full size while it sinks by TravelY, then fades it out and destroys its
 * object. Init starts the tweens, and contacts on the way push the ball down and hurt the player.
 * The landed callback runs as the fade begins, so the thrower need not wait for the object to go.
 */
namespace ZUB.Views;

/// <summary>The dragonling's fireball. It sinks a short way and burns the ball as often as that passes through.</summary>
public sealed class Minion101Projectile : HazardView
{
    const float StartScale = 0.1f;
    const float GrowTime = 0.25f;

    public float TravelY { get; init; } = 0.8f;

    public float UnitSpeed { get; init; } = 1.5f;

    public float ImpactForce { get; init; } = 50;

    public float ColliderDisableTime { get; init; } = 0.25f;

    /// <param name="landed">Runs at the end of the fall.</param>
    public void Init(int damage, float critChance, int critDamage, Action landed)
    {
        Arm(damage, critChance, critDamage);
        // The landing switches the collider off, so a reused object needs it on again.
        HitCollider.Enabled = true;
        TransitionAnimator.Loop(TransitionAnimationType.Loop);
        Object.LocalScale = new(StartScale);
        Object.ScaleTo(1, GrowTime);
        Object.TravelTo(Object.Position - new Vector2(0, TravelY), UnitSpeed).OnComplete(() =>
        {
            // The fireball still burns for this long while it fades.
            Tween.Call(Object, ColliderDisableTime, () => HitCollider.Enabled = false);
            TransitionAnimator.PlayOnce(TransitionAnimationType.TransitionOut, Object.Destroy);
            landed();
        });
    }

    public override void OnContactEnter(Contact contact)
    {
        if (contact is { IsBall: true, Body: { } ball })
        {
            // Upward speed is lost and downward speed is kept: a Y of 3 becomes 0, while -2 stays
            // -2.
            ball.Velocity = ball.Velocity with { Y = MathF.Min(0, ball.Velocity.Y) };
            ball.AddForce(new(0, -ImpactForce));
            ShowImpact(Object.Position);
            HurtPlayer();
        }
    }
}

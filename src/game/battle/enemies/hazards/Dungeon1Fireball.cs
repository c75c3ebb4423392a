/*
 * Flies in a straight line from where it was spawned until it hits something or its distance is
 * used up. Init arms it and starts the flight, and both endings go through Despawn, which fades it
 * back to the pool.
 */
namespace ZUB.Views;

/// <summary>An aimed fireball. It bursts on the ball, which it hurls on in its own direction, or on a wall or flipper.</summary>
public sealed class Dungeon1Fireball : HazardView
{
    Tween? _flight;
    Vector2 _targetDir;

    public int ApplyForce { get; init; } = 500;

    public void Init(Vector2 targetDir, float travelUnitDistance, float unitSpeed, int damage, float critChance, int critDamage)
    {
        Arm(damage, critChance, critDamage);
        _targetDir = targetDir;
        HitCollider.Enabled = true;
        TransitionAnimator.Loop(TransitionAnimationType.Loop);
        Object.LocalAngle = Angles.Of(targetDir);
        // Expects a direction of length 1, as FireballAim.At gives; a longer one would stretch the
        // flight and strengthen the push on the ball.
        var end = Object.Position + targetDir * travelUnitDistance * BoardGeometry.BoardUnit;
        _flight = Object.TravelTo(end, unitSpeed).OnComplete(Despawn);
    }

    public override void OnContactEnter(Contact contact)
    {
        if (contact.IsBall)
        {
            ShowImpact(Object.Position);
            Despawn();
            HurtPlayer();
            Redirect(contact.Body, _targetDir * ApplyForce);
        }
        else if (contact.Other.Layer is DungeonLayerId.DungeonFlipper or DungeonLayerId.DungeonWall)
        {
            Despawn();
        }
    }

    void Despawn()
    {
        // Stops it where it burst, and keeps the flight's end from calling Despawn again.
        _flight?.Kill();
        FadeAway();
    }
}

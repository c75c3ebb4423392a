namespace ZUB.Views;

/// <summary>A golem's stone. It flies straight on until it meets something.</summary>
public sealed class MinionTravelProjectile : HazardView
{
    // Nothing stops a stone that goes down the drain.
    const float OutOfSightY = -6;

    Vector2 _dir;
    bool _move;

    /// <summary>It divides: a higher value is a slower stone.</summary>
    public float UnitSpeed { get; init; } = 2;

    /// <summary>Given to the stone itself, which rolls on as it shatters.</summary>
    public float ImpactForce { get; init; } = 150;

    public void Init(Vector2 direction, int damage, float critChance, int critDamage)
    {
        Arm(damage, critChance, critDamage);
        (_dir, _move) = (direction, true);
        TransitionAnimator.Loop(TransitionAnimationType.Loop);
    }

    public override void OnContactEnter(Contact contact)
    {
        switch (contact.Other.Layer)
        {
            case DungeonLayerId.DungeonObstacle or DungeonLayerId.DungeonFlipper or DungeonLayerId.DungeonWall:
                End();
                break;
            case DungeonLayerId.DungeonBall:
                End();
                Redirect(Object.Require<RigidBody>(), _dir * ImpactForce);
                HurtPlayer();
                break;
        }
    }

    public override void TickFrame()
    {
        base.TickFrame();
        if (_move)
        {
            Object.Position += _dir * Time.Delta / BoardGeometry.BoardUnit / UnitSpeed;
            if (Object.Position.Y < OutOfSightY)
            {
                End();
            }
        }
    }

    void End()
    {
        if (_move)
        {
            _move = false;
            TransitionAnimator.PlayOnce(TransitionAnimationType.TransitionOut, Object.Destroy);
        }
    }
}

/// <summary>A shot from one pirate ship at another. It bursts on its target, or on a ball in its way, which it kicks upwards.</summary>
public sealed class Map2CannonBall : BaseView, IContactEnter
{
    public const string PoolName = "Map2CannonBall";
    public const string ExplosionPoolName = "Map2AttackExplosion";

    const float Radius = 0.14f;
    const float MuzzleTime = 0.15f;
    const float FlightTime = 0.3f;
    const float ArcHeight = 0.4f;
    const float KickTorque = -5;

    /// <summary>
    /// The first tween switches the sorting order, the second carries the flight. Both are kept so
    /// that an early burst can stop them.
    /// </summary>
    Tween? _tweener;
    Tween? _moveSequence;
    float _cannonBallForce;

    public required SpriteRenderer CannonBallSprite { get; init; }

    /// <summary>
    /// Starts the shot at the given sorting order and changes to the second one after 0.15 seconds,
    /// halfway through the 0.3 second flight.
    /// </summary>
    public void FlyToTarget(SceneObject target, float cannonBallForce, int initFireSortingOrder, int finishFireSortingOrder)
    {
        _cannonBallForce = cannonBallForce;
        CannonBallSprite.Order = initFireSortingOrder;
        _tweener = Tween.Call(Object, MuzzleTime, () => CannonBallSprite.Order = finishFireSortingOrder);

        // The landing point is fixed at launch, up to 0.25 to either side of the target and 0.1 to
        // 0.55 above its position. The shot does not follow a ship that sails on.
        var landing = target.Position + new Vector2(SecureRandom.Range(-0.25f, 0.25f), SecureRandom.Range(0.1f, 0.55f));
        // Only a shot that lands lower than it starts gets an arc: from y 2.85 to 1.2 it rises by
        // 0.4, the other way it flies without one.
        _moveSequence = Object.JumpTo(landing, landing.Y < Object.Position.Y ? ArcHeight : 0, FlightTime).OnComplete(() =>
        {
            SoundManager.Play("SFX_map_2_cannon_ball_hit");
            Explode();
        });
    }

    public void ClearTweener()
    {
        _tweener?.Kill();
        _moveSequence?.Kill();
        _tweener = null;
        _moveSequence = null;
    }

    public void OnContactEnter(Contact contact)
    {
        // Contacts without a body, or with anything but a map or frenzy ball, leave the shot
        // flying.
        if (contact.Body is not { } body || !(BallNames.IsMapBall(contact.Other) || BallNames.IsFrenzyBall(contact.Other)))
        {
            return;
        }

        // Vertical speed is cleared before the force is added, so a fast falling ball is kicked up
        // as strongly as a slow one. Sideways speed is kept.
        body.Velocity = body.Velocity with { Y = 0 };
        body.AddForce(new Vector2(0, _cannonBallForce));
        body.AddTorque(KickTorque);
        Explode();
    }

    [Template(SpawnPoolManager.Folder + PoolName)]
    internal static SceneObject Build()
    {
        var sprite = MapArt.Picture("map_2_cannon_ball", MapOrder.Ball);
        // As a trigger the collider only reports the contact; the push comes from OnContactEnter.
        return sprite.Object.With(new CircleCollider(Radius) { IsTrigger = true }, new Map2CannonBall { CannonBallSprite = sprite });
    }

    [Template(SpawnPoolManager.Folder + ExplosionPoolName)]
    internal static SceneObject BuildExplosion() => Animators.OnBoard<TransitionAnimator>("Map2/explosion", MapOrder.Impact).Object;

    void Explode()
    {
        // Killing the tweens first keeps the landing handler from exploding a shot that has
        // already burst on a ball.
        ClearTweener();
        var pool = ViewManager.ActiveWorldPoolManager;
        var board = InOwnScene<Map2>()!;
        var explosion = pool.Spawn<TransitionAnimator>(ExplosionPoolName, board, Object.Position);
        explosion.PlayAnimation(TransitionAnimationType.TransitionIn, false);
        // The board removes the explosion later, so this object can go back to the pool at once.
        // Its position is read before that.
        board.AddToExplosionList(explosion);
        pool.Despawn(Object);
    }
}

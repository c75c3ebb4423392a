/// <summary>A lump of lava that jumps out of a volcano, and knocks a ball that it meets upwards.</summary>
public sealed class Map5VolcanoBall : BaseView, IContactEnter
{
    public const string PoolName = "Map5VolcanoBall";

    const float Radius = 0.13f;
    const float FlightTime = 0.5f;
    const float RiseTime = 0.25f;
    const float Torque = -5;

    /// <summary>Draw orders are counted from the volcano's.</summary>
    const int RisingOrder = -4;

    Tween? _moveSequence;
    float _volcanoBallForce;
    bool _isDespawning;

    public required TransitionAnimator BallAnimator { get; init; }

    public void FlyToTarget(SceneObject target, float volcanoBallForce, float volcanoBallLaunchSpeed, float xRange, float minY, float maxY)
    {
        // Balls come from a pool, so the flag of the last flight has to be cleared, or this one
        // could never end.
        _isDespawning = false;
        _volcanoBallForce = volcanoBallForce;
        // With an xRange of 0.8 and heights from -0.5 to -0.2, a target at (1.62, -1.4) gives a
        // landing between x 0.82 and 2.42 and y -1.9 and -1.6.
        var landing = target.Position + new Vector2(SecureRandom.Range(-xRange, xRange), SecureRandom.Range(minY, maxY));
        var volcanoOrder = MapOrder.Standing(target.Position.Y);
        BallAnimator.PlayAnimation(TransitionAnimationType.Loop, true);
        BallAnimator.SetSortingOrder(volcanoOrder + RisingOrder);
        _moveSequence = Object.JumpTo(landing, volcanoBallLaunchSpeed, FlightTime).Eased(Ease.Linear).OnComplete(() => CheckDespawn(null));
        // The scaling ends after 0.25 seconds, halfway through the flight, and its end moves the
        // ball from behind the volcano to in front of it.
        Object.ScaleXTo(1, RiseTime).OnComplete(() => BallAnimator.SetSortingOrder(volcanoOrder + 1));
    }

    public void OnContactEnter(Contact contact) => CheckDespawn(contact.Other);

    public void CheckDespawn(SceneObject? ball)
    {
        // Landing and contact both end here, and the first one wins: a ball met during the closing
        // clip isn't thrown again.
        if (_isDespawning)
        {
            return;
        }

        _moveSequence?.Kill();
        _isDespawning = true;
        BallAnimator.PlayAnimation(TransitionAnimationType.TransitionOut, false, () => ViewManager.ActiveWorldPoolManager.Despawn(Object));
        if (ball?.Get<RigidBody>() is { } body)
        {
            // Dropping the vertical speed first makes the throw equally strong whether the ball
            // was falling or rising; its sideways speed is kept.
            body.Velocity = body.Velocity with { Y = 0 };
            body.AddForce(new Vector2(0, _volcanoBallForce));
            body.AddTorque(Torque);
        }
    }

    [Template(SpawnPoolManager.Folder + PoolName)]
    internal static SceneObject Build()
    {
        var animator = Animators.OnBoard<TransitionAnimator>("Map5/lava_ball");
        return animator.Object.With(new CircleCollider(Radius) { IsTrigger = true }, new Map5VolcanoBall { BallAnimator = animator });
    }
}

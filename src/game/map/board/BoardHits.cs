namespace ZUB.Views;

/// <summary>What nodes and obstacles alike do when a ball touches them.</summary>
public static class BoardHits
{
    const float BounceScale = 1.08f;
    const float BounceLeg = 0.075f;

    /// <summary>Pushes the ball sideways and shows the impact where it is.</summary>
    public static void Strike(BaseView struck, SceneObject ball, int horizontalForce)
    {
        ball.Get<RigidBody>()?.AddForce(new Vector2(horizontalForce, 0));
        struck.ViewManager.ActiveWorldPoolManager.Spawn<MapBallImpact>(MapBallImpact.PoolName, struck.Object.Parent!, ball.Position).Init();
    }

    /// <summary>Swells the picture and shrinks it back. The caller keeps the tween, which later hits replay instead of making anew.</summary>
    public static void Bounce(SceneObject picture, ref Tween? bounce)
    {
        if (bounce is null)
        {
            bounce = Tween.Sequence(picture)
                .Then(picture.ScaleTo(BounceScale, BounceLeg).Eased(Ease.OutQuad))
                .Then(picture.ScaleTo(1, BounceLeg).Eased(Ease.InQuad));
        }
        else
        {
            bounce.Replay();
        }
    }
}

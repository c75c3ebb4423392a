namespace ZUB.Views;

/// <summary>The colour that the ball carries from a colour box to its next hit on the boss. A drained ball loses it.</summary>
public sealed class BallPaint : Component
{
    public const string Rig = "Boss/ball_paint";

    public required DungeonBall Ball { get; init; }

    public required BallBuffAnimator Animator { get; init; }

    /// <summary>1 to 3, or 0 for none.</summary>
    public int Color { get; private set; }

    /// <summary>The ball's paint, which is put on it when it is first asked for.</summary>
    public static BallPaint On(SceneObject ball)
    {
        if (ball.Find<BallPaint>(includeInactive: true) is not { } paint)
        {
            var animator = Animators.OnBoard<BallBuffAnimator>(Rig);
            paint = animator.Object.Add(new BallPaint { Ball = ball.Require<DungeonBall>(), Animator = animator });
            animator.PlayOnce(BallBuffAnimationType.None);
            animator.Object.SetParent(ball);
        }
        return paint;
    }

    public void Paint(int color)
    {
        Color = color;
        Animator.PlayThenLoop($"ColorTransitionIn{color}", $"ColorLoop{color}");
    }

    /// <summary>Takes the colour off the ball, and gives it.</summary>
    public int Spend()
    {
        var color = Color;
        if (color != 0)
        {
            Color = 0;
            Animator.PlayOnce($"ColorTransitionOut{color}");
        }
        return color;
    }

    protected override void OnLateUpdate()
    {
        Object.Angle = 0;
        Animator.Skeleton.Order = Ball.BallSprite.Order + 1;
        if (!Ball.BallSprite.Object.IsActive)
        {
            Spend();
        }
    }
}

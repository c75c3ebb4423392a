namespace ZUB.Views;

/// <summary>The ways in which enemies of every rank walk, aim, flinch and bare a weak spot.</summary>
public static class EnemyMoves
{
    const float FlinchTime = 0.22f;

    // Of this squash only what stays within the figure shows: it flattens it, and narrows it as the spring back overshoots.
    static readonly Vector2 FlinchSquash = new(1.18f, 0.8f);

    /// <summary>The seconds that a distance in world units takes at a speed in board units.</summary>
    public static float TravelTime(float distance, float unitSpeed) => distance / BoardGeometry.BoardUnit / unitSpeed;

    /// <summary>Any waypoint but the current one; null when there is no other.</summary>
    public static int? OtherWaypoint(int count, int current) =>
        Enumerable.Range(0, count).Where(index => index != current).Cast<int?>().MinBy(_ => SecureRandom.value);

    public static Tween TravelTo(this SceneObject mover, Vector2 end, float unitSpeed) =>
        mover.MoveTo(end, TravelTime(Vector2.Distance(mover.Position, end), unitSpeed)).Eased(Ease.Linear);

    /// <summary>
    /// Shows a hit by squashing the whole figure and letting it spring back. A clip would cancel the attack that is playing. The
    /// figure grows neither wider nor taller than it stands, so that it stays within the circle that the ball strikes: it is
    /// pressed flat about its middle, and narrows as it springs up.
    /// </summary>
    public static void Flinch(this BaseAnimator body)
    {
        var figure = body.Object;
        figure.KillTweens();
        figure.LocalScale = Squashed(0);
        Tween.To(figure, () => 0f, progress => figure.LocalScale = Squashed(progress), 1f, FlinchTime).Eased(Ease.OutBack, 4);
    }

    static Vector2 Squashed(float progress) => Vector2.Min(Vector2.Lerp(FlinchSquash, Vector2.One, progress), Vector2.One);

    /// <summary>Shows a weak spot, which can be hit once it has fully opened.</summary>
    public static void OpenAsWeakSpot(this TransitionAnimator weakSpot)
    {
        weakSpot.SetActive(true);
        weakSpot.PlayOnce(TransitionAnimationType.TransitionIn, () =>
        {
            weakSpot.Object.Require<Collider>().Enabled = true;
            weakSpot.Loop(TransitionAnimationType.Loop);
        });
    }
}

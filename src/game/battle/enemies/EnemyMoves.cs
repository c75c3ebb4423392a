namespace ZUB.Views;

/// <summary>The ways in which enemies of every rank walk, aim, flinch and bare a weak spot.</summary>
public static class EnemyMoves
{
    const float FlinchTime = 0.22f;

    static readonly Vector2 FlinchSquash = new(1.18f, 0.8f);

    /// <summary>The seconds that a distance in world units takes at a speed in board units.</summary>
    public static float TravelTime(float distance, float unitSpeed) => distance / BoardGeometry.BoardUnit / unitSpeed;

    /// <summary>Any waypoint but the current one; null when there is no other.</summary>
    public static int? OtherWaypoint(int count, int current) =>
        Enumerable.Range(0, count).Where(index => index != current).Cast<int?>().MinBy(_ => SecureRandom.value);

    public static Tween TravelTo(this SceneObject mover, Vector2 end, float unitSpeed) =>
        mover.MoveTo(end, TravelTime(Vector2.Distance(mover.Position, end), unitSpeed)).Eased(Ease.Linear);

    /// <summary>Shows a hit by squashing the whole figure. A clip would cancel the attack that is playing.</summary>
    public static void Flinch(this BaseAnimator body)
    {
        body.Object.KillTweens();
        body.Object.LocalScale = FlinchSquash;
        body.Object.ScaleTo(1, FlinchTime).Eased(Ease.OutBack, 4);
    }

    /// <summary>Shows a weak spot, which can be hit once it has fully opened.</summary>
    public static void OpenAsWeakSpot(this TransitionAnimator weakSpot)
    {
        weakSpot.SetActive(true);
        weakSpot.PlayOnce("TransitionIn", () =>
        {
            weakSpot.Object.Require<Collider>().Enabled = true;
            weakSpot.Loop("Loop");
        });
    }
}

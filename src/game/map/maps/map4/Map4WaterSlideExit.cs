/// <summary>Pays for a marked ball as it leaves the water slide, and throws it somewhere between two arrows.</summary>
public sealed class Map4WaterSlideExit : BaseView, IContactExit
{
    Map4WaterSlide _parent = null!;

    public required SceneObject MinArrow { get; init; }

    public required SceneObject MaxArrow { get; init; }

    public void OnContactExit(Contact contact)
    {
        // A ball that came in by the lower end carries no mark from Map4WaterSlideEntrance, so it
        // leaves unpaid and unthrown.
        if (contact.Interrupted || !BallNames.IsBall(contact.Other) || contact.Other.Get<MapBall>() is not { TriggerFlag: true } ball)
        {
            return;
        }

        _parent.CheckEarnReward();
        // Clearing the mark makes each payment cost a new pass through the entrance.
        ball.TriggerFlag = false;
        // The default range of 315 to 405 crosses zero, meaning -45 to 45 degrees, with the
        // minimum still below the maximum.
        var angle = SecureRandom.Range(_parent.MinLaunchAngle, _parent.MaxLaunchAngle);
        Log.Info(FormattableString.Invariant($"water slide launch angle: {angle}"));
        ball.Body.Velocity = Vector2.Zero;
        ball.Body.AngularVelocity = 0;
        ball.Launch(angle, _parent.SlideLaunchForce);
    }

    protected override void OnStart()
    {
        _parent = Object.FindAbove<Map4WaterSlide>()!;
        MinArrow.LocalAngle = _parent.MinLaunchAngle;
        MaxArrow.LocalAngle = _parent.MaxLaunchAngle;
    }
}

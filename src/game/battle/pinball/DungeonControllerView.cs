/*
 * Runs the ball's cycle from launcher to drain. Init loads one ball and hides it; CheckRespawnBall
 * brings it out and lets it grow, after which the arrow appears; LaunchDungeonBall fires it along
 * the arrow; BallReachBottomZone despawns it and asks for the next. DungeonBall is null while no
 * ball is out, and the arrow's visibility doubles as the permission to launch. Init must come
 * first, as it creates the ball and enables the flippers.
 */
namespace ZUB.Views;

/// <summary>The pinball machine of a battle: one ball that is used again and again, the launch arrow and two flippers.</summary>
public sealed partial class DungeonControllerView : BaseView, IFlipperControls
{
    public const string BallTemplate = "Prefabs/World/Dungeon/DungeonBall";

    const float LaunchForce = 850;
    const float NarrowAspect = 0.56f;

    DungeonBall _dungeonBallInstance = null!;
    Tween? _growTween;
    bool _launchesEnded;
    bool _inited;
    int _dropDestroyBallCount;

    public required SceneObject DungeonContainer { get; init; }

    public required TransitionAnimator DungeonBallAppear { get; init; }

    public required SceneObject ShootArrow { get; init; }

    public required SceneObject DungeonBottomZone { get; init; }

    public required Vector2 BallRespawnPosition { get; init; }

    public float ArrowRotatePeriod { get; init; } = 1;

    public float Gravity { get; init; } = -10;

    public float BallGravityScale { get; init; } = 1;

    public float BallRespawnCooldown { get; init; } = 1;

    public float TargetDungeonBallScale { get; init; } = 1;

    /// <summary>The ball while it is out: growing, waiting, in play or draining.</summary>
    public DungeonBall? DungeonBall { get; private set; }

    /// <summary>The board of this battle, in the same scene.</summary>
    DungeonView Board => field = field.OrNull() ?? InOwnScene<DungeonView>()!;

    public void Init()
    {
        if (Camera.Main is { Aspect: < NarrowAspect })
        {
            DungeonBottomZone.Position = new(0, BoardGeometry.DrainY);
        }

        ClearDisposables();
        PhysicsSystem.Current.Gravity = new(0, Gravity);
        DungeonLayerId.Apply(PhysicsSystem.Current.Layers);
        // Set before the two calls below, which do nothing until it is true. They run before the
        // flippers get their weight, which is fine because lowering doesn't look up a drag.
        _inited = true;
        LeftFlipperDown();
        RightFlipperDown();
        _dropDestroyBallCount = 0;

        _dungeonBallInstance = Templates.Load(BallTemplate)!.Instantiate<DungeonBall>(DungeonContainer);
        _dungeonBallInstance.SetActive(false);
        DungeonBallAppear.SetActive(false);
        LeftFlipper.Init(UserService.UserFlipperSlotList[0].UserFlipper!);
        RightFlipper.Init(UserService.UserFlipperSlotList[1].UserFlipper!);
        PlayShootArrowSequence();
        ShootArrow.SetActive(false);
    }

    public Vector2 GetDungeonBallPosition() => DungeonBall?.Object.Position ?? BallRespawnPosition;

    public float GetDungeonBallPositionX() => GetDungeonBallPosition().X;

    public float GetDungeonBallPositionY() => GetDungeonBallPosition().Y;

    /// <summary>Whether the ball is in the open field, where enemies take aim at it.</summary>
    public bool IsDungeonBallWithinTargetZone() =>
        DungeonBall is null || GetDungeonBallPosition() is { X: >= -2 and <= 2, Y: >= -3.2f and <= 2 };

    public void CheckRespawnBall(bool cooldown)
    {
        // A ball that is already out is left alone, and at zero health none comes.
        if (UserService.UserRuntime.DungeonSelfHP == 0 || DungeonBall is not null)
        {
            return;
        }

        UserService.ResetPowerUp();
        DungeonBall = _dungeonBallInstance;
        DungeonBall.SetActive(true);
        DungeonBall.Object.Position = BallRespawnPosition;
        // Init comes after the move, so that the trail it clears doesn't stretch from the ball's
        // last place.
        DungeonBall.Init();
        // Without a cooldown, the freeze, the growth and the showing of the arrow are all skipped.
        if (cooldown)
        {
            GrowBall(DungeonBall.Object);
        }
    }

    public bool CanLaunchDungeonBall() => ShootArrow.IsActive;

    public void LaunchDungeonBall()
    {
        if (DungeonBall is not { Body: var body })
        {
            return;
        }

        DungeonBall.HitCollider.Enabled = true;
        // Growth left the body static, and a static body ignores forces, so the kind changes
        // before the push.
        body.Kind = BodyKind.Dynamic;
        body.GravityScale = BallGravityScale;
        body.AddForce(Angles.Direction(ShootArrow.LocalAngle) * LaunchForce);
        ShootArrow.SetActive(false);
    }

    /// <summary>The battle is over: no aim is offered any more, also by a ball that is still growing at the launcher.</summary>
    public void EndLaunches()
    {
        _launchesEnded = true;
        ShootArrow.SetActive(false);
    }

    /// <summary>Freezes the ball where it is.</summary>
    public void DisableBall()
    {
        DungeonBall?.HitCollider.Enabled = false;
        DungeonBall?.Body.Kind = BodyKind.Static;
    }

    public void DespawnBall()
    {
        if (DungeonBall is not { } ball)
        {
            return;
        }

        UserService.ResetPowerUp();
        // Drops the subscriptions made in DungeonBall.Init. The same ball is reused, so without
        // this each respawn would add another set.
        ball.ClearDisposables();
        ball.SetActive(false);
        DungeonBall = null;
        // A growth that went on would show the arrow with no ball to launch.
        _growTween?.Kill();
        ShootArrow.SetActive(false);
        LeftFlipper.FlipperChargeView.CheckQuitCharging();
        RightFlipper.FlipperChargeView.CheckQuitCharging();
    }

    public void BallReachBottomZone(bool cooldown)
    {
        _dropDestroyBallCount++;
        Board.Track(
            TrackEventName.DungeonDestroyBall, TrackEventName.TrialDestroyBall, (TrackParam.DestroyBallCount, _dropDestroyBallCount));
        // The order matters: CheckRespawnBall does nothing while DungeonBall is still set.
        DespawnBall();
        CheckRespawnBall(cooldown);
    }

    void GrowBall(SceneObject ball)
    {
        DisableBall();
        SoundManager.Play("SFX_dungeon_ball_appear");
        DungeonBallAppear.Object.Position = ball.Position;
        DungeonBallAppear.SetActive(true);
        DungeonBallAppear.PlayOnce(SlotAnimationType.TransitionIn);
        ball.LocalScale = Vector2.Zero;
        _growTween = ball.ScaleTo(TargetDungeonBallScale, BallRespawnCooldown).OnComplete(() =>
        {
            // The flag is read when the growth ends, not when it starts, so it can still change in
            // between.
            ShootArrow.SetActive(!_launchesEnded);
            DungeonBallAppear.PlayThenHide(SlotAnimationType.TransitionOut);
        });
    }

    void PlayShootArrowSequence()
    {
        const float left = 150, up = 90, right = 30;
        // The swing has four legs, 150 to 90 to 30 and back, so a round takes twice
        // ArrowRotatePeriod: 2 seconds at 1. Speeding up towards 90 and slowing down after it
        // makes the arrow turn gently at the ends, and ending on 150 lets it loop without a jump.
        var leg = ArrowRotatePeriod / 2;
        ShootArrow.Position = BallRespawnPosition;
        ShootArrow.LocalAngle = left;
        Tween.Sequence(ShootArrow)
            .Then(ShootArrow.TurnTo(up, leg).Eased(Ease.InQuad))
            .Then(ShootArrow.TurnTo(right, leg).Eased(Ease.OutQuad))
            .Then(ShootArrow.TurnTo(up, leg).Eased(Ease.InQuad))
            .Then(ShootArrow.TurnTo(left, leg).Eased(Ease.OutQuad))
            .Looped();
    }
}

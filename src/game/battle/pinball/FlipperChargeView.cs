/*
 * Fills a meter while the ball touches its trigger zone, then grants this side's power-up. Contact
 * enter and exit switch charging on and off, OnUpdate adds progress, and Fire spends a full meter.
 * Leaving the flipper keeps the progress, so the next contact goes on from there. Init must supply
 * the UserFlipper before any charging, as the speed is read from it.
 */
namespace ZUB.Views;

/// <summary>A flipper's charge meter. It fills while the ball lies on the flipper, and a full one makes the ball a charged ball.</summary>
public sealed class FlipperChargeView : BaseView, IContactEnter, IContactExit
{
    public const float MinMaskScaleX = 0.09f;

    const float MaxMaskScaleX = 0.87f;
    const float MinChargingX = 0.1f;
    const float MaxChargingX = 0.9f;

    SceneObject? _targetDungeonBall;
    bool _canCharge;

    public required FlipperSide FlipperSide { get; init; }

    /// <summary>Holds the bar, which starts where the empty meter ends and is stretched along x.</summary>
    public required SceneObject ChargeMask { get; init; }

    public required TransitionAnimator ChargingAnimator { get; init; }

    public required TransitionAnimator ChargeCompleteAnimator { get; init; }

    public required SpriteRenderer ChargeFrame { get; init; }

    public required SpriteRenderer ChargeBar { get; init; }

    public UserFlipper UserFlipper { get; private set; } = null!;

    public float ChargeProgress { get; private set; }

    public void Init(UserFlipper userFlipper)
    {
        UserFlipper = userFlipper;
        var id = userFlipper.FlipperId;
        ChargingAnimator.Init(BattleArt.FlipperSkeleton("flipper_charge_border", id));
        ChargingAnimator.Loop(BallBuffAnimationType.Loop);
        ChargeCompleteAnimator.Init(BattleArt.FlipperSkeleton("flipper_charge_complete", id));
        ChargeCompleteAnimator.PlayOnce(BallBuffAnimationType.None);
        ChargeFrame.Sprite = ViewManager.MapAtlas.GetSprite($"flipper_left_charge_frame_{id}");
        ChargeBar.Sprite = ViewManager.MapAtlas.GetSprite($"flipper_left_charge_bar_{id}");
        SetProgress(0);
        CheckQuitCharging();
    }

    public void ToggleOn(bool flag)
    {
        this.SetActive(flag);
        if (!flag)
        {
            CheckQuitCharging();
        }
    }

    /// <summary>
    /// The controller also calls this on despawn, so that the meter doesn't go on filling for a
    /// ball that is gone.
    /// </summary>
    public void CheckQuitCharging()
    {
        ChargingAnimator.SetActive(false);
        _targetDungeonBall = null;
        _canCharge = false;
    }

    public void OnContactEnter(Contact contact)
    {
        if (!contact.IsDungeonBall)
        {
            return;
        }

        _targetDungeonBall = contact.Other;
        // Asked only on entry: a ball that arrives charged fills nothing, even if its charge ends
        // while it lies there.
        if (UserService.UserRuntime.PowerUpType == PowerUpType.None)
        {
            _canCharge = true;
            ChargingAnimator.SetActive(true);
        }
    }

    public void OnContactExit(Contact contact)
    {
        if (contact.Other == _targetDungeonBall)
        {
            CheckQuitCharging();
        }
    }

    protected override void OnUpdate()
    {
        if (!_canCharge)
        {
            return;
        }

        // A charge speed of 0.5 with a buff of 0.2 gives 0.6 a second, so an empty meter fills in
        // about 1.7 seconds.
        var speed = UserFlipper.Flipper.ChargeSpeed * (1 + UserService.UserRuntime.DungeonChargeSpeedBuff);
        SetProgress(MathF.Min(1, ChargeProgress + Time.Delta * speed));
        // The cap above gives exactly 1, which makes the equality test dependable.
        if (ChargeProgress == 1)
        {
            Fire();
        }
    }

    void Fire()
    {
        var charge = FlipperSide == FlipperSide.Left ? PowerUpType.LeftFlipperCharge : PowerUpType.RightFlipperCharge;
        UserService.ApplyPowerUp(charge, UserFlipper.FlipperId);
        ChargeCompleteAnimator.PlayThenLoop(BallBuffAnimationType.TransitionIn, BallBuffAnimationType.None);
        // The ball may still lie here; it has to leave and touch again before the meter refills.
        _canCharge = false;
        SetProgress(0);
    }

    void SetProgress(float progress)
    {
        ChargeProgress = progress;
        // At half progress the animator sits 0.5 along the flipper and the mask is scaled to 0.39.
        // The animator needs the sign because it hangs outside the mirrored parts; the mask is
        // mirrored by its parent.
        ChargingAnimator.Object.LocalPosition = new(-BoardGeometry.Sign(FlipperSide) * float.Lerp(MinChargingX, MaxChargingX, progress), 0);
        ChargeMask.LocalScale = new((MaxMaskScaleX - MinMaskScaleX) * progress, 1);
    }
}

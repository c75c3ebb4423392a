/*
 * Keeps one flipper's debuff and controls how strongly it grips the ball. The controller reports
 * up and down through UpdateFlipperUp, contacts report which ball lies on it, and both lead to
 * ApplyDragToBall, which sets the ball's angular drag. OnPhysicsStep runs two countdowns, one for
 * the delayed grip and one for the debuff. Swinging stays with the controller, so a flipper that
 * catches fire asks it to lower.
 */
namespace ZUB.Views;

/// <summary>One flipper: the equipped item's look, its debuffs and its grip on the ball. The controller swings it.</summary>
public sealed class FlipperView : BaseView, IContactEnter, IContactExit
{
    // The grip waits out the swing, so that it does not spoil a shot.
    const float GripDelay = 0.1f;
    const float TintTime = 0.1f;

    RigidBody? _currentDungeonBall;
    bool _flipperUp;
    float _flipperUpDragDelay;
    float _debuffRemainTime;

    public required SpriteRenderer FlipperSprite { get; init; }

    public required TransitionAnimator DebuffAnimator { get; init; }

    public required FlipperChargeView FlipperChargeView { get; init; }

    public UserFlipper UserFlipper { get; private set; } = null!;

    /// <summary>1 to 3, as configured.</summary>
    public int FlipperWeight { get; private set; }

    public FlipperState FlipperState { get; private set; }

    public float DebuffRemainTime => _debuffRemainTime;

    /// <summary>The share of its speed that a slowed flipper keeps, or the damage that a burning one does.</summary>
    public float DebuffParameter { get; private set; }

    DungeonControllerView Controller => field = field.OrNull() ?? InOwnScene<DungeonControllerView>()!;

    public void Init(UserFlipper userFlipper)
    {
        UserFlipper = userFlipper;
        FlipperWeight = userFlipper.Flipper.FlipperWeight;
        (FlipperState, _debuffRemainTime, DebuffParameter) = (FlipperState.Normal, 0, 0);
        DebuffAnimator.PlayOnce(TransitionAnimationType.None);
        FlipperChargeView.Init(userFlipper);
        FlipperSprite.Sprite = ViewManager.MapAtlas.GetSprite($"flipper_left_{userFlipper.FlipperId}");
    }

    /// <summary>
    /// A new debuff replaces the running one together with its remaining time.
    /// </summary>
    public void ChangeFlipperState(FlipperState state, float duration, float parameter)
    {
        (FlipperState, _debuffRemainTime, DebuffParameter) = (state, duration, parameter);
        if (state is FlipperState.Incinerate or FlipperState.Slow)
        {
            DebuffAnimator.Init(BattleArt.Skeleton(state == FlipperState.Slow ? "flipper_soot" : "flipper_burn"));
            DebuffAnimator.PlayThenLoop(TransitionAnimationType.TransitionIn, TransitionAnimationType.Loop);
        }
        if (state == FlipperState.Incinerate)
        {
            // Lowered through the controller, because its flag for the side is what the motor
            // follows.
            Action lower = this == Controller.LeftFlipper ? Controller.LeftFlipperDown : Controller.RightFlipperDown;
            lower();
        }
        Tint(state == FlipperState.Slow ? Color.Black : Color.White);
        // The meter stays off during a debuff; EndDebuff turns it on again.
        FlipperChargeView.ToggleOn(false);
    }

    public void UpdateFlipperUp(bool up, int weight)
    {
        _flipperUp = up;
        ApplyDragToBall(applyUpDelay: true, weight);
    }

    public void OnContactEnter(Contact contact)
    {
        if (!contact.IsBall || contact.IsTrigger)
        {
            return;
        }

        _currentDungeonBall = contact.Body;
        // A ball that lands on a raised flipper is gripped at once; the delay is for one that lay
        // there when the swing began.
        ApplyDragToBall(applyUpDelay: false, FlipperWeight);
        if (FlipperState == FlipperState.Incinerate)
        {
            DungeonBallImpact.Show(Object.Parent!, contact.Other.Position);
            contact.Kick(Controller.MinIncinerateForce, Controller.MaxIncinerateForce);
            // The cast drops the fraction: a parameter of 12.7 costs 12.
            UserService.DungeonSelfTakeDamage((int)DebuffParameter, ElementId.Fire, 0, 0);
        }
    }

    public void OnContactExit(Contact contact)
    {
        if (contact.IsBall && !contact.IsTrigger)
        {
            // The drag belongs to the ball, so it has to be cleared here, or it would go on
            // slowing the spin in flight.
            _currentDungeonBall?.AngularDrag = 0;
            _currentDungeonBall = null;
        }
    }

    protected override void OnPhysicsStep()
    {
        // If the flipper went down during the delay, this sets the drag to 0, as the position at
        // that moment is what counts.
        if (Countdown.RunsOut(ref _flipperUpDragDelay, Time.PhysicsStep))
        {
            ApplyDragToBall(applyUpDelay: false, FlipperWeight);
        }
        if (Countdown.RunsOut(ref _debuffRemainTime, Time.PhysicsStep))
        {
            EndDebuff();
        }
    }

    void ApplyDragToBall(bool applyUpDelay, int weight)
    {
        // Raising with a ball on the flipper only starts the 0.1 seconds; lowering, or the call
        // after the delay, acts at once. With the default list, weight 1 on a raised flipper gives
        // drag 0 and weight 2 gives 10.
        if (_currentDungeonBall is not null && _flipperUp && applyUpDelay)
        {
            _flipperUpDragDelay = GripDelay;
        }
        else
        {
            _currentDungeonBall?.AngularDrag = _flipperUp ? Controller.FlipperDrag[weight - 1] : 0;
        }
    }

    void EndDebuff()
    {
        FlipperState = FlipperState.Normal;
        DebuffAnimator.PlayThenLoop(TransitionAnimationType.TransitionOut, TransitionAnimationType.None);
        Tint(Color.White);
        FlipperChargeView.ToggleOn(true);
    }

    void Tint(Color color) => Tween.To(FlipperSprite, () => FlipperSprite.Color, value => FlipperSprite.Color = value, color, TintTime);
}

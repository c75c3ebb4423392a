/*
 * Draws the battle ball and turns changes in the user's runtime into effects on it. The controller
 * calls Init each time the ball comes out, which subscribes to the power-up type and the ball
 * text; it drops those subscriptions on despawn. In between, a power-up change drives the aura,
 * and a text change drives the tint and the floating number. Each late update picks the rolling
 * frame from the object's angle.
 */
namespace ZUB.Views;

/// <summary>The battle ball's look: rolling frames, the tint and number of a hit, the aura of a charge and the burst of a drain.</summary>
public sealed class DungeonBall : BattleObjectView
{
    const int TotalFrameCount = 36;
    const float DrawnDiameter = 34;
    const float TintTime = 0.3f;

    static readonly Color NoTint = new(1, 0, 0, 0);
    static readonly Color HurtTint = new(0.8f, 0, 0, 0.7f);
    static readonly Color HealTint = new(0, 0.8f, 0, 0.7f);

    int _shownFrame;
    float _damagedTime;

    public required RigidBody Body { get; init; }

    public required Collider HitCollider { get; init; }

    public required SpriteRenderer BallSprite { get; init; }

    public required SpriteRenderer BallOverlay { get; init; }

    public required Trail BallTrail { get; init; }

    public required BallBuffAnimator BallBuff { get; init; }

    public required TransitionAnimator BallDestroy { get; init; }

    public string SkinName { get; init; } = "pinball_11";

    UserRuntime Runtime => UserService.UserRuntime;

    /// <summary>
    /// Frame 1 of the default skin is named pinball_11_01. The names are built once, on first use,
    /// which holds because SkinName can't change after construction.
    /// </summary>
    string[] FrameNames => field ??= [.. Enumerable.Range(1, TotalFrameCount).Select(frame => $"{SkinName}_{frame:D2}")];

    public void Init()
    {
        BallSprite.SetActive(true);
        BallOverlay.SetActive(true);
        BallOverlay.Color = NoTint;
        BallTrail.Clear();
        BallBuff.SetActive(false);
        BallDestroy.SetActive(false);
        AddDisposable(Runtime.Subscribe(() => Runtime.PowerUpType, OnPowerUpTypeChanged));
        // Called directly as well, so that the aura fits the type already in force and doesn't
        // wait for the next change.
        OnPowerUpTypeChanged();
        AddDisposable(Runtime.Subscribe(() => Runtime.DungeonBallText, OnDungeonBallTextChanged));
    }

    /// <summary>The ball drained or was killed, which costs time.</summary>
    public void PlayDestroyAnimation(Action? callback)
    {
        // The power-up goes first: its change can still start the aura's closing animation, which
        // hiding BallBuff below then cuts off.
        UserService.ResetPowerUp();
        UserService.UpdateDungeonRemainTime(-(int)UserService.GetGeneralConfig(GeneralConfigKey.DungeonBallDestroyMinusTime));
        // Static stops the ball where it is; LaunchDungeonBall makes it dynamic again.
        Body.Kind = BodyKind.Static;
        BallTrail.Clear();
        BallSprite.SetActive(false);
        BallOverlay.SetActive(false);
        BallBuff.SetActive(false);
        BallDestroy.SetActive(true);
        BallDestroy.PlayOnce(BallBuffAnimationType.TransitionOut, callback);
    }

    public override void TickFrame()
    {
        base.TickFrame();
        if (RunsOut(ref _damagedTime))
        {
            BallOverlay.Color = NoTint;
        }
    }

    protected override void SortAt(float y)
    {
        var order = DungeonSorting.Standing(y);
        BallTrail.Order = order - 2;
        BallBuff.Skeleton.Order = order - 1;
        BallSprite.Order = order;
        BallOverlay.Order = order + 1;
        BallDestroy.Skeleton.Order = order + 2;
    }

    // The picture stays upright, lit from one side; the spin shows in the choice of frame.
    protected override void OnLateUpdate()
    {
        BallSprite.Object.Angle = BallBuff.Object.Angle = BallDestroy.Object.Angle = 0;
        // The 36 frames share a turn, 10 degrees each: 25 degrees gives 2 + 1 = frame 3, at index
        // 2. The cap keeps exactly 360 degrees, which would give 37, on frame 36.
        var frame = Math.Min(TotalFrameCount, (int)(Object.LocalAngle / (360f / TotalFrameCount)) + 1);
        if (frame != _shownFrame && ViewManager.MapAtlas.GetSprite(FrameNames[frame - 1]) is { } sprite)
        {
            // Remembered only once the sprite is found, so a missing one is looked up again in the
            // next update.
            _shownFrame = frame;
            BallSprite.Sprite = sprite;
            BallSprite.Object.LocalScale = new(DrawnDiameter / sprite.Size.X);
        }
    }

    void OnPowerUpTypeChanged()
    {
        var shown = BallBuff.Object.IsActive;
        if (Runtime.PowerUpType == PowerUpType.None)
        {
            // Only an aura in its loop gets the closing animation; one still opening or already
            // closing is hidden at once.
            if (shown && BallBuff.CurrentAnimation == BallBuffAnimationType.Loop)
            {
                BallBuff.PlayThenHide(BallBuffAnimationType.TransitionOut);
            }
            else
            {
                BallBuff.SetActive(false);
            }
        }
        else if (shown)
        {
            BallBuff.Loop(BallBuffAnimationType.Loop);
        }
        else
        {
            BallBuff.SetActive(true);
            BallBuff.Init(BattleArt.FlipperSkeleton("ball_charge_buff", Runtime.PowerUpReferenceId));
            BallBuff.PlayThenLoop(BallBuffAnimationType.TransitionIn, BallBuffAnimationType.Loop);
        }
    }

    void OnDungeonBallTextChanged()
    {
        BallOverlay.Color = Runtime.DungeonBallTextType == DungeonBallTextType.Heal ? HealTint : HurtTint;
        // A hit during the tint restarts the 0.3 seconds, and TickFrame clears the colour when
        // they run out.
        _damagedTime = TintTime;
        ViewManager.FloatText<BallTextView>(Object.Position).Init(Runtime.DungeonBallText, Runtime.DungeonBallTextType);
    }
}

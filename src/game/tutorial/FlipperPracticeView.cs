/*
 * Passes the player's flipper input on to the game and watches for each side to be released once.
 * Presses go straight to Move, which a subclass directs to its own controls through Work, while
 * releases also pass through Lower, which ticks the side off and closes the step after the second
 * one.
 */
namespace ZUB.Views;

/// <summary>Has the player work both flippers, and finishes a second after that. A side counts when it is let go.</summary>
public abstract class FlipperPracticeView : FadingTutorialView, IFlipperControls
{
    const float CloseDelay = 1;

    bool _leftFlipperTapped;
    bool _rightFlipperTapped;
    /// <summary>
    /// Keeps further releases during the closing second from scheduling Finish again.
    /// </summary>
    bool _isClosing;

    public SceneObject LeftTick { get; set; } = null!;

    public SceneObject RightTick { get; set; } = null!;

    public void LeftFlipperUp() => Move(FlipperSide.Left, up: true);

    public void RightFlipperUp() => Move(FlipperSide.Right, up: true);

    public void LeftFlipperDown() => Lower(FlipperSide.Left, ref _leftFlipperTapped, LeftTick);

    public void RightFlipperDown() => Lower(FlipperSide.Right, ref _rightFlipperTapped, RightTick);

    protected abstract void Move(FlipperSide side, bool up);

    protected static void Work(IFlipperControls flippers, FlipperSide side, bool up)
    {
        Action move = side == FlipperSide.Left
            ? up ? flippers.LeftFlipperUp : flippers.LeftFlipperDown
            : up ? flippers.RightFlipperUp : flippers.RightFlipperDown;
        move();
    }

    protected override void OnInput()
    {
        // Also true when there is no blocker at all, so an overlay without one reads the keys from
        // the start.
        if (PreStartBlocker is not { IsActive: true })
        {
            FlipperButtons.ReadKeys(this);
        }
    }

    void Lower(FlipperSide side, ref bool tapped, SceneObject tick)
    {
        Move(side, up: false);
        if (!tapped)
        {
            tapped = true;
            tick.ScaleTo(1, 0.25f).Eased(Ease.OutBack, 3).Unscaled();
        }

        if (_leftFlipperTapped && _rightFlipperTapped && !_isClosing)
        {
            _isClosing = true;
            AfterReal(CloseDelay, Finish);
        }
    }

    void Finish()
    {
        // The release of a flipper that is still held would reach nobody.
        Move(FlipperSide.Left, up: false);
        Move(FlipperSide.Right, up: false);
        OnContinueButtonClick();
    }
}

namespace Lagoon.Workbench;

/// <summary>
/// Plays a battle as a practised person would, by watching the ball and pressing the two arrow keys. It flips when the ball comes
/// over a flipper, a little earlier or later each time, and catches a slow ball to charge it while an enemy has a shield up.
/// Call <see cref="Tick"/> once a frame, or let <see cref="PlayUntil"/> do so.
/// </summary>
public sealed class ReflexPlayer(TestGame game, int seed = 1)
{
    // From the key to the first step of the swing.
    const float ReactionTime = 0.018f;
    const int SwingFrames = 9;
    const int RecoveryFrames = 4;
    const int LongestCradleFrames = 240;
    const float RollingHeight = 0.42f;
    const float FallingHeight = 0.62f;
    const float FallingSpeed = 3;
    const float CatchableSpeed = 4.5f;

    readonly Random _random = new(seed);
    readonly Hand[] _hands = [new(FlipperSide.Left, Key.Left), new(FlipperSide.Right, Key.Right)];
    int _launchDelay = -1;

    /// <summary>The share of its chances that the player lets pass: 0 for an expert, about 0.15 for a beginner.</summary>
    public float Lapses { get; init; }

    /// <summary>Plays until the condition holds or the time is up, and lets go of the keys. True when it held.</summary>
    public bool PlayUntil(Func<bool> condition, double seconds)
    {
        game.FrameEnded += Tick;
        try
        {
            return game.TryRunUntil(condition, seconds);
        }
        finally
        {
            game.FrameEnded -= Tick;
            LetGo();
        }
    }

    public void Tick()
    {
        foreach (var hand in _hands)
        {
            if (--hand.FramesLeft == 0)
            {
                game.World.Input.ReleaseKey(hand.Key);
            }
        }

        if (SC.TryResolve<ViewManager>()?.DungeonControllerView is not { DungeonBall: { } ball } table || Time.Scale == 0)
        {
            return;
        }

        if (table.CanLaunchDungeonBall())
        {
            Launch();
        }
        else if (ball.Body.Kind == BodyKind.Dynamic)
        {
            foreach (var hand in _hands)
            {
                Watch(hand, ball);
            }
        }
    }

    public void LetGo()
    {
        foreach (var hand in _hands.Where(hand => hand.FramesLeft > 0))
        {
            hand.FramesLeft = 0;
            game.World.Input.ReleaseKey(hand.Key);
        }
    }

    void Launch()
    {
        _launchDelay = _launchDelay < 0 ? _random.Next(10, 70) : _launchDelay - 1;
        if (_launchDelay == 0)
        {
            Press(_hands[_random.Next(_hands.Length)], SwingFrames);
        }
    }

    void Watch(Hand hand, DungeonBall ball)
    {
        var charged = game.User.IsDungeonBallChargeAttack();
        var (along, above) = hand.Locate(ball.Object.Position + ball.Body.Velocity * ReactionTime);
        if (hand.FramesLeft > SwingFrames && (charged || along > BoardGeometry.FlipperLength || along < -1.5f))
        {
            hand.FramesLeft = 1;
        }
        if (hand.FramesLeft > -RecoveryFrames || above < 0)
        {
            return;
        }

        var velocity = ball.Body.Velocity;
        var isFalling = velocity.Y < -FallingSpeed;
        var inReach = along >= (isFalling ? 0.3f : hand.Aim) && along <= BoardGeometry.FlipperLength + 0.25f;
        if (inReach && above <= (isFalling ? FallingHeight : RollingHeight) && velocity.Y < 1)
        {
            hand.Aim = float.Lerp(0.45f, 0.95f, _random.NextSingle());
            if (_random.NextSingle() < Lapses)
            {
                hand.FramesLeft = 0;
                return;
            }
            Press(hand, SwingFrames);
        }
        else if (!charged && along is > -0.7f and < -0.3f && above < 0.6f && velocity.Length() < CatchableSpeed && FacesShield())
        {
            Press(hand, LongestCradleFrames);
        }
    }

    bool FacesShield() =>
        game.FindAll<MiniBossView>().Any(enemy => enemy.Object.Find<ShieldAnimator>()?.CurrentAnimation is "Active" or "OnHit");

    void Press(Hand hand, int frames)
    {
        game.World.Input.PressKey(hand.Key);
        hand.FramesLeft = frames;
    }

    sealed class Hand(FlipperSide side, Key key)
    {
        public Key Key => key;

        /// <summary>Frames until the key is let go; below 0, the frames since.</summary>
        public int FramesLeft { get; set; } = -RecoveryFrames;

        /// <summary>How far down the flipper a rolling ball may come before the next flip.</summary>
        public float Aim { get; set; } = 0.7f;

        /// <summary>A point as distances along and above the lowered flipper.</summary>
        public (float Along, float Above) Locate(Vector2 point)
        {
            var offset = (point - BoardGeometry.FlipperPivot(side)) * new Vector2(-BoardGeometry.Sign(side), 1);
            var along = Angles.Direction(DungeonControllerView.LeftDownAngle);
            return (Vector2.Dot(offset, along), Vector2.Dot(offset, new(-along.Y, along.X)));
        }
    }
}

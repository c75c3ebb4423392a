/// <summary>The clips of the glow around a charged ball.</summary>
public static class BallBuffAnimationType
{
    /// <summary>
    /// The value is the constant's own name, so renaming a constant also changes the clip name
    /// handed to the animator, and the skeleton's data must change with it.
    /// </summary>
    public const string None = nameof(None);
    public const string TransitionIn = nameof(TransitionIn);
    /// <summary>
    /// The first of the pair carries no number: TransitionIn goes with TransitionIn2, and Loop with
    /// Loop2.
    /// </summary>
    public const string TransitionIn2 = nameof(TransitionIn2);
    public const string Idle = nameof(Idle);
    public const string Loop = nameof(Loop);
    public const string Loop2 = nameof(Loop2);
    public const string TransitionOut = nameof(TransitionOut);
    public const string TransitionOut2 = nameof(TransitionOut2);
    /// <summary>
    /// Here the number comes last, after In or Out, and runs from 1 to 3.
    /// </summary>
    public const string ColorTransitionIn1 = nameof(ColorTransitionIn1);
    public const string ColorLoop1 = nameof(ColorLoop1);
    public const string ColorTransitionOut1 = nameof(ColorTransitionOut1);
    public const string ColorTransitionIn2 = nameof(ColorTransitionIn2);
    public const string ColorLoop2 = nameof(ColorLoop2);
    public const string ColorTransitionOut2 = nameof(ColorTransitionOut2);
    public const string ColorTransitionIn3 = nameof(ColorTransitionIn3);
    public const string ColorLoop3 = nameof(ColorLoop3);
    public const string ColorTransitionOut3 = nameof(ColorTransitionOut3);
}

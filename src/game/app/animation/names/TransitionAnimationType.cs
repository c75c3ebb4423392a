/// <summary>The clips of effects, glows and impacts.</summary>
public static class TransitionAnimationType
{
    public const string None = nameof(None);
    public const string TransitionIn = nameof(TransitionIn);
    /// <summary>
    /// TransitionIn and TransitionIn1 are both present and differ, so the plain name does not stand
    /// for number 1 here.
    /// </summary>
    public const string TransitionIn1 = nameof(TransitionIn1);
    public const string TransitionIn2 = nameof(TransitionIn2);
    public const string TransitionIn3 = nameof(TransitionIn3);
    /// <summary>
    /// Way-in names reach 4 while way-out names stop at 3, so this one has no numbered counterpart.
    /// </summary>
    public const string TransitionIn4 = nameof(TransitionIn4);
    public const string Idle = nameof(Idle);
    public const string Loop = nameof(Loop);
    public const string Loop2 = nameof(Loop2);
    public const string TransitionOut = nameof(TransitionOut);
    public const string TransitionOut1 = nameof(TransitionOut1);
    public const string TransitionOut2 = nameof(TransitionOut2);
    public const string TransitionOut3 = nameof(TransitionOut3);
    public const string UnlockTransition1 = nameof(UnlockTransition1);
    public const string LockedState1 = nameof(LockedState1);
    /// <summary>
    /// A clip name of its own, beside State1 to State4.
    /// </summary>
    public const string State = nameof(State);
    public const string State1 = nameof(State1);
    public const string State2 = nameof(State2);
    public const string State3 = nameof(State3);
    public const string State4 = nameof(State4);
    /// <summary>
    /// Steps join neighbouring states only. Between 1 and 2 and between 2 and 3 they run both ways;
    /// from 3 to 4 there is only the way up.
    /// </summary>
    public const string State1To2 = nameof(State1To2);
    public const string State2To1 = nameof(State2To1);
    public const string State2To3 = nameof(State2To3);
    public const string State3To2 = nameof(State3To2);
    public const string State3To4 = nameof(State3To4);
}

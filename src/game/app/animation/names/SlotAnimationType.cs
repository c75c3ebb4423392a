/// <summary>The clips of exit slots.</summary>
public static class SlotAnimationType
{
    public const string None = nameof(None);
    public const string TransitionIn = nameof(TransitionIn);
    /// <summary>
    /// The unnumbered TransitionIn and TransitionOut are the partners of the pair numbered 2.
    /// </summary>
    public const string TransitionIn2 = nameof(TransitionIn2);
    public const string TransitionOut = nameof(TransitionOut);
    public const string TransitionOut2 = nameof(TransitionOut2);
    /// <summary>
    /// From here on the names come in threes: the way in, the steady clip and the way out, all with
    /// the same closing number. PlayThenLoop(CoinTransitionIn2, Coin2) would enter once and then
    /// loop.
    /// </summary>
    public const string CoinTransitionIn1 = nameof(CoinTransitionIn1);
    public const string Coin1 = nameof(Coin1);
    public const string CoinTransitionOut1 = nameof(CoinTransitionOut1);
    public const string CoinTransitionIn2 = nameof(CoinTransitionIn2);
    public const string Coin2 = nameof(Coin2);
    public const string CoinTransitionOut2 = nameof(CoinTransitionOut2);
    public const string CoinTransitionIn3 = nameof(CoinTransitionIn3);
    public const string Coin3 = nameof(Coin3);
    public const string CoinTransitionOut3 = nameof(CoinTransitionOut3);
    /// <summary>
    /// Each kind has its own range of numbers: Coin 1 to 3, Frenzy only 4, Trial 2 to 4, Energy
    /// only 3 and Gem only 4. A name joined from kind and number, such as Coin4 or Gem3, may
    /// therefore match no constant.
    /// </summary>
    public const string FrenzyTransitionIn4 = nameof(FrenzyTransitionIn4);
    public const string Frenzy4 = nameof(Frenzy4);
    public const string FrenzyTransitionOut4 = nameof(FrenzyTransitionOut4);
    public const string TrialTransitionIn2 = nameof(TrialTransitionIn2);
    public const string Trial2 = nameof(Trial2);
    public const string TrialTransitionOut2 = nameof(TrialTransitionOut2);
    public const string TrialTransitionIn3 = nameof(TrialTransitionIn3);
    public const string Trial3 = nameof(Trial3);
    public const string TrialTransitionOut3 = nameof(TrialTransitionOut3);
    public const string TrialTransitionIn4 = nameof(TrialTransitionIn4);
    public const string Trial4 = nameof(Trial4);
    public const string TrialTransitionOut4 = nameof(TrialTransitionOut4);
    public const string EnergyTransitionIn3 = nameof(EnergyTransitionIn3);
    public const string Energy3 = nameof(Energy3);
    public const string EnergyTransitionOut3 = nameof(EnergyTransitionOut3);
    public const string GemTransitionIn4 = nameof(GemTransitionIn4);
    public const string Gem4 = nameof(Gem4);
    public const string GemTransitionOut4 = nameof(GemTransitionOut4);
}

/*
 * Deals and pays the prizes of the frenzy slots. ClearFrenzySlots loads the map's prize table and
 * shuffles a deck, then DealFrenzySlots gives every slot a value. A ball that reaches a slot
 * enters through FrenzySlotEarnReward, which either pays coins or announces bonus balls; both
 * paths deal the slot a new value before asking for a ball. Dictionaries are keyed by slot number
 * from 1, while the lists are read at number - 1.
 */
using System.Runtime.InteropServices;

namespace ZUB.Views;

// The five slots of frenzy mode, numbered from 1, and the deck of prizes that they are dealt from.
public sealed partial class MapPanelView
{
    const string FrenzySlotRig = "GenericUI/frenzy_slot";
    const int BonusSlot = 3;
    /// <summary>
    /// Stands among the coin values as a marker for the bonus prize. It has no row in the prize
    /// table, so it must be ruled out before any lookup there.
    /// </summary>
    const int BonusBalls = -1;
    const int BonusBallCount = 20;
    const int GoodRarity = 3;
    const int ExcellentRarity = 4;
    const float FrenzyTextY = 144;
    const float FrenzyTextHopY = 158;

    readonly Dictionary<int, int> _frenzySlotCoinDict = [];
    readonly Dictionary<int, Tween?> _frenzySlotPulses = [];
    Dictionary<int, FrenzySlotCoinConfig> _frenzySlotCoinConfigDict = [];
    Queue<int> _frenzySlotCoinPool = [];
    /// <summary>
    /// The bonus prize can be dealt to its slot only while this is exactly 0.
    /// </summary>
    float _frenzyBonusRemainTime;
    bool _isAnnouncingBonus;

    public List<SlotAnimator> FrenzySlotAnimatorList { get; } = [];

    public List<Label> FrenzySlotTextList { get; } = [];

    public List<UIRect> FrenzySlotTextRectList { get; } = [];

    void ClearFrenzySlots()
    {
        // Keyed by the coin amount, so two rows with the same amount would make ToDictionary
        // throw.
        _frenzySlotCoinConfigDict = UserService.GetFrenzySlotCoinConfigList(_userMap.MapId).ToDictionary(row => row.Coin);
        RefreshFrenzyQueue();
        foreach (var animator in FrenzySlotAnimatorList)
        {
            animator.Init(SkeletonPaths.Of(FrenzySlotRig));
            animator.PlayAnimation(SlotAnimationType.None, false);
        }
        FrenzySlotTextList.ForEach(text => text.SetActive(false));
    }

    void DealFrenzySlots()
    {
        for (var index = 1; index <= FrenzySlotAnimatorList.Count; index++)
        {
            UpdateFrenzySlotReward(index, animate: false);
            if (_frenzySlotCoinDict[index] == BonusBalls)
            {
                ShowBonusBalls(index);
            }
            else
            {
                FrenzySlotTextList[index - 1].SetActive(true);
                FrenzySlotTextRectList[index - 1].SlideYTo(FrenzyTextHopY, 0.133f).Eased(Ease.Linear).Yoyo(2);
            }
        }
    }

    /// <summary>
    /// Each row puts Count cards into the deck: 100 coins with a count of 3 gives three cards of
    /// 100. Sorting by a random key shuffles them.
    /// </summary>
    void RefreshFrenzyQueue() => _frenzySlotCoinPool = new(
        _frenzySlotCoinConfigDict.Values.SelectMany(row => Enumerable.Repeat(row.Coin, row.Count)).OrderBy(_ => SecureRandom.value));

    void UpdateFrenzySlotReward(int index, bool animate)
    {
        // A spent deck is built anew from the same table. The table must yield at least one card,
        // as Dequeue throws on an empty queue.
        if (_frenzySlotCoinPool.Count == 0)
        {
            RefreshFrenzyQueue();
        }

        // The bonus takes no card from the deck, so it does not change the odds of the coins.
        var value = index == BonusSlot && _frenzyBonusRemainTime == 0 ? BonusBalls : _frenzySlotCoinPool.Dequeue();
        var text = FrenzySlotTextList[index - 1];
        _frenzySlotCoinDict[index] = value;
        text.ShowPlain(value);
        // The first test keeps the bonus marker out of the dictionary, where its lookup would
        // throw.
        text.Color = value != BonusBalls && _frenzySlotCoinConfigDict[value].Rarity >= GoodRarity ? Palette.Gold : Color.White;
        if (animate && value == BonusBalls)
        {
            ShowBonusBalls(index);
        }
        else if (animate)
        {
            // Gives Pulse a reference into the dictionary's own storage, so the slot's tween is
            // kept there without a second lookup. Nothing may add to the dictionary while that
            // reference is in use.
            text.Object.Pulse(1.35f, ref CollectionsMarshal.GetValueRefOrAddDefault(_frenzySlotPulses, index, out _));
        }
    }

    void ShowBonusBalls(int index)
    {
        FrenzySlotTextList[index - 1].SetActive(false);
        FrenzySlotAnimatorList[index - 1].PlayAnimation([SlotAnimationType.TransitionIn2, TransitionAnimationType.Loop], true);
    }

    void FrenzySlotEarnReward(int index)
    {
        var value = _frenzySlotCoinDict[index];
        if (value != BonusBalls)
        {
            EarnFrenzyCoins(index, value);
        }
        else if (!_isAnnouncingBonus)
        {
            // Two balls can leave through the slot in one physics step; the prize is there only once.
            EarnBonusBalls(index);
        }
    }

    void EarnFrenzyCoins(int index, int value)
    {
        var animator = FrenzySlotAnimatorList[index - 1];
        var position = animator.Object.Position;
        animator.PlayAnimation(SlotAnimationType.TransitionOut, false);
        Effects.Spawn<EarnCoinView>(nameof(EarnCoinView), SlotEarnEffectParent).Init(position, 0.8f);

        var rarity = _frenzySlotCoinConfigDict[value].Rarity;
        // Both rarities get a text, and only the higher one is shown as excellent. The text
        // carries the plain value, without the buff that the counter adds.
        if (rarity is GoodRarity or ExcellentRarity)
        {
            Effects.Spawn<FrenzySlotEarnTextView>(nameof(FrenzySlotEarnTextView), SlotEarnEffectParent)
                .Init(position, value, showExcellent: rarity == ExcellentRarity);
        }
        UpdateFrenzyCoinText(value);
        UpdateFrenzySlotReward(index, animate: true);
        Controller.CheckRespawnBall(BallType.Frenzy);
    }

    void EarnBonusBalls(int index)
    {
        _isAnnouncingBonus = true;
        FrenzySlotAnimatorList[index - 1].PlayAnimation(SlotAnimationType.TransitionOut2, false);
        // The hidden label still holds the marker value from the deal, so it is emptied before it
        // is shown.
        FrenzySlotTextList[index - 1].Text = "";
        FrenzySlotTextList[index - 1].SetActive(true);
        SpawnBox<FrenzySlotEarnBallView>("FrenzySlotEarnBall").Init(BonusBallCount, DropBalls, false);

        void DropBalls()
        {
            _isAnnouncingBonus = false;
            Controller.SpawnFrenzyBallReward(BonusBallCount);
            // Has to be set before the slot is dealt again: at 0, the same slot would get the
            // bonus once more.
            _frenzyBonusRemainTime = UserService.GetGeneralConfig(GeneralConfigKey.FrenzyBonusRefreshTime);
            UpdateFrenzySlotReward(index, animate: true);
            Controller.CheckRespawnBall(BallType.Frenzy);
        }
    }
}

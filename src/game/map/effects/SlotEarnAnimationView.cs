namespace ZUB.Views;

/// <summary>The box that shows the gems of an exit slot.</summary>
public sealed class SlotEarnAnimationView : RewardBoxView
{
    public Label? RewardAmountText { get; set; }

    public List<Label> RewardAmountLabelList { get; } = [];

    /// <summary>Whether the box shrinks away before it calls back.</summary>
    public bool TransitionOut { get; set; } = true;

    public void Init(string rewardType, long rewardAmount, Action? callback, bool disableAnimation)
    {
        RewardAmountText?.Text = EffectMotions.Grouped(rewardAmount);
        RewardAmountLabelList.ShowAmount(rewardAmount);
        Play(callback, disableAnimation, PlayAnimation());
    }

    IEnumerator<Wait> PlayAnimation()
    {
        PopGlow();
        yield return Wait.Seconds(WaitTime);

        if (TransitionOut)
        {
            ShrinkGlow();
        }
        yield return Wait.Seconds(TransitionOut ? 0.5f : 0.1f);
    }
}

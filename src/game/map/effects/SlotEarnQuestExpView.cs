namespace ZUB.Views;

/// <summary>The box that shows quest experience won in an exit slot.</summary>
public sealed class SlotEarnQuestExpView : RewardBoxView
{
    public Image QuestExpIcon { get; set; } = null!;

    public void Init(Action? callback, bool disableAnimation) => Play(callback, disableAnimation, PlayAnimation());

    IEnumerator<Wait> PlayAnimation()
    {
        PopGlow();
        yield return Wait.Seconds(WaitTime + 0.01f);

        ShrinkGlow();
        yield return Wait.Seconds(0.5f);
    }
}

/*
 * Shows won coins on its own timeline, apart from RewardBoxView. Init writes the amount and either
 * leaves at once or starts DespawnAnimation, which fades and pops the box in, fires the burst, and
 * fades out again. Waits and fades run on real time, so a changed time scale does not stretch
 * them.
 */
namespace ZUB.Views;

/// <summary>The box that shows the coins of an exit slot.</summary>
public sealed class SlotEarnCoinView : EffectView
{
    const float FadePeriod = 0.1f;
    const float LingerPeriod = 0.5f;

    public Image RewardBase { get; set; } = null!;

    public List<Label> RewardAmountLabelList { get; } = [];

    /// <summary>The coins that fly out from behind the box.</summary>
    public TransitionAnimator BurstAnimator { get; set; } = null!;

    /// <summary>Seconds from the start to the return to the pool.</summary>
    public float DespawnPeriod { get; set; } = 2;

    public void Init(long rewardAmount, Action? callback, bool disableAnimation)
    {
        RewardAmountLabelList.ShowAmount(rewardAmount);
        if (disableAnimation)
        {
            // Here the box is back in the pool before the callback runs; in the animated path the
            // callback comes first.
            ReturnToPool();
            callback?.Invoke();
        }
        else
        {
            StartRoutine(DespawnAnimation(callback));
        }
    }

    IEnumerator<Wait> DespawnAnimation(Action? callback)
    {
        // Picture and labels start transparent, since FadeTo only moves alpha on from its present
        // value.
        RewardBase.Color = Color.White.WithAlpha(0);
        RewardAmountLabelList.ForEach(label => label.Alpha = 0);
        FadeTo(1);
        RewardBase.Object.PopFrom(0.5f, 0.3f, overshoot: 3).Unscaled();
        BurstAnimator.PlayAnimation(TransitionAnimationType.TransitionIn, false);
        // With the default of 2 this waits 1.5 seconds. DespawnPeriod has to exceed LingerPeriod
        // for the box to be seen at all.
        yield return Wait.RealSeconds(DespawnPeriod - LingerPeriod);

        FadeTo(0);
        // The spawner goes on as the fade begins, half a second before the box returns to the
        // pool.
        callback?.Invoke();
        yield return Wait.RealSeconds(LingerPeriod);
        ReturnToPool();
    }

    void FadeTo(float alpha)
    {
        RewardBase.FadeTo(alpha, FadePeriod).Unscaled();
        RewardAmountLabelList.ForEach(label => label.FadeTo(alpha, FadePeriod).Unscaled());
    }
}

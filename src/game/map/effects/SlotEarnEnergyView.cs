/*
 * Shows won energy, then sends an icon to the energy bar and credits the amount when it lands. The
 * credit has two exclusive paths: Init makes it when animation is disabled, and the completion
 * handler in SendIcon makes it otherwise. A change to one path must keep the amount from being
 * credited twice or not at all.
 */
namespace ZUB.Views;

/// <summary>The box that shows the energy of an exit slot. Alone of all effects it credits, as its icon reaches the bar.</summary>
public sealed class SlotEarnEnergyView : RewardBoxView
{
    const float FlightPeriod = 0.5f;

    public Label RewardAmountText { get; set; } = null!;

    public void Init(int rewardAmount, SceneObject energyBar, Action? callback, bool disableAnimation)
    {
        RewardAmountText.Text = EffectMotions.Plain(rewardAmount);
        // Play runs the callback at once when animation is disabled, so the credit has to come
        // before it.
        if (disableAnimation)
        {
            UserService.EarnEnergy(rewardAmount);
        }
        Play(callback, disableAnimation, PlayAnimation(rewardAmount, energyBar));
    }

    IEnumerator<Wait> PlayAnimation(int rewardAmount, SceneObject energyBar)
    {
        PopGlow();
        yield return Wait.Seconds(WaitTime + 0.01f);

        BackgroundGlow.Object.ScaleTo(0.95f, 0.1f);
        yield return Wait.Seconds(0.1f);

        BackgroundGlow.Object.ScaleTo(1, 0.1f).Eased(Ease.InQuad);
        SendIcon(rewardAmount, energyBar);
        // Real seconds match the unscaled flight, so the box starts to shrink about when the icon
        // lands.
        yield return Wait.RealSeconds(FlightPeriod);

        ShrinkGlow();
        yield return Wait.Seconds(0.5f);
    }

    void SendIcon(int rewardAmount, SceneObject energyBar)
    {
        // The pool is kept in a local, so the icon goes back to the pool it came from even if the
        // active one changes during the flight.
        var pool = ViewManager.ActiveUIPoolManager;
        var icon = pool.Spawn("EarnEnergyView", ViewManager.Depth2);
        icon.Position -= Vector2.UnitY;
        icon.ScaleTo(0.6f, FlightPeriod).Unscaled();
        icon.MoveTo(energyBar.Position, FlightPeriod).Unscaled().OnComplete(() =>
        {
            UserService.EarnEnergy(rewardAmount);
            pool.Despawn(icon);
        });
    }
}

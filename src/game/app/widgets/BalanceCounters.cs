namespace ZUB.Views;

/// <summary>Shows the energy on a bar and as "energy/total", with a recharge timer while it is not full.</summary>
public sealed class EnergyCounter(Image bar, Label text, SceneObject timer)
{
    const float CountTime = 0.2f;

    Tween? _count;

    /// <summary>The energy that the counter stands on, or is on its way to.</summary>
    public int Energy { get; private set; }

    public void Show(int energy, int total, bool animate)
    {
        var from = Energy;
        var fill = Math.Min(1, (float)energy / total);
        Energy = energy;
        _count?.Kill();
        timer.SetActive(energy < total);
        if (animate)
        {
            _count = Tween.Sequence(text)
                .Then(bar.FillTo(fill, CountTime).Eased(Ease.Linear))
                .With(Tween.To(text, () => from, Write, energy, CountTime).Eased(Ease.Linear))
                .Unscaled();
        }
        else
        {
            bar.FillAmount = fill;
            Write(energy);
        }

        void Write(int value) => text.Text = $"{value}/{total}";
    }
}

/// <summary>Shows a coin balance, counting up or down to each new one.</summary>
public sealed class CoinCounter(Label text)
{
    const float CountTime = 0.1f;

    long _coins;
    Tween? _count;

    public void Show(long coins, bool animate, bool onRealTime)
    {
        var from = _coins;
        _coins = coins;

        // A count that stopped time has frozen would otherwise end later, on its stale balance.
        _count?.Kill();
        if (animate)
        {
            _count = Tween.To(text, () => from, Write, coins, CountTime).Eased(Ease.Linear).Unscaled(onRealTime);
        }
        else
        {
            Write(coins);
        }
    }

    void Write(long coins) => text.ShowGrouped(coins);
}

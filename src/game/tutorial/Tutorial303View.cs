/*
 * Fades in, shows the battle's flippers and then follows the runtime's power-up type, changing the
 * label once a charge has been held and released.
 */
namespace ZUB.Views;

/// <summary>Asks for one charged attack and counts it. Only its button finishes the step.</summary>
public sealed class Tutorial303View : FadingTutorialView
{
    PowerUpType _powerUpType;

    public Label ChargeAttackText { get; set; } = null!;

    protected override IEnumerator<Wait> StartTutorial()
    {
        yield return Wait.For(FadeIn(restartTime: true));
        ViewManager.ShowBattleFlippers();
        ChargeAttackText.Text = "Charged Attack 0/1";
        var runtime = UserService.UserRuntime;
        AddDisposable(runtime.Subscribe(() => runtime.PowerUpType, OnPowerUpTypeChanged));
        OnPowerUpTypeChanged();
    }

    /// <summary>
    /// Counts the change from a flipper charge to None, so LeftFlipperCharge followed by None gives
    /// 1/1. Any other change is only remembered for the next comparison.
    /// </summary>
    void OnPowerUpTypeChanged()
    {
        var current = UserService.UserRuntime.PowerUpType;
        if (_powerUpType is PowerUpType.LeftFlipperCharge or PowerUpType.RightFlipperCharge && current == PowerUpType.None)
        {
            ChargeAttackText.Text = "Charged Attack 1/1";
        }
        else
        {
            _powerUpType = current;
        }
    }
}

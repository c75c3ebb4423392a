/*
 * Reports the energy gained by connecting an account, with the amount taken from the general
 * config. Init opens the popup and fills both texts, and the button closes it. Nothing here adds
 * energy to the user; the popup only displays the configured number.
 */
namespace ZUB.Views;

/// <summary>Tells of the energy that connecting an account has brought.</summary>
public sealed class EarnFBEnergyPanelView : BaseStopTimePanelView
{
    public Label RewardAmountText { get; private set; } = null!;

    public Label DescriptionText { get; private set; } = null!;

    public void Init()
    {
        Show();
        // Read once and made a whole number, so that the large label and the sentence below it
        // agree.
        var amount = (int)UserService.GetGeneralConfig(GeneralConfigKey.FBLoginEarnEnergy);
        RewardAmountText.Text = $"+{amount}";
        DescriptionText.Text = $"You get {amount} extra balls!";
    }

    [InScene(SceneName.Map, Depth.Offers, order: 50)]
    internal static EarnFBEnergyPanelView Build() => Kit.Popup<EarnFBEnergyPanelView>("Connected!", tone: Tone.Blue, content: view =>
    [
        Kit.Box(
            Kit.PopupInnerWidth,
            280,
            Kit.Rays(320, TextColor.Coin),
            Kit.Icon("reward_energy", 200).At(0, 14),
            view.RewardAmountText = Kit.Title("", 60).Tinted(TextColor.Energy).At(0, -104)),
        view.DescriptionText = Kit.Paragraph("", Kit.PopupInnerWidth, 32),
        Kit.Button("Great!", Tone.Green, view.OnCloseButtonClick, 280),
    ]);
}

/*
 * Offers bonus energy in the Map scene for logging in to Facebook. Init shows the configured bonus
 * and remembers whether the player came from running out of energy. Connecting blocks the
 * interface until OnLogin is called back; declining closes the panel and may open the energy
 * offer.
 */
namespace ZUB.Views;

/// <summary>Offers extra balls for connecting the social network's account.</summary>
public sealed class FBConnectPanelView : BasePanelView
{
    bool _fromNoEnergy;

    public Label FBEarnEnergyText { get; private set; } = null!;

    /// <summary>
    /// Read from the configuration at each use, so the label and the later payment each take the
    /// value current at that moment.
    /// </summary>
    float Bonus => UserService.GetGeneralConfig(GeneralConfigKey.FBLoginEarnEnergy);

    /// <param name="fromNoEnergy">Declining then leads on to the energy that is for sale.</param>
    public void Init(bool fromNoEnergy)
    {
        Show();
        SoundManager.PlayPanelOpen();
        _fromNoEnergy = fromNoEnergy;
        FBEarnEnergyText.Text = $"{Bonus:G7} extra balls!";
    }

    public void OnConnectButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // Stops further clicks while the login is pending. OnLogin lifts the blocker, so every
        // outcome has to reach it.
        ViewManager.GameOverlayView.ShowUIBlocker();
        ViewManager.FacebookService!.Login(OnLogin);
    }

    /// <summary>Declines the offer.</summary>
    public void OnConfirmButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
        // The panel closes first, so the energy offer does not open on top of it.
        if (_fromNoEnergy)
        {
            ViewManager.PurchaseEnergyPanelView.Init();
        }
    }

    [InScene(SceneName.Map, Depth.Shop, order: 1)]
    internal static FBConnectPanelView Build() => Kit.Popup<FBConnectPanelView>("Play with friends", tone: Tone.Blue, content: view =>
    [
        OfferKit.Scene(
            "pack_scene_friends",
            Kit.Icon("player_1", 150).At(-150, 60).Turned(8),
            Kit.Icon("player_2", 150).At(150, 60).Turned(-8),
            Kit.Icon("reward_energy", 170).At(0, 40).With(new ScaleObject { ScalePeriod = 0.7f }),
            Kit.Title("Connect your account and get", 30).At(0, -100),
            view.FBEarnEnergyText = Kit.Title("", 52).Tinted(TextColor.Energy).Within(460).At(0, -152)),
        Kit.Row(
            Kit.Button("Not now", Tone.Blue, view.OnConfirmButtonClick, 210),
            Kit.Button("Connect", Tone.Green, view.OnConnectButtonClick, 280, icon: "icon_friends")),
    ]);

    void OnLogin(bool success)
    {
        // Comes before the success check, so that a failed login also gives the controls back.
        ViewManager.GameOverlayView.HideUIBlocker();
        if (!success)
        {
            // Returning without Close leaves the offer open for another try.
            ViewManager.AlertPanelView.Init("Failed to connect to facebook. Please try again.");
            return;
        }

        // Only the first connection pays, or signing in over and over would be a source of energy.
        if (!UserService.UserTrackEventData.FBConnected)
        {
            // Set before the energy is paid, so a later login finds the flag and skips the
            // payment.
            UserService.MarkFBConnected(true);
            UserService.EarnEnergy((int)Bonus);
        }

        Close();
        ViewManager.EarnFBEnergyPanelView.Init();
    }
}

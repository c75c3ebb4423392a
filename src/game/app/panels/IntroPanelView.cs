/*
 * Offers two ways into player creation: both buttons end in ViewManager.OpenCreatePlayer and
 * differ in the server login they hand it. The guest goes there directly, while the Facebook
 * button waits for the login's callback.
 */
namespace ZUB.Views;

/// <summary>The choice between a social login and playing as a guest.</summary>
public sealed partial class IntroPanelView : BaseStopTimePanelView
{
    public Image Background { get; set; } = null!;

    public void Init()
    {
        Show();
        ViewManager.TrackIntro(IntroStep.ChoiceShown);
    }

    public void OnFBConnectButtonClick()
    {
        ViewManager.GameOverlayView.ShowUIBlocker();
        ViewManager.FacebookService!.Login(success =>
        {
            // Lifted before the outcome is looked at, since after a failure the player needs the
            // buttons again.
            ViewManager.GameOverlayView.HideUIBlocker();
            if (success)
            {
                Log.Info("--- facebook connect success");
                UserService.MarkFBConnected(true);
                ViewManager.OpenCreatePlayer(ViewManager.ServerLoginWithFB);
            }
            else
            {
                Log.Info("--- facebook connect fail");
                ViewManager.AlertPanelView.Init("Failed to connect to facebook. Please try again.");
            }
        });
    }

    public void OnGuestButtonClick() => ViewManager.OpenCreatePlayer(ViewManager.ServerLoginAsGuest);
}

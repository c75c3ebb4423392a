namespace ZUB.Views;

/// <summary>
/// Says that the game's server holds another player for this computer than the one in the save, which happens when the
/// computer's identity was lost. The save stays this computer's own: the player plays on with it offline, or quits.
/// </summary>
public sealed partial class AnotherPlayerPanelView : BaseStopTimePanelView
{
    Action? _playOffline;

    public void Init(Action playOffline)
    {
        _playOffline = playOffline;
        Show();
        SoundManager?.PlayPanelOpen();
    }

    public void OnOfflineButtonClick()
    {
        SoundManager?.PlayButtonGeneral();
        Close();
        _playOffline?.Invoke();
    }

    public void OnQuitButtonClick()
    {
        SoundManager?.PlayButtonClose();
        World.Current.RequestQuit();
    }
}

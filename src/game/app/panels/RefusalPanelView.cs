namespace ZUB.Views;

/// <summary>
/// Says why the game cannot go on. Nothing can be done in it, so its button, Enter and Escape all quit, the keys as they press the button; so does closing the window,
/// since whoever showed the notice has already set the exit.
/// </summary>
public abstract class RefusalPanelView : BasePanelView
{
    string _message = "";

    public Label MessageText { get; set; } = null!;

    public void Init(string message)
    {
        _message = MessageText.Text = message;
        Show();
        SoundManager?.PlayPanelOpen();
    }

    public void OnQuitButtonClick()
    {
        SoundManager?.PlayButtonClose();
        World.Current.RequestQuit(exitCode: 1, _message);
    }
}

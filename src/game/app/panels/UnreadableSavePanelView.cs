namespace ZUB.Views;

/// <summary>
/// Says why the save cannot be opened. The game cannot go on without it, so its button, Enter and Escape all quit, the keys as they
/// press the button; so does closing the window, since the root has already set the exit.
/// </summary>
public sealed partial class UnreadableSavePanelView : BasePanelView
{
    string _message = "";

    public Label MessageText { get; set; } = null!;

    public void Init(string message)
    {
        _message = MessageText.Text = message;
        Show();
        SoundManager.PlayPanelOpen();
    }

    public void OnQuitButtonClick()
    {
        SoundManager.PlayButtonClose();
        World.Current.RequestQuit(exitCode: 1, _message);
    }
}

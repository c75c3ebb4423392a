namespace ZUB.Views;

/// <summary>
/// Asked when the window is closed while progress is not reaching the disk. It lies above the tutorial and the covers, since the
/// window may be closed at any moment; the game holds while it waits, and Escape keeps playing.
/// </summary>
public sealed partial class UnsavedQuitPanelView : BasePanelView
{
    bool _heldTime;

    public Label QuestionText { get; set; } = null!;

    public void Init(string notice)
    {
        QuestionText.Text = $"{notice} Quit now, and lose the progress that was not saved?";
        if (IsShowing())
        {
            return;
        }

        Show();
        SoundManager.PlayPanelOpen();
        _heldTime = Time.Scale == 1;
        if (_heldTime)
        {
            Time.Scale = 0;
        }
    }

    public void OnNoButtonClick() => OnCloseButtonClick();

    public void OnYesButtonClick()
    {
        Close();
        World.Current.RequestQuit();
    }

    public override void Close()
    {
        base.Close();
        if (_heldTime)
        {
            Time.Scale = 1;
            _heldTime = false;
        }
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            OnNoButtonClick();
        }
    }
}

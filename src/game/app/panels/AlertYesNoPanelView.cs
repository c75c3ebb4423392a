namespace ZUB.Views;

/// <summary>A question with two buttons, which can hold the game while it waits.</summary>
public sealed partial class AlertYesNoPanelView : BasePanelView
{
    Action? _yesCallback;
    Action? _noCallback;
    bool _pauseGame;

    public Label AlertText { get; set; } = null!;

    public void Init(string text, bool pauseGame, Action? yesCallback, Action? noCallback = null)
    {
        Show();
        _pauseGame = pauseGame;
        if (pauseGame && Time.Scale == 1)
        {
            Time.Scale = 0;
        }
        _yesCallback = yesCallback;
        _noCallback = noCallback;
        AlertText.Text = text;
    }

    public void OnYesButtonClick()
    {
        Close();
        _yesCallback?.Invoke();
    }

    public void OnNoButtonClick()
    {
        OnCloseButtonClick();
        _noCallback?.Invoke();
    }

    public override void Close()
    {
        base.Close();
        if (_pauseGame)
        {
            Time.Scale = 1;
        }
    }
}

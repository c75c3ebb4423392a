namespace ZUB.Views;

/// <summary>A message with one button.</summary>
public sealed partial class AlertPanelView : BasePanelView
{
    Action? _callback;

    public Label AlertTitleText { get; set; } = null!;

    public Label AlertText { get; set; } = null!;

    public void Init(string text, string titleText = "", Action? callback = null)
    {
        Show();
        SoundManager.PlayPanelOpen();
        _callback = callback;
        AlertText.Text = text;
        AlertTitleText.Text = titleText;
    }

    public void OnConfirmButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
    }

    public override void Close()
    {
        base.Close();
        _callback?.Invoke();
    }
}

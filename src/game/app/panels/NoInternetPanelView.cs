namespace ZUB.Views;

/// <summary>Tells of a lost connection; closing it tries the failed step again.</summary>
public sealed partial class NoInternetPanelView : BaseStopTimePanelView
{
    Action? _callback;

    public void Init(Action? callback)
    {
        _callback = callback;
        Show();
    }

    public override void Close()
    {
        base.Close();
        _callback?.Invoke();
    }
}

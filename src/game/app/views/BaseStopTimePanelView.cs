namespace ZUB.Views;

/// <summary>A panel behind which game time stands still, until the last of its kind has closed.</summary>
public class BaseStopTimePanelView : BasePanelView
{
    public override void Show()
    {
        base.Show();
        Time.Scale = 0;
    }

    public override void Close()
    {
        base.Close();
        if (!ViewManager.HasStopTimeDisplayPanel())
        {
            Time.Scale = 1;
        }
    }
}

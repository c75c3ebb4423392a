namespace ZUB.Views;

public class RunePanelView : BaseStopTimePanelView
{
    public void Init() { }
}

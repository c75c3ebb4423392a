namespace ZUB.Views;

public class CheatPanelView : BasePanelView
{
    public void Init() { }
}

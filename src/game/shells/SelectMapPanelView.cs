namespace ZUB.Views;

public class SelectMapPanelView : BasePanelView
{
    public void Init(int completeMapId) { }
}

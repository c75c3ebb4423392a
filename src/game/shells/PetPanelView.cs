namespace ZUB.Views;

public class PetPanelView : BasePanelView
{
}

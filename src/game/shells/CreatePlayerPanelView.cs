/*
 * Takes a confirm callback in Init, whose body is empty.
 */
namespace ZUB.Views;

public class CreatePlayerPanelView : BasePanelView
{
    public void Init(Action confirmCallback) { }
}

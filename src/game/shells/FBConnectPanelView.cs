/*
 * Takes the fromNoEnergy flag in Init, whose body is empty.
 */
namespace ZUB.Views;

public class FBConnectPanelView : BasePanelView
{
    public void Init(bool fromNoEnergy) { }
}

/*
 * Takes a pet id in Init, whose body is empty.
 */
namespace ZUB.Views;

public class PetPanelView : BasePanelView
{
    public void Init(int petId) { }
}

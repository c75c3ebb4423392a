/*
 * Takes a pet id and optional callback; Init does nothing.
 */
namespace ZUB.Views;

public class EarnPetPanelView : BasePanelView
{
    public void Init(int petId, bool pauseGame, Action? callback) { }
}

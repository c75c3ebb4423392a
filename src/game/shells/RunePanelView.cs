/*
 * Shows a "Runes" pop-up with an empty content list in the Map scene.
 */
namespace ZUB.Views;

public class RunePanelView : BaseStopTimePanelView
{
    public void Init() => Show();

    [InScene(SceneName.Map, Depth.Panels)]
    static RunePanelView Build() => Kit.Popup<RunePanelView>("Runes", _ => []);
}

/*
 * Fills a scrolling list with one row for each store product whose purchase type is IAP. Init both
 * opens the panel and, the first time, instantiates the rows from ElementTemplate into
 * ElementGrid, which Build has taken from the scroll list.
 */
namespace ZUB.Views;

/// <summary>Lists everything that is sold for real money, also what no screen offers, to try each purchase.</summary>
public sealed class CheatTestIAPPanelView : BasePanelView
{
    bool _inited;

    public SceneObject ElementGrid { get; private set; } = null!;

    public Template ElementTemplate { get; } = new(nameof(CheatTestIAPElementView), () => CheatTestIAPElementView.Build());

    public void Init()
    {
        Show();
        // The rows stay in the grid between openings; without this check each opening would add
        // them all again.
        if (_inited)
        {
            return;
        }

        _inited = true;
        foreach (var product in UserService.StoreProductList.Where(row => row.PurchaseType == PurchaseType.IAP))
        {
            ElementTemplate.Instantiate<CheatTestIAPElementView>(ElementGrid).Init(product);
        }
    }

    [InScene(SceneName.Map, Depth.Panels, order: -1)]
    internal static CheatTestIAPPanelView Build() => Kit.Popup<CheatTestIAPPanelView>("Test purchases", tone: Tone.Violet, content: view =>
    [
        Kit.ScrollList(Kit.PopupInnerWidth, 780).Also(scroll => view.ElementGrid = scroll.Content),
    ]);
}

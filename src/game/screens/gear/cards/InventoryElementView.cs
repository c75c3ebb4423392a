/*
 * Routes a tap on an inventory card through OnDetailButtonClick, which plays the click sound and
 * lets the subclass open the detail panel for its kind of item.
 */
namespace ZUB.Views;

/// <summary>A card of an inventory, which opens its item's details.</summary>
public abstract class InventoryElementView : GearElementView
{
    protected override bool IsForBrowsing => true;

    public void OnDetailButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        OpenDetail();
    }

    protected abstract void OpenDetail();

    protected override void OnClick() => OnDetailButtonClick();
}

public sealed class FlipperElementView : InventoryElementView
{
    /// <summary>
    /// The cast relies on Init having been given a FlipperGear; a rune's gear would throw here.
    /// </summary>
    public UserFlipper UserFlipper => ((FlipperGear)Gear).Item;

    protected override void OpenDetail() => ViewManager.FlipperDetailPanelView.Init(UserFlipper, null);
}

public sealed class RuneElementView : InventoryElementView
{
    public UserRune UserRune => ((RuneGear)Gear).Item;

    protected override void OpenDetail() => ViewManager.RuneDetailPanelView.Init(UserRune);
}

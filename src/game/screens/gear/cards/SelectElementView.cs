/*
 * Turns a tap into a choice: the item is marked seen, then handed to the chooser, whose Selected
 * decides which card is drawn as selected.
 */
namespace ZUB.Views;

/// <summary>A card of a chooser, which makes its item the selected one.</summary>
public abstract class SelectElementView : GearElementView
{
    protected override bool IsForBrowsing => true;

    /// <summary>
    /// Read from the chooser at each draw, so a card given another item carries no stale selection
    /// over.
    /// </summary>
    protected override bool IsSelected => Chooser.Selected == Gear;

    protected abstract SelectPanelView Chooser { get; }

    public void OnSelectButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Gear.MarkSeen();
        Chooser.Select(Gear);
    }

    protected override void OnClick() => OnSelectButtonClick();
}

public sealed class FlipperSelectElementView : SelectElementView
{
    protected override SelectPanelView Chooser => ViewManager.FlipperSelectPanelView;
}

public sealed class RuneSelectElementView : SelectElementView
{
    protected override SelectPanelView Chooser => ViewManager.RuneSelectPanelView;
}

/*
 * Turns a tap on a card into adding its item to the panel's fodder list or removing it, then
 * redraws the card from that list. Each sealed subclass only names the panel that holds the list.
 */
namespace ZUB.Views;

/// <summary>A card that the player ticks to have its item used up. The screen keeps the choice, since cards are reused.</summary>
public abstract class FodderElementView : GearElementView
{
    protected override bool IsForBrowsing => false;

    protected override bool IsSelected => Panel.IsChosen(Gear);

    protected abstract FodderPanelView Panel { get; }

    Image SelectedIcon { get; set; } = null!;

    public void OnSelectButtonClick()
    {
        // Leaving before the sound and the redraw gives a tap no effect at all while a trade is
        // pending.
        if (Panel.IsApplying)
        {
            return;
        }

        SoundManager.PlayButtonGeneral();
        if (IsSelected)
        {
            Panel.RemoveFromFodderList(Gear);
        }
        else
        {
            // The result can be ignored: when the panel refuses, IsSelected stays false and the
            // redraw below leaves the card unticked.
            Panel.CheckAddToFodderList(Gear);
        }
        UpdateSelectedState();
    }

    protected override void OnClick() => OnSelectButtonClick();

    protected override void DrawSelection()
    {
        base.DrawSelection();
        SelectedIcon.Sprite = ViewManager.UIAtlas.GetSprite(IsSelected ? "rarity_upgrade_selected" : "rarity_upgrade_unselected");
    }

    /// <summary>
    /// DrawSelection writes to this icon, so the face must be built before Init is called.
    /// </summary>
    protected override UIRect BuildFace() => base.BuildFace().Holding(SelectedIcon = Kit.Icon(null, 40).At(41, -24));
}

public sealed class FlipperUpgradeElementView : FodderElementView
{
    protected override FodderPanelView Panel => ViewManager.FlipperUpgradePanelView;
}

public sealed class FlipperRankUpElementView : FodderElementView
{
    protected override FodderPanelView Panel => ViewManager.FlipperRankUpPanelView;
}

public sealed class RuneUpgradeElementView : FodderElementView
{
    protected override FodderPanelView Panel => ViewManager.RuneUpgradePanelView;
}

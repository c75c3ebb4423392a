/*
 * Lets the player pick one item for a slot and then equip, upgrade or lock it. Open chooses the
 * first item and fills the grid; after that Select changes the choice, and both end in
 * UpdateDisplay, which redraws from Selected. Subclasses supply the slot's item, the candidates
 * and the actions of the equip and upgrade buttons. BuildContent has to run before Open, since it
 * creates the summary, grid and buttons that the drawing uses.
 */
namespace ZUB.Views;

/// <summary>The chooser for a slot: the selected item's summary above the cards of all that fit.</summary>
public abstract class SelectPanelView : BasePanelView
{
    const float ButtonHeight = 80;
    const float GridHeight = Kit.ScreenInnerHeight - GearSummary.Height - ButtonHeight - 32;

    public Gear Selected { get; private set; } = null!;

    public GearGrid ElementGrid { get; private set; } = null!;

    /// <summary>What the slot holds.</summary>
    protected abstract Gear? Equipped { get; }

    /// <summary>What the slot can take; never empty.</summary>
    protected abstract IEnumerable<Gear> Candidates { get; }

    GearSummary Summary { get; set; } = null!;

    SceneObject EquipButton { get; set; } = null!;

    SceneObject UpgradeButton { get; set; } = null!;

    SceneObject UpgradeMaxContainer { get; set; } = null!;

    public void RefreshElements() => ElementGrid.Show(Candidates.RarestFirst());

    public void Select(Gear gear)
    {
        Selected = gear;
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        Summary.Draw(Selected);
        ElementGrid.UpdateSelectedStates();
        // For an empty slot Equipped is null, so the button stays available for whatever is
        // selected.
        EquipButton.SetActive(Selected != Equipped);
        UpgradeButton.SetActive(!Selected.IsAtTopLevel);
        UpgradeMaxContainer.SetActive(Selected.IsAtTopLevel);
    }

    public void OnLockButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Selected.ToggleLock();
        // The header reads the lock from the item it last drew, so this has to follow the toggle.
        Summary.Header.UpdateLockedIcon(showNotice: true);
    }

    public abstract void OnEquipButtonClick();

    public abstract void OnUpgradeButtonClick();

    /// <summary>Shows the chooser with the slot's item selected, or for an empty slot the rarest that fits.</summary>
    protected void Open()
    {
        Show();
        ClearDisposables();
        this.ShowCurrencyBar();
        var equipped = Equipped;
        // First throws on an empty sequence, so an empty slot relies on Candidates holding at
        // least one item.
        Selected = equipped ?? Candidates.RarestFirst().First();
        if (equipped is null)
        {
            // Done before the grid is filled, so that the cards are drawn after the change.
            Selected.MarkSeen();
        }

        RefreshElements();
        ElementGrid.CenterOn(Selected);
        UpdateDisplay();
    }

    protected SceneObject[] BuildContent<TCard>(GearSummary summary) where TCard : SelectElementView, new() =>
    [
        Summary = summary,
        ElementGrid = GearGrid.Build<TCard>(GridHeight, "icon_question", "Nothing fits this slot."),
        Kit.Row(
            EquipButton = Kit.Button("Equip", Tone.Blue, OnEquipButtonClick, height: ButtonHeight),
            UpgradeButton = Kit.Button("Upgrade", Tone.Green, OnUpgradeButtonClick, height: ButtonHeight),
            UpgradeMaxContainer = Kit.Box(230, ButtonHeight, Kit.Tag("MAX LEVEL", Tone.Red, 30))),
    ];
}

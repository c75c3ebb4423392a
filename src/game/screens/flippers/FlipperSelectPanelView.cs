/*
 * Lets the player choose which flipper goes into one slot. Init stores the slot, opens the shared
 * chooser and redraws when the slot's flipper changes. Equipping puts the selected flipper in the
 * slot and closes the screen, while upgrade and rank-up leave it open.
 */
namespace ZUB.Views;

/// <summary>The chooser for a flipper slot. It stays open beneath the upgrade and rank-up screens.</summary>
public sealed class FlipperSelectPanelView : SelectPanelView
{
    UserFlipperSlot _selectedFlipperSlot = null!;

    protected override Gear Equipped => new FlipperGear(UserService, _selectedFlipperSlot.UserFlipper!);

    /// <summary>
    /// Leaves out flippers worn in other slots but keeps the one in this slot, so the present
    /// choice stays in the list.
    /// </summary>
    protected override IEnumerable<Gear> Candidates =>
        FlipperGear.Owned(UserService).Where(flipper => !flipper.IsEquipped || flipper.Item == _selectedFlipperSlot.UserFlipper);

    UserFlipper SelectedFlipper => ((FlipperGear)Selected).Item;

    public void Init(UserFlipperSlot slot)
    {
        // Must precede Open, since Equipped and Candidates both read the slot.
        _selectedFlipperSlot = slot;
        Open();
        AddDisposable(slot.Subscribe(() => slot.UserFlipper, UpdateDisplay));
    }

    /// <summary>
    /// Wraps the flipper in new gear, so the selection is made from the item as passed in.
    /// </summary>
    public void UpdateSelectedFlipper(UserFlipper userFlipper) => Select(new FlipperGear(UserService, userFlipper));

    public override void OnEquipButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        UserService.EquipUserFlipper(_selectedFlipperSlot.Slot, SelectedFlipper);
        Close();
    }

    public override void OnUpgradeButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.FlipperUpgradePanelView.Init(SelectedFlipper);
    }

    public void OnRankUpButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        if (this.CheckCanRankUp(SelectedFlipper))
        {
            ViewManager.FlipperRankUpPanelView.Init(SelectedFlipper);
        }
    }

    [InScene(SceneName.Map, Depth.Panels, GearOrder.Chooser)]
    internal static FlipperSelectPanelView Build() => Kit.FullScreen<FlipperSelectPanelView>(
        "Choose a Flipper",
        view => view.BuildContent<FlipperSelectElementView>(FlipperSummary.Build(view.OnLockButtonClick, view.OnRankUpButtonClick)),
        Tone.Blue);
}

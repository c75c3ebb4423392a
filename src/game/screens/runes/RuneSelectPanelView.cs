/*
 * Offers the runes that fit one slot, to equip or to upgrade. Init stores the slot before it calls
 * Open, because Equipped and Candidates read it. A watch on the slot's rune then redraws the panel
 * when another is put in, and Close brings the marks for new runes up to date.
 */
namespace ZUB.Views;

/// <summary>The chooser for a rune slot. Once it closes, all runes of that slot count as seen.</summary>
public sealed class RuneSelectPanelView : SelectPanelView
{
    const int EquippedFunnelStep = 3;

    UserRuneSlot _userRuneSlot = null!;

    protected override Gear? Equipped => _userRuneSlot.UserRune is { } rune ? new RuneGear(UserService, rune) : null;

    protected override IEnumerable<Gear> Candidates => RuneGear.Owned(UserService).Where(rune => rune.Slot == _userRuneSlot.Slot);

    /// <summary>
    /// The cast holds as long as Equipped, Candidates and UpdateSelectedRune supply nothing but
    /// RuneGear.
    /// </summary>
    UserRune SelectedRune => ((RuneGear)Selected).Item;

    Label RuneSlotText { get; set; } = null!;

    public void Init(UserRuneSlot slot)
    {
        _userRuneSlot = slot;
        Open();
        RuneSlotText.Text = $"Slot {slot.Slot}: {UserService.GetOtherText(OtherTextType.RuneSlotName, slot.Slot)}";
        AddDisposable(slot.Subscribe(() => slot.UserRune, UpdateDisplay));
    }

    public void UpdateSelectedRune(UserRune userRune) => Select(new RuneGear(UserService, userRune));

    public override void OnEquipButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        UserService.EquipUserRune(_userRuneSlot.Slot, SelectedRune);
        Close();
        this.RefreshRuneScreens();
        UserService.CheckTrackEquipRuneFunnelStep(EquippedFunnelStep);
    }

    public override void OnUpgradeButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
        // The selection is read after Close, so closing must leave it in place.
        ViewManager.RuneUpgradePanelView.Init(SelectedRune);
    }

    public override void Close()
    {
        base.Close();
        UserService.ReadAllUserRune(_userRuneSlot.Slot);
        ViewManager.RefreshNewRuneIcon();
        // Slots count from 1 and the equipment panel's icons from 0, so slot 1 refreshes icon 0.
        // The runes are marked as read first, or the icons would still count them as new.
        ViewManager.EquipmentPanelView.RefreshNewRuneIcon(_userRuneSlot.Slot - 1);
    }

    [InScene(SceneName.Map, Depth.Panels, GearOrder.Chooser)]
    internal static RuneSelectPanelView Build() => Kit.FullScreen<RuneSelectPanelView>("", tone: Tone.Blue, content: (view, window) =>
    {
        // The window's own title serves as the slot label, which is why the title passed above is
        // empty.
        view.RuneSlotText = window.Title;
        return view.BuildContent<RuneSelectElementView>(RuneSummary.Build(view.OnLockButtonClick));
    });
}

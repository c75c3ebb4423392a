/*
 * Shows one rune and sends its buttons on to the service, the sale or another panel. Init has to
 * run first, as it sets the _rune that the handlers work on and picks the row of buttons by
 * whether that rune is equipped. Removing, swapping, upgrading and a confirmed sale close the
 * panel before they go on, while the lock button leaves it open.
 */
namespace ZUB.Views;

/// <summary>One rune, with what can be done to it. An equipped one can be removed or swapped, any other sold.</summary>
public sealed class RuneDetailPanelView : BaseStopTimePanelView
{
    const float ButtonWidth = 176;

    RuneGear _rune = null!;

    RuneSummary Summary { get; set; } = null!;

    SceneObject EquippedContainer { get; set; } = null!;

    SceneObject NotEquippedContainer { get; set; } = null!;

    public void Init(UserRune userRune)
    {
        Show();
        // Init can run again on the same panel, so the earlier rune's lock watch goes before a new
        // one is added below.
        ClearDisposables();
        _rune = new(UserService, userRune);
        _rune.MarkSeen();
        Summary.Draw(_rune);
        EquippedContainer.SetActive(_rune.IsEquipped);
        NotEquippedContainer.SetActive(!_rune.IsEquipped);
        AddDisposable(_rune.WatchLock(() => Summary.Header.UpdateLockedIcon(showNotice: true)));
    }

    public void OnLockButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // Nothing is redrawn here, since the watch set in Init updates the icon and shows the
        // notice.
        _rune.ToggleLock();
    }

    public void OnRemoveButtonClick()
    {
        Close();
        // A null rune empties the slot. The screens are refreshed afterwards, so that they read
        // the new state.
        UserService.EquipUserRune(_rune.Slot, null);
        this.RefreshRuneScreens();

        // The map's slots may be promising the coins of a set that has just been broken.
        ViewManager.RefreshNewRuneIcon();
    }

    public void OnSellButtonClick() => this.OfferForSale(_rune, DoSell);

    public void OnSwapButtonClick()
    {
        Close();
        // The ! relies on the slot having a record, which fits a button that is shown only for an
        // equipped rune.
        ViewManager.RuneSelectPanelView.Init(UserService.GetUserRuneSlot(_rune.Slot)!);
    }

    public void OnUpgradeButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
        ViewManager.RuneUpgradePanelView.Init(_rune.Item);
    }

    [InScene(SceneName.Map, Depth.Panels, GearOrder.Detail)]
    internal static RuneDetailPanelView Build() => Kit.Popup<RuneDetailPanelView>("Rune", width: GearSummary.PopupWidth, content: view =>
    [
        view.Summary = RuneSummary.Build(view.OnLockButtonClick),
        view.EquippedContainer = Kit.Row(
            Kit.Button("Remove", Tone.Red, view.OnRemoveButtonClick, ButtonWidth),
            Kit.Button("Swap", Tone.Blue, view.OnSwapButtonClick, ButtonWidth),
            Kit.Button("Upgrade", Tone.Green, view.OnUpgradeButtonClick, ButtonWidth)),
        view.NotEquippedContainer = Kit.Row(
            Kit.Button("Sell", Tone.Gold, view.OnSellButtonClick),
            Kit.Button("Upgrade", Tone.Green, view.OnUpgradeButtonClick)),
    ]);

    /// <summary>
    /// OfferForSale receives this as its callback. The sale precedes the refresh, so the inventory,
    /// if it is open, is listed again without the rune.
    /// </summary>
    void DoSell()
    {
        Close();
        _rune.Sell();
        ViewManager.RunePanelView.IfShown()?.RefreshUserRuneList();
    }
}

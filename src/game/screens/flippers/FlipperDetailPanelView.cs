/*
 * Shows one flipper and leads to swapping, selling, upgrading, ranking up or locking it. Init
 * wraps the flipper as gear, and the slot argument decides whether Swap or Sell is offered.
 * Handlers that lead to another panel close this one first, while a sale goes through
 * OfferForSale, with DoSell as its callback.
 */
namespace ZUB.Views;

/// <summary>One flipper, with what can be done to it. Opened for a slot it offers a swap, else a sale.</summary>
public sealed class FlipperDetailPanelView : BasePanelView
{
    FlipperGear _flipper = null!;
    UserFlipperSlot? _userFlipperSlot;

    FlipperSummary Summary { get; set; } = null!;

    SceneObject EquippedContainer { get; set; } = null!;

    KitButton SellButton { get; set; } = null!;

    public void Init(UserFlipper userFlipper, UserFlipperSlot? userFlipperSlot)
    {
        Show();
        ClearDisposables();
        (_flipper, _userFlipperSlot) = (new(UserService, userFlipper), userFlipperSlot);
        _flipper.MarkSeen();
        Summary.Draw(_flipper);
        // The container is the Swap button itself. It and Sell test the same slot in opposite
        // ways, so exactly one of them shows.
        EquippedContainer.SetActive(userFlipperSlot is not null);
        SellButton.SetActive(userFlipperSlot is null);

        // Opened from the inventory, a worn flipper keeps the button, which says why it refuses; grey, it shows that it will.
        SellButton.Background.Greyed = _flipper.IsEquipped;
        // The lock button only toggles the state. The icon and its notice follow from this watch,
        // so a lock change made elsewhere is shown too.
        AddDisposable(_flipper.WatchLock(() => Summary.Header.UpdateLockedIcon(showNotice: true)));
    }

    public void OnLockButtonClick() => _flipper.ToggleLock();

    public void OnSellButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        this.OfferForSale(_flipper, DoSell);
    }

    /// <summary>
    /// The slot is not null here, because the button is visible only when Init was given one.
    /// </summary>
    public void OnSwapButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
        ViewManager.FlipperSelectPanelView.Init(_userFlipperSlot!);
    }

    public void OnUpgradeButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
        ViewManager.FlipperUpgradePanelView.Init(_flipper.Item);
    }

    public void OnRankUpButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // The popup closes only once the check has passed; otherwise it stays open on the same
        // flipper.
        if (this.CheckCanRankUp(_flipper.Item))
        {
            Close();
            ViewManager.FlipperRankUpPanelView.Init(_flipper.Item);
        }
    }

    [InScene(SceneName.Map, Depth.Panels, GearOrder.Detail)]
    internal static FlipperDetailPanelView Build() => Kit.Popup<FlipperDetailPanelView>("Flipper", width: GearSummary.PopupWidth, content: view =>
    [
        view.Summary = FlipperSummary.Build(view.OnLockButtonClick, view.OnRankUpButtonClick),
        Kit.Row(
            view.EquippedContainer = Kit.Button("Swap", Tone.Blue, view.OnSwapButtonClick),
            view.SellButton = Kit.Button("Sell", Tone.Gold, view.OnSellButtonClick),
            Kit.Button("Upgrade", Tone.Green, view.OnUpgradeButtonClick)),
    ]);

    /// <summary>
    /// The inventory is refreshed after the sale, so that its list is read without the sold
    /// flipper, and only if that screen is showing.
    /// </summary>
    void DoSell()
    {
        Close();
        _flipper.Sell();
        ViewManager.FlipperPanelView.IfShown()?.RefreshUserFlipperList();
    }
}

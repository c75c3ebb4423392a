/*
 * Asks before a flipper or rune is sold and shows the coins it would bring. Init draws the item on
 * a single reused card and takes the price from that card's gear. Confirming closes the popup,
 * shows the amount as a toast and runs the caller's callback.
 */
namespace ZUB.Views;

/// <summary>Shows what a flipper or a rune would fetch. The sale itself is the caller's.</summary>
public sealed class ConfirmSellPanelView : BasePanelView
{
    ConfirmElementView? _element;
    Action _callback = null!;
    int _sellCoin;

    SceneObject ElementGrid { get; set; } = null!;

    Label SellAmountText { get; set; } = null!;

    /// <summary>
    /// Expects one of the two items: a flipper wins if both are given, and without one the rune
    /// must not be null.
    /// </summary>
    public void Init(UserFlipper? userFlipper, UserRune? userRune, Action callback)
    {
        Show();
        // The card is created on the first Init, once Build has set ElementGrid, and redrawn
        // afterwards.
        _element ??= ConfirmElementView.ElementTemplate.Instantiate<ConfirmElementView>(ElementGrid);
        if (userFlipper is not null)
        {
            _element.Init(userFlipper);
        }
        else
        {
            _element.Init(userRune!);
        }

        (_sellCoin, _callback) = (_element.Gear.SellCoin, callback);
        SellAmountText.Text = $"+{_sellCoin}";
    }

    public void OnSellButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // Closing comes first, so whatever the callback opens or refreshes finds this popup
        // already closed.
        Close();
        this.Toast($"+{_sellCoin}", "icon_coin_outline");
        _callback();
    }

    [InScene(SceneName.Map, Depth.Panels, GearOrder.Confirmation)]
    internal static ConfirmSellPanelView Build() => Kit.Popup<ConfirmSellPanelView>("Sell", tone: Tone.Gold, content: view =>
    [
        Kit.Text("Sell this item for good?", 30),
        Kit.Section(
            Kit.PopupInnerWidth,
            Kit.Row(
                view.ElementGrid = Kit.Box(Kit.CardWidth, Kit.CardHeight),
                Kit.Picture("gear_arrow"),
                Kit.Amount("icon_coin", size: 44).Also(amount => view.SellAmountText = amount.Caption.Tinted(TextColor.Coin).Within(190)))
                .Spaced(20)),
        Kit.Row(Kit.Button("Cancel", Tone.Blue, view.OnCloseButtonClick), Kit.Button("Sell", Tone.Green, view.OnSellButtonClick)),
    ]);
}

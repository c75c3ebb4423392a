namespace ZUB.Views;

/// <summary>What several flipper and rune screens do alike.</summary>
static class GearActions
{
    /// <summary>Items of equal rarity keep their order.</summary>
    public static IEnumerable<Gear> RarestFirst(this IEnumerable<Gear> items) => items.OrderByDescending(item => item.Rarity);

    /// <summary>The panel while it is shown, else null.</summary>
    public static T? IfShown<T>(this T panel) where T : BasePanelView => panel.IsShowing() ? panel : null;

    extension(BaseView view)
    {
        public void Toast(string text, string icon = "") => view.ViewManager.GameOverlayView.ShowAlertMessageOverlay(text, icon);

        public void ShowCurrencyBar() => view.ViewManager.GameOverlayView.ShowTopCurrencyBar(animate: false);

        public void HideCurrencyBar() => view.ViewManager.GameOverlayView.HideTopCurrencyBar();

        /// <summary>Asks the player before a sale. An equipped item is refused, so that no slot is left naming a sold one.</summary>
        public void OfferForSale(Gear gear, Action sell)
        {
            if (gear.IsEquipped)
            {
                view.Toast("Equipped item cannot be sold");
            }
            else
            {
                view.ViewManager.ConfirmSellPanelView.Init((gear as FlipperGear)?.Item, (gear as RuneGear)?.Item, sell);
            }
        }

        /// <summary>Whether the player has a spare copy of a flipper, locked or not; if not, tells them so.</summary>
        public bool CheckCanRankUp(UserFlipper flipper)
        {
            var rules = view.UserService;
            var hasCopy = rules.UserFlipperList.Exists(
                other => other != flipper && other.FlipperId == flipper.FlipperId && !rules.IsFlipperEquipped(other));
            if (!hasCopy)
            {
                view.Toast("Rank up requires same flipper");
            }
            return hasCopy;
        }

        /// <summary>Redraws the screens that may lie beneath one that has changed a flipper and used up others.</summary>
        public void RefreshFlipperScreens()
        {
            var views = view.ViewManager;
            views.FlipperPanelView.IfShown()?.RefreshUserFlipperList();
            if (views.FlipperSelectPanelView.IfShown() is { } chooser)
            {
                chooser.RefreshElements();
                chooser.UpdateDisplay();
            }

            for (var index = 0; index < UserService.FlipperSlotCount; index++)
            {
                views.EquipmentPanelView.IfShown()?.OnUserFlipperChanged(index);
            }
        }

        /// <summary>Redraws what no notice reaches once a rune slot has changed: the set bonuses and the equipped marks.</summary>
        public void RefreshRuneScreens()
        {
            view.ViewManager.EquipmentPanelView.IfShown()?.UpdateRuneSetBonus();
            view.ViewManager.RunePanelView.IfShown()?.RefreshUserRuneList();
        }
    }
}

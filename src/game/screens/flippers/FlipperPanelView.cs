/*
 * Supplies the player's flippers to the shared inventory screen through Owned and builds it with
 * flipper cards, an empty notice and tabs. RefreshUserFlipperList lets other screens trigger the
 * inherited Refresh, as the detail popup does after a sale.
 */
namespace ZUB.Views;

/// <summary>The flipper inventory.</summary>
public sealed class FlipperPanelView : InventoryPanelView
{
    protected override IEnumerable<Gear> Owned => FlipperGear.Owned(UserService);

    public void RefreshUserFlipperList() => Refresh();

    public void OnRuneButtonClick()
    {
        Leave();
        ViewManager.RunePanelView.Init();
    }

    [InScene(SceneName.Map, Depth.Panels, GearOrder.TopLevel)]
    internal static FlipperPanelView Build() => ScreenTabs.Screen<FlipperPanelView>(
        "Flippers",
        view => [(ScreenTab.Flippers, null), (ScreenTab.Runes, view.OnRuneButtonClick), (ScreenTab.Pets, view.OnPetButtonClick)],
        view => view.BuildContent<FlipperElementView>("reward_flipper", "No flippers yet.", "Win trials and dungeons\nto find more flippers!"));
}

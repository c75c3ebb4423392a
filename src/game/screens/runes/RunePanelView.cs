/*
 * Lists the player's runes in the shared inventory layout, with tabs to the flippers and pets.
 * Owned supplies the entries, and the detail and upgrade panels call RefreshUserRuneList after
 * they change them.
 */
namespace ZUB.Views;

/// <summary>The rune inventory. However the player leaves it, all runes count as seen.</summary>
public sealed class RunePanelView : InventoryPanelView
{
    const string EmptyText = "No runes yet.\nWin trials and dungeons to find some!";

    protected override IEnumerable<Gear> Owned => RuneGear.Owned(UserService);

    public void RefreshUserRuneList() => Refresh();

    public void OnFlipperButtonClick()
    {
        // Leaving first marks the runes as read before the next screen opens.
        Leave();
        ViewManager.FlipperPanelView.Init();
    }

    protected override void Leave()
    {
        base.Leave();
        // Slot 0 stands for all slots; RuneSelectPanelView passes a single slot's number instead.
        UserService.ReadAllUserRune(0);
    }

    [InScene(SceneName.Map, Depth.Panels, GearOrder.TopLevel)]
    internal static RunePanelView Build() => ScreenTabs.Screen<RunePanelView>(
        "Runes",
        view => [(ScreenTab.Flippers, view.OnFlipperButtonClick), (ScreenTab.Runes, null), (ScreenTab.Pets, view.OnPetButtonClick)],
        view => view.BuildContent<RuneElementView>("menu_runes", EmptyText, "Win trials and dungeons\nto find more runes!"));
}

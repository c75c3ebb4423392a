/*
 * Offers the map's main destinations as a popup of tiles. Every click handler goes through
 * LeaveFor, which plays the click sound, stops time and fades to black before the menu closes and
 * the chosen screen opens. Build wires the tiles to the handlers and creates the badge that Init
 * refreshes on each showing.
 */
namespace ZUB.Views;

/// <summary>The map's menu.</summary>
public sealed class MapMenuPanelView : BaseStopTimePanelView
{
    public SceneObject NewRuneIcon { get; private set; } = null!;

    public void Init()
    {
        Show();
        RefreshNewRuneIcon();
    }

    public void RefreshNewRuneIcon() => NewRuneIcon.SetActive(this.HasRuneToEquip());

    public void OnSelectMapButtonClick() => LeaveFor(this.OpenMapSelection);

    public void OnInventoryButtonClick() => LeaveFor(ViewManager.OpenRunes);

    public void OnEquipmentButtonClick() => LeaveFor(ViewManager.OpenEquipment);

    /// <summary>
    /// With null, the menu just closes behind the cover and nothing opens after it.
    /// </summary>
    public void OnGachaButtonClick() => LeaveFor(null);

    public void OnStoreProductButtonClick() => LeaveFor(ViewManager.OpenStore);

    [InScene(SceneName.Map, Depth.Panels, order: -10)]
    internal static MapMenuPanelView Build() => Kit.Popup<MapMenuPanelView>("Menu", view =>
    [
        Kit.Grid(
            columns: 2,
            Entry("Maps", "menu_maps", Tone.Green, view.OnSelectMapButtonClick),
            Entry("Equipment", "menu_equipment", Tone.Blue, view.OnEquipmentButtonClick).Holding(view.NewRuneIcon = Kit.Badge("!")),
            Entry("Runes", "menu_runes", Tone.Violet, view.OnInventoryButtonClick),
            Entry("Shop", "menu_shop", Tone.Gold, view.OnStoreProductButtonClick)),
    ], width: 540, Tone.Blue);

    static Button Entry(string name, string icon, Tone tone, Action onClick) => Kit.Tile(tone, 226, 216)
        .Named(name + "Button")
        .Holding(Kit.Glow(190, Color.White.WithAlpha(0.6f)).At(0, 22), Kit.Icon(icon, 140).At(0, 24), Kit.Title(name, 34).At(0, -70))
        .AsButton(onClick);

    /// <summary>
    /// Close waits for the callback of the cover instead of running on the click, so the menu stays
    /// in view during the fade, and it is closed before the next screen opens.
    /// </summary>
    void LeaveFor(Action? open) => this.LeaveBehindCover(() =>
    {
        Close();
        open?.Invoke();
    });
}

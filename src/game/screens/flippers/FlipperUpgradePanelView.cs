/*
 * Supplies the flipper-specific steps of the fodder flow: Init opens the base panel on a target,
 * Confirm passes the chosen flippers and their price to a confirmation panel, and Apply hands
 * target and fodder to UserService and draws the level change.
 */
namespace ZUB.Views;

/// <summary>Raises a flipper's level with spare flippers of any kind.</summary>
public sealed class FlipperUpgradePanelView : UpgradePanelView
{
    const string EmptyText = "No spare flippers.\nLocked and equipped ones are kept safe.";

    /// <summary>
    /// Builds a new list on each read, so later changes to the choice don't reach a list already
    /// handed out. Apply must read it before the base class's Refresh clears Fodder.
    /// </summary>
    List<UserFlipper> FodderFlipperList => [.. Fodder.Cast<FlipperGear>().Select(flipper => flipper.Item)];

    public void Init(UserFlipper target) => Open(new FlipperGear(UserService, target));

    public override void Close()
    {
        base.Close();
        this.RefreshFlipperScreens();
    }

    protected override void Confirm(string question, Action onConfirmed) =>
        ViewManager.ConfirmUpgradePanelView.Init(question, FodderFlipperList, null, TotalCoin, onConfirmed);

    protected override bool Apply()
    {
        var info = UserService.UpgradeUserFlipper(((FlipperGear)Target).Item, FodderFlipperList);
        return DrawResult(info.FromLevel, info.ToLevel);
    }

    [InScene(SceneName.Map, Depth.Panels, GearOrder.Fodder)]
    internal static FlipperUpgradePanelView Build() => Build<FlipperUpgradePanelView, FlipperUpgradeElementView>(
        "Upgrade Flipper", "Upgrade", "Level Up!", "MAX LEVEL", Tone.Green, view => view.BuildParts(statRows: 1, "reward_flipper", EmptyText));
}

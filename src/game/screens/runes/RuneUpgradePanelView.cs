/*
 * Spends spare runes to raise the level of a target rune. Init opens the shared upgrade panel on
 * the target, Confirm hands the chosen spares and the price to the confirmation panel, and Apply
 * has the service do the upgrade and draws what came of it. Close passes the change on to the
 * equipment and inventory screens if they are open.
 */
namespace ZUB.Views;

/// <summary>Raises a rune's level with spare runes, which may also give it new lesser stats.</summary>
public sealed class RuneUpgradePanelView : UpgradePanelView
{
    const string EmptyText = "No spare runes.\nLocked and equipped ones are kept safe.";

    readonly StatLine[] _newStatLines = [NewStatLine(), NewStatLine()];

    RuneGear TargetRune => (RuneGear)Target;

    /// <summary>
    /// Built anew from Fodder at each read, so Confirm and Apply each get the choice as it stands
    /// at that moment.
    /// </summary>
    List<UserRune> FodderRuneList => [.. Fodder.Cast<RuneGear>().Select(rune => rune.Item)];

    SceneObject NewStatContainer { get; set; } = null!;

    public void Init(UserRune target) => Open(new RuneGear(UserService, target));

    public override void Close()
    {
        base.Close();
        if (ViewManager.EquipmentPanelView.IfShown() is { } equipment)
        {
            // The equipment panel counts from 0, so a rune of slot 3 updates index 2.
            equipment.OnUserRuneChanged(TargetRune.Slot - 1);

            // The spares may have been the only new runes for another, empty slot.
            equipment.RefreshNewRuneIcons();
        }
        ViewManager.RunePanelView.IfShown()?.RefreshUserRuneList();
    }

    protected override void Confirm(string question, Action onConfirmed) =>
        ViewManager.ConfirmUpgradePanelView.Init(question, null, FodderRuneList, TotalCoin, onConfirmed);

    protected override bool Apply()
    {
        var info = UserService.UpgradeUserRune(TargetRune.Item, FodderRuneList);
        // The service has already been called by now; a false result only skips the new stats and
        // is passed on to the caller.
        if (!DrawResult(info.FromLevel, info.ToLevel))
        {
            return false;
        }

        // Ids and amounts are paired by position, and Zip stops at the end of the shorter list.
        // With no pairs the section is hidden.
        var added = info.NewSubStatIdList.Zip(info.NewSubStatAmountList).Select(TargetRune.Describe).ToList();
        NewStatContainer.SetActive(added.Count > 0);
        GearStat.Draw(added, _newStatLines, UserService);
        return true;
    }

    [InScene(SceneName.Map, Depth.Panels, GearOrder.Fodder)]
    internal static RuneUpgradePanelView Build() => Build<RuneUpgradePanelView, RuneUpgradeElementView>(
        "Upgrade Rune", "Upgrade", "Level Up!", "MAX LEVEL", Tone.Green, view =>
        {
            // Assigned first because BuildParts takes the container as one of its parts.
            view.NewStatContainer = Kit.Section(400, [Kit.Tag("NEW STAT", Tone.Green), .. view._newStatLines]);
            return view.BuildParts(statRows: 2, "menu_runes", EmptyText, view.NewStatContainer);
        });

    static StatLine NewStatLine() => Kit.StatLine("", 360, icon: "icon_stat_1", size: 26);
}

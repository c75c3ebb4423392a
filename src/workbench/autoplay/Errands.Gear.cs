/*
 * Picks one change to the player's gear at a time and turns it into an errand that can be steered
 * from whatever screen is open. ImproveGear asks place by place for something rarer to wear, then
 * for a rank-up, then for an upgrade, and keeps the first errand that comes back. An errand holds
 * on to the gear chosen when it was made but judges its end by the live state. Its clicks come
 * from CardOf and Feed on the screens where gear is chosen, and from WayTo on those that lead
 * there.
 */
namespace Lagoon.Workbench;

// The player wears the rarest that they own, and feeds it whatever is left over.
public sealed partial class Errands
{
    /// <summary>The six places of the equipment screen.</summary>
    IEnumerable<Place> Places =>
    [
        .. User.UserFlipperSlotList.Select(slot => new Place(
            $"FlipperSlotButton{slot.Slot}", new FlipperGear(User, slot.UserFlipper!), FlipperGear.Owned(User))),
        .. User.UserRuneSlotList.Select(slot => new Place(
            $"RuneSlotButton{slot.Slot}",
            slot.UserRune is { } rune ? new RuneGear(User, rune) : null,
            RuneGear.Owned(User).Where(rune => rune.Slot == slot.Slot))),
    ];

    /// <summary>
    /// The calls are lazy: no upgrade is worked out while a swap or a rank-up is found. Upgrades
    /// start at the lowest level worn; an empty place sorts first, as its level is null, and yields
    /// nothing.
    /// </summary>
    Errand? ImproveGear() =>
        Places.Select(Equip).Concat(Places.Select(RankUp)).Concat(Places.OrderBy(place => place.Worn?.Level).Select(Upgrade))
            .FirstOrDefault(errand => errand is not null);

    /// <summary>
    /// Equipped and locked gear never ends up as fodder.
    /// </summary>
    static IEnumerable<Gear> Spares(Gear worn) => worn.Collection.Where(gear => !gear.IsEquipped && !gear.IsLocked);

    static Errand? Equip(Place place)
    {
        // Rarity decides, and level only breaks ties. Leaving out equipped gear keeps one place
        // from taking what another wears.
        var best = place.Fitting.Where(gear => !gear.IsEquipped).MaxBy(gear => (gear.Rarity, gear.Level));
        // With nothing worn the comparison with null is false, so anything that fits is put on. At
        // equal rarity the worn one stays, whatever its level.
        return best is null || best.Rarity <= place.Worn?.Rarity ? null : new("equips", () => best.IsEquipped, front => front switch
        {
            SelectPanelView chooser => chooser.Selected == best ? Control(front, "EquipButton") : CardOf(chooser.ElementGrid, best),
            _ => WayTo(front, place, "SwapButton"),
        });
    }

    Errand? RankUp(Place place)
    {
        // The pattern copies the rank as it is now, so that the errand can later see the live rank
        // rise above it.
        if (place.Worn is not FlipperGear { IsRanked: true, Item: { NextFlipperRank: not null, Rank: var rank } flipper } worn
            || !User.CanSpendCoin(flipper.CurrentFlipperLevel.RankUpCoinPerFlipper)
            || Spares(worn).Cast<FlipperGear>().FirstOrDefault(spare => spare.Item.FlipperId == flipper.FlipperId) is not { } twin)
        {
            return null;
        }
        return new("rank-ups", () => flipper.Rank > rank, front => Feed(front, [twin]) ?? WayTo(front, place, "RankUpButton"));
    }

    Errand? Upgrade(Place place)
    {
        if (place.Worn is not { IsAtTopLevel: false, Level: var level } worn)
        {
            return null;
        }

        // Takes the richest spares first and stops at the fewest that raise the level: if 100 is
        // needed and the spares give 60, 30, 20 and 10, the sums 60, 90 and 110 make it three.
        List<Gear> fodder = [];
        foreach (var spare in Spares(worn).OrderByDescending(gear => gear.FodderExp).Take(UpgradePanelView.MostFodder))
        {
            fodder.Add(spare);
            if (worn.Preview(fodder.Sum(gear => gear.FodderExp)).Level > level)
            {
                return !User.CanSpendCoin(fodder.Count * worn.UpgradeCoin) ? null
                    : new("upgrades", () => worn.Level > level, front => Feed(front, fodder) ?? WayTo(front, place, "UpgradeButton"))
                    {
                        IsUpgrade = true,
                    };
            }
        }
        return null;
    }

    /// <summary>
    /// Marks the fodder one card per call, then commits, then confirms. Null on other screens lets
    /// the caller fall back on WayTo.
    /// </summary>
    static SceneObject? Feed(Component front, List<Gear> fodder) => front switch
    {
        FodderPanelView panel => fodder.Find(gear => !panel.IsChosen(gear)) is { } next ? CardOf(panel.ElementGrid, next) : panel.CommitButton,
        ConfirmUpgradePanelView => Control(front, "UpgradeButton"),
        _ => null,
    };

    static SceneObject? WayTo(Component front, Place place, string action) => front switch
    {
        MapPanelView => Control(front, "EquipmentButton"),
        EquipmentPanelView => Control(front, place.Button),
        FlipperDetailPanelView or RuneDetailPanelView => Control(front, action),
        _ => null,
    };

    /// <summary>An item's card; for one that is too far off to have a card, the nearest that there is, which is out of view as well.</summary>
    static SceneObject? CardOf(GearGrid grid, Gear item)
    {
        // With cards for items 0 to 11 and the wanted one at 40, card 11 is the nearest.
        var items = grid.Items.ToList();
        var index = items.IndexOf(item);
        return index < 0 ? null : grid.Object.FindAll<GearElementView>().MinBy(card => Math.Abs(items.IndexOf(card.Gear) - index))?.Object;
    }

    sealed record Place(string Button, Gear? Worn, IEnumerable<Gear> Fitting);
}

namespace Lagoon.Workbench;

// Gear for a save, and ways through the equipment screens by real input.
public sealed partial class TestGame
{
    public static UserFlipper GiveFlipper(UserService user, int flipperId, int level = 1, int rank = 1)
    {
        var flipper = user.EarnUserFlipper(flipperId)!;
        (flipper.Level, flipper.Rank) = (level, rank);
        user.UpdateFlipperLevel(flipper);
        user.UpdateFlipperRank(flipper);
        UserFlipperDao.Save(flipper);
        return flipper;
    }

    /// <summary>Gives the first kind of rune of a set that fits a slot.</summary>
    public static UserRune GiveRune(UserService user, int setId, int slot, int rarity, int level = 1)
    {
        var rune = user.EarnUserRune(user.RuneDict.Values.First(kind => kind.RuneSetId == setId && kind.Slot == slot).RuneId, rarity)!;
        while (rune.Level < level)
        {
            user.UserRuneUpgradeSubStat(rune, null);
            rune.Level++;
        }

        user.UpdateRuneLevel(rune);
        UserRuneDao.Save(rune);
        return rune;
    }

    /// <summary>Clicks one control after another, each named as for <see cref="Click(string)"/>.</summary>
    public void ClickThrough(params string[] paths)
    {
        foreach (var path in paths)
        {
            Click(path);
        }
    }

    /// <summary>Goes from the map to the equipment screen.</summary>
    public EquipmentPanelView OpenEquipment()
    {
        Click("MapPanelView/EquipmentButton");
        return RunUntil<EquipmentPanelView>();
    }

    /// <summary>Goes from the map to the rune inventory.</summary>
    public RunePanelView OpenRunes()
    {
        ClickThrough("MenuButton", "MapMenuPanelView/RunesButton");
        return RunUntil<RunePanelView>();
    }

    /// <summary>Goes from the map to the flipper inventory.</summary>
    public FlipperPanelView OpenFlippers()
    {
        OpenRunes();
        Click("FlippersTab");
        return Views.FlipperPanelView;
    }

    /// <summary>Scrolls a grid to the item at an index of its list, and clicks its card.</summary>
    public void ClickCard(GearGrid grid, int index)
    {
        WaitForPoint(() => [grid.Scroll], grid.Object.Path, throughChildren: true);
        var item = grid.Items[index];
        for (var turns = 0; turns < MostWheelTurns; turns++)
        {
            var cards = grid.Object.FindAll<GearElementView>();
            if (cards.Find(card => card.Gear == item) is { } found)
            {
                ScrollTo(found);
                grid.Scroll.StopMovement();
                Click(found);
                return;
            }

            Wheel(grid.Scroll, grid.Items.Take(index).Contains(cards[0].Gear) ? -3 : 3);
            Run(0.25);
        }
        throw Failure($"No card shows item {index}.");
    }

    public void ClickCard(GearGrid grid, Gear item) => ClickCard(grid, grid.Items.ToList().IndexOf(item));
}

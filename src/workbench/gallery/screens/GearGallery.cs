/*
 * Gives the player one of three sets of gear, opens a gear screen and clicks on into its panels.
 * Start turns the save's key into an edit that EnterMap applies to the user, and the top set is
 * built upon the grown one. Feeding calls FromEquipment, which calls Equipment, so a change to an
 * earlier step reaches the scenes that go through it. The slot buttons named in the attributes
 * rely on what GiveGrownGear and GiveTopGear equip.
 */
namespace Lagoon.Workbench;

/// <summary>The equipment, flipper and rune screens: for a new player, in the middle of the game, and with everything at its top.</summary>
static class GearGallery
{
    /// <summary>
    /// Start knows Grown and Top by name. Fresh takes its default branch, which edits nothing, and
    /// so would a misspelt key.
    /// </summary>
    const string Fresh = "fresh";
    const string Grown = "grown";
    const string Top = "top";

    [Gallery("gear-equipment-fresh", Fresh)]
    [Gallery("gear-equipment", Grown)]
    [Gallery("gear-equipment-top", Top)]
    static void Equipment(TestGame game, string save)
    {
        Start(game, save);
        game.OpenEquipment();
        game.Run(1);
    }

    [Gallery("gear-runes-empty", Fresh)]
    [Gallery("gear-runes", Grown)]
    internal static void Runes(TestGame game, string save)
    {
        Start(game, save);
        game.OpenRunes();
        game.Run(1);
    }

    [Gallery("gear-flippers-fresh", Fresh)]
    [Gallery("gear-flippers", Grown)]
    internal static void Flippers(TestGame game, string save)
    {
        Start(game, save);
        game.OpenFlippers();
        game.Run(1);
    }

    /// <summary>
    /// The last argument lists buttons to click in turn, parted by single spaces. Grown gear fills
    /// only rune slots 1 and 2, so slot 3 leads to the chooser with one click; top gear fills them
    /// all, so slot 4 needs SwapButton as well.
    /// </summary>
    [Gallery("gear-flipper-detail-fresh", Fresh, "FlipperSlotButton1")]
    [Gallery("gear-flipper-detail", Grown, "FlipperSlotButton1")]
    [Gallery("gear-flipper-chooser", Grown, "FlipperSlotButton1 SwapButton")]
    [Gallery("gear-flipper-chooser-top", Top, "FlipperSlotButton1 SwapButton")]
    [Gallery("gear-flipper-upgrade-empty", Fresh, "FlipperSlotButton1 UpgradeButton")]
    [Gallery("gear-flipper-upgrade-top", Top, "FlipperSlotButton1 UpgradeButton")]
    [Gallery("gear-rune-detail", Grown, "RuneSlotButton1")]
    [Gallery("gear-rune-chooser", Grown, "RuneSlotButton3")]
    [Gallery("gear-rune-chooser-top", Top, "RuneSlotButton4 SwapButton")]
    [Gallery("gear-rune-upgrade-top", Top, "RuneSlotButton4 UpgradeButton")]
    static void FromEquipment(TestGame game, string save, string buttons)
    {
        Equipment(game, save);
        game.ClickThrough(buttons.Split(' '));
        game.Run(1);
    }

    /// <summary>
    /// The way must end on a panel with a fodder grid, which must offer at least as many cards as
    /// the number says. In gear-rune-upgrade-done the cards 0 to 3 are clicked, then UpgradeButton,
    /// then the button of the same name inside ConfirmUpgradePanelView.
    /// </summary>
    [Gallery("gear-flipper-upgrade", "FlipperSlotButton1 UpgradeButton", 3, "")]
    [Gallery("gear-flipper-upgrade-confirm", "FlipperSlotButton1 UpgradeButton", 10, "UpgradeButton")]
    [Gallery("gear-flipper-rank-up", "FlipperSlotButton1 RankUpButton", 3, "")]
    [Gallery("gear-flipper-rank-up-done", "FlipperSlotButton1 RankUpButton", 3, "RankUpButton")]
    [Gallery("gear-rune-upgrade", "RuneSlotButton1 UpgradeButton", 1, "")]
    [Gallery("gear-rune-upgrade-done", "RuneSlotButton2 UpgradeButton", 4, "UpgradeButton ConfirmUpgradePanelView/UpgradeButton")]
    internal static void Feeding(TestGame game, string way, int fodder, string commit)
    {
        FromEquipment(game, Grown, way);
        var grid = game.Get<FodderPanelView>().ElementGrid;
        for (var index = 0; index < fodder; index++)
        {
            game.ClickCard(grid, index);
        }
        // RemoveEmptyEntries lets a commit string that names no button yield no click; a plain
        // Split would hand on one empty name.
        game.ClickThrough(commit.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        game.Run(0.7);
    }

    [Gallery("gear-sell")]
    internal static void Sell(TestGame game)
    {
        Start(game, Grown);
        game.ClickCard(game.OpenRunes().ElementGrid, 0);
        game.Click("SellButton");
        game.Run(1);
    }

    [Gallery("bench-runes")]
    internal static void FiveHundredRunes(TestGame game)
    {
        game.EnterMap(1, user => GiveRunes(user, 500));
        var scroll = game.OpenRunes().ElementGrid.Scroll;
        game.Run(1);
        // Scrolls by 40 each frame and starts over past the end: with a MaxOffset of 1000, 980 is
        // followed by 20. The remainder needs a MaxOffset above zero, so the list must be longer
        // than its window.
        game.FrameEnded += () => scroll.Offset = (scroll.Offset + 40) % scroll.MaxOffset;
        game.Run(1);
    }

    static void Start(TestGame game, string save) => game.EnterMap(1, save switch
    {
        Grown => GiveGrownGear,
        Top => GiveTopGear,
        _ => null,
    });

    /// <summary>
    /// Set, slot, rarity and lock follow from the index alone, so the mix is the same in each run.
    /// The divisions drop the fraction: index 7 gives set 1 + 3 = 4, slot 1 + 3 = 4 and rarity 1 +
    /// 11 % 6 = 6, and is locked, as every seventh rune is, starting with the first. All are given
    /// in one transaction.
    /// </summary>
    static void GiveRunes(UserService user, int count) => user.RunTransaction(() =>
    {
        for (var i = 0; i < count; i++)
        {
            TestGame.GiveRune(user, setId: 1 + (i / 2 % 6), slot: 1 + (i % 4), rarity: 1 + (i * 5 / 3 % 6)).IsLocked = i % 7 == 0;
        }
    });

    static void GiveGrownGear(UserService user)
    {
        user.EarnCoin(250_000);
        user.EquipUserFlipper(1, TestGame.GiveFlipper(user, 402, level: 7, rank: 2));
        user.EquipUserFlipper(2, TestGame.GiveFlipper(user, 203, level: 10));
        user.EarnAllFlipper();
        // Marks only the first twelve flippers as read, so that read and unread ones stand side by
        // side. Flipper 501 is given after this step and is not among them.
        user.UserFlipperList.Take(12).ToList().ForEach(user.ReadUserFlipper);
        user.ToggleUserFlipperIsLocked(TestGame.GiveFlipper(user, 501, level: 12, rank: 3));

        GiveRunes(user, 26);
        user.EquipUserRune(1, TestGame.GiveRune(user, setId: 1, slot: 1, rarity: 5, level: 4));
        user.EquipUserRune(2, user.EarnSpecificUserRune(1012, rarity: 4, [StatId.CritChanceAdd]));
        user.ReadAllUserRune(1);
        user.ReadAllUserRune(4);
    }

    /// <summary>
    /// Starts from the grown gear and then equips over its slots. Levels and rank are looked up as
    /// the highest in the tables and follow them when they grow; the flipper ids and the rarity of
    /// 6 are fixed here and do not.
    /// </summary>
    static void GiveTopGear(UserService user)
    {
        const int rarity = 6;
        GiveGrownGear(user);
        user.EarnCoin(999_000_000);
        user.UserData.PlayerLevel = PlayerLevelDao.GetAll().Max(row => row.Level);
        // The player level was written straight into the data, past the user service, so it has to
        // be saved by hand.
        UserDataDao.Save(user.UserData);
        var flipperLevel = user.FlipperLevelList.Max(row => row.Level);
        var rank = user.FlipperRankList.Max(row => row.Rank);
        user.EquipUserFlipper(1, TestGame.GiveFlipper(user, 601, flipperLevel, rank));
        user.EquipUserFlipper(2, TestGame.GiveFlipper(user, 603, flipperLevel, rank));
        for (var slot = 1; slot <= UserService.RuneSlotCount; slot++)
        {
            user.EquipUserRune(slot, TestGame.GiveRune(user, setId: 6, slot, rarity, user.RuneLevelList.Max(row => row.Level)));
        }
    }
}

/*
 * Raises the player, the talents, a pet or a quest to a chosen level and opens the screen that
 * shows it. Rewards and Talents change the user inside EnterMap's edit; the others enter the map
 * first, then work on game.User or hand values to a panel's Init. Either way the user is prepared
 * before the panel opens, and the last run decides which moment of it is seen.
 */
namespace Lagoon.Workbench;

/// <summary>The player level, talent, pet, quest and chest screens, from a new player's to those with everything at its top.</summary>
static class GrowthGallery
{
    [Gallery("growth-level-up", 2, false)]
    [Gallery("growth-level-up-top", 30, false)]
    [Gallery("growth-level-up-dungeon", 7, true)]
    internal static void LevelUp(TestGame game, int level, bool turnsPage)
    {
        game.EnterMap();
        // RaisePlayer does the raising and returns what the panel needs, so the player has the new
        // level before Init starts.
        game.Views.PlayerLevelUpPanelView.Init(TestGame.RaisePlayer(game.User, level));
        if (turnsPage)
        {
            game.Click("NextButton");
        }
        game.Run(2.5);
    }

    [Gallery("growth-rewards-fresh", 1)]
    [Gallery("growth-rewards", 4)]
    [Gallery("growth-rewards-top", 30)]
    internal static void Rewards(TestGame game, int level)
    {
        game.EnterMap(1, user =>
        {
            TestGame.RaisePlayer(user, level);
            user.EarnPlayerExp(12);
            // Claims from level 2 on and leaves the last two rewards open: at level 4 only 2 is
            // claimed, at level 30 those from 2 to 28. At level 1 the count would be -2, for which
            // Range throws, hence the floor of 0.
            foreach (var claimed in Enumerable.Range(2, Math.Max(level - 3, 0)))
            {
                user.EarnPlayerLevelReward(claimed);
            }
        });
        game.OpenLevelRewards();
        game.Run(1);
    }

    [Gallery("growth-talents-fresh", 0, 0, 0, 0)]
    [Gallery("growth-talents", 10, 9, 9, 3)]
    internal static void Talents(TestGame game, int first, int second, int third, int fourth)
    {
        game.EnterMap(1, user =>
        {
            user.EarnGem(9000);
            // Pairs the numbers with the first four talents in list order, so reordering that list
            // changes which talent gets which level.
            foreach (var (talent, level) in user.UserTalentList.Zip([first, second, third, fourth]))
            {
                // The loop ends only when the level is reached, so UpgradeTalent must raise the
                // Level of this same object each time. A target of 0 upgrades nothing.
                while (talent.Level < level)
                {
                    user.UpgradeTalent(talent);
                }
            }
        });
        game.OpenTalents();
        game.Run(1);
    }

    [Gallery("growth-pet-entrance")]
    internal static void PetEntrance(TestGame game)
    {
        game.EnterMap();
        game.Views.PetPanelView.Init(1);
        game.Run(0.8);
    }

    /// <summary>
    /// The feeding and fed scenes make the same click and differ only in how long the game runs
    /// after it.
    /// </summary>
    [Gallery("growth-pet", "PetInfoButton", 1.0)]
    [Gallery("growth-pet-feeding", "FeedButton", 0.7)]
    [Gallery("growth-pet-fed", "FeedButton", 4.0)]
    [Gallery("growth-pet-locked", "NextButton", 2.0)]
    internal static void Pet(TestGame game, string button, double seconds)
    {
        game.EnterMap();
        game.OpenPets();
        game.Click(button);
        game.Run(seconds);
    }

    [Gallery("growth-pet-active")]
    internal static void ActivePet(TestGame game)
    {
        game.EnterMap();
        var pet = game.User.GetUserPet(4)!;
        // Climbs until the pet has no next level, whatever the number of levels. The two timers
        // are set after the loop, so the upgrades cannot change them.
        while (pet.NextPetLevel is not null)
        {
            game.User.UpgradeUserPet(pet);
        }
        (pet.ActiveSkillRemainTime, pet.FeedCooldownRemainTime) = (1799, 7199);
        game.Views.PetPanelView.Init(pet.PetId);
        game.RunUntilPetSettles();
        game.Click("ClosePetInfoButton");
        game.Run(0.5);
    }

    [Gallery("growth-pet-detail")]
    internal static void PetDetail(TestGame game)
    {
        game.EnterMap();
        game.Views.PetDetailPanelView.Init(game.User.GetPet(2)!);
        game.Run(1);
    }

    /// <summary>
    /// Level 0 stands for no quest: the event is not started and the panel opens without one.
    /// </summary>
    [Gallery("growth-quest-none", 0)]
    [Gallery("growth-quest", 7)]
    [Gallery("growth-quest-complete", 9)]
    internal static void Quest(TestGame game, int level)
    {
        game.EnterMap();
        if (level > 0)
        {
            // Starting the event comes first, because the quest read on the next line is expected
            // to exist by then. Its level and experience are then written directly, and the check
            // after them lets the user service act on the new values before the panel opens.
            game.User.StartServerEvent(1);
            var quest = game.User.TypeBQuest!;
            (quest.Level, quest.QuestExp) = (level, 215);
            game.User.CheckUpdateUserEventInfo(quest);
        }
        game.Views.QuestPanelView.Init();
        game.Run(1);
    }

    [Gallery("growth-chest", 1, 301, false)]
    [Gallery("growth-chest-gems", 2, 304, true)]
    [Gallery("growth-chest-money", 3, 206, true)]
    internal static void Chest(TestGame game, int chestId, int productId, bool isForSale)
    {
        game.EnterMap();
        // The product and the chest are looked up by separate ids, and both must exist.
        game.Views.ChestDetailPanelView.Init(game.User.GetStoreProduct(productId)!, game.User.GetChest(chestId)!, isForSale);
        game.Run(1);
    }
}

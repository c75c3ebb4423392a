/*
 * Opens the reward pop-ups by calling their Init, so nothing has to be bought or won first. Each
 * scene enters map 1, prepares what the panel is to show, and runs for the time that brings its
 * animation to the wanted point. The chest scenes share Chest, which really adds the runes and
 * flippers to the user, because a ChestInfo holds the ids of owned items.
 */
namespace Lagoon.Workbench;

/// <summary>The reward pop-ups, over the first map.</summary>
static class RewardGallery
{
    [Gallery("reward-one", 1)]
    [Gallery("reward-three", 3)]
    [Gallery("reward-five", 5)]
    internal static void Rewards(TestGame game, int count)
    {
        (string Type, float Amount)[] rewards =
            [(RewardType.Gem, 450), (RewardType.Coin, 1234567), (RewardType.Energy, 100), (RewardType.Chest, 1), (RewardType.Pet, 1)];
        game.EnterMap(1);
        // Shows the list from its start, so the order matters: three rewards are gems, coins and
        // energy, and only five bring in the chest and the pet. All carry the same reference id.
        var shown = rewards.Take(count).Select(it => new Reward { RewardType = it.Type, RewardAmount = it.Amount, RewardReferenceId = 3 });
        game.Views.EarnRewardPanelView.Init([.. shown], null, false, null);
        game.Run(3);
    }

    /// <summary>
    /// The pet's level is set before the panel opens: 1 for the egg and the new pet, 3 for the
    /// level scene.
    /// </summary>
    [Gallery("reward-pet-egg", 1, 0.95)]
    [Gallery("reward-pet-new", 1, 3.0)]
    [Gallery("reward-pet-level", 3, 3.2)]
    internal static void Pet(TestGame game, int level, double seconds)
    {
        game.EnterMap(1);
        game.User.GetUserPet(1)!.Level = level;
        game.Views.EarnPetPanelView.Init(1, false, null);
        game.Run(seconds);
    }

    [Gallery("reward-chest-opening", 3, 1, 2.0)]
    [Gallery("reward-chest-three", 3, 1, 4.0)]
    [Gallery("reward-chest-nine", 9, 3, 4.0)]
    internal static void Chests(TestGame game, int items, int chests, double seconds)
    {
        game.EnterMap(1);
        // Chest is called once and its result repeated, so three chests are the same object three
        // times and the items are earned only once.
        game.Views.EarnChestPanelView.Init([.. Enumerable.Repeat(Chest(game.User, items), chests)], 0, false, null);
        game.Run(seconds);
    }

    [Gallery("reward-bonus-chest")]
    internal static void BonusChest(TestGame game)
    {
        game.EnterMap(1);
        game.Views.EarnBonusChestPanelView.Init(Chest(game.User, 2), null);
        game.Run(3.5);
    }

    [Gallery("reward-retry-pack")]
    internal static void RetryPack(TestGame game)
    {
        game.EnterMap(1);
        game.Views.EarnRetryPackPanelView.Init();
        game.Run(3);
    }

    [Gallery("reward-connect-energy")]
    internal static void ConnectEnergy(TestGame game)
    {
        game.EnterMap(1);
        game.Views.EarnFBEnergyPanelView.Init();
        game.Run(1);
    }

    [Gallery("reward-stars")]
    internal static void Stars(TestGame game)
    {
        game.EnterMap(1);
        for (var variant = 1; variant <= 3; variant++)
        {
            // Sets the three variants side by side, at x -1.5, 0 and 1.5.
            game.Views.ActiveUIPoolManager.Spawn<EarnStarView>(nameof(EarnStarView), game.Views.GameOverlayView.EffectParent)
                .Init(new((variant - 2) * 1.5f, -1), 1.5f, 0, variant, null);
        }

        game.Run(0.3);
    }

    /// <summary>
    /// A third of the items, rounded down, are flippers and the rest runes: 2 items give two runes,
    /// 3 give two runes and a flipper, 9 give six and three. Nine is the most it can fill, as Take
    /// stops quietly at the end of a list.
    /// </summary>
    static ChestInfo Chest(UserService user, int items)
    {
        int[] runes = [1011, 1022, 1033, 1045, 1052, 1067];
        int[] flippers = [301, 503, 602];
        return new()
        {
            UserRuneIdList = [.. runes.Take(items - (items / 3)).Select((id, index) => user.EarnUserRune(id, index + 1)!.UserRuneId)],
            UserFlipperIdList = [.. flippers.Take(items / 3).Select(id => user.EarnUserFlipper(id)!.UserFlipperId)],
        };
    }
}

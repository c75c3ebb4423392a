/*
 * Next asks a fixed row of candidates and returns the first errand that one of them offers, or
 * null when there is nothing to do. Each candidate checks the player's state, notes the value that
 * is to change, and hands back two closures: one that compares the live state with that value, and
 * one that maps the screen in front to the next control. The closures share no progress, so they
 * can be asked again after any detour. Only the time of the next journey is kept from one call to
 * the next.
 */
namespace Lagoon.Workbench;

/// <summary>Decides between two turns what is worth a visit to the menus, and knows the way there.</summary>
public sealed partial class Errands(TestGame game, Diary diary, AutoplayOptions options, Random random)
{
    const int LowEnergy = 3;
    /// <summary>
    /// A boss is within reach when its HP is at most this many times the player's damage: with
    /// damage 50, up to 1600.
    /// </summary>
    const int MostHitsForABoss = 32;
    /// <summary>
    /// Stands in for gear when the player is bare: base damage 20 counts as 60, which reaches a
    /// boss of 1920 HP.
    /// </summary>
    const float GearFactor = 3;

    double _nextJourney = options.IsWild ? 0 : Diary.OpeningMinutes;

    UserService User => game.User;

    /// <summary>
    /// The order is the priority. A candidate is not asked once an earlier one has an errand, so
    /// its dice are not rolled and the journey time does not move.
    /// </summary>
    public Errand? Next() => !User.IsTutorialFinished(TutorialId.MapExpGuide)
        ? null
        : ClaimLevelReward() ?? (options.IsBare ? null : ImproveGear() ?? LearnTalent())
            ?? BuyEnergy() ?? FeedPet() ?? Travel() ?? ChangeBet();

    static SceneObject? Control(Component screen, string name) => screen.Object.Find(name);

    static SceneObject? WayToTab(Component front, string tab) => front switch
    {
        MapPanelView => Control(front, "EquipmentButton"),
        EquipmentPanelView => Control(front, tab),
        _ => null,
    };

    /// <summary>
    /// Ends only when no reward is left, so a single errand claims several rows one after another.
    /// </summary>
    Errand? ClaimLevelReward() => !User.HasAvailableReward() ? null : new("level rewards", () => !User.HasAvailableReward(), front => front switch
    {
        MapPanelView => Control(front, "PlayerLevelButton"),
        PlayerLevelRewardPanelView => front.Object.FindAll<PlayerLevelRewardElementView>().Find(row => row.CanClaim)?.Object.Find<Button>()?.Object,
        _ => null,
    });

    Errand? LearnTalent()
    {
        // Talents without a next level count as the dearest, so one of them comes out only when
        // none can be raised, and the pattern below then turns it down.
        var talent = User.UserTalentList.MinBy(it => it.NextTalentLevel?.UnlockGem ?? int.MaxValue)!;
        if (talent is not { Level: var level, NextTalentLevel: { } next } || !User.CanSpendCurrency(CurrencyType.Gem, next.UnlockGem))
        {
            return null;
        }

        return new("talents", () => talent.Level > level, front => front is TalentPanelView
            ? front.Object.FindAll<TalentElementView>().Single(row => row.UserTalent == talent).UpgradeButton
            : WayToTab(front, "TalentsTab"));
    }

    /// <summary>
    /// Only the first pet with a level is looked at, and First throws if there is none. The dice
    /// are rolled only once its cooldown has run out.
    /// </summary>
    Errand? FeedPet() => User.UserPetDict.Values.First(pet => pet.Level > 0) is { FeedCooldownRemainTime: <= 0 } pet && random.Chance(0.01)
        ? new("pet feeds", () => pet.FeedCooldownRemainTime > 0, front => front is PetPanelView
            ? Control(front, "FeedButton")
            : WayToTab(front, "PetsTab"))
        : null;

    Errand? BuyEnergy()
    {
        // Low energy makes a purchase due at once; otherwise there is one chance in a hundred per
        // call.
        var isDue = diary.Minutes > Diary.OpeningMinutes && (User.UserData.UserEnergy < LowEnergy || random.Chance(0.01));
        // Offers for real money are left out, as are those used up for the day or beyond the
        // player's means.
        var offer = !isDue ? null : User.UserStoreProductDict.Values.FirstOrDefault(it =>
            it is { RemainDailyPurchaseCount: > 0, StoreProduct: { StoreType: StoreType.Energy, PurchaseType: not PurchaseType.IAP } product }
            && User.CanSpendCurrency(product.PurchaseType, (int)product.PurchaseCost));
        if (offer is not { PurchaseCount: var bought })
        {
            return null;
        }

        // While the offer's card is not to be found in the shop, the click goes to the energy tab
        // instead.
        return new("energy purchases", () => offer.PurchaseCount > bought, front => front switch
        {
            MapPanelView => Control(front, "ShopButton"),
            StoreProductPanelView => front.Object.FindAll<StoreProductElementView>()
                .Find(card => card.StoreProductId == offer.StoreProductId)?.PurchaseButton ?? Control(front, "EnergyTab"),
            _ => null,
        });
    }

    // To the hardest map whose boss is within reach, and now and then on a visit to another such. A calm player stays off maps whose
    // gate would only throw them into a battle they cannot win; a wild one goes anywhere.
    Errand? Travel()
    {
        if (diary.Minutes < _nextJourney)
        {
            return null;
        }

        var isVisit = options.IsWild || random.Chance(0.25);
        var maps = User.UserMapDict.Values.Where(map => map.IsUnlocked).Select(map => map.MapId).ToList();
        // The first unlocked map stands in when no boss is within reach. There must be an unlocked
        // map, since maps[0] is read even when others qualify.
        var fair = options.IsWild ? maps : [.. maps.Where(IsWithinReach).DefaultIfEmpty(maps[0])];
        // The last entry is taken for the hardest, which relies on the dictionary running from
        // easy to hard.
        var goal = isVisit ? random.AnyOf(fair) : fair[^1];
        // Set even when the goal is the current map, so the next choice waits 3 to 7 minutes after
        // a visit and 8 to 15 otherwise.
        _nextJourney = diary.Minutes + (isVisit ? random.Next(3, 8) : random.Next(8, 16));
        // Among the cards that can be clicked, the one nearest to the goal by id is taken: for
        // goal 12 with 3, 4 and 5 in reach, that is 5.
        return goal == User.UserData.CurrentMapId ? null : new("journeys", () => User.UserData.CurrentMapId == goal, front => front switch
        {
            MapPanelView => Control(front, "MapsButton"),
            SelectMapPanelView => front.Object.FindAll<SelectMapElementView>().Select(card => (card.UserMap.MapId, card.ButtonDetect))
                .Where(card => game.CanClick(card.ButtonDetect)).OrderBy(card => Math.Abs(card.MapId - goal))
                .Select(card => card.ButtonDetect).FirstOrDefault(),
            _ => null,
        });
    }

    // Bare, the player goes where one with gear would be by now.
    bool IsWithinReach(int mapId) => User.GetDungeonLevel(mapId)!.BossHP <= MostHitsForABoss
        * (options.IsBare ? User.UserData.CurrentPlayerLevel.DungeonBaseDamage * GearFactor : User.UserRuntime.DungeonDamage);

    // The bet is doubled while the energy bar overflows.
    Errand? ChangeBet()
    {
        var player = User.UserData;
        // The bet wanted is fixed here for the whole errand, even if the energy falls back
        // meanwhile.
        var bet = diary.Minutes > Diary.OpeningMinutes && player.UserEnergy > User.UserRuntime.TotalEnergy ? 2 : 1;
        return bet == player.LaunchEnergy || !random.Chance(0.2)
            ? null
            : new("bet changes", () => player.LaunchEnergy == bet, front => front is MapPanelView ? Control(front, "BetButton") : null);
    }
}

/*
 * Covers three kinds of lasting progress: talents, level rewards and pet feeding. Each test starts
 * on map 1, acts through the panels, and restarts the game to see that the result was kept or, for
 * the pet, that time away was counted.
 */
using Lagoon.Workbench;

namespace Lagoon.Journeys;

public sealed class GrowthJourney
{
    [Fact]
    public void A_talent_costs_its_gems_and_raises_the_energy_limit_for_good()
    {
        using var game = TestGame.OnMap(1);
        var (limit, gems) = (game.User.UserRuntime.TotalEnergy, game.User.UserData.UserGem);
        game.OpenTalents();
        var row = game.FindAll<TalentElementView>().Single(row => row.UserTalent.TalentId == TalentId.EnergyAdd);
        // Price and gain are read before the click, since afterwards the row describes the next
        // level.
        var (price, gain) = (TestGame.AmountOf(row.UpgradeAmountText), (int)row.UserTalent.NextTalentLevel!.Amount);

        game.Click(row.UpgradeButton);
        Assert.Equal(("Lv 1", gems - price), (row.TalentLevelText.Text, game.User.UserData.UserGem));

        // The starting gems do not reach to a second level.
        game.Click(row.UpgradeButton);
        game.Click("PurchaseCurrencyPanelView/CloseButton");
        // The refused upgrade leaves the level at 1, and closing the purchase panel must not
        // resume the game while the talent panel is still open.
        Assert.Equal((1, 0f), (row.UserTalent.Level, Time.Scale));

        game.Click("TalentPanelView/CloseButton");
        game.Run(1);
        Assert.Contains(game.VisibleTexts(), text => text.EndsWith($"/{limit + gain}"));

        game.Restart();
        game.RunUntilBallWaits();
        Assert.Equal(limit + gain, game.User.UserRuntime.TotalEnergy);
    }

    [Fact]
    public void Level_rewards_pay_once_and_their_notice_goes_with_the_last()
    {
        using var game = TestGame.OnMap(1, edit: user => TestGame.RaisePlayer(user, 4));
        // Range takes a start and a count, so this gives levels 2, 3 and 4, up to the level the
        // player was raised to.
        var rewards = Enumerable.Range(2, 3).Select(level => game.User.GetPlayerLevel(level)!).ToList();
        var (coins, gems, flippers, runes) = Belongings();
        // Besides coins and gems, the three rewards together hold one flipper and one rune.
        var expected = (coins + rewards.Sum(row => row.RewardCoin), gems + rewards.Sum(row => row.RewardGem), flippers + 1, runes + 1);
        game.OpenLevelRewards();
        foreach (var button in game.FindAll("ClaimButton"))
        {
            // Checked before each claim, so the notice must stay until the last reward is taken.
            Assert.True(game.MapScreen.PlayerLevelRewardNotice.IsActive, "The level rewards button has no notice.");
            game.Click(button);
        }
        game.Run(1);
        Assert.Equal(expected, Belongings());
        Assert.Empty(game.FindAll("ClaimButton"));
        Assert.False(game.MapScreen.PlayerLevelRewardNotice.IsActive);

        game.Restart();
        game.RunUntilBallWaits();
        game.OpenLevelRewards();
        // The same totals after the restart show that the rewards were neither lost nor paid
        // again.
        Assert.Equal(expected, Belongings());
        Assert.Empty(game.FindAll("ClaimButton"));

        (long, int, int, int) Belongings() =>
            (game.User.UserData.UserCoin, game.User.UserData.UserGem, game.User.UserFlipperList.Count, game.User.UserRuneList.Count);
    }

    [Fact]
    public void A_fed_pet_jumps_for_joy_and_is_hungry_again_after_a_time_away()
    {
        using var game = TestGame.OnMap(1);
        var screen = game.OpenPets();
        game.Click("FeedButton");
        game.RunUntil(() => screen.PetAnimator.CurrentAnimation == PetAnimationType.Jump);
        game.RunUntil(() => screen.ActiveSkillCooldownBlock.IsActive, seconds: 3);
        Assert.Equal((PetAnimationType.Active, false), (screen.PetAnimator.CurrentAnimation, game.CanClick("FeedButton")));

        game.Click("PetPanelView/CloseButton");
        game.OpenPets();
        Assert.Contains(game.VisibleTexts(), text => text.StartsWith("Feed again in "));
        Assert.False(screen.FeedButton.Interactable);

        // The time away is what is left of the cooldown plus five seconds, so the pet must be
        // hungry again on return.
        game.Restart(TimeSpan.FromSeconds(game.User.GetUserPet(1)!.FeedCooldownRemainTime + 5));
        game.RunUntilBallWaits();
        Assert.True(game.OpenPets().FeedButton.Interactable, "The pet cannot be fed.");
    }
}

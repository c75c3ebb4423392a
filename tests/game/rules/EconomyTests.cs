/*
 * Tests the player's economy: currencies, energy, levels, talents, reward groups, pets and chests.
 * The expected numbers build on a fresh player with 1000 coins, 100 gems and 10 energy, and on an
 * energy cap of 30. Tests change the state through Users, then often call Restart and compare
 * again, which separates what is saved from what is merely held in memory. Refused calls are
 * recognised by the texts in Warnings.
 */
namespace Lagoon.Game.Tests.Rules;

public sealed class EconomyTests : RulesTest
{
    [Theory]
    [InlineData("Coin", 1000)]
    [InlineData("Gem", 100)]
    [InlineData("Energy", 10)]
    public void A_currency_refuses_empty_amounts_but_not_an_overdraft(string currency, int balance)
    {
        // Zero and negative amounts are refused with a warning and leave the balance alone, which
        // the sums below rely on.
        Users.SpendCurrency(currency, 0);
        Users.EarnCurrency(currency, -3);
        var name = currency.ToLowerInvariant();
        Assert.Equal([$"spend {name} wrong amount: 0", $"earn {name} wrong amount: -3"], Warnings);

        Users.EarnCurrency(currency, 5);
        // Five more and then balance + 7 less leaves -2. Spending compares amount with balance, so
        // -2 is still allowed and -1 is not.
        Users.SpendCurrency(currency, balance + 7);
        Assert.True(Users.CanSpendCurrency(currency, -2), $"A negative amount of {currency} cannot be spent.");
        Assert.False(Users.CanSpendCurrency(currency, -1));

        // A debt is not carried over a restart: read from the save, it is nothing.
        Restart();
        Assert.True(Users.CanSpendCurrency(currency, 0), $"No {currency} cannot be spent.");
        Assert.False(Users.CanSpendCurrency(currency, 1));
    }

    /// <summary>
    /// The first gain brings energy exactly to its limit, 10 + (largest - 10), and takes coins and
    /// gems beyond theirs. The later gains start from a full balance, the last with the largest
    /// amount a long can hold, so a plain addition would wrap to a negative number.
    /// </summary>
    [Theory]
    [InlineData("Coin", long.MaxValue)]
    [InlineData("Gem", int.MaxValue)]
    [InlineData("Energy", int.MaxValue)]
    public void A_gain_stops_at_the_largest_balance_that_the_save_holds(string currency, long largest)
    {
        long Balance() => currency switch { "Coin" => Player.UserCoin, "Gem" => Player.UserGem, _ => Player.UserEnergy };

        Users.EarnCurrency(currency, largest - 10);
        Users.EarnCurrency(currency, 500);
        Assert.Equal(largest, Balance());
        Users.EarnCurrency(currency, long.MaxValue);
        Restart();
        Assert.Equal(largest, Balance());
    }

    [Fact]
    public void Earned_energy_passes_the_cap_and_a_recharge_leaves_it_there()
    {
        Play(5);
        Users.EarnEnergy(23);
        // 10 + 23 passes the cap of 30, and the countdown, five seconds in, is back at its full
        // 300.
        Assert.Equal((33, 300), (Player.UserEnergy, Player.NextEnergyRemainTime));
        // A recharge adds nothing above the cap, but must not cut 33 back to 30 either.
        Users.RechargeEnergy(3);
        Assert.Equal(33, Player.UserEnergy);
    }

    [Fact]
    public void A_launch_costs_the_stake_and_a_double_stake_needs_the_energy()
    {
        // Leaves 3 energy, so one launch at the double stake leaves 1, too little for another. The
        // launch also clears the 40 coins noted for the previous shot.
        Users.SpendEnergy(7);
        Users.ToggleLaunchEnergy();
        Users.AddShootEarnCoin(40);
        Users.LaunchBall();
        Assert.Equal((1, 1, 0), (Player.UserEnergy, Users.UserTrackEventData.ShootCount, Users.ShootEarnCoin));
        Assert.False(Users.CanLaunchBall());

        Users.ToggleLaunchEnergy();
        // The first toggle returned the stake to 1; this one would need 2 energy and is refused,
        // so the stake stays at 1.
        Users.ToggleLaunchEnergy();
        Assert.Equal(1, Player.LaunchEnergy);

        // A stake that is not configured is reported and the current one kept.
        Users.UpdateLaunchEnergy(0);
        Users.UpdateLaunchEnergy(3);
        Assert.Equal(["cannot find launch energy 0", "cannot find launch energy 3"], Warnings);
        Assert.Equal(1, Player.LaunchEnergy);
    }

    /// <summary>
    /// Level 2 needs 100 experience, and 10 are already held: 89 more stops at 99, 90 reaches level
    /// 2 with 0 left, and 140 carries 50 over. At the last level, 3, the surplus is dropped, and 10
    /// plus int.MaxValue must not overflow on the way.
    /// </summary>
    [Theory]
    [InlineData(89, 1, 99, 100)]
    [InlineData(90, 2, 0, 110)]
    [InlineData(140, 2, 50, 110)]
    [InlineData(int.MaxValue, 3, 0, 120)]
    public void Player_experience_carries_over_until_the_last_level(int exp, int level, int held, int damage)
    {
        Users.EarnPlayerExp(10);
        var info = Users.EarnPlayerExp(exp);
        Assert.Equal((1, 10, level, held), (info.FromPlayerLevel, info.FromPlayerExp, info.ToPlayerLevel, info.ToPlayerExp));
        Assert.Equal(damage, Runtime.DungeonDamage);
        Restart();
        Assert.Equal((level, held), (Player.CurrentPlayerLevel.Level, Player.PlayerExp));
    }

    [Fact]
    public void A_level_reward_is_paid_once()
    {
        Assert.False(Users.HasAvailableReward());
        Users.EarnPlayerExp(100);
        Assert.True(Users.HasAvailableReward(), "No reward is waiting.");
        Users.EarnPlayerLevelReward(2);
        // The restart between the two claims proves that the claim itself is saved, so the second
        // one pays nothing.
        Restart();
        Users.EarnPlayerLevelReward(2);

        Assert.False(Users.HasAvailableReward());
        Assert.Equal((1050L, 105, 12), (Player.UserCoin, Player.UserGem, Player.UserEnergy));
        Assert.Equal([102, 102, 301], Users.UserFlipperList.Select(flipper => flipper.FlipperId));
        Assert.Equal((9, 30f), Assert.Single(Users.UserRuneList).SubStats()[0]);
    }

    [Fact]
    public void Talents_act_at_once_and_the_last_level_cannot_be_passed()
    {
        Users.UpgradeTalent(Users.GetUserTalent(TalentId.EnergyAdd)!);
        Users.UpgradeTalent(Users.GetUserTalent(TalentId.EnergyAdd)!);
        Users.UpgradeTalent(Users.GetUserTalent(TalentId.EnergyRechargeBuff)!);
        // The cap rises from 30 to 35 and the recharge time falls from 300 to 270, also for the
        // countdown already running. The same values are expected after Restart, though the
        // Runtime ones have to be worked out anew from the saved talents.
        var expected = (35, 270, 270, 70);
        Assert.Equal(expected, (Runtime.TotalEnergy, Runtime.EnergyRechargeTime, Player.NextEnergyRemainTime, Player.UserGem));
        Restart();
        Assert.Equal(expected, (Runtime.TotalEnergy, Runtime.EnergyRechargeTime, Player.NextEnergyRemainTime, Player.UserGem));
    }

    [Fact]
    public void A_reward_group_grants_currencies_and_pets_and_only_announces_chests()
    {
        List<bool> chests = [];
        // The callback gets one entry per reward, null where it is no chest. Its list is checked
        // right after the call, so it has to run before EarnRewardGroup returns.
        Users.EarnRewardGroup(1, results => chests = [.. results.Select(chest => chest is not null)]);

        Assert.Equal([true, false], chests);
        Assert.Equal((1100L, 1), (Player.UserCoin, Users.GetUserPet(2)!.Level));
        // A chest is only announced here; its runes are not granted yet.
        Assert.Empty(Users.UserRuneList);
    }

    [Fact]
    public void A_pet_rewarded_past_its_last_level_can_still_be_fed()
    {
        Assert.False(Users.CanCastActiveSkill(Users.GetUserPet(2)!));
        // Three rewards for a pet whose last level is 2: the third must neither raise it further
        // nor spoil the saved pet.
        for (var i = 0; i < 3; i++)
        {
            Users.EarnRewardGroup(1);
        }

        Restart();
        var pet = Users.GetUserPet(2)!;
        Users.CastActiveSkill(pet);
        Assert.Equal((2, 50), (pet.Level, pet.FeedCooldownRemainTime));
        Assert.Equal((1.25f, 0f), (Users.GetPassiveSkillAmount(81), Users.GetActiveSkillAmount(72)));
        // The active skill counts only while it has time left: its amount is 0 before this line
        // and 4 after it, whereas the passive amount needs no timer.
        pet.ActiveSkillRemainTime = 5;
        Assert.Equal(4, Users.GetActiveSkillAmount(72));
    }

    /// <summary>
    /// The third check gives a chest again, as the first did, so the sequence does not stop after
    /// its empty second place.
    /// </summary>
    [Fact]
    public void A_chest_sequence_repeats() =>
        Assert.Equal([true, false, true], Enumerable.Range(0, 3).Select(_ => Users.CheckEarnChestSequence(1) is not null).ToList());

    [Fact]
    public void The_row_checks_name_what_is_wrong()
    {
        // The order of the two checks is the order of the warnings compared below.
        Users.CheckChest();
        Users.CheckReward();
        Assert.Equal(["chest 5 has max reward count 10", "RewardGroup 1 RewardType Chest wrong RewardReferenceId"], Warnings);
    }
}

/*
 * Tests the fight rules: the clock, combos, critical hits, charges, damage taken, and what a
 * finished dungeon or trial leaves behind. Tests act through Users and read the state of the
 * current fight from Runtime and the lasting progress from Player and FirstMap. Random decisions
 * are fixed by handing bytes to Drawing, and Restart is called before reading values that must
 * survive in the save. A dungeon has to be initialised before its time is changed or it is
 * finished, an order that Fight keeps for the tests of whole fights.
 */
namespace Lagoon.Game.Tests.Rules;

public sealed class BattleTests : RulesTest
{
    /// <summary>
    /// Drawn bytes for a ball hit: 0 falls within the critical chance of these tests and 1 already
    /// falls outside it.
    /// </summary>
    const byte Critical = 0;
    const byte Plain = 1;

    [Fact]
    public void The_opening_fight_is_easier_and_leaves_no_progress()
    {
        Users.InitDungeon(FirstMap, isTrial: false);
        Users.UpdateDungeonNodeHitCount(FirstMap);
        Users.FinishDungeon(FirstMap, win: true);

        // Although the fight is won and a node hit was counted, experience, best cleared level and
        // hit count all stay at 0.
        Assert.Equal(250, Runtime.DungeonBossTotalHP);
        Assert.True(Users.IsTutorialFinished(TutorialId.DungeonRetryDialog), "The retry tutorial is still open.");
        Assert.Equal((0, 0, 0), (Player.PlayerExp, FirstMap.BestClearedDungeonLevel, FirstMap.DungeonNodeHitCount));
    }

    [Fact]
    public void The_clock_runs_only_while_the_fight_does_and_ends_the_combo()
    {
        WearSets(3, 3, 3, 3);
        Users.UpgradeTalent(Users.GetUserTalent(TalentId.DungeonTimeAdd)!);
        Users.InitDungeon(FirstMap, isTrial: true);
        // Time before StartDungeon must not count, nor must the five paused seconds below; only
        // the two seconds in between are taken off.
        Play(2);
        Users.StartDungeon();
        Users.AddDungeonBallComboCount();
        Play(2);
        Users.PauseDungeon(true);
        Play(5);
        // The base is 90 seconds; the 7 and the 20 come from the worn sets and the talent.
        Assert.Equal((90 + 7 + 20 - 2, 1), (Runtime.DungeonRemainTime, Runtime.DungeonComboCount));

        Users.PauseDungeon(false);
        // Far more damage than the boss has hit points leaves its share at exactly 0. With the
        // boss dead the next second is not taken off, so the clock stays at 115.
        Users.DungeonBossTakeDamage(FirstMap, 9999, 0);
        Play(1);
        Assert.Equal((115, 0, 0f), (Runtime.DungeonRemainTime, Runtime.DungeonComboCount, Users.GetDungeonBossHPPercentage()));
    }

    /// <summary>
    /// The base damage is 100. A combo of 3 multiplies it by 1.5, a combo of 4 by 2, and a critical
    /// hit doubles it again: 100 x 2 x 2 = 400. The look follows the combo and not the critical
    /// hit, so a critical hit at combo 2 still shows as plain Damage.
    /// </summary>
    [Theory]
    [InlineData(2, Plain, 100, DungeonBallTextType.Damage)]
    [InlineData(2, Critical, 200, DungeonBallTextType.Damage)]
    [InlineData(3, Plain, 150, DungeonBallTextType.CritDamage)]
    [InlineData(4, Critical, 400, DungeonBallTextType.CritDamage)]
    public void Combos_and_critical_hits_multiply(int combo, byte drawn, int damage, DungeonBallTextType look)
    {
        Runtime.DungeonComboCount = combo;
        var hit = Drawing([drawn], () => Users.GetDungeonBallDamage(hasShield: false));
        Assert.Equal((damage, look, drawn == Critical), (hit.Damage, hit.DungeonBallTextType, hit.IsCritical));
    }

    /// <summary>
    /// Flipper 301 is worn in slot 2, the right one, so only the right charge heals, and a shield
    /// blocks that. Damage is 384 in the three rows, so neither shield nor side changes it, and the
    /// charge is used up in each.
    /// </summary>
    [Theory]
    [InlineData(PowerUpType.RightFlipperCharge, false, 138)]
    [InlineData(PowerUpType.RightFlipperCharge, true, 100)]
    [InlineData(PowerUpType.LeftFlipperCharge, false, 100)]
    public void A_charge_lasts_one_hit_and_heals_by_its_own_flipper_unless_shielded(PowerUpType charge, bool hasShield, int hitPoints)
    {
        Users.EquipUserFlipper(2, Users.EarnUserFlipper(301));
        Runtime.DungeonSelfHP = 100;
        Runtime.DungeonChargeDamageBuffAdd = 0.1f;
        Users.ApplyRetryPackBuff();
        Users.ApplyPowerUp(charge, 301);

        Assert.Equal(384, Drawing([Critical], () => Users.GetDungeonBallDamage(hasShield)).Damage);
        Assert.Equal((hitPoints, PowerUpType.None), (Runtime.DungeonSelfHP, Runtime.PowerUpType));
    }

    /// <summary>
    /// The empty byte array shows that a chance of 0 draws nothing. At a chance of 0.5, byte 127 is
    /// critical and 128 is not, because 128 / 256 is no longer below the chance. Fire damage is cut
    /// by a quarter: 100 becomes 75, and a critical 500 percent makes it 375.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, new byte[0], 100, DungeonBallTextType.Damage)]
    [InlineData(ElementId.Fire, 0.5f, new byte[] { 128 }, 75, DungeonBallTextType.Damage)]
    [InlineData(ElementId.Fire, 0.5f, new byte[] { 127 }, 375, DungeonBallTextType.CritDamage)]
    public void Damage_taken_is_announced_with_its_look(int element, float chance, byte[] drawn, int damage, DungeonBallTextType look)
    {
        WearSets(2, 2, 2, 2);
        Users.DungeonSelfHeal(50, 0);
        List<(int, DungeonBallTextType)> shown = [];
        using var watch = Runtime.Subscribe(
            () => Runtime.DungeonBallText,
            () => shown.Add((Runtime.DungeonBallText, Runtime.DungeonBallTextType)));

        var left = Drawing(drawn, () =>
        {
            Users.DungeonSelfTakeDamage(100, element, chance, critDamage: 500);
            return Runtime.DungeonSelfHP;
        });
        Assert.Equal([(damage, look)], shown);
        // Health stops at 0: 300 minus 375 does not go negative.
        Assert.Equal(Math.Max(0, 300 - damage), left);
    }

    [Fact]
    public void A_win_records_the_first_clear_and_the_player_level_gates_the_next_dungeon()
    {
        Users.SkipAllTutorial();
        // One pending node hit is worth 5 map experience. It is paid along with the fights, which
        // is why the map ends at 85 and the player at 80.
        Users.AddPendingNodeHitMapExp();
        Fight(win: true, secondsUsed: 30);
        Fight(win: true, secondsUsed: 10);
        Restart();
        // The level is still 1 after a clear, because the player's level does not yet allow the
        // next dungeon.
        Assert.Equal((1, 150), (FirstMap.CurrentDungeonLevel.Level, FirstMap.BestDungeonRemainTime));
        Assert.Equal((80, 85, 25), (Player.PlayerExp, FirstMap.Exp, FirstMap.DungeonCooldownRemainTime));

        // Lifts the total from 80 to 300, enough for player level 3, so the next Fight moves on to
        // a new dungeon level with a boss of 2000.
        Users.EarnPlayerExp(220);
        Fight(win: false, secondsUsed: 999);
        Assert.Equal((2000, 0), (Runtime.DungeonBossTotalHP, Runtime.DungeonRemainTime));
        Assert.Equal((1, 4, 85), (FirstMap.BestClearedDungeonLevel, FirstMap.DungeonNodeHitCount, FirstMap.Exp));
    }

    /// <summary>
    /// The trial is finished twice, so 60 means 30 for each win, given to player and map alike. A
    /// running cooldown withholds the node hits but not the experience, while rarity 5 gives
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(2, true, 0, 10, 60)]
    [InlineData(2, true, 5, 0, 60)]
    [InlineData(2, false, 0, 0, 0)]
    [InlineData(5, true, 0, 0, 0)]
    public void Won_trials_give_experience_and_open_a_dungeon_without_cooldown(int rarity, bool win, int cooldown, int hits, int exp)
    {
        FirstMap.DungeonCooldownRemainTime = cooldown;
        Users.ApplyRetryPackBuff();
        Users.FinishTrial(FirstMap, rarity, win);
        Users.FinishTrial(FirstMap, rarity, win);
        // The retry buff ends with the trial, whether it was won or lost.
        Assert.Equal(0, Runtime.DungeonRetryDamageBuff);

        Restart();
        Assert.Equal((hits, exp, exp), (FirstMap.DungeonNodeHitCount, Player.PlayerExp, FirstMap.Exp));
    }

    [Fact]
    public void Scripted_trials_are_counted_by_rarity()
    {
        // Rarities 3 and 4 advance their own counters, twice and once; rarity 5 has none and
        // changes nothing.
        Array.ForEach([3, 4, 3, 5], Users.ProgressUserTrialQueue);
        Restart();
        var queue = Assert.Single(Users.UserTrialQueueList);
        Assert.Equal((0, 2, 1), (queue.Trial2QueueIndex, queue.Trial3QueueIndex, queue.Trial4QueueIndex));
    }

    void Fight(bool win, int secondsUsed)
    {
        // The level is chosen before InitDungeon, which sets up boss and clock for it. Time is
        // taken off only afterwards, and a value such as 999 stops the clock at 0.
        Users.UpdateDungeonLevel(FirstMap);
        Users.InitDungeon(FirstMap, isTrial: false);
        Users.UpdateDungeonRemainTime(-secondsUsed);
        Users.FinishDungeon(FirstMap, win);
    }
}

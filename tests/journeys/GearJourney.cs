/*
 * Checks that the attack shown on the equipment screen is the damage a ball really does. The first
 * boss hit is measured with the starting gear, the attack is read after each equip or upgrade, and
 * the boss is hit again at the end. A last restart shows that the final figure was saved.
 */
using Lagoon.Workbench;

namespace Lagoon.Journeys;

public sealed class GearJourney
{
    [Fact]
    public void Gear_that_was_upgraded_and_equipped_hits_as_hard_as_the_screen_said_even_after_a_restart()
    {
        using var game = TestGame.OnMap(1, seed: 7, edit: user =>
        {
            user.EarnCoin(50_000);
            Array.ForEach([302, 201, 202], id => TestGame.GiveFlipper(user, id));
            user.EarnSpecificUserRune(1011, rarity: 2, []);
            user.EarnSpecificUserRune(1012, rarity: 2, []);
        });
        var plainHit = FirstHitOnTheBoss(game);
        game.Restart();
        game.RunUntilBallWaits();

        var equipment = game.OpenEquipment();
        List<int> attacks = [Attack(equipment)];
        game.ClickThrough("FlipperSlotButton1", "SwapButton");
        game.ClickCard(game.Views.FlipperSelectPanelView.ElementGrid, 0);
        game.Click("EquipButton");
        attacks.Add(Attack(equipment));

        game.ClickThrough("FlipperSlotButton1", "UpgradeButton");
        Feed(game, 2);
        attacks.Add(Attack(equipment));

        game.ClickThrough("RuneSlotButton1", "EquipButton");
        attacks.Add(Attack(equipment));

        game.ClickThrough("RuneSlotButton1", "UpgradeButton");
        Feed(game, 1);
        attacks.Add(Attack(equipment));
        game.Click("CloseButton");

        // Holds only if each step raised the attack: 10, 12, 12 would become 10, 12 and fail.
        Assert.Equal(attacks.Distinct().Order(), attacks);
        Assert.Equal(attacks[0], plainHit);
        Assert.Equal(attacks[^1], FirstHitOnTheBoss(game));

        game.Restart();
        game.RunUntilBallWaits();
        Assert.Equal(attacks[^1], Attack(game.OpenEquipment()));
    }

    /// <summary>
    /// Adds the base value and the gain shown beside it, so 10 and (+5) give 15. Both labels must
    /// hold whole numbers, or Parse throws.
    /// </summary>
    static int Attack(EquipmentPanelView equipment) =>
        int.Parse(equipment.AttackDamage.ValueText.Text) + int.Parse(equipment.AttackDamage.GainText.Text.Trim('(', '+', ')'));

    /// <summary>
    /// Needs the fodder screen open with at least count cards, and feeds the first ones in the
    /// grid.
    /// </summary>
    static void Feed(TestGame game, int count)
    {
        var screen = game.Get<FodderPanelView>();
        for (var index = 0; index < count; index++)
        {
            game.ClickCard(screen.ElementGrid, index);
        }

        game.Click(screen.CommitButton);
        game.RunUntil(() => game.Shows("Level Up!"));
        game.Click("CloseButton");
    }

    static int FirstHitOnTheBoss(TestGame game)
    {
        game.Views.OpenDungeon(1, true, InitDungeonType.Normal);
        var board = game.RunUntil<DungeonView>();
        (board.Stage1Pool, board.Stage2Pool, board.Stage3Pool) = ([], [], []);
        board.CheckUpdateNextStage();
        game.StartBattle();
        var runtime = game.User.UserRuntime;
        // A chance below zero rules out a critical hit, which would not match the attack on the
        // screen.
        runtime.DungeonCritChance = -1;
        game.HitWithBall(board.BossCollider);
        return runtime.DungeonBossTotalHP - runtime.DungeonBossHP;
    }
}

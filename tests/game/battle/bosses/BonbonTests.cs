/*
 * Checks the boss of map 4, which rages in a colour and is stunned by a ball of that colour. The
 * constructor starts a new fight for each test and waits for the path sequence, so tests begin
 * with a rage under way. Some tests play through real ball hits on boxes and boss, while Strike
 * hands the boss a coloured hit directly. BonbonSpotTests needs no fight, as it only checks the
 * choice of the next spot.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests;

public class BonbonTests : BattleTest
{
    readonly Dungeon4 _bonbon;

    public BonbonTests()
    {
        _bonbon = Game.StartBossFight<Dungeon4>(mapId: 4);
        Game.RunUntil(() => _bonbon.BossPathSequence is not null);
    }

    Dungeon4BossConfig Config => _bonbon.LevelBossConfigList[0];

    /// <summary>
    /// The damage dealt since the fight began, so the amounts of several hits add up in it.
    /// </summary>
    int Lost => Runtime.DungeonBossTotalHP - Runtime.DungeonBossHP;

    string Clip => _bonbon.BossAnimator.CurrentAnimation;

    [Fact]
    public void In_a_rage_a_plain_ball_does_nothing_a_wrong_colour_little_and_the_right_one_stuns()
    {
        Hit(_bonbon.BossContainer);
        Assert.Equal(0, Lost);

        Hit(Game.FindAll<Dungeon4ColorBox>().First(box => box.Color != _bonbon.RageColor));
        Hit(_bonbon.BossContainer);
        Game.Run(1.1);
        // The total below holds only the one wrong-colour hit, so touching the boss again after
        // 1.1 seconds adds nothing: the paint was spent.
        Hit(_bonbon.BossContainer);
        Assert.Equal(Config.WrongColorHitDamage, Lost);

        Hit(Game.FindAll<Dungeon4ColorBox>().First(box => box.Color == _bonbon.RageColor));
        Hit(_bonbon.BossContainer);
        Game.Run(1);
        Assert.Equal(Config.WrongColorHitDamage + Config.CorrectColorHitDamage, Lost);
        Assert.Equal("Stunned", Clip);
        // There are two boxes of each of the three colours.
        Assert.Equal([1, 1, 2, 2, 3, 3], Config.ColorList.Order());
    }

    [Fact]
    public void Hits_drop_boxes_and_bring_on_the_next_rage_but_not_while_it_is_stunned()
    {
        // The right colour stuns the boss, so the plain strike that follows lands on a stunned
        // boss and must not drop a box.
        Strike(_bonbon.RageColor);
        Strike(0);
        Assert.Empty(Game.FindAll<Dungeon4ColorBox>());

        // Stops one strike short of the rage. If four were needed, three would run here, each
        // adding one box, and the strike after the loop would be the fourth.
        for (var hits = 1; hits < Config.RageRequireHP / Config.NormalHitDamage; hits++)
        {
            // The boss has to be back in Idle before a strike counts towards the rage.
            Game.RunUntil(() => Clip == "Idle");
            Strike(0);
            Assert.Equal(hits, Game.FindAll<Dungeon4ColorBox>().Count());
        }
        Game.RunUntil(() => Clip == "Idle");
        Strike(0);

        Game.RunUntil(() => _bonbon.RageColor != 0, seconds: 3);
        Assert.Equal(Config.BossRageSpotList[0], _bonbon.BossContainer.Position);
    }

    [Fact]
    public void A_rage_ends_by_itself_at_the_end_of_its_path()
    {
        Game.RunUntil(() => Clip == "Idle");

        Assert.Equal(Config.BossSpotList[0], _bonbon.BossContainer.Position);
        Assert.Equal(Vector2.Zero, _bonbon.BossAnimator.Object.LocalPosition);
        Assert.True(_bonbon.BossCollider.Enabled, "The boss cannot be hit.");
        Assert.Empty(Game.FindAll<Dungeon4ColorBox>());
    }

    [Theory]
    [InlineData("Stunned")]
    [InlineData("Idle")]
    public void Once_defeated_it_never_gets_up(string clip)
    {
        Strike(_bonbon.RageColor);
        Game.RunUntil(() => Clip == clip);

        // The defeat interrupts the boss either while stunned or after it has recovered. Eight
        // seconds leave time for a step planned earlier to change the clip.
        _bonbon.PlayBossDefeatAnimation(null);

        Assert.False(Game.TryRunUntil(() => Clip != "Defeat", seconds: 8));
    }

    [Fact]
    public void A_drained_ball_loses_its_colour()
    {
        Hit(Game.Get<Dungeon4ColorBox>());
        var ball = Game.ThrowBall(new(0, -4), new(0, -5));
        Assert.NotEqual(0, BallPaint.On(ball).Color);

        Game.RunUntil(Table.CanLaunchDungeonBall);
        // The reference from before the drain is read again, since paint kept on it would colour a
        // ball that no box has touched.
        Assert.Equal(0, BallPaint.On(ball).Color);
    }

    /// <summary>
    /// Color 0 is a plain hit. The wait outlasts the boss's invincible time after damage, so the
    /// next strike is not swallowed.
    /// </summary>
    void Strike(int color)
    {
        _bonbon.Dungeon4BossTakeDamage(color, default);
        Game.Run(_bonbon.BossDamagedInvincibleTime + 0.1);
    }
}

public class BonbonSpotTests
{
    /// <summary>
    /// A chance of 0.25 still gives spot 1 and 0.26 gives spot 2, so the first band includes its
    /// upper end. In the last two rows the boss stays where it is.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0f, 1)]
    [InlineData(1, 0, 0.25f, 1)]
    [InlineData(2, 0, 0.26f, 2)]
    [InlineData(2, 0, 1f, 4)]
    [InlineData(3, 4, 0.75f, 5)]
    [InlineData(3, 6, 0.51f, 7)]
    [InlineData(1, 6, 0.3f, 6)]
    [InlineData(4, 2, 0.3f, 2)]
    public void The_next_spot_goes_by_level_spot_and_chance(int level, int current, float chance, int next) =>
        Assert.Equal(next, Dungeon4.NextSpot(level, current, chance));
}

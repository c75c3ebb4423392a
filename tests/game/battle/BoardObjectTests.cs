/*
 * Plays through the objects a ball can meet in a room: rocks, barrels, chests, tokens, crystals,
 * hearts and power-ups. Tests open a room with Start, then strike objects through Hit or spawn
 * them straight onto the stage. Game.Run moves the clock on, because removals, chests and moving
 * crystals need time to settle before they are checked. Results are read from the views that are
 * left and from the health, coins and gems in Runtime. StartPuzzle lays out the three crystals and
 * their chest for the puzzle tests.
 */
using static ZUB.Views.StageLayout;

namespace Lagoon.Game.Tests;

public sealed class BoardObjectTests : BattleTest
{
    [Fact]
    public void A_rock_shrinks_hit_by_hit_and_hurts_as_it_crumbles_while_a_pillar_stands()
    {
        Start(Room(stage => stage.Obstacles(BoardObjects.Pillar1, (1, 0))));
        var pillar = Game.Get<ObstacleView>();
        var rock = Board.SpawnOnStage<ObstacleView>(BoardObjects.Rock3, new(-1, 0));
        rock.Init(spawnMinion: false, playIntro: false, hasKey: false, despawnDamage: 7);
        Hit(pillar, times: 2);
        Hit(rock, times: 2);
        // The rock stands at x = -1, so adding 1 to its right edge gives half its width, here 0.24
        // after two hits.
        Assert.Equal(0.24f, rock.HitCollider.Bounds.Max.X + 1, 0.001f);
        // Health is still full after two hits, so the 7 points lost below can only come from the
        // third, which crumbles the rock.
        Assert.Equal(Runtime.TotalDungeonSelfHP, Runtime.DungeonSelfHP);

        Hit(rock);
        Assert.Equal("TransitionOut1", rock.TransitionAnimator!.CurrentAnimation);
        Assert.Equal(Runtime.TotalDungeonSelfHP - 7, Runtime.DungeonSelfHP);
        Game.Run(2);
        Assert.Equal([pillar], Game.FindAll<ObstacleView>());
    }

    [Fact]
    public void A_breaking_shot_smashes_a_hideout_without_releasing_its_minion_and_spares_a_chest()
    {
        Start(Room(stage => stage.Hideouts(BoardObjects.Barrel, hiding: 1, (-1, 0)).Obstacles(BoardObjects.GemChest, (1, 0))));
        // From x = -2 at 4 units a second, the shot is due at the barrel after 0.25 seconds and at
        // the chest after 0.75, well within the two seconds run.
        var shot = new SceneObject("Shot") { Layer = DungeonLayerId.DungeonBreakProjectile }
            .AtLocal(-2, 0)
            .With(new RigidBody(BodyKind.Kinematic) { Velocity = new(4, 0) }, new CircleCollider(0.1f) { IsTrigger = true });
        Game.Stage(shot);
        Game.Run(2);
        Assert.Equal(BoardObjects.GemChest, Assert.Single(Game.FindAll<ObstacleView>()).Name);
        Assert.Null(Game.Find<MinionView>());
    }

    [Fact]
    public void The_last_token_brings_out_a_chest_of_gems_and_a_wooden_one_pays_coins()
    {
        Start(Room(stage => stage.Tokens(chest: (0, 1), (-1.5f, 0), (-0.5f, -1)).Obstacles(BoardObjects.WoodenChest, (1.5f, 0))));
        // The wooden chest has to go first: it is an ObstacleView too, and the loop takes the
        // absence of one to mean that the gem chest has not come out.
        Hit(Game.Get<ObstacleView>(), times: 2);
        foreach (var token in Game.FindAll<DungeonTokenView>())
        {
            // The wait comes before the hit, so the second pass also shows that one token alone
            // brings out nothing.
            Game.Run(1.5);
            Assert.Null(Game.Find<ObstacleView>());
            Hit(token);
        }

        Game.Run(2);
        Hit(Game.Get<ObstacleView>(), times: 2);
        Game.Run(2);
        Assert.Equal((Level.WoodenChestRewardCoin, Level.ChestRewardGem), (Runtime.DungeonEarnCoin, Runtime.DungeonEarnGem));
    }

    [Theory]
    [InlineData(CrystalType.Order)]
    [InlineData(CrystalType.Rotate)]
    public void Only_the_open_crystal_lights_and_the_third_unlocks_the_chest(CrystalType type)
    {
        StartPuzzle(type);
        var chest = Game.Get<CrystalChestView>();
        for (var lit = 0; lit < 3; lit++)
        {
            // The list is taken before the hits and keeps its members, so the check below counts
            // only crystals lit in this round: one of three, then of two, then of one.
            var dark = Game.FindAll<DungeonCrystalView>().FindAll(crystal => !crystal.IsCrystalOn());
            Game.RunUntil(() => dark.Exists(crystal => !crystal.IsShielded));
            Hit(chest);
            // True sorts before false, so shielded crystals are hit while still shielded and the
            // open one last. The other way round, lighting the open one could change which crystal
            // is open.
            foreach (var crystal in dark.OrderByDescending(crystal => crystal.IsShielded))
            {
                Hit(crystal);
            }
            Assert.Single(dark, crystal => crystal.IsCrystalOn());
            Game.Run(1);
        }

        Game.Run(6);
        // Still no gems, although the chest was hit in all three rounds: hits on the locked chest
        // paid nothing, and neither did unlocking it.
        Assert.Equal(0, Runtime.DungeonEarnGem);
        Hit(chest);
        Game.Run(2);
        Assert.Equal(Level.CrystalChestRewardGem, Runtime.DungeonEarnGem);
    }

    [Fact]
    public void A_timed_crystal_goes_dark_again_unless_the_puzzle_is_solved()
    {
        StartPuzzle(CrystalType.Timed);
        var crystals = Game.FindAll<DungeonCrystalView>();
        Hit(crystals[0]);
        Game.Run(17);
        Assert.False(crystals[0].IsCrystalOn());

        // Same wait as before, but with all three lit, so solving the puzzle is what keeps them
        // on.
        crystals.ForEach(crystal => Hit(crystal));
        Game.Run(17);
        Assert.All(crystals, crystal => Assert.True(crystal.IsCrystalOn(), $"{crystal.Object.Path} is off."));
    }

    /// <summary>
    /// Visits are the x of successive stops, from point 0. Without a loop the crystal turns at the
    /// end (1, 2, 1, 0, 1); with one it goes from 2 straight to 0.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1, 2, 1, 0, 1 })]
    [InlineData(true, new[] { 1, 2, 0, 1, 2 })]
    public void A_crystal_goes_there_and_back_or_round(bool loop, int[] visits)
    {
        Start(Room());
        var crystal = Board.SpawnOnStage<DungeonCrystalView>(BoardObjects.Crystal, default);
        crystal.Init(CrystalType.Normal, [new(0, 0), new(1, 0), new(2, 0)], loop, timedCountdownTime: 0);
        foreach (var visit in visits)
        {
            crystal.MoveToNextPoint(0.1f);
            Game.Run(0.2);
            Assert.Equal(visit, crystal.Object.Position.X);
        }
    }

    [Fact]
    public void A_heart_heals_once_and_a_power_up_charges_once()
    {
        Start(Room(stage => stage.HeartAt(-1, 0).PowerUpAt(1, 0)));
        // Health is lowered first to leave room for healing; two hits then add 50 in total.
        Runtime.DungeonSelfHP = 100;
        Hit(Game.Get<HeartView>(), times: 2);
        Assert.Equal(150, Runtime.DungeonSelfHP);

        Hit(Game.Get<DungeonPowerUp>());
        Assert.Equal(PowerUpType.RightFlipperCharge, Runtime.PowerUpType);
        // The first charge is cleared, or it would hide whether the second hit charged again.
        Game.User.ResetPowerUp();
        Hit(Game.Get<DungeonPowerUp>());
        Assert.Equal(PowerUpType.None, Runtime.PowerUpType);
    }

    void StartPuzzle(CrystalType type) =>
        Start(Room(stage => stage.Crystals(type, (0, 1.5f), Along((-1, 0)), Along((0, 0)), Along((1, 0)))));
}

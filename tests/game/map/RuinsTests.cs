/*
 * Checks map 5, where the temple takes hits only while guardians are awake, along with the
 * explorer, the flame statue, the valkyrie, the lava and the spikes. Play boots the map named by
 * MapId and must come first. Hit strikes a node and then runs the game for a while; several tests
 * shorten that time to catch a node in the middle of a change. EndTurns reports lost balls to the
 * board, which is what the guardians, the explorer and the statue count by.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Map;

public sealed class RuinsTests : BoardTest
{
    /// <summary>The map levels at which the temple has been built once and twice.</summary>
    const int FirstTemple = 11;
    const int SecondTemple = 21;

    protected override int MapId => 5;

    Map5DungeonNode Temple => (Map5DungeonNode)Board.DungeonNodeView;

    List<Map5Guardian> Guardians => Temple.GuardianList;

    /// <summary>
    /// With two guardians awake, a hit adds 2 to the temple's own count at levels 1 and 21. At
    /// level 11 only the map's count of dungeon hits rises.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(FirstTemple, 0)]
    [InlineData(SecondTemple, 2)]
    public void The_temple_ignores_the_ball_until_guardians_wake(int mapLevel, int ownCount)
    {
        Play(mapLevel);
        var map = User.GetUserMap(MapId)!;
        Hit(Temple);
        Assert.Equal((0, 0, "Inactive"), (map.DungeonNodeHitCount, Temple.UserNode.CurrentHitCount, Temple.NodeAnimator.CurrentAnimation));

        Hit(Guardians[0]);
        // The guardian is already awake, so this second hit pays nothing; the payment below is for
        // one waking.
        Hit(Guardians[0]);
        Hit(Guardians[1]);
        Hit(Temple);
        Assert.Equal(
            (1, ownCount, "State1"), (map.DungeonNodeHitCount, Temple.UserNode.CurrentHitCount, Temple.NodeAnimator.CurrentAnimation));
        Assert.Equal((RewardOf(Guardians[0].NodeId), 0), (PaidBy(Guardians[0].NodeId), ExperienceHits));
    }

    [Fact]
    public void Only_all_four_guardians_go_back_to_sleep_and_one_woken_as_it_dozes_off_still_counts()
    {
        Play();
        Guardians[..3].ForEach(guardian => Hit(guardian));
        // Three awake guardians must stay awake over a turn. Only with the fourth does the end of
        // a turn put them all to sleep.
        EndTurns(1);
        Assert.Equal(3, Guardians.Count(guardian => guardian.ToggleOn));

        Hit(Guardians[3]);
        Board.OnBallDespawned();
        Assert.DoesNotContain(Guardians, guardian => guardian.ToggleOn);
        Assert.Equal("State1ToInactive", Temple.NodeAnimator.CurrentAnimation);

        // The temple is still playing its way back to sleep here. The guardian woken now must
        // count, so the next hit adds 1.
        Hit(Guardians[0]);
        Hit(Temple);
        Assert.Equal(1, Temple.UserNode.CurrentHitCount);
    }

    [Fact]
    public void A_guardian_that_is_rebuilt_as_it_wakes_still_rouses_the_temple()
    {
        Play();
        Hit(Guardians[0], thenSeconds: 0.1);
        // The upgrade cuts into the waking animation, which must still end with both the guardian
        // and the temple awake.
        Board.UpgradeNode(Guardians[0].NodeId, 0);
        Game.Run(3);
        Assert.Equal(("State2", "State1"), (Guardians[0].NodeAnimator.CurrentAnimation, Temple.NodeAnimator.CurrentAnimation));
    }

    [Fact]
    public void The_hit_after_the_one_that_fills_the_temples_own_count_opens_the_dungeon()
    {
        Play(SecondTemple);
        Guardians[..3].ForEach(guardian => Hit(guardian));
        // Brings the count to just one hit below full. With three awake, a hit adds the entry at
        // index 2: if the limit were 100 and the entry 5, this would set 95.
        User.HitUserNode(Temple.UserNode, Temple.UserNode.Node.TriggerHitCount - Temple.GuardOnHitCountList[2]);
        Hit(Temple, thenSeconds: 3);
        Assert.Equal("State2", Temple.NodeAnimator.CurrentAnimation);

        // The filling hit has only changed the temple's state. It takes this further hit to empty
        // the count and start the way into the dungeon.
        Hit(Temple, thenSeconds: 0.1);
        Assert.Equal(0, Temple.UserNode.CurrentHitCount);
        // Waking the last guardian while the dungeon opens must not stop it from opening.
        Hit(Guardians[3], thenSeconds: 0);
        Game.RunUntil<DungeonView>(seconds: 6);
    }

    /// <summary>
    /// With 0 seconds no game time passes between the turns, so the explorer has to count turns and
    /// can't rely on his animations having ended.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_explorer_falls_only_while_he_rests_and_hops_on_after_three_turns_however_short(double turnSeconds)
    {
        Play();
        var explorer = Game.Get<Map5Explorer>();
        Game.RunUntil(() => explorer.NodeAnimator.CurrentAnimation == "Jump");
        Hit(explorer, thenSeconds: 0);
        // A hit in mid-jump is ignored: he drops nothing and goes on.
        Assert.False(explorer.IsDropActive);

        Game.RunUntil(() => explorer.NodeAnimator.CurrentAnimation == "State1");
        var stone = explorer.Object.Position;
        Hit(explorer, thenSeconds: 0);
        EndTurns(2, turnSeconds);
        // After two turns he must still sit on the same stone among his three coins.
        Assert.Equal((true, 3, stone), (explorer.IsDropActive, Game.FindAll<DropCoinView>().Count(), explorer.Object.Position));

        EndTurns(1);
        Assert.Empty(Game.FindAll<DropCoinView>());
        Game.RunUntil(() => explorer.NodeAnimator.CurrentAnimation == "Jump", seconds: 2);
    }

    [Fact]
    public void The_statues_flame_is_out_for_two_turns_and_swings_once_it_is_relit()
    {
        Play();
        var statue = Game.Get<Map5FlameStatue>();
        Assert.Equal((true, 0), (statue.Flame.IsActive, statue.Flame.LocalAngle));
        Hit(statue);
        EndTurns(1);
        Assert.Equal((false, 3), (statue.Flame.IsActive, Game.FindAll<DropCoinView>().Count()));

        EndTurns(1, secondsEach: 0.5);
        Assert.Equal((true, 0), (statue.Flame.IsActive, Game.FindAll<DropCoinView>().Count()));
        // The relit flame starts from angle 0 and swings below it, so 329 to 335 means 25 to 31
        // degrees to that side.
        Assert.InRange(statue.Flame.LocalAngle, 329, 335);
    }

    [Fact]
    public void The_switch_restarts_the_valkyrie_who_carries_part_seconds_over()
    {
        Play();
        var valkyrie = Game.Get<Map5Valkyrie>();
        RollOverSwitch(thenSeconds: 1.6);
        // The second roll starts the valkyrie's time again, so she is still active 2.8 seconds
        // later. One second more is enough to end it.
        RollOverSwitch(thenSeconds: 2.8);
        Assert.Equal((valkyrie.ActiveBouncingForce, "State2"), (valkyrie.Valkyrie.Force, valkyrie.NodeAnimator.CurrentAnimation));
        Assert.Equal(Sprites.Get("map_5_switch_on"), valkyrie.Button.Button.Sprite);

        Game.Run(1);
        Assert.Equal((valkyrie.OriginalBouncingForce, 4 * RewardOf(valkyrie.NodeId)), (valkyrie.Valkyrie.Force, PaidBy(valkyrie.NodeId)));
        Assert.Equal(Sprites.Get("map_5_switch_off"), valkyrie.Button.Button.Sprite);

        // Half a second alone is too short for a payment. It comes because the part of a second
        // left from the earlier runs is carried over.
        RollOverSwitch(thenSeconds: 0.5);
        Assert.Equal(5 * RewardOf(valkyrie.NodeId), PaidBy(valkyrie.NodeId));

        void RollOverSwitch(double thenSeconds)
        {
            DropBallAt(valkyrie.Button.Object.Position);
            Game.RunFrames(3);
            // Takes the ball off the switch, so that the next call can roll over it afresh.
            Ball.Place(new Vector2(0, MapGeometry.LauncherY));
            Game.Run(thenSeconds);
        }
    }

    [Fact]
    public void Lava_throws_a_falling_ball_up_and_goes_back_to_the_pool()
    {
        Play();
        Game.RunUntil(() => Game.Find<Map5VolcanoBall>()?.Object.Position.Y > -1);
        var lava = Game.Get<Map5VolcanoBall>();
        DropBallAt(new Vector2(0, 3));
        Ball.Body.Velocity = new Vector2(1, -5);
        lava.CheckDespawn(Ball);
        // The second call must not kick the ball again: its rise stays between 5.5 and 7, and its
        // sideways speed stays at 1.
        lava.CheckDespawn(Ball);
        Game.RunFrames(2);
        Assert.Equal(1, Ball.Body.Velocity.X, 0.01);
        Assert.InRange(Ball.Body.Velocity.Y, 5.5, 7);
        Game.RunUntil(() => !lava.Object.IsActive, seconds: 0.3);
    }

    [Fact]
    public void Spikes_are_solid_while_they_are_up_and_keep_real_time()
    {
        Play();
        var trap = Game.FindAll<Map5Spike>().First();
        // Stops game time, so the trap can go on only by the real clock.
        Time.Scale = 0;
        // Waits for the collider to go off and then on, so the measurement starts at the very
        // change and not somewhere within a phase.
        Game.RunUntil(() => !trap.SpikeCollider.Enabled);
        Game.RunUntil(() => trap.SpikeCollider.Enabled);
        Assert.Equal("TransitionIn", trap.Spike.CurrentAnimation);

        var roseAt = Time.RealElapsed;
        Game.RunUntil(() => !trap.SpikeCollider.Enabled);
        // The span measured is how long the collider stays on, and NoSpikeDuration is the field
        // that sets it.
        Assert.Equal(trap.NoSpikeDuration, Time.RealElapsed - roseAt, 0.04);
    }

    /// <summary>
    /// Ends turns by reporting a lost ball. A secondsEach of 0 makes them follow one another with
    /// no game time in between.
    /// </summary>
    void EndTurns(int count, double secondsEach = 1)
    {
        for (var turn = 0; turn < count; turn++)
        {
            Board.OnBallDespawned();
            Game.Run(secondsEach);
        }
    }
}

/*
 * Checks the moving and reacting nodes of map 3: carts that carry a reward on every other pass,
 * two duellists who shoot each other down, and a cowboy with a cow. Each test boots the map,
 * touches nodes with Hit and ends turns by telling the board that a ball has despawned. A knocked
 * down figure drops coins and stays down for three turns, so the tests depend on both the number
 * of turns and the seconds that run between them.
 */
namespace Lagoon.Game.Tests.Map;

public sealed class WildWestTests : BoardTest
{
    /// <summary>
    /// Passed as the map level. At this level the cowboy and the cow walk, while at level 1 they
    /// stand still.
    /// </summary>
    const int NineBuilt = 10;

    Map3Duel Sheriff => (Map3Duel)Node(304);

    Map3Duel Outlaw => (Map3Duel)Node(305);

    /// <summary>
    /// Counts the coins lying anywhere in the game, not those of one node.
    /// </summary>
    int Coins => Game.FindAll<DropCoinView>().Count;

    (string, string) Duel => (Sheriff.NodeAnimator.CurrentAnimation, Outlaw.NodeAnimator.CurrentAnimation);

    [Fact]
    public void Every_other_cart_is_loaded_and_pays_once()
    {
        Game.BootReport(3, NineBuilt);
        var group = Board.MovingNodeConfigList[0];
        var carts = group.NodeList.Select(element => (EarnOnceRewardNodeView)element.NodeView).ToList();
        Assert.Equal([false, true, false], carts.Select(cart => cart.HasReward));

        // Each cart is hit twice with no time in between. Only the middle one is loaded, so just
        // node 302 pays, and its second hit adds nothing.
        carts.Concat(carts).ToList().ForEach(cart => Hit(cart, thenSeconds: 0));
        Assert.Equal([0, RewardOf(302), 0], carts.Select(cart => PaidBy(cart.NodeId)));

        // Loading alternates by pass, not by cart. In the order 2, 1, 0, 2 the carts come out
        // loaded, empty, loaded, empty, so cart 2 differs between its two passes.
        List<bool> loads = [];
        foreach (var index in new[] { 2, 1, 0, 2 })
        {
            // Waiting for waypoint 0 and then 1 makes sure that the cart has just passed its
            // start, so the state read is that of the new round.
            Game.RunUntil(() => group.NodeList[index].CurrentWaypointIndex == 0);
            Game.RunUntil(() => group.NodeList[index].CurrentWaypointIndex == 1);
            loads.Add(carts[index].HasReward);
        }
        Assert.Equal([true, false, true, false], loads);
    }

    [Fact]
    public void A_touched_duellist_shoots_the_other_down_for_three_turns()
    {
        Game.BootReport(3);
        Hit(Sheriff, thenSeconds: 0.1);
        // The outlaw is touched 0.1 seconds after the sheriff, while the first shot is under way.
        // Neither this hit nor the next may turn the duel round, add coins or count as experience.
        Hit(Outlaw);
        Hit(Sheriff, thenSeconds: 0);
        Assert.Equal((("Attack", "Inactive"), 3, 0), (Duel, Coins, ExperienceHits));

        EndTurns(2);
        Assert.Equal(3, Coins);
        // The third turn is ended directly because EndTurns would also run a second, and the
        // transitions back to State1 would no longer be playing.
        Board.OnBallDespawned();
        Assert.Equal(("AttackToState1", "InactiveToState1"), Duel);
        Game.Run(1);
        Assert.Equal(0, Coins);

        // Once both stand again, the roles can be swapped.
        Hit(Outlaw);
        Assert.Equal(("Inactive", "Attack"), Duel);
    }

    /// <summary>
    /// After 0.1 seconds the upgrade comes before the shot has felled the outlaw, so he stays up.
    /// After 1 second he is already down and remains so.
    /// </summary>
    [Theory]
    [InlineData(0.1, false)]
    [InlineData(1, true)]
    public void An_upgrade_of_the_shooter_never_leaves_the_duel_locked(double afterSeconds, bool hasFired)
    {
        Game.BootReport(3);
        Hit(Sheriff, afterSeconds);
        Board.UpgradeNode(Sheriff.NodeId, 0);
        Game.Run(3);
        Assert.Equal((hasFired, hasFired), (Outlaw.IsDropActive, Outlaw.DisableReact));

        // Three turns clear either case, and a hit on the outlaw must then fell the sheriff.
        EndTurns(3);
        Hit(Outlaw);
        Assert.True(Sheriff.IsDropActive, "The sheriff's drop is not active.");
    }

    [Fact]
    public void An_upgrade_of_the_fallen_duellist_stands_both_up()
    {
        Game.BootReport(3);
        Hit(Sheriff);
        Board.UpgradeNode(Outlaw.NodeId, 0);
        Game.Run(3);

        // No turn has ended, so the upgrade alone has raised both and removed the coins.
        Assert.Equal((("State1", "State1"), 0), (Duel, Coins));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(NineBuilt, true)]
    public void The_cow_waits_while_the_cowboy_is_down_and_they_walk_only_once_he_is_built(int mapLevel, bool walks)
    {
        Game.BootReport(3, mapLevel);
        var cowboy = Game.Get<Map3Cowboy>();
        Game.Run(1);
        var (cowboyAt, cowAt) = (cowboy.Object.Position, cowboy.Cow.Object.Position);

        Hit(cowboy);
        // The second hit finds him already down and must not add to the 3 coins.
        Hit(cowboy);
        EndTurns(2);
        Assert.Equal((cowboyAt, cowAt, 3, 0), (cowboy.Object.Position, cowboy.Cow.Object.Position, Coins, ExperienceHits));
        // The collider is half as high while he is down, 0.3 instead of 0.6, and must grow back
        // when he rises.
        Assert.Equal(0.3f, cowboy.NodeCollider.Size.Y);

        EndTurns(1);
        Assert.Equal((walks, walks, 0), (cowboy.Object.Position != cowboyAt, cowboy.Cow.Object.Position != cowAt, Coins));
        Assert.Equal(0.6f, cowboy.NodeCollider.Size.Y);
    }

    /// <summary>
    /// Ends the turns back to back without frames between them, then runs one second so that the
    /// resulting animations and removals can finish.
    /// </summary>
    void EndTurns(int count)
    {
        for (var turn = 0; turn < count; turn++)
        {
            Board.OnBallDespawned();
        }
        Game.Run(1);
    }
}

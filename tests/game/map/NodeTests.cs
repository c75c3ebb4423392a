/*
 * Checks what the nodes of map 1 do when a ball hits them: when they pay, when they count
 * experience, and how they change from turn to turn. Hit, PaidBy, RewardOf and ExperienceHits come
 * from BoardTest, and BootReport sets up the board at a given map level before any of them is
 * used. Where the board has no node of the wanted kind, Borrow provides one under an existing
 * node's id, so its payments are read under that id. EndTurns stands in for balls leaving the
 * board.
 */
namespace Lagoon.Game.Tests.Map;

public sealed class NodeTests : BoardTest
{
    const int Bakery = 101;
    const int Windmill = 102;
    const int Blacksmith = 103;
    const int Farm = 104;
    const int Jester = 105;
    const int Gate = 108;

    /// <summary>
    /// At map level 1 the bakery is only a plot: the hit gives experience but no coins. Once built,
    /// it pays twice its reward, as the launch energy is 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(AllBuilt, 1)]
    public void A_falling_ball_hits_once_and_is_paid_only_by_what_is_built(int mapLevel, int payments)
    {
        Game.BootReport(mapLevel: mapLevel);
        User.UpdateLaunchEnergy(2);
        DropBallAt(Node(Bakery).Object.Position + new Vector2(0, 1));

        // An upward speed shows that the ball has bounced. The five frames after it would let a
        // second contact of the same bounce be counted.
        Game.RunUntil(() => Ball.Body.Velocity.Y > 0);
        Game.RunFrames(5);

        Assert.Equal(1, ExperienceHits);
        Assert.Equal(payments * 2 * RewardOf(Bakery), PaidBy(Bakery));
    }

    [Theory]
    [InlineData(Blacksmith)]
    [InlineData(Farm)]
    public void A_workshop_shows_a_stage_a_hit_pays_on_the_third_and_ignores_hits_between_stages(int nodeId)
    {
        Game.BootReport(mapLevel: AllBuilt);
        var node = Node(nodeId);
        Assert.Equal("State1", node.NodeAnimator.CurrentAnimation);

        Hit(node);
        Assert.Equal("State2", node.NodeAnimator.CurrentAnimation);
        // The next two hits come at the same moment. The first moves the workshop to its third
        // stage and the second is ignored, so experience stands at 2 after three calls.
        Hit(node, thenSeconds: 0);
        Hit(node);
        Assert.Equal(("State3", 2, 0), (node.NodeAnimator.CurrentAnimation, ExperienceHits, PaidBy(nodeId)));

        Hit(node, thenSeconds: 0);
        Assert.Equal(("State3Collect", RewardOf(nodeId)), (node.NodeAnimator.CurrentAnimation, PaidBy(nodeId)));
        Game.Run(1);
        Assert.Equal("State1", node.NodeAnimator.CurrentAnimation);
    }

    [Fact]
    public void A_boosted_blade_pays_for_each_turn_and_a_second_hit_does_not_prolong_it()
    {
        Game.BootReport(mapLevel: AllBuilt);
        Hit(Node(Windmill), thenSeconds: 2);
        // The blade is still boosted after two seconds. This hit counts for experience, but the
        // total stays at the three turns of the first boost.
        Hit(Node(Windmill), thenSeconds: 10);

        Assert.Equal((2, 3 * RewardOf(Windmill)), (ExperienceHits, PaidBy(Windmill)));
    }

    [Fact]
    public void A_walker_lies_among_its_coins_for_three_turns_and_only_landed_coins_pay()
    {
        Game.BootReport(mapLevel: AllBuilt);
        var jester = (Map1Jester)Node(Jester);
        // A tenth of a second is short enough for the coins to be still in flight, which the first
        // pick-up below relies on.
        Hit(jester, thenSeconds: 0.1);
        var fallenAt = jester.Object.Position;
        var coins = Game.FindAll<DropCoinView>();
        Assert.Equal(3, coins.Count);
        Assert.Equal(-0.11f, jester.NodeCollider.Offset.Y);

        PickUp(coins[0]);
        Assert.Equal(0, PaidBy(Jester));
        Game.Run(1);
        PickUp(coins[0]);
        // A picked-up coin pays its reward but isn't added to what the shot has earned.
        Assert.Equal((RewardOf(Jester), 0), (PaidBy(Jester), User.ShootEarnCoin));

        // One of three coins has been taken, so two must still lie there after two turns. The
        // third turn clears them and sends the walker on.
        EndTurns(2);
        Assert.Equal((fallenAt, 2), (jester.Object.Position, Game.FindAll<DropCoinView>().Count));
        EndTurns(1);
        Assert.NotEqual(fallenAt, jester.Object.Position);
        Assert.Empty(Game.FindAll<DropCoinView>());
    }

    [Fact]
    public void A_walker_leaves_alone_a_coin_that_was_picked_up_and_dropped_again_by_another()
    {
        Game.BootReport(mapLevel: AllBuilt);
        Hit(Node(Jester));
        var coin = Game.Get<DropCoinView>();
        PickUp(coin);
        // The picked-up coin object is used again for this drop, while the walker that dropped it
        // first still has its three turns to count.
        Hit(Borrow(Jester, new DropRewardNodeView { DropSpotList = [Board], DropCount = 1 }));

        EndTurns(3);

        // The walker clears the coins it still owns. The reused one belongs to the other node by
        // now and must be the only one left.
        Assert.Equal([coin], Game.FindAll<DropCoinView>());
    }

    [Fact]
    public void A_toggle_pays_once_and_its_group_is_dealt_again_when_no_reward_is_left()
    {
        Game.BootReport(mapLevel: AllBuilt);
        GroupToggleNodeView[] toggles = [.. Enumerable.Range(0, 3).Select(_ => Borrow(Gate, new GroupToggleNodeView()))];
        Board.GroupToggleNodeConfigList.Add(new() { NodeViewList = toggles, RewardCount = 2 });
        // The end of a turn deals the group its rewards for the first time: two of the three
        // toggles get one.
        EndTurns(1);
        var rewarded = toggles.Where(toggle => toggle.HasReward).ToList();
        Assert.Equal(2, rewarded.Count);

        Hit(rewarded[0]);
        // A toggle that is on pays nothing more, and its hits give no experience.
        Hit(rewarded[0]);
        EndTurns(1);
        Assert.Equal((true, RewardOf(Gate), 0), (rewarded[0].ToggleOn, PaidBy(Gate), ExperienceHits));

        // This takes the last reward, so the next end of turn switches all toggles off and deals
        // two rewards anew.
        Hit(rewarded[1]);
        EndTurns(1);
        Assert.DoesNotContain(toggles, toggle => toggle.ToggleOn);
        Assert.Equal(2, toggles.Count(toggle => toggle.HasReward));
    }

    [Fact]
    public void A_cart_pays_once_a_load_and_rolls_on()
    {
        Game.BootReport(mapLevel: AllBuilt);
        var cart = Borrow(Jester, new EarnOnceRewardNodeView());
        cart.PlayMoveAnimation(back: true);
        Hit(cart);
        Assert.Equal(0, PaidBy(Jester));

        // The borrowed skeleton has no clip with a load.
        Assert.Contains("MoveBackWithReward", Game.ExpectErrors(() => cart.UpdateHasReward(true))[0]);
        Hit(cart);
        // The first hit takes the load, so this one finds the cart empty and pays nothing.
        Hit(cart);

        Assert.Equal((RewardOf(Jester), "MoveBack"), (PaidBy(Jester), cart.NodeAnimator.CurrentAnimation));
    }

    [Fact]
    public void Overlapping_upgrades_leave_a_node_whole_and_its_group_on_one_course()
    {
        Game.BootReport(mapLevel: AllBuilt);
        var node = Borrow(Jester, new RewardNodeView());
        var element = new MovingNodeElement(node);
        Board.NodeViewList.Add(node);
        Board.MovingNodeConfigList.Add(new()
        {
            NodeList = [element],
            NodePath = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            NodeMoveDuration = 4,
            ResetIndexWaitTime = 2,
        });

        Board.UpgradeNode(Jester, 0);
        Game.Run(0.5);
        // The second upgrade starts half a second into the first. Its end must neither leave the
        // node at a partial scale nor start a second movement of the group.
        Board.UpgradeNode(Jester, 0);
        Game.Run(BaseNodeView.UpgradeDuration + 1.5);
        Assert.Equal((Vector2.One, 2), (node.Object.LocalScale, element.CurrentWaypointIndex));

        // The node has reached the last point, (0, 1), and rests there. After the rest it starts
        // over on the first edge, where Y is 0 and the next waypoint is 1.
        Game.Run(3);
        Assert.Equal(new Vector2(0, 1), node.Object.Position);
        Game.Run(1);
        Assert.Equal((1, 0), (element.CurrentWaypointIndex, node.Object.Position.Y));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_further_trigger_counts_as_one_hit_of_its_node_as_the_ball_enters_or_leaves_it(bool onLeaving)
    {
        Play(AllBuilt);
        Component relay = onLeaving ? new RefExitNodeView { NodeView = Node(101) } : new RefEnterNodeView { NodeView = Node(101) };
        // Far above the nodes, so that the trigger alone can pass a hit on to node 101.
        var aboveTheBoard = new Vector2(0, 15);
        Board.Object.Holding(new SceneObject("Gate").AtLocal(aboveTheBoard).With(new BoxCollider(1, 1) { IsTrigger = true }, relay));

        DropBallAt(aboveTheBoard);
        // The ball starts inside the trigger: entering is counted almost at once, while leaving
        // has to wait until it has fallen out of the box.
        Game.Run(0.1);
        Assert.Equal(onLeaving ? 0 : 1, ExperienceHits);
        Game.Run(0.4);
        Assert.Equal((1, RewardOf(101)), (ExperienceHits, PaidBy(101)));
    }

    [Fact]
    public void An_upgrade_grows_the_collider_with_the_building()
    {
        Game.BootReport();
        var collider = Node(Bakery).Object.Require<CircleCollider>();
        // Kept from before the upgrade, because the same collider object is resized later.
        var plotRadius = collider.Radius;
        var map = User.GetUserMap(1)!;

        Board.PlayMapUpgradeAction(User.EarnMapExp(map, map.NextMapLevel!.RequireExp)!);
        Game.Run(BaseNodeView.UpgradeDuration + 0.1);
        Hit(Node(Bakery));

        Assert.True(collider.Radius > plotRadius, $"The collider's radius {collider.Radius} is within the plot's {plotRadius}.");
        Assert.Equal(RewardOf(Bakery), PaidBy(Bakery));
        Assert.Null(Game.Find<NodeActionView>());
    }

    /// <summary>
    /// Calls the coin's contact handler with the ball's collider, so no ball has to be steered to
    /// the coin.
    /// </summary>
    void PickUp(DropCoinView coin) => coin.OnContactEnter(new Contact(Ball.Object.Require<Collider>(), default, default, true, false));

    /// <summary>
    /// The board takes a despawned ball as the end of a turn. The 1.5 seconds let the nodes finish
    /// what they start then.
    /// </summary>
    void EndTurns(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Board.OnBallDespawned();
            Game.Run(1.5);
        }
    }
}

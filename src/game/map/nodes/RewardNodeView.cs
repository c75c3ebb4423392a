/*
 * Counts hits on a built node and pays at the end of each round of TriggerHitCount hits. A
 * collision runs CheckEarnReward, which stores the hit, resets the count and pays when the round
 * is full, then redraws with animation. Subclasses change the look through UpdateNodeAppearance,
 * which reads the stored count.
 */
namespace ZUB.Views;

/// <summary>A node that pays coins once it is built, every so many hits.</summary>
public class RewardNodeView : BaseNodeView
{
    protected NodeReward? NodeReward { get; private set; }

    /// <summary>
    /// Matches on the animation's name, case-sensitively, so a new animation with To or Collect in
    /// its name will also block hits while it plays.
    /// </summary>
    bool IsInTransition => NodeAnimator.CurrentAnimation is var name
        && (name.Contains("To", StringComparison.Ordinal) || name.Contains("Collect", StringComparison.Ordinal));

    public override void OnNodeLevelChanged()
    {
        base.OnNodeLevelChanged();
        NodeReward = FindNodeReward();
        UpdateNodeAppearance(false);
    }

    public override void HandleNormalCollision(SceneObject other)
    {
        if (!IsInTransition)
        {
            CheckEarnReward();
            base.HandleNormalCollision(other);
        }
    }

    /// <summary>Counts a hit, and pays when it is the last of a round.</summary>
    public virtual void CheckEarnReward()
    {
        if (UserNode.Level == 0)
        {
            return;
        }

        UserService.HitUserNode(UserNode, 1);
        if (UserNode.CurrentHitCount >= UserNode.Node.TriggerHitCount)
        {
            UserService.ResetUserNodeHitCount(UserNode);
            Pay();
        }
        // Redrawn after the reset, so the last hit of a round is seen as a fresh count with
        // animate true, which is how a subclass knows to play its collecting animation.
        UpdateNodeAppearance(true);
    }

    void Pay()
    {
        if (NodeReward is null)
        {
            Log.Warning($"node reward is null, nodeId {NodeId}, node level {UserNode.Level}");
        }
        else if (UserNode.Node.TriggerHitCount > 1)
        {
            UserService.EarnNodeRewardCoin(NodeReward);
            CoinTexts.ShowLarge(ViewManager, EarnEffectSpot.Position, CoinsOf(NodeReward));
        }
        else
        {
            PayAndShow(NodeReward);
        }
    }
}

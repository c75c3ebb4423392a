namespace ZUB.Views;

/// <summary>A travelling node that pays only while its board has loaded it with a reward.</summary>
public class EarnOnceRewardNodeView : RewardNodeView
{
    bool _back;

    public bool HasReward { get; private set; }

    public void UpdateHasReward(bool hasReward)
    {
        HasReward = hasReward;
        PlayMoveAnimation(_back);
    }

    public override void PlayMoveAnimation(bool back)
    {
        _back = back;
        if (HasReward)
        {
            Loop(back ? NodeAnimationType.MoveBackWithReward : NodeAnimationType.MoveWithReward);
        }
        else
        {
            base.PlayMoveAnimation(back);
        }
    }

    public override void CheckEarnReward()
    {
        if (HasReward && UserNode.CurrentHitCount == UserNode.Node.TriggerHitCount - 1)
        {
            UpdateHasReward(false);
            base.CheckEarnReward();

            // Paying has redrawn the node standing.
            PlayMoveAnimation(_back);
        }
    }
}

namespace ZUB.Views;

/// <summary>A reward node that sends its train round the track at every hit, and lets balls pass until the train is back.</summary>
public class Map4RollerCoaster : RewardNodeView
{
    /// <summary>The track and its train. The ride lasts as long as their "State1To2".</summary>
    public required NodeAnimator RollerCoasterTop { get; init; }

    public Collider NodeCollider => Object.Require<Collider>();

    public override void OnNodeLevelChanged()
    {
        base.OnNodeLevelChanged();
        RollerCoasterTop.Init(SkeletonPaths.NodeTrack(UserNode.Node.MapId, NodeId, UserNode.Level));

        // The new track knows nothing of a ride on the old one.
        OpenForRide();
    }

    public override void HandleNormalCollision(SceneObject other)
    {
        base.HandleNormalCollision(other);
        NodeCollider.Enabled = false;
        SoundManager.Play("SFX_map_4_roller_coaster");
        NodeAnimator.PlayAnimation(NodeAnimationType.State1To2, false);
        RollerCoasterTop.PlayAnimation(NodeAnimationType.State1To2, false, () =>
        {
            PlayThenLoop(NodeAnimationType.State2Collect, NodeAnimationType.State1);
            OpenForRide();
        });
    }

    void OpenForRide()
    {
        NodeCollider.Enabled = true;
        RollerCoasterTop.PlayAnimation(NodeAnimationType.State1, true);
    }
}

/*
 * Leaves the timing of the whirl to a PaidPeriod, which OnPhysicsStep moves on and which holds two
 * callbacks, one to pay and one to wind down. A hit starts the period only when none is active, so
 * hits during a whirl do not prolong it.
 */
namespace ZUB.Views;

/// <summary>A chair swing. A hit sets it whirling for a while: wider, pushing harder, and paying every second.</summary>
public class Map4FlyingSwing : BaseNodeView
{
    const float ScaleTime = 0.2f;

    readonly PaidPeriod _period;
    NodeReward? _nodeReward;

    /// <summary>
    /// The lambda reads the field at each payment, so a level change in mid-whirl alters what the
    /// remaining seconds pay.
    /// </summary>
    public Map4FlyingSwing() => _period = new PaidPeriod(() => PayAndShow(_nodeReward), WindDown);

    /// <summary>The scales are those of the object that carries the push.</summary>
    public required Vector2 OriginalScale { get; init; }

    public required int OriginalBouncingForce { get; init; }

    public required Vector2 ActiveScale { get; init; }

    public required int ActiveBouncingForce { get; init; }

    public float ActiveDuration { get; init; } = 3;

    public override void OnNodeLevelChanged()
    {
        base.OnNodeLevelChanged();
        _nodeReward = FindNodeReward();
        UpdateNodeAppearance();
    }

    public override void HandleNormalCollision(SceneObject other)
    {
        base.HandleNormalCollision(other);
        if (!_period.IsActive)
        {
            _period.Start(ActiveDuration);
            SetReach(ActiveScale, ActiveBouncingForce);
            PlayThenLoop(NodeAnimationType.State1To2, NodeAnimationType.State2);
        }
    }

    public virtual void UpdateNodeAppearance() => Loop(NodeAnimationType.State1);

    protected override void OnPhysicsStep() => _period.Step();

    void WindDown()
    {
        SetReach(OriginalScale, OriginalBouncingForce);
        PlayThenLoop(NodeAnimationType.State2Collect, NodeAnimationType.State1);
    }

    void SetReach(Vector2 scale, int force)
    {
        // The scale eases over ScaleTime while the force changes at once. PushEffector must be set
        // before the first hit.
        PushEffector!.Object.ScaleTo(scale, ScaleTime).Eased(Ease.Linear);
        PushEffector.Force = force;
    }
}

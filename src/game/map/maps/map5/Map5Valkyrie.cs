/*
 * Gives a statue a stronger push for a limited time. The plate calls UpdateBouncingForce(true),
 * which raises the force and starts the paid period; OnPhysicsStep drives that period, and its end
 * calls UpdateBouncingForce(false) to restore the force, the clip and the plate.
 */
using static NodeAnimationType;

namespace ZUB.Views;

/// <summary>A winged statue. Her switch rouses her for a while, in which she pushes harder and pays every second.</summary>
public class Map5Valkyrie : BaseNodeView
{
    readonly PaidPeriod _period;
    NodeReward? _nodeReward;

    /// <summary>
    /// The reward is read at each payment, so one found after a level change counts from then on.
    /// </summary>
    public Map5Valkyrie() => _period = new PaidPeriod(() => PayAndShow(_nodeReward), () => UpdateBouncingForce(false));

    public PointEffector Valkyrie => PushEffector!;

    public Map5ValkyrieTrigger Button { get; set; } = null!;

    public int OriginalBouncingForce { get; init; } = 200;

    public int ActiveBouncingForce { get; init; } = 300;

    public float ActiveDuration { get; init; } = 3;

    public override void OnNodeLevelChanged()
    {
        base.OnNodeLevelChanged();
        _nodeReward = FindNodeReward();
        UpdateNodeAppearance();
    }

    /// <summary>
    /// Without a parameter this is an overload, not an override of the base's
    /// UpdateNodeAppearance(bool).
    /// </summary>
    public virtual void UpdateNodeAppearance() => Loop(State1);

    public void UpdateBouncingForce(bool active)
    {
        Valkyrie.Force = active ? ActiveBouncingForce : OriginalBouncingForce;
        var (from, transition, to) = active ? (State1, State1To2, State2) : (State2, State2Collect, State1);
        // Roused again while active, she keeps her clip, but the period below is still started
        // again.
        if (IsPlaying(from))
        {
            PlayThenLoop(transition, to);
        }
        if (active)
        {
            _period.Start(ActiveDuration);
        }
        else
        {
            _period.Stop();
            Button.ResetButton();
        }
    }

    protected override void OnPhysicsStep() => _period.Step();
}

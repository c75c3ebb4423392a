using static TransitionAnimationType;

namespace ZUB.Views;

/// <summary>A trap whose spikes rise and sink in real time. They stop the ball only while they are up.</summary>
public sealed class Map5Spike : Component
{
    const float FirstRiseDelay = 1;

    /// <summary>The time until there are no spikes again: how long they stay up.</summary>
    public float NoSpikeDuration { get; init; } = 1;

    /// <summary>The time until the spikes are active again: how long they stay down.</summary>
    public float SpikeActiveDuration { get; init; } = 0.5f;

    public required TransitionAnimator Spike { get; init; }

    public required Collider SpikeCollider { get; init; }

    protected override void OnStart()
    {
        SpikeCollider.Enabled = false;
        Spike.PlayAnimation(None, false);
        StartRoutine(ToggleSpike());
    }

    IEnumerator<Wait> ToggleSpike()
    {
        yield return Wait.RealSeconds(FirstRiseDelay);
        while (true)
        {
            var rises = SpikeCollider.Enabled = !SpikeCollider.Enabled;
            Spike.PlayAnimation(rises ? TransitionIn : TransitionOut, false);
            Spike.AppendAnimation(rises ? Loop : None, rises);
            yield return Wait.RealSeconds(rises ? NoSpikeDuration : SpikeActiveDuration);
        }
    }
}

/// <summary>Pops a panel up with a small bounce.</summary>
public sealed class PanelScaleAnimation : UIAnimation
{
    const float Duration = 0.2f;

    public required SceneObject Content { get; init; }

    public override void TransitionIn() => StartRoutine(Pop());

    IEnumerator<Wait> Pop()
    {
        Content.LocalScale = new(0.95f);
        yield return Wait.RealSeconds(SettleTime);
        Content.ScaleTo(0.98f, Duration).Eased(Ease.OutBack, 5).Unscaled();
        // Waits out the first tween so that the two never pull at the scale together: 0.95 to 0.98
        // in 0.2 s, then on to 1 in 0.1 s.
        yield return Wait.RealSeconds(Duration);
        Content.ScaleTo(1, Duration / 2).Eased(Ease.OutQuad).Unscaled();
    }
}

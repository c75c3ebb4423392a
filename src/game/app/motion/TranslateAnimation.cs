/// <summary>Moves a panel into place, overshooting a little.</summary>
public sealed class TranslateAnimation : UIAnimation
{
    public required UIRect Content { get; init; }

    public Vector2 FromPosition { get; set; }

    public Vector2 ToPosition { get; set; }

    public float Duration { get; set; } = 0.2f;

    public float EaseOutValue { get; set; } = 2;

    /// <summary>How long after its start the entrance counts as over. Nothing waits for that.</summary>
    public float DelayCallback { get; set; } = 0.2f;

    public override void TransitionIn()
    {
        Content.AnchoredPosition = FromPosition;
        Content.SlideTo(ToPosition, Duration).Eased(Ease.OutBack, EaseOutValue).Unscaled();
    }
}

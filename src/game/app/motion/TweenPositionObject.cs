/// <summary>Moves its object to and fro. Disabled, it stays wherever it was.</summary>
public sealed class TweenPositionObject : LoopingTween
{
    UIRect _rect = null!;
    Vector2 _originalPosition;

    public float ShakePeriod { get; set; } = 0.2f;

    public Vector2 OffsetPosition { get; set; } = new(2, -2);

    protected override void OnCreate()
    {
        _rect = UIRect.Of(Object);
        _originalPosition = _rect.AnchoredPosition;
    }

    protected override void Compose(TweenSequence lap)
    {
        // The loop may have been stopped halfway, as Rest is not overridden here. Starting again
        // from the position saved at creation keeps the offset from adding up each time the object
        // is enabled.
        _rect.AnchoredPosition = _originalPosition;
        lap.Then(_rect.SlideTo(_originalPosition + OffsetPosition, ShakePeriod).Eased(Ease.Linear))
            .Then(_rect.SlideTo(_originalPosition, ShakePeriod).Eased(Ease.Linear));
    }
}

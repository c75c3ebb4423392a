/// <summary>Makes its object pulse.</summary>
public sealed class ScaleObject : LoopingTween
{
    Vector2 _originalScale;

    public float ScalePeriod { get; set; } = 0.2f;

    public float ScaleSize { get; set; } = 1.1f;

    /// <summary>
    /// Read once, at creation, so that enabling the object again never takes a half-grown scale as
    /// its base.
    /// </summary>
    protected override void OnCreate() => _originalScale = Object.LocalScale;

    protected override void Compose(TweenSequence lap)
    {
        Rest();
        // From a scale of 1 it grows to 1.1 and returns, 0.4 s a lap.
        lap.Then(Object.ScaleTo(_originalScale * ScaleSize, ScalePeriod).Eased(Ease.Linear))
            .Then(Object.ScaleTo(_originalScale, ScalePeriod).Eased(Ease.Linear));
    }

    protected override void Rest() => Object.LocalScale = _originalScale;
}

/// <summary>Wiggles its object now and then, to ask for attention.</summary>
public sealed class ShakeObject : LoopingTween
{
    UIRect _rect = null!;
    Vector2 _originalPosition;

    public float ShakePeriod { get; set; } = 0.2f;

    /// <summary>Degrees to either side.</summary>
    public float ShakeAmplitude { get; set; } = 10;

    public float Delay { get; set; } = 1.5f;

    protected override void OnCreate()
    {
        _rect = UIRect.Of(Object);
        _originalPosition = _rect.AnchoredPosition;
    }

    protected override void Compose(TweenSequence lap)
    {
        _rect.AnchoredPosition = _originalPosition;
        // Each of the four swings takes two steps, out and back, so the wiggle lasts twice
        // ShakePeriod: 8 steps of 0.05 s are 0.4 s, and with the delay a lap is 1.9 s.
        var step = ShakePeriod / 4;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1, -1, 1])
        {
            lap.Then(Object.TurnTo(side * ShakeAmplitude, step).Eased(Ease.OutCirc)).Then(Object.TurnTo(0, step).Eased(Ease.InCirc));
        }
        lap.Wait(Delay);
    }

    /// <summary>
    /// Stopped in mid-swing the object would stay tilted, so the angle is levelled here.
    /// </summary>
    protected override void Rest() => Object.LocalAngle = 0;
}

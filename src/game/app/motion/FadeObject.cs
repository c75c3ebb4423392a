/// <summary>Makes its object's picture glow and dim.</summary>
public sealed class FadeObject : LoopingTween
{
    Drawable _image = null!;

    public float FadePeriod { get; set; } = 0.5f;

    public float FromAlpha { get; set; } = 1;

    public float ToAlpha { get; set; } = 0.2f;

    public float ToDelay { get; set; }

    protected override void OnCreate() => _image = Object.Require<Drawable>();

    protected override void Compose(TweenSequence lap)
    {
        Rest();
        // With the defaults a lap takes 0.5 s down to 0.2, no wait and 0.5 s back to 1. It ends on
        // the alpha that Rest set, so the next lap joins without a jump.
        lap.Then(_image.FadeTo(ToAlpha, FadePeriod).Eased(Ease.Linear))
            .Wait(ToDelay)
            .Then(_image.FadeTo(FromAlpha, FadePeriod).Eased(Ease.Linear));
    }

    protected override void Rest() => _image.Alpha = FromAlpha;
}

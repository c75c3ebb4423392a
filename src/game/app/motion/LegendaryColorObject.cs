/// <summary>Tints its object's picture through blue, magenta and yellow.</summary>
public sealed class LegendaryColorObject : LoopingTween
{
    static readonly Color[] Colors = [new(0.2f, 0.5f, 0.8f), new(0.9f, 0.2f, 0.9f), new(0.9f, 0.9f, 0.2f)];

    Drawable _image = null!;

    public float FadePeriod { get; set; } = 0.6f;

    protected override void OnCreate() => _image = Object.Require<Drawable>();

    protected override void Compose(TweenSequence lap)
    {
        Rest();
        // Three fades of 0.6 s make a lap of 1.8 s. White is not among the colours, so it shows
        // only as the starting pose and whenever the loop is off.
        foreach (var color in Colors)
        {
            lap.Then(_image.ColorTo(color, FadePeriod).Eased(Ease.Linear));
        }
    }

    protected override void Rest() => _image.Color = Color.White;
}

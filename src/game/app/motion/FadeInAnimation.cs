/// <summary>Fades a panel in while its banner, if it has one, springs to its full width.</summary>
public sealed class FadeInAnimation : UIAnimation
{
    const float SpringTime = 0.2f;

    public required Group Content { get; init; }

    public SceneObject? Banner { get; set; }

    public float FromAlpha { get; set; } = 0.5f;

    public float Duration { get; set; } = 0.2f;

    public override void TransitionIn()
    {
        Content.Alpha = FromAlpha;
        Content.FadeTo(1, Duration).Eased(Ease.OutQuad).Unscaled();
        if (Banner is { } banner)
        {
            banner.LocalScale = new(0.9f);
            banner.ScaleXTo(0.97f, SpringTime).Eased(Ease.OutBack, 5).Unscaled();
            AfterReal(SpringTime, () => banner.ScaleXTo(1, SpringTime / 2).Eased(Ease.OutQuad).Unscaled());
        }
    }
}

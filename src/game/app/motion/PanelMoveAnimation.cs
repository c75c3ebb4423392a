/// <summary>Slides a panel in from the side, and out again before it closes.</summary>
public sealed class PanelMoveAnimation : UIAnimation
{
    const float Duration = 0.2f;

    public float FromPositionX { get; set; } = -500;

    public float ToPosititionX { get; set; } = -10;

    public required UIRect ContentRect { get; init; }

    public override void TransitionIn()
    {
        ContentRect.X = FromPositionX;
        AfterReal(SettleTime, () => ContentRect.SlideXTo(ToPosititionX, Duration).Unscaled());
    }

    public override void TransitionOut(Action? callback)
    {
        ContentRect.SlideXTo(FromPositionX, Duration).Unscaled();
        AfterReal(Duration, () => callback?.Invoke());
    }
}

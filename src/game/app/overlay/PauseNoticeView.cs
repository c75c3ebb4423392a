namespace ZUB.Views;

/// <summary>
/// Says that the game is paused while its window is in the background or minimised, over whatever was playing, the battles too.
/// No frame runs in a pause, so it is shown and hidden at once, with no fade, and the picture that the window keeps is the one with it.
/// </summary>
public sealed class PauseNoticeView : BaseUIView
{
    const float ScrimAlpha = 0.55f;
    const float RibbonWidth = 420;

    public SceneObject Notice { get; private set; } = null!;

    [InScene(SceneName.Main, Depth.Transition, order: 20)]
    internal static PauseNoticeView Build() => Kit.View<PauseNoticeView>(view =>
    [
        view.Notice = Kit.Solid(Palette.Scrim.WithAlpha(ScrimAlpha), 0, 0)
            .Named("PauseNotice")
            .Stretched()
            .Holding(
                Kit.Ribbon("Paused", Tone.Blue, RibbonWidth).At(0, 40),
                Kit.Strong("The game goes on when you come back", 28).Tinted(Color.White).Outlined(Palette.Ink).At(0, -40))
            .Hidden()
            .Object,
    ]);

    protected override void OnPause(bool paused) => Notice.SetActive(paused);
}

namespace ZUB.Views;

/// <summary>
/// Tells the player, above everything but the tutorial and the covers, that progress is not reaching the disk, and why. It goes
/// as soon as a commit writes again. It takes no clicks, so whatever lies beneath still works.
/// </summary>
public sealed class SaveNoticeView : BaseUIView
{
    // Beneath the map's launcher, and between the round buttons down its left side and the trees of its right.
    const float Width = 460;
    const float Height = 74;
    const float Below = 300;

    SaveHealth? _health;
    string? _shown;

    public Group Banner { get; private set; } = null!;

    public Label NoticeText { get; private set; } = null!;

    [InScene(SceneName.Main, Depth.AboveBlocker)]
    internal static SaveNoticeView Build() => Kit.View<SaveNoticeView>(view =>
    [
        view.Banner = Kit.Solid(Palette.Warning.WithAlpha(0.94f), Width, Height, radius: Height / 2)
            .Named("SaveNotice")
            .At(Align.Top, 0, -Below)
            .Holding(
                Kit.Icon("icon_warning", 44).At(Align.Left, 16, 0),
                view.NoticeText = Kit.Paragraph("", Width - 100, 22).Tinted(Color.White).Outlined(Palette.Ink).At(26, 0))
            .Hidden()
            .AsGroup(),
    ]);

    protected override void OnUpdate()
    {
        _health ??= SC.TryResolve<ProjectSQLiteDatabaseService>()?.Connection?.Health;
        var notice = _health?.Notice;
        if (notice == _shown)
        {
            return;
        }

        _shown = notice;
        if (notice is not null)
        {
            NoticeText.Text = notice;
        }
        Banner.Object.SetActive(notice is not null);
    }
}

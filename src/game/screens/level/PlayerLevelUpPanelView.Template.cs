/*
 * Builds the level-up panel as two pages laid over one another: one with the portrait and the stat
 * changes, the other announcing a dungeon boss level. A dimmed backdrop lies under them, and a
 * single Next button serves both. Build doesn't choose a page; it keeps the page containers and
 * the changing labels in properties, through which the rest of the class can switch and fill them.
 */
namespace ZUB.Views;

public sealed partial class PlayerLevelUpPanelView
{
    /// <summary>
    /// Shared by the emblems and glows of both pages, so that they stay centred on one another and
    /// in place when the page changes.
    /// </summary>
    const float EmblemY = 160;

    public SceneObject PlayerLevelUpContainer { get; private set; } = null!;

    public TransitionAnimator PlayerLevelGlow { get; private set; } = null!;

    public SceneObject PlayerLevelFrameContainer { get; private set; } = null!;

    public Image PlayerIcon { get; private set; } = null!;

    public Label PlayerLevelText { get; private set; } = null!;

    public SceneObject RankUpText { get; private set; } = null!;

    public Group PlayerStatContainer { get; private set; } = null!;

    public Label AttackStatText { get; private set; } = null!;

    public Label AttackFromStatAmountText { get; private set; } = null!;

    public Label AttackToStatAmountText { get; private set; } = null!;

    public Label HPStatText { get; private set; } = null!;

    public Label HPFromStatAmountText { get; private set; } = null!;

    public Label HPToStatAmountText { get; private set; } = null!;

    public SceneObject BossUnlockLevelContainer { get; private set; } = null!;

    public Label BossUnlockLevelText { get; private set; } = null!;

    public Button NextButton { get; private set; } = null!;

    /// <summary>
    /// The children are listed from back to front: the dim first, to lie behind the pages, and the
    /// button last, to stay above either.
    /// </summary>
    [InScene(SceneName.Map, Depth.Panels, order: 90)]
    internal static PlayerLevelUpPanelView Build() => Kit.View<PlayerLevelUpPanelView>(view =>
    [
        Kit.Dim(0.88f),
        view.PlayerLevelUpContainer = view.LevelPage(),
        view.BossUnlockLevelContainer = view.DungeonPage(),
        view.NextButton = Kit.Button("Next", Tone.Green, view.OnNextButtonClick, 280, 96).At(0, -370),
    ]);

    /// <summary>
    /// The caller creates the labels and keeps them in properties; this sizes, tints and places
    /// them. The amounts and the arrow have fixed offsets from the right, so the attack and HP rows
    /// line up however long the names are.
    /// </summary>
    static UIRect StatChange(int statId, Label name, Label from, Label to) => Kit.Box(
        460,
        64,
        Kit.Row(Kit.Icon($"icon_stat_{statId}", 48), name.Within(130)).At(Align.Left),
        from.Tinted(Palette.Faint).Within(90).At(Align.Right, -170),
        Kit.Icon("icon_arrow_right", 36).At(Align.Right, -120),
        to.Tinted(Palette.Gain).Within(110).At(Align.Right));

    /// <summary>
    /// The glow is listed before the wreath and the sparkle after it, so the portrait lies between
    /// them. Both are siblings of the wreath, so scaling PlayerLevelFrameContainer takes the
    /// portrait and level badge along but not the effects. AsGroup applies to the frame, so its
    /// backing belongs to the group with the stat rows.
    /// </summary>
    UIRect LevelPage() => Kit.Layer(
        PlayerLevelGlow = Animators.InUI<TransitionAnimator>("Effects/glow", clip: TransitionAnimationType.Loop, scale: 1.5f).At(0, EmblemY),
        PlayerLevelFrameContainer = Kit.Picture("level_wreath").At(0, EmblemY).Holding(
            PlayerIcon = Kit.Icon(null, 184).At(0, 8),
            Kit.Icon("reward_rank_active", 124).At(0, -116).Holding(PlayerLevelText = Kit.Title("", 52).Within(80).At(0, 5))),
        Animators.InUI<TransitionAnimator>("Effects/sparkle", clip: TransitionAnimationType.Loop, scale: 1.9f).At(0, EmblemY),
        RankUpText = Kit.Ribbon("LEVEL UP!").Scaled(1.15f).At(0, 400),
        PlayerStatContainer = Kit.Frame(560, 216).At(0, -170).Holding(Kit.Column(
            StatChange(
                AttackStatId,
                AttackStatText = Kit.Text("", 32),
                AttackFromStatAmountText = Kit.Text("", 34),
                AttackToStatAmountText = Kit.Text("", 42)),
            Kit.Divider(460),
            StatChange(
                HPStatId,
                HPStatText = Kit.Text("", 32),
                HPFromStatAmountText = Kit.Text("", 34),
                HPToStatAmountText = Kit.Text("", 42))).Spaced(6)).AsGroup());

    /// <summary>
    /// The ribbon and the frame repeat the positions and sizes of the level page. The boss level is
    /// the one text left to be filled in, so its label is kept.
    /// </summary>
    UIRect DungeonPage() => Kit.Layer(
        Animators.InUI<TransitionAnimator>("Effects/glow_violet", clip: TransitionAnimationType.Loop, scale: 1.5f).At(0, EmblemY),
        Kit.Icon("start_icon_dungeon_1", 320).At(0, EmblemY),
        Kit.Ribbon("DUNGEONS", Tone.Violet).Scaled(1.15f).At(0, 400),
        Kit.Frame(560, 216).At(0, -170).Holding(Kit.Column(
            BossUnlockLevelText = Kit.Title("", 64).Tinted(Palette.Gold).Within(440),
            Kit.Text("Stronger bosses guard richer loot.", 28).Within(470))));
}

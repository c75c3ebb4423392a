namespace ZUB.Views;

// The head-up display keeps to the top 110 pixels and the bottom corners, where the ball never goes.
public sealed partial class DungeonPanelView
{
    [InScene(SceneName.Dungeon, Depth.Screen)]
    [InScene(SceneName.Trial, Depth.Screen)]
    internal static DungeonPanelView Build() => Kit.View<DungeonPanelView>(view =>
    [
        view.DungeonStageFrame = Kit.Picture("battle_stage_shield")
            .Named("StageMarker")
            .Holding(view.DungeonStageText = Kit.Title("", 26).At(0, 3))
            .Hidden(),
        view.BuildCombo(),
        view.DungeonCountdownContainer = Kit.Box(0, 0, view.DungeonCountdownTextMesh = Kit.Title("", 260))
            .Named("Countdown").At(0, 40).AsGroup(0),
        view.BuildTopBar(),
        view.BuildOwnHP(),
        view.FlipperContainer = Kit.Layer(
            FlipperButtons.Left(view, view.LeftFlipperButtonBackground = FlipperButtons.Face()),
            FlipperButtons.Right(view, view.RightFlipperButtonBackground = FlipperButtons.Face())).Named("FlipperButtons").AsGroup(0),
        view.DungeonBlock = Kit.Picture("reward_backdrop").Named("DungeonBlock").With(new Blocker()),
        view.StartContainer = Kit.Layer(view.StartRect = view.BuildIntroCard()).Named("IntroCard").Hidden(),
        view.MiddleTextMesh = Kit.Title("", 210).Named("Go").Tinted(Palette.Gold).Turned(6)
            .Holding(Animators.InUI<TransitionAnimator>("Effects/sparkle", TransitionAnimationType.Loop, 1.6f)),
        view.FinishAnimator = Animators.InUI<TransitionAnimator>("Battle/finish_banner").Named("FinishBanner").At(0, 120),
        view.BuildRetryBanner(),
        view.BuildResultCard(),
    ]);

    static UIRect StageBox(string name, Image emblem, Label caption) => Kit.Picture("battle_name_plate")
        .Named(name)
        .At(28, -1)
        .Holding(caption.Sized(200, 40).At(24, 2), emblem.Pinned(Align.Left, 22, -2))
        .Rect;

    Image BuildTopBar()
    {
        var timer = Kit.Pill("icon_timer", 138, height: 46).Named("Timer").At(Align.Left, 16, 6);
        (Timer, DungeonRemainTimeText) = (timer, timer.Caption.Tinted(Palette.Gold));
        return Kit.Picture("battle_top_bar").Named("TopBar").At(Align.Top).Holding(
            timer,
            BossStageContainer = StageBox("BossStage", BossIcon = Kit.Icon(null, 92), BossNameText = Kit.Title("", 30)),
            TrialStageContainer = StageBox("TrialStage", TrialRarityIcon = Kit.Icon(null, 76), TrialNameText = Kit.Title("", 26)).Hidden(),
            CloseButton = Kit.IconButton("icon_close", Tone.Red, OnCloseButtonClick, 60).Named("QuitButton").PressedBy(Key.Escape).At(Align.Right, -14, 6));
    }

    KitBar BuildOwnHP()
    {
        var bar = Kit.Bar(Tone.Green, 256, 40).Named("OwnHP").At(Align.Bottom, 10, 16);
        (SelfHPProgress, SelfHPText) = (bar.Fill, bar.Caption);
        return bar.Holding(
            Kit.Icon("icon_heart", 58).Pinned(Align.Left, 2).With(new ScaleObject { ScalePeriod = 0.6f, ScaleSize = 1.08f }));
    }

    Group BuildCombo()
    {
        const float countSize = 62;
        ComboCountProgressText = Kit.Title("", countSize).Tinted(Palette.Gold).Pinned(Align.Bottom, 0, FullComboBar.Y / 2);
        ComboCountMask = Kit.Box(FullComboBar.X, FullComboBar.Y, ComboCountProgressText).With(new Mask());
        ComboCountMask.Pivot = new(0.5f, 0);
        ComboCountText = Kit.Title("", countSize).Holding(ComboCountMask.At(0, -FullComboBar.Y / 2));
        ComboCountTextContainer = Kit.Box(
            0,
            0,
            ComboFrame = Kit.Picture("battle_combo_frame"),
            ComboCountText,
            ComboTextCover = Kit.Glow(190, Color.White.WithAlpha(0)));
        ComboTextContainer = Kit.Title("COMBO", 26).Tinted(Palette.Sky).At(0, -46);
        return ComboContainer = Kit.Box(0, 0, ComboCountTextContainer, ComboTextContainer)
            .Named("Combo").At(-152, -150).Turned(6).AsGroup(0);
    }

    static string IntroStage(int mapId) => $"battle_intro_dungeon_{mapId}";

    UIRect BuildIntroCard()
    {
        const float width = 520;
        const float stageY = 110;
        StartDungeonContainer = Kit.Layer(
            StartDungeonStage = Kit.Picture(IntroStage(1)).At(0, stageY)
                .Holding(Kit.Rays(330, Palette.Gold.WithAlpha(0.3f)), StartDungeonIcon = Kit.Picture(null, 0, 0)),
            Kit.Ribbon("Dungeon", Tone.Red, 440).Pinned(Align.Top, 0, -12),
            StartDungeonBossNameText = Kit.Strong("", 52).Within(width - 90).At(0, -118),
            Kit.Tag("", Tone.Violet, 28).At(0, -176).Also(tag => StartDungeonLevelText = tag.Caption));
        StartTrialContainer = Kit.Layer(
            Kit.Picture("battle_intro_trial").At(0, stageY)
                .Holding(Kit.Rays(330, Color.White.WithAlpha(0.45f)), StartTrialRarityIcon = Kit.Icon(null, 250)),
            Kit.Ribbon("Trial", Tone.Violet, 440).Pinned(Align.Top, 0, -12),
            StartTrialRarityText = Kit.Strong("Encounters", 46).Within(width - 90).At(0, -118),
            Kit.Text("Defeat every foe before time runs out!", 24).At(0, -172));
        var start = Kit.Button("Start", Tone.Green, OnStartButtonClick, 320, 100).At(0, -268);
        return Kit.Frame(width, 710).Holding(StartDungeonContainer, StartTrialContainer, start).Rect;
    }

    Group BuildRetryBanner()
    {
        FreeRetryBanner = Face("Try again!", Tone.Blue, "Effects/glow_blue", "battle_retry");
        PaidRetryBanner = Face("Second Wind!", Tone.Gold, "Effects/glow", "battle_second_wind")
            .Holding(Kit.Title("Your hits are stronger", 32).At(0, -150));
        return RetryTransitionContainer = Kit.Layer(FreeRetryBanner, PaidRetryBanner).Named("RetryBanner").AsGroup();

        static UIRect Face(string title, Tone tone, string glow, string picture) => Kit.Layer(
            Animators.InUI<TransitionAnimator>(glow, TransitionAnimationType.Loop, 1.2f).At(0, 110),
            Kit.Icon(picture, 280).At(0, 110).With(new ScaleObject { ScalePeriod = 0.5f, ScaleSize = 1.06f }),
            Kit.Ribbon(title, tone, 500).At(0, -66));
    }
}

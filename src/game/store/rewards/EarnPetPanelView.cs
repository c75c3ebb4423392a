/*
 * Presents a new or levelled-up pet as one link in a chain of reward popups. Init looks up the
 * user's pet, joins the chain and starts a reveal in which an egg animation is followed by the
 * pet, a star and a title; from level 2 on, ShowLevel runs as a nested routine and adds the level
 * badge. The title and the badge both read the stored pet, so its level must be up to date before
 * Init. Close ends the chain, which invokes the callback.
 */
namespace ZUB.Views;

/// <summary>Hatches a pet that is new, or that has gained a level.</summary>
public sealed class EarnPetPanelView : RewardChainPanelView
{
    /// <summary>
    /// Shared centre height of the egg and the glows. The pet is placed 170 lower, at -60.
    /// </summary>
    const float StageY = 110;

    UserPet _userPet = null!;

    public TransitionAnimator EggAnimator { get; private set; } = null!;

    public TransitionAnimator BackgroundGlow { get; private set; } = null!;

    public TransitionAnimator ForegroundGlow { get; private set; } = null!;

    public Group PetCanvasGroup { get; private set; } = null!;

    public PetAnimator PetAnimator { get; private set; } = null!;

    public Label EarnPetText { get; private set; } = null!;

    public SceneObject PetLevelFrame { get; private set; } = null!;

    public SceneObject LevelBackGlow { get; private set; } = null!;

    public Label PetLevelText { get; private set; } = null!;

    public Image LevelFrontGlow { get; private set; } = null!;

    public void Init(int petId, bool pauseGame, Action? callback)
    {
        // The pet has to belong to the user already, because the animation reads its level without
        // a null check.
        _userPet = UserService.GetUserPet(petId)!;
        JoinChain(pauseGame, callback);
        PetAnimator.Init(petId);
        Reveal(EarnPetAnimation());
    }

    public void OnConfirmButtonClick() => Confirm();

    public override void Close()
    {
        base.Close();
        // Comes after the base has closed the panel, so the callback may open this panel again.
        EndChain();
    }

    [InScene(SceneName.Main, Depth.Rewards, order: 1)]
    internal static EarnPetPanelView Build() => Kit.View<EarnPetPanelView>(view =>
    [
        view.BackgroundGlow = RewardReveal.Glow(1.5f).At(0, StageY),
        view.PetCanvasGroup = Kit.Layer(view.PetAnimator = Animators.InUI<PetAnimator>(scale: 1.4f).At(0, StageY - 170)).AsGroup(),
        view.EggAnimator = Animators.InUI<TransitionAnimator>("Rewards/egg").At(0, StageY),
        view.ForegroundGlow = Animators.InUI<TransitionAnimator>("Effects/sparkle", scale: 1.7f).At(0, StageY),
        view.EarnPetText = Kit.Title("", 64).Tinted(Palette.Gold),
        view.LevelBackGlow = Kit.Glow(240, Palette.Sky).At(0, -274),
        view.PetLevelFrame = Kit.Icon("reward_level_badge", 124).At(0, -274).Holding(view.PetLevelText = Kit.Title("", 52).At(0, -4)),
        view.LevelFrontGlow = Kit.Glow(220, Color.White).At(0, -274),
        view.ConfirmButton = RewardReveal.Button("Continue", view.OnConfirmButtonClick),
    ]);

    IEnumerator<Wait> EarnPetAnimation()
    {
        // Clears what an earlier run left visible. The level badge is not in this list: it is
        // hidden by the zero scale below, and so stays unseen for a level 1 pet.
        foreach (var part in new Component[] { EggAnimator, BackgroundGlow, ForegroundGlow, PetAnimator, EarnPetText })
        {
            part.SetActive(false);
        }

        EarnPetText.Text = _userPet.Level == 1 ? "New Pet!" : "Pet Level Up!";
        PetLevelFrame.LocalScale = LevelBackGlow.LocalScale = Vector2.Zero;
        LevelFrontGlow.Color = Color.White.WithAlpha(0);
        yield return Wait.RealSeconds(0.5f);

        EggAnimator.SetActive(true);
        EggAnimator.PlayOnce(TransitionAnimationType.TransitionIn);
        SoundManager.Play("SFX_earn_pet");
        yield return Wait.RealSeconds(0.6f);

        RewardReveal.Kindle(BackgroundGlow);
        RewardReveal.Kindle(ForegroundGlow);
        PetAnimator.SetActive(true);
        // The pet is switched on inside a transparent group, so it fades in as a whole instead of
        // popping up.
        PetCanvasGroup.Alpha = 0;
        PetCanvasGroup.FadeTo(1, 0.5f).Unscaled();
        yield return Wait.RealSeconds(0.3f);

        RaiseStar(PetAnimator.Object.Position);
        // Put back to the start of its slide, because an earlier run leaves it at -165.
        EarnPetText.At(0, -205).SetActive(true);
        EarnPetText.Rect.SlideYTo(-165, 0.3f).Unscaled();
        if (_userPet.Level >= 2)
        {
            // Waits for the badge's routine, which takes about 0.2 seconds. Its last short tweens
            // finish during the pause that follows.
            yield return Wait.For(ShowLevel());
        }

        yield return Wait.RealSeconds(1.3f);
    }

    /// <summary>
    /// Sends up a star that starts 1.5 units above the given position. Animation 2 lifts it by 1.5
    /// times its scale, here 1.5 × 1.5 = 2.25 units, before it flies off the top. The star returns
    /// itself to the pool, so nothing is kept here.
    /// </summary>
    void RaiseStar(Vector2 position) => ViewManager.ActiveUIPoolManager
        .SpawnUIPos(nameof(EarnStarView), ViewManager.GameOverlayView.EffectParent, position)
        .Require<EarnStarView>()
        .Init(position + new Vector2(0, 1.5f), scale: 1.5f, delay: 0, animation: 2, null);

    /// <summary>
    /// Overlaps its tweens by waiting for less time than they last. The badge grows for 0.2
    /// seconds; the white glow starts at 0.1, is full at 0.15 and begins to fade at 0.2, just as
    /// the badge reaches its size.
    /// </summary>
    IEnumerator<Wait> ShowLevel()
    {
        PetLevelText.Text = $"{_userPet.Level}";
        PetLevelFrame.ScaleTo(1, 0.2f).Eased(Ease.Linear).Unscaled();
        LevelBackGlow.ScaleTo(1, 0.2f).Eased(Ease.Linear).Unscaled();
        yield return Wait.RealSeconds(0.1f);

        LevelFrontGlow.FadeTo(1, 0.05f).Unscaled();
        yield return Wait.RealSeconds(0.1f);

        LevelFrontGlow.FadeTo(0, 0.05f).Unscaled();
        // Stretches the glow to 2.5 times its width while its height drops to 0, so it flattens
        // into a line and is gone. The next run starts it from zero scale again.
        LevelBackGlow.ScaleTo(new Vector2(2.5f, 0), 0.05f).Eased(Ease.Linear).Unscaled();
    }
}

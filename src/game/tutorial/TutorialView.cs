/*
 * Runs one tutorial step on screen, from its timed opening to the button that ends it. Init fills
 * in the text, raises the blocker and starts the StartTutorial routine, which waits out the delay,
 * pauses the game if there is a bubble and then brings the guide in on real time. Each of the
 * three button handlers sets Time.Scale back to 1, since the opening may have stopped it. StepId,
 * set only by Init, decides how Continue records the step and what FollowUp starts next.
 */
namespace ZUB.Views;

/// <summary>The overlay of a tutorial step; by default the guide with a speech bubble. A template may leave out any part.</summary>
public class TutorialView : BaseUIView
{
    const float LaunchHintDelay = 1;

    protected const float FadeInTime = 0.15f;

    public float TutorialStartDelay { get; set; }

    public SceneObject? PreStartBlocker { get; set; }

    public Skeleton? TutorialHand { get; set; }

    public Drawable? NPCImage { get; set; }

    public Group? TutorialBubble { get; set; }

    public Label? NPCNameText { get; set; }

    public Label? TutorialText { get; set; }

    /// <summary>Darkens the game behind the guide, and comes in with her.</summary>
    public Group? Shade { get; set; }

    public List<Button> CheatButtonList { get; } = [];

    public Camera UICamera => ViewManager.UICamera;

    public int StepId { get; private set; }

    /// <summary>
    /// The routine starts last, when StepId, the text and the blocker are in place. A subclass can
    /// change the opening by overriding StartTutorial.
    /// </summary>
    public virtual void Init(int tutorialId)
    {
        StepId = tutorialId;
        TutorialText?.Text = UserService.GetTutorialText(tutorialId);
        PreStartBlocker?.SetActive(true);
        TutorialHand?.Color = Color.White.WithAlpha(0);
        StartRoutine(StartTutorial());
    }

    public void OnContinueButtonClick()
    {
        Time.Scale = 1;
        SoundManager.PlayButtonGeneral();
        if (StepId == TutorialId.DungeonRetryDialog)
        {
            // It comes again after every loss, until the first battle is won.
            UserService.ResetTutorial(StepId);
            Object.Destroy();
        }
        else
        {
            UserService.CheckFinishTutorial(StepId);
        }

        FollowUp();
    }

    public void OnSkipInitTutorialButtonClick()
    {
        Time.Scale = 1;
        ViewManager.SkipInitTutorial();
    }

    public void OnSkipAllTutorialButtonClick()
    {
        if (ViewManager.InBattle)
        {
            ViewManager.CloseDungeon();
        }

        Time.Scale = 1;
        ViewManager.SkipAllTutorial();
    }

    protected virtual IEnumerator<Wait> StartTutorial()
    {
        TutorialBubble?.Object.LocalScale = Vector2.Zero;
        CheatButtonList.ForEach(button => button.SetActive(false));
        NPCImage?.Color = Color.White.WithAlpha(0);
        yield return Wait.RealSeconds(TutorialStartDelay);

        if (TutorialBubble is not null)
        {
            // Game time stands still from here until a button is pressed, so the later waits use
            // real seconds and the fades are unscaled. Without a bubble the game keeps running.
            Time.Scale = 0;
        }

        ShowHand();
        NPCImage?.FadeTo(1, 0.2f).Unscaled();
        Shade?.FadeTo(1, 0.2f).Unscaled();
        yield return Wait.RealSeconds(0.15f);

        // Lowered 0.15 s after the fades begin, so slightly before those of 0.2 s have ended.
        PreStartBlocker?.SetActive(false);
        if (TutorialBubble is not null)
        {
            // The bubble was hidden at scale zero; it jumps to 0.8 and grows from there to full
            // size.
            TutorialBubble.Object.LocalScale = new(0.8f);
            TutorialBubble.Object.ScaleTo(1, 0.4f).Eased(Ease.OutBack).Unscaled();
            TutorialBubble.FadeTo(1, 0.4f).Eased(Ease.OutBack).Unscaled();
            SoundManager.Play("SFX_dialog_ui");
        }

        // Hidden at the start of the routine, these appear only now, and only where the
        // application details allow cheats.
        CheatButtonList.ForEach(button => button.SetActive(ApplicationDetails.CurrentDetails.EnableCheat));
    }

    protected void ShowHand()
    {
        TutorialHand?.ColorTo(Color.White, 0.2f).Unscaled();
        TutorialHand?.Play(TransitionAnimationType.Loop, true);
    }

    /// <summary>
    /// Chains the steps: IntroDialog leads to HitTrialGuide, and DungeonStartDialog to
    /// DungeonFlipperHint, which starts the battle. A step without a case has no follow-up. In the
    /// retry case Object.Destroy() has already been called.
    /// </summary>
    void FollowUp()
    {
        switch (StepId)
        {
            case TutorialId.IntroDialog:
                UserService.CheckStartTutorial(TutorialId.HitTrialGuide);
                break;
            case TutorialId.HitTrialGuide:
                ViewManager.CheckShowLaunchHintContainer(LaunchHintDelay);
                break;
            case TutorialId.MapExpGuide:
                ViewManager.CheckUpdatePlayerProgress();
                ViewManager.CheckShowLaunchHintContainer(LaunchHintDelay);
                ViewManager.RefreshNewRuneIcon();
                break;
            case TutorialId.DungeonStartDialog:
                UserService.CheckStartTutorial(TutorialId.DungeonFlipperHint);
                break;
            case TutorialId.DungeonFlipperHint:
                ViewManager.StartBattleAfterTutorial();
                break;
            case TutorialId.DungeonRetryDialog:
                // Tracked before the reload, so that the level and damage are read before
                // ReloadDungeon can change them.
                UserService.Track(
                    TrackEventName.DungeonRetry,
                    (TrackParam.DungeonLevel, ViewManager.CurrentUserMap.CurrentDungeonLevel.Level),
                    (TrackParam.EffectiveBallDamage, UserService.EffectiveBallDamage),
                    (TrackParam.RetryPackPurchased, false),
                    (TrackParam.RetryType, "tutorial"));
                ViewManager.ReloadDungeon();
                break;
        }
    }
}

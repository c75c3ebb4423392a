/*
 * Runs the screen from Init to the moment the battle starts, and again when the player quits it.
 * Init fills the cards and then Open picks a way in: straight to the result, the tutorial guide,
 * the intro card, or an immediate start. The card's start button leads to PlayStartAnimation,
 * which sets the clock to 1 and calls Board.StartDungeon as it ends. Until then Time.Scale is 0,
 * so the tweens are unscaled and the waits count real seconds; scaled ones would not move. Quit
 * reports, settles and leaves, in that order.
 */
namespace ZUB.Views;

/// <summary>
/// The screen of a dungeon or trial, from the intro card to the result card. It waits in real time throughout, since it stops
/// game time whenever the player is not playing. This file opens the battle and lets the player quit it.
/// </summary>
public sealed partial class DungeonPanelView : BasePanelView
{
    /// <summary>The start delay that is not waited at all.</summary>
    public const float NoStartDelay = 0.1f;

    /// <summary>
    /// Above NoStartDelay, so StartAnimation really waits these 1.5 seconds before it shows GO.
    /// </summary>
    const float TutorialRetryStartDelay = 1.5f;
    /// <summary>
    /// The height at which the card and the GO text are parked before they slide in, and to which
    /// the card leaves.
    /// </summary>
    const float AboveScreen = 1000;
    const float BackdropAlpha = 0.7f;
    const float BackdropFade = 0.3f;

    UserRuntime _userRuntime = null!;
    UserMap _userMap = null!;
    /// <summary>
    /// Above zero for a trial; zero or less means a dungeon. It chooses the events, the settling
    /// and the way out, so Init sets it before ShowOpponent asks IsTrial.
    /// </summary>
    int _trialRarity;

    public Button CloseButton { get; private set; } = null!;

    public Image DungeonBlock { get; private set; } = null!;

    public Label MiddleTextMesh { get; private set; } = null!;

    public SceneObject StartContainer { get; private set; } = null!;

    public UIRect StartRect { get; private set; } = null!;

    public SceneObject StartDungeonContainer { get; private set; } = null!;

    public Image StartDungeonIcon { get; private set; } = null!;

    /// <summary>The boss's own world behind it on the intro card.</summary>
    public Image StartDungeonStage { get; private set; } = null!;

    public Label StartDungeonBossNameText { get; private set; } = null!;

    public Label StartDungeonLevelText { get; private set; } = null!;

    public SceneObject StartTrialContainer { get; private set; } = null!;

    public Image StartTrialRarityIcon { get; private set; } = null!;

    public Label StartTrialRarityText { get; private set; } = null!;

    GameOverlayView Overlay => ViewManager.GameOverlayView;

    int Level => _userMap.CurrentDungeonLevel.Level;

    /// <summary>
    /// The user must have the map: Level, Settle and Track all work on the _userMap that is looked
    /// up here.
    /// </summary>
    public void Init(int mapId, int trialRarity, bool isTrialQueue)
    {
        Show();
        // Quit sets this flag, so it has to be cleared for the next battle.
        _initFinish = false;
        _trialRarity = trialRarity;
        _comboResetTime = (int)UserService.GetGeneralConfig(GeneralConfigKey.DungeonComboResetTime);
        _userRuntime = UserService.UserRuntime;
        _userMap = UserService.GetUserMap(mapId)!;

        FollowBattle();
        ShowOpponent(mapId);
        // Hidden before Open, which may show some of it again: the intro turns DungeonBlock back
        // on, and hiding it afterwards would take the backdrop from the card.
        DungeonBlock.SetActive(false);
        MiddleTextMesh.SetActive(false);
        FinishAnimator.SetActive(false);
        FinishContainer.SetActive(false);
        RetryTransitionContainer.SetActive(false);
        UserService.UpdateDungeonEntryCount(_userMap);
        UpdateFlipperContainer(false);
        Open();

        _trackRemainSecond = BallPositionPeriod;
        // The ball is tracked until the first tutorial is done, and after that only while the
        // trial attempts number 0 or 1.
        _canTrackBallPosition = !UserService.IsInitTutorialFinished() || UserService.UserTrackEventData.TrialAttemptCount < 2;
    }

    public bool IsTrial() => _trialRarity > 0;

    public void OnStartButtonClick()
    {
        const float pause = 0.2f;
        // This blocker stays up past the method: StartAnimation takes it down once the battle
        // runs, so there is no gap for a second tap on the start button.
        Overlay.ShowUIBlocker();
        SoundManager.Play("SFX_dungeon_intro");
        DungeonBlock.FadeTo(0, BackdropFade).Unscaled();
        // The card takes 0.3 seconds to leave and the pause adds 0.2, so GO begins about half a
        // second after the click.
        StartRect.SlideYTo(AboveScreen, 0.3f).Eased(Ease.InBack).Unscaled().OnComplete(() => AfterReal(pause, () =>
        {
            DungeonBlock.SetActive(false);
            StartContainer.SetActive(false);
            PlayStartAnimation(NoStartDelay);
        }));
    }

    public void PlayStartAnimation(float delay) => StartRoutine(StartAnimation(delay));

    public override void OnCloseButtonClick()
    {
        SoundManager.PlayPanelOpen();
        // With the card gone, the battle counts as running. The answer is taken once, so both
        // Pause calls agree; while the card is up neither does anything, and refusing to quit
        // cannot resume a battle that has not begun.
        var isRunning = !StartContainer.IsActive;
        Pause(true);
        ViewManager.AlertYesNoPanelView.Init("Are you sure you want to quit?", isRunning, Quit, () => Pause(false));

        void Pause(bool pause)
        {
            if (isRunning)
            {
                UserService.PauseDungeon(pause);
            }
        }
    }

    void ShowOpponent(int mapId)
    {
        StartDungeonBossNameText.Text = BossNameText.Text = UserService.GetOtherText(OtherTextType.BossName, mapId);
        StartDungeonLevelText.Text = $"Level {Level}";
        StartDungeonContainer.SetActive(!IsTrial());
        StartTrialContainer.SetActive(IsTrial());
        if (IsTrial())
        {
            TrialRarityIcon.Sprite = ViewManager.UIAtlas.GetSprite($"trial_icon_{_trialRarity}");
            StartTrialRarityIcon.Sprite = FinishTrialRarityIcon.Sprite = BattleEmblems.Trial(_trialRarity);
            // Any other rarity, such as 1, keeps the text that the start label already holds and
            // copies it to TrialNameText.
            StartTrialRarityText.Text = TrialNameText.Text = _trialRarity switch
            {
                4 => "MiniBoss Encounters",
                3 => "Epic Encounters",
                2 => "Rare Encounters",
                _ => StartTrialRarityText.Text,
            };
        }

        BossIcon.Sprite = BattleEmblems.Dungeon(mapId);
        StartDungeonIcon.Sprite = ViewManager.IconAtlas.GetSprite($"icon_boss_{mapId}");
        StartDungeonStage.Sprite = Sprites.Get(IntroStage(mapId));
        // Comes after the sprite is set, since the native size is that of the sprite.
        StartDungeonIcon.SetNativeSize();
    }

    void Open()
    {
        // Anything but Normal goes straight to the result, without intro or start: InitWin counts
        // as a win, any other type as a loss.
        if (ViewManager.InitDungeonType != InitDungeonType.Normal)
        {
            StartFinish(ViewManager.InitDungeonType == InitDungeonType.InitWin);
            return;
        }

        // StartAnimation brings the button back once the battle is under way.
        CloseButton.SetActive(false);
        if (UserService.IsTutorialAhead(TutorialId.DungeonStartDialog))
        {
            // The guide takes over, and starts the battle once the player has tried the flippers.
            UserService.CheckStartTutorial(TutorialId.DungeonStartDialog);
            DisableTimer();
        }
        else if (UserService.IsTutorialFinished(TutorialId.DungeonRetryDialog))
        {
            StartContainer.SetActive(true);
            StartRoutine(PlayDungeonIntroAnimation());
        }
        else
        {
            // Reached when the start guide is not ahead but the retry dialog is unfinished: the
            // battle starts without the intro card, after the longer delay.
            DisableTimer();
            Board.CheckUpdateNextStage();
            PlayStartAnimation(TutorialRetryStartDelay);
        }
    }

    IEnumerator<Wait> PlayDungeonIntroAnimation()
    {
        _dungeonFinished = false;
        Time.Scale = 0;
        Overlay.ShowUIBlocker();
        // The backdrop is made clear, the icon shrunk to nothing and the card lifted away before
        // the first wait, so that nothing shows in its final place too early.
        DungeonBlock.SetActive(true);
        DungeonBlock.Color = Color.Clear;
        StartDungeonIcon.Object.LocalScale = Vector2.Zero;
        StartRect.AnchoredPosition = new(0, AboveScreen);
        yield return Wait.RealSeconds(0.2f);

        DungeonBlock.FadeTo(BackdropAlpha, BackdropFade).Unscaled();
        StartRect.SlideYTo(0, 0.4f).Eased(Ease.OutBack, 1).Unscaled();
        // Covers the 0.4 second slide and leaves the card at rest for as long again.
        yield return Wait.RealSeconds(0.8f);

        if (!IsTrial())
        {
            // The icon grows to 0.95 and then bounces to 1. Both tweens drive the same scale, so
            // the wait lets the first finish. A dungeon's intro thus takes 1.65 seconds in all, a
            // trial's 1.
            StartDungeonIcon.Object.ScaleTo(0.95f, 0.3f).Eased(Ease.OutBack, 1).Unscaled();
            yield return Wait.RealSeconds(0.3f);
            StartDungeonIcon.Object.ScaleTo(1, 0.35f).Eased(Ease.OutBack, 8).Unscaled();
            yield return Wait.RealSeconds(0.35f);
        }

        Overlay.HideUIBlocker();
    }

    IEnumerator<Wait> StartAnimation(float delay)
    {
        Time.Scale = 0;
        // Strictly greater, so NoStartDelay itself skips the wait.
        if (delay > NoStartDelay)
        {
            yield return Wait.RealSeconds(delay);
        }

        MiddleTextMesh.SetActive(true);
        MiddleTextMesh.Text = "GO";
        MiddleTextMesh.Rect.AnchoredPosition = new(0, AboveScreen);
        MiddleTextMesh.Rect.SlideYTo(60, 0.3f).Eased(Ease.OutBack, 1).Unscaled();
        // Includes the 0.3 second slide, which leaves 0.7 seconds to read the text.
        yield return Wait.RealSeconds(1);

        MiddleTextMesh.Rect.SlideYTo(-880, 0.3f).Eased(Ease.InBack, 1).Unscaled();
        yield return Wait.RealSeconds(0.3f);

        Time.Scale = 1;
        MiddleTextMesh.SetActive(false);
        Board.StartDungeon();
        Overlay.HideUIBlocker();
        UpdateFlipperContainer(true);
        // During the first tutorial the button stays hidden, so the player cannot quit from here.
        CloseButton.SetActive(UserService.IsInitTutorialFinished());
    }

    void Quit()
    {
        // The battle runs on while the cover fades in, and must not finish after it has been settled.
        ClearDisposables();
        _initFinish = _dungeonFinished = true;
        // Reported before Settle hands the map on to be finished, so that Level is read as it
        // stood in this battle.
        Track(TrackEventName.DungeonExit, TrackEventName.TrialExit);
        Settle(win: false);
        Leave();
    }

    void Settle(bool win)
    {
        if (IsTrial())
        {
            UserService.FinishTrial(_userMap, _trialRarity, win);
        }
        else
        {
            UserService.FinishDungeon(_userMap, win);
        }
    }

    void Leave()
    {
        if (IsTrial())
        {
            ViewManager.CloseTrial();
        }
        else
        {
            ViewManager.CloseDungeon();
        }
    }

    /// <summary>
    /// Only the tint's colour counts: its own alpha is replaced by 0, and the fade ends at 0.7.
    /// </summary>
    void FadeInBackdrop(Color tint)
    {
        DungeonBlock.SetActive(true);
        DungeonBlock.Color = tint.WithAlpha(0);
        DungeonBlock.FadeTo(BackdropAlpha, BackdropFade).Unscaled();
    }

    /// <summary>Reports how the battle ended: its level, then a dungeon's damage or a trial's rarity and stage, then the rest.</summary>
    void Track(string dungeonEvent, string trialEvent, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        (string, object)[] battle = IsTrial()
            ? [(TrackParam.TrialRarity, _trialRarity), (TrackParam.StageName, Board.GetDungeonStageName())]
            : [(TrackParam.EffectiveBallDamage, UserService.EffectiveBallDamage)];
        // Quit passes no parameters, so a dungeon's exit carries two pairs, level and ball damage,
        // and a trial's three.
        UserService.Track(IsTrial() ? trialEvent : dungeonEvent, [(TrackParam.DungeonLevel, Level), .. battle, .. parameters]);
    }
}

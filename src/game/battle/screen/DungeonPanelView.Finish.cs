namespace ZUB.Views;

// The end of the battle: its banner, the settlement, and the one retry of a loss.
public sealed partial class DungeonPanelView
{
    const float BossDefeatTime = 1.5f;
    const float BannerTime = 2.5f;

    bool _initFinish;
    bool _dungeonFinished;

    public TransitionAnimator FinishAnimator { get; private set; } = null!;

    public Group RetryTransitionContainer { get; private set; } = null!;

    public SceneObject FreeRetryBanner { get; private set; } = null!;

    public SceneObject PaidRetryBanner { get; private set; } = null!;

    /// <summary>The battle has been won, lost or quit.</summary>
    public bool IsOver => _initFinish;

    /// <summary>Ends the battle for the board, unless it is ending already.</summary>
    public void InitFinishDungeon(bool win)
    {
        if (_dungeonFinished || _initFinish)
        {
            return;
        }

        _dungeonFinished = true;
        UserService.PauseDungeon(true);
        StartFinish(win);
    }

    public void OnFinishDungeon(bool win)
    {
        if (UserService.IsInitTutorialFinished())
        {
            Settle(win);
            StartRoutine(PlayFinishAnimation(win));
        }
        else
        {
            UserService.FinishDungeon(_userMap, win);
            Overlay.HideUIBlocker();
            Leave();
        }
    }

    public void PlayRetryTransition()
    {
        UserService.UpdateRetryDungeon();
        var paid = UserService.IsRetryPackPurchased();
        (string, object)[] pack = IsTrial() ? [] : [(TrackParam.RetryPackPurchased, paid)];
        Track(TrackEventName.DungeonRetry, TrackEventName.TrialRetry, [.. pack, (TrackParam.RetryType, paid ? "iap" : "video")]);
        if (paid)
        {
            UserService.ApplyRetryPackBuff();
        }

        PaidRetryBanner.SetActive(paid);
        FreeRetryBanner.SetActive(!paid);
        StartRoutine(RetryTransition());
    }

    /// <summary>Shows the result of a loss without settling it, which is why no button is bound to it.</summary>
    public void OnRetryCloseButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        RetryTransitionContainer.SetActive(false);
        StartRoutine(PlayFinishAnimation(win: false));
    }

    /// <summary>Restarts a dungeon even if its retry is used up, which is why no button is bound to it.</summary>
    public void OnRetryButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        if (!IsTrial())
        {
            UserService.UpdateRetryDungeon();
            ViewManager.ReloadDungeon();
        }
    }

    public void OnVideoRetryButtonClick() => SoundManager.PlayButtonGeneral();

    void StartFinish(bool win)
    {
        if (!_initFinish)
        {
            StartRoutine(PlayInitFinishAnimation(win));
        }
    }

    IEnumerator<Wait> PlayInitFinishAnimation(bool win)
    {
        _initFinish = true;
        ClearDisposables();
        WithdrawQuitQuestion();
        RestartComboSequence(show: false);
        DungeonCountdownContainer.SetActive(false);
        Overlay.ShowUIBlocker();
        SoundManager.StopCategory(SoundCategory.Sound, 0.5f);
        ViewManager.ClearPopoverList();
        UpdateFlipperContainer(false);
        Controller.EndLaunches();
        yield return Wait.For(win ? Win() : Lose());
    }

    // A cannon's shot flies on behind the question and may end the battle, which "Yes" would then settle a second time.
    void WithdrawQuitQuestion()
    {
        if (ViewManager.AlertYesNoPanelView.IsShowing())
        {
            ViewManager.AlertYesNoPanelView.Close();
        }
    }

    IEnumerator<Wait> Win()
    {
        Controller.DisableBall();
        if (UserService.IsInitTutorialFinished())
        {
            Track(TrackEventName.DungeonWin, TrackEventName.TrialWin);
        }

        if (!IsTrial())
        {
            Board.PlayBossDefeatAnimation(null);
            yield return Wait.RealSeconds(BossDefeatTime);
        }

        Time.Scale = 0;
        FinishAnimator.SetActive(true);
        FinishAnimator.PlayOnce(TransitionAnimationType.TransitionIn3);
        yield return Wait.RealSeconds(BannerTime);
        OnFinishDungeon(true);
    }

    IEnumerator<Wait> Lose()
    {
        Track(TrackEventName.DungeonFail, TrackEventName.TrialFail, (TrackParam.FailCanRetry, !_userRuntime.DungeonRetried));
        Controller.DisableBall();
        Board.StopBoss();
        Time.Scale = 0;
        FadeInBackdrop(Color.Black);
        FinishAnimator.SetActive(true);

        // The first battle's hidden clock may have run out long ago without ending anything.
        if (_userRuntime.DungeonRemainTime == 0 && !_dungeonTimeDisabled)
        {
            FinishAnimator.PlayOnce(TransitionAnimationType.TransitionIn1);
        }
        else if (_userRuntime.DungeonSelfHP == 0)
        {
            FinishAnimator.PlayOnce(TransitionAnimationType.TransitionIn4);
        }

        yield return Wait.RealSeconds(BannerTime);
        FollowUpLoss();
    }

    void FollowUpLoss()
    {
        if (!IsTrial() && UserService.IsTutorialAhead(TutorialId.DungeonRetryDialog))
        {
            Overlay.HideUIBlocker();
            UserService.CheckStartTutorial(TutorialId.DungeonRetryDialog);
        }
        else if (_userRuntime.DungeonRetried)
        {
            OnFinishDungeon(false);
        }
        else if (UserService.IsRetryPackPurchased())
        {
            PlayRetryTransition();
        }
        else
        {
            Overlay.HideUIBlocker();
            RetryPanel.Init(_trialRarity, IsTrial() ? 0 : _userMap.MapId, Level, () => OnFinishDungeon(false));
        }
    }

    IEnumerator<Wait> RetryTransition()
    {
        Time.Scale = 0;
        FinishAnimator.SetActive(false);
        yield return Wait.RealSeconds(0.5f);

        RetryTransitionContainer.SetActive(true);
        RetryTransitionContainer.Alpha = 0;
        RetryTransitionContainer.FadeTo(1, 0.2f).Unscaled();
        yield return Wait.RealSeconds(2);

        if (IsTrial())
        {
            ViewManager.ReloadTrial();
        }
        else
        {
            ViewManager.ReloadDungeon();
        }
    }
}

namespace ZUB.Views;

// The level-up sequences and the pop-ups that follow them. The next ball is in play meanwhile, and its turn can end before they
// do: so each sequence keeps to the record that it started with, and they play one after another.
public sealed partial class MapPanelView
{
    /// <summary>Seconds that an experience bar takes from empty to full.</summary>
    const float BarFillPeriod = 0.5f;

    const float NodeUpgradePeriod = 2.1f;

    /// <summary>The sequence that is playing, and those that wait for it. Each is made from its record when its turn comes.</summary>
    readonly Queue<(object Record, Func<IEnumerator<Wait>> Steps)> _sequences = [];

    Routine? _playing;

    /// <summary>Goes on with whatever is due next: the map's gain, the player's level-up, or the hints.</summary>
    public void CheckShowNormalPopup()
    {
        if (CheckUpdateMapProgress() || CheckUpdatePlayerProgress())
        {
            return;
        }

        if (UserService.IsTutorialAhead(TutorialId.EquipmentUnlockHint) && UserService.HasNewRuneAndEmptySlot(1))
        {
            UserService.CheckStartTutorial(TutorialId.EquipmentUnlockHint);
        }
        CheckShowLaunchHintContainer(HintDelay);
    }

    public bool CheckUpdateMapProgress()
    {
        if (_userRuntime.UpgradeMapInfo is { } info)
        {
            Enqueue(info, () => MapLevelUpAnimation(info));
            return true;
        }

        UpdateMapProgressContainer();
        return false;
    }

    public bool CheckUpdatePlayerProgress()
    {
        if (_userRuntime.UpgradePlayerInfo is { } info && info.FromPlayerLevel < info.ToPlayerLevel)
        {
            Enqueue(info, () => PlayerLevelUpAnimation(info));
            return true;
        }

        // A gain within the level, such as a won trial's, was held back while the screen opened: the bar shows the save's now.
        _userRuntime.UpgradePlayerInfo = null;
        UpdatePlayerProgressContainer();
        return false;
    }

    void Enqueue(object record, Func<IEnumerator<Wait>> steps)
    {
        if (_sequences.Any(sequence => sequence.Record == record))
        {
            return;
        }

        _sequences.Enqueue((record, steps));
        PlayWaitingSequences();
    }

    /// <summary>
    /// Starts the queue whenever nothing plays it. A sequence cut off because the screen was hidden stays first, and plays again
    /// from its start when the screen shows, so that it never blocks those behind it.
    /// </summary>
    void PlayWaitingSequences()
    {
        if (_sequences.Count > 0 && _playing is not { IsRunning: true } && Object.IsActiveInTree)
        {
            _playing = StartRoutine(PlaySequences());
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayWaitingSequences();
    }

    /// <summary>A sequence cut off here would leave the screen's input blocked.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (_sequences.Count > 0)
        {
            ViewManager?.GameOverlayView?.HideUIBlocker();
        }
    }

    IEnumerator<Wait> PlaySequences()
    {
        while (_sequences.TryPeek(out var sequence))
        {
            yield return Wait.For(sequence.Steps());
            _sequences.Dequeue();
        }
    }

    IEnumerator<Wait> MapLevelUpAnimation(UpgradeMapInfo info)
    {
        Overlay.ShowUIBlocker();
        var exp = info.FromMapExp;
        ShowMapProgress(info.FromMapLevel, exp);
        for (var level = info.FromMapLevel; level < info.ToMapLevel; level++)
        {
            var requirement = MapRequirement(level)!.Value;
            yield return Wait.For(FillBar(MapExpProgress, MapExpText, exp, requirement, requirement));
            exp = 0;
            ShowMapProgress(level + 1, exp);
            MapLevelText.Object.Pulse(1.4f);
        }
        if (info.ToMapExp > 0 && MapRequirement(info.ToMapLevel) is { } lastRequirement)
        {
            yield return Wait.For(FillBar(MapExpProgress, MapExpText, exp, info.ToMapExp, lastRequirement));
        }
        UpdateMapProgressContainer();
        Overlay.HideUIBlocker();

        if (info.UpgradeNodeInfoList is not null)
        {
            Board.PlayMapUpgradeAction(info);
            yield return Wait.RealSeconds(NodeUpgradePeriod);
        }
        if (_userRuntime.UpgradeMapInfo == info)
        {
            _userRuntime.UpgradeMapInfo = null;
        }

        if (info.FromMapLevel < info.ToMapLevel && !UserService.IsTutorialFinished(TutorialId.MapExpGuide))
        {
            UserService.CheckStartTutorial(TutorialId.MapExpGuide);
        }
        else
        {
            CheckUpdatePlayerProgress();
        }
    }

    IEnumerator<Wait> PlayerLevelUpAnimation(UpgradePlayerInfo info)
    {
        Overlay.ShowUIBlocker();
        var exp = info.FromPlayerExp;
        for (var level = info.FromPlayerLevel; level < info.ToPlayerLevel; level++)
        {
            var requirement = PlayerRequirement(level)!.Value;
            ShowPlayerProgress(level, exp);
            yield return Wait.For(FillBar(PlayerExpProgress, PlayerExpText, exp, requirement, requirement));
            exp = 0;
            ShowPlayerProgress(level + 1, exp);
            ShowPlayerLevel(level + 1, UserService.HasAvailableReward());
            PlayerLevelText.Object.Pulse(1.4f);
        }
        if (info.ToPlayerExp > 0 && PlayerRequirement(info.ToPlayerLevel) is { } lastRequirement)
        {
            yield return Wait.For(FillBar(PlayerExpProgress, PlayerExpText, exp, info.ToPlayerExp, lastRequirement));
        }
        UpdatePlayerProgressContainer();
        Overlay.HideUIBlocker();

        ViewManager.OpenPlayerLevelUp(info);
        if (_userRuntime.UpgradePlayerInfo == info)
        {
            _userRuntime.UpgradePlayerInfo = null;
        }
    }

    /// <summary>A fill that completes a level lasts by the way that is left; any other by where it ends, wherever it starts.</summary>
    IEnumerator<Wait> FillBar(Image bar, Label text, int fromExp, int toExp, int requirement)
    {
        var duration = Share(toExp == requirement ? requirement - fromExp : toExp, requirement) * BarFillPeriod;
        var fill = bar.FillTo(Share(toExp, requirement), duration).Eased(Ease.Linear).Unscaled();
        var count = Tween.To(Object, () => fromExp, exp => text.Text = Fraction(exp, requirement), toExp, duration).Eased(Ease.Linear);
        yield return Wait.RealSeconds(duration + 0.001f);

        // The count runs on game time: behind a pop-up it would otherwise end late, and overwrite what is drawn next.
        fill.Kill();
        count.Kill();
    }
}

namespace ZUB.Views;

/// <summary>A screen on which the player picks spare items, sees what they would do for a target, and pays to use them up.</summary>
public abstract partial class FodderPanelView : BasePanelView
{
    /// <summary>The breath between a decision and its effect.</summary>
    protected const float ApplyDelay = 0.3f;

    // The effect is at its brightest then, and hides the change.
    const float EffectPeak = 0.13f;
    const float OverlayFade = 0.1f;
    const float OverlayHold = 2;

    static readonly Color ReadyOutline = Color.FromBytes(6, 79, 20);
    static readonly Color IdleOutline = Color.FromBytes(51, 51, 51);

    readonly List<Gear> _fodderList = [];
    Tween? _overlayFade;

    /// <summary>From the commit until the fodder is gone. The choice has been checked and priced, so it must not change.</summary>
    public bool IsApplying { get; private set; }

    protected Gear Target { get; private set; } = null!;

    protected IReadOnlyList<Gear> Fodder => _fodderList;

    protected int TotalCoin => Fodder.Count * CoinPerFodder;

    protected abstract int CoinPerFodder { get; }

    /// <summary>Whether the target can grow no more on this screen, so that there is nothing to pay for.</summary>
    protected abstract bool IsTargetAtTop { get; }

    public bool IsChosen(Gear gear) => _fodderList.Contains(gear);

    public bool CheckAddToFodderList(Gear gear)
    {
        if (!CheckHasRoom())
        {
            return false;
        }

        _fodderList.Add(gear);
        UpdateChoice();
        return true;
    }

    public void RemoveFromFodderList(Gear gear)
    {
        if (_fodderList.Remove(gear))
        {
            UpdateChoice();
        }
        else
        {
            Log.Warning($"fodder {gear.Noun.ToLowerInvariant()} list doesnt have User{gear.Noun}Id {gear.Id}");
        }
    }

    public override void Close()
    {
        base.Close();
        IsApplying = false;
    }

    protected void Open(Gear target)
    {
        Show();
        ClearDisposables();
        StopAllRoutines();
        (Target, IsApplying) = (target, false);
        this.ShowCurrencyBar();

        // The last target's celebration may have been cut short by a close.
        _overlayFade?.Kill();
        CompleteOverlay.SetActive(false);
        ShowElements(true);
        FodderCountText.Enabled = true;
        UpgradeAnimator.SetActive(false);
        ElementGrid.Rewind();
        Refresh();
    }

    /// <summary>Those of the spare items that the screen offers, in its order.</summary>
    protected abstract IEnumerable<Gear> Offer(IEnumerable<Gear> spares);

    /// <summary>Whether one more item can be chosen; if not, it may tell the player why.</summary>
    protected abstract bool CheckHasRoom();

    protected abstract void DrawTarget();

    protected abstract void DrawPreview();

    /// <summary>Answers the commit button, now or after a question, with <see cref="StartApplying"/>.</summary>
    protected abstract void Commit();

    /// <summary>Makes the trade and fills the overlay.</summary>
    /// <returns>Whether there is anything to celebrate.</returns>
    protected abstract bool Apply();

    protected void StartApplying(float delay)
    {
        IsApplying = true;
        StartRoutine(ApplyAfter(delay));
    }

    IEnumerator<Wait> ApplyAfter(float delay)
    {
        yield return Wait.RealSeconds(delay);
        UpgradeAnimator.SetActive(true);
        UpgradeAnimator.PlayAnimation(TransitionAnimationType.TransitionIn, loop: false, () => UpgradeAnimator.SetActive(false));
        yield return Wait.RealSeconds(EffectPeak);

        IsApplying = false;
        var applied = Apply();
        Refresh();
        if (applied)
        {
            ShowCompleteOverlay();
        }
    }

    void OnCommitButtonClick()
    {
        if (!IsApplying)
        {
            SoundManager.PlayButtonGeneral();
            Commit();
        }
    }

    // The target is drawn here rather than from its notices, which come before its level rows have been rebound.
    void Refresh()
    {
        _fodderList.Clear();
        DrawTarget();
        UpdateChoice();
        ElementGrid.Show(Offer(Target.Collection.Where(gear => !gear.IsLocked && !gear.IsEquipped && gear != Target)));
    }

    void UpdateChoice()
    {
        DrawPreview();
        var canPay = UserService.CanSpendCoin(TotalCoin);
        var isReady = Fodder.Count > 0 && canPay;
        CoinAmountText.Text = $"{TotalCoin:n0}";
        CommitButton.SetActive(!IsTargetAtTop);
        TopContainer.SetActive(IsTargetAtTop);
        CommitButton.Interactable = isReady;
        CommitButton.Background.Sprite = ViewManager.UIAtlas.GetSprite(isReady ? "button_upgrade_green" : "button_upgrade_grey");
        CommitButton.Caption.Outlined(isReady ? ReadyOutline : IdleOutline);
        CoinAmountText.Outlined(isReady ? ReadyOutline : IdleOutline);
        if (!canPay && TotalCoin > 0)
        {
            this.Toast("Not enough coins");
        }
    }

    void ShowCompleteOverlay()
    {
        _overlayFade?.Kill();
        CompleteOverlay.SetActive(true);
        CompleteOverlay.Alpha = 0;

        // The notice of a list that the last spares left would show through the overlay's glow, cut by its plate, and the
        // caption over the list would read as the result's own line.
        ElementGrid.EmptyNotice.SetActive(false);
        FodderCountText.Enabled = false;
        ShowElements(false);
        _overlayFade = Tween.Sequence(Object)
            .Then(CompleteOverlay.FadeTo(1, OverlayFade))
            .With(ElementsFade.FadeTo(0, OverlayFade))
            .Wait(OverlayHold)
            .Then(CompleteOverlay.FadeTo(0, OverlayFade))
            .With(ElementsFade.FadeTo(1, OverlayFade))
            .Unscaled()
            .OnComplete(() =>
            {
                CompleteOverlay.SetActive(false);
                ShowElements(true);
                FodderCountText.Enabled = true;
                ElementGrid.EmptyNotice.SetActive(ElementGrid.Items.Count == 0);
            });
    }

    // The cards are out of reach while the result stands over them, so that no tap chooses one unseen.
    void ShowElements(bool shown)
    {
        ElementsFade.TakesPointer = shown;
        if (shown)
        {
            ElementsFade.Alpha = 1;
        }
    }
}

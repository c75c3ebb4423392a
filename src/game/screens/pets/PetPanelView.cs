/*
 * Runs the pet screen: shows one record at a time, follows its two countdowns and answers the
 * buttons. Init serves both for opening and for turning to another pet; it drops what belonged to
 * the last one, sets the look by IsOwned and starts the entrance. ShowOwnedPet subscribes to the
 * countdowns, whose handlers update labels, frames and animation. The arrows go through SlideOut,
 * which ends in Init again. While a feed is under way, _blockTimeUpdate makes both handlers do
 * nothing.
 */
namespace ZUB.Views;

/// <summary>The pets in their clearing, one at a time. One that the player does not own yet is only a silhouette.</summary>
public sealed partial class PetPanelView : BaseStopTimePanelView
{
    const string EquipOfflineText = "Pets can only be equipped online";

    static readonly Color ReadyDescription = Color.FromBytes(89, 88, 104);
    static readonly Color DullIcon = new(0.5f, 0.5f, 0.5f);

    /// <summary>The soft violet light behind the silhouette of a pet not owned yet, so that it reads as a pet waiting to be met.</summary>
    static readonly Color LockedRim = Color.Hex("#d98cff").WithAlpha(0.95f);

    /// <summary>
    /// Copied from the dictionary on the first Init and then kept, so the order that the arrows
    /// follow stays the same while the view lives.
    /// </summary>
    List<UserPet>? _userPetList;
    UserPet? _prevPet;
    UserPet _currentPet = null!;
    UserPet? _nextPet;

    // The timers would otherwise give the outcome of a feed away, and cut its jump short.
    bool _blockTimeUpdate;

    /// <summary>
    /// Records exist for pets not owned as well; level 0 marks them.
    /// </summary>
    bool IsOwned => _currentPet.Level > 0;

    bool HasRunningTimer => _currentPet.ActiveSkillRemainTime > 0 || _currentPet.FeedCooldownRemainTime > 0;

    public void Init(int petId)
    {
        Show();
        // Ends the last pet's subscriptions. Its countdowns would otherwise keep calling handlers
        // that read _currentPet, by then another pet.
        ClearDisposables();
        StopAllRoutines();
        this.ShowCurrencyBar();
        // Stopping the routines may have cut FeedAnimation off before it cleared the flag. It must
        // be false before ShowOwnedPet, or the first fill of the timers would be skipped.
        _blockTimeUpdate = false;
        _userPetList ??= [.. UserService.UserPetDict.Values];
        _currentPet = UserService.GetUserPet(petId)!;

        PetAnimator.Init(petId);
        PetFeedGlow.SetActive(false);
        LockedText.SetActive(false);
        UnlockedContainer.SetActive(IsOwned);
        PetNameUnlockedContainer.SetActive(IsOwned);
        PetNameLockedContainer.SetActive(!IsOwned);
        if (IsOwned)
        {
            ShowOwnedPet(_currentPet);
        }
        // White leaves the artwork's colours as they are, while black turns the pet into a
        // silhouette.
        PetAnimator.SetColor(IsOwned ? Color.White : Color.Black);
        PetAnimator.SetRim(IsOwned ? Color.Clear : LockedRim);
        if (!IsOwned)
        {
            PetAnimator.UpdateSkin(PetAnimator.SilhouetteSkin);
        }
        // Idle is only for an owned pet with both timers at 0; one with a timer running, or one
        // not owned, loops Active.
        PetAnimator.PlayAnimation(IsOwned && !HasRunningTimer ? PetAnimationType.Idle : PetAnimationType.Active, true);

        GlowCanvasGroup.Alpha = 0;
        PetInfoContainer.SetActive(false);
        PetInfoText1.Text = DefaultInfo;
        StartRoutine(TransitionInAnimation());
    }

    public override void Close()
    {
        this.HideCurrencyBar();
        base.Close();
    }

    /// <summary>
    /// Called on each change of the value and once directly by ShowOwnedPet. At 0 the label is
    /// emptied.
    /// </summary>
    public void OnActiveSkillRemainTimeChanged()
    {
        if (!_blockTimeUpdate)
        {
            UpdateFlag();
            var seconds = _currentPet.ActiveSkillRemainTime;
            ActiveSkillRemainTimeText.Text = seconds > 0 ? Converters.UnitTimerText(seconds, true, 2) : "";
        }
    }

    public void OnFeedCooldownRemainTimeChanged()
    {
        if (!_blockTimeUpdate)
        {
            UpdateFlag();
            var seconds = _currentPet.FeedCooldownRemainTime;
            ActiveSkillCooldownBlock.SetActive(seconds > 0);
            // Follows the plate: white on it during the cooldown, the darker colour once it is
            // gone. ShowOnPlate treats only the name, so the description is coloured here.
            ActiveSkill.DescriptionText.Color = seconds > 0 ? Color.White : ReadyDescription;
            ActiveSkill.ShowOnPlate(seconds > 0);
            CooldownRemainTimeText.Text = $"Feed again in {Converters.TimerText(seconds)}";
        }
    }

    /// <summary>
    /// The frame depends on the skill time alone, the animation on both timers: with skill time 0
    /// and cooldown 120 the normal frame shows, but the pet is not yet sent to idle.
    /// </summary>
    public void UpdateFlag()
    {
        ActiveFrame.SetActive(_currentPet.ActiveSkillRemainTime > 0);
        NormalFrame.SetActive(_currentPet.ActiveSkillRemainTime <= 0);
        // Testing the current animation keeps idle from restarting at every call.
        if (!HasRunningTimer && PetAnimator.CurrentAnimation != PetAnimationType.Idle)
        {
            PetAnimator.PlayAnimation(PetAnimationType.Idle, true);
        }
    }

    /// <summary>
    /// Also brings back the button that FeedAnimation hid. During the cooldown it stays visible,
    /// but grey and without response, with the countdown in place of its caption.
    /// </summary>
    public void UpdateFeedButton()
    {
        var isHungry = _currentPet.FeedCooldownRemainTime <= 0;
        CooldownRemainTimeText.SetActive(!isHungry);
        FeedButton.SetActive(true);
        FeedButton.Caption.SetActive(isHungry);
        FeedButton.Interactable = isHungry;
        FeedButton.Background.Sprite = Sprites.Get(isHungry ? "button_green" : "button_grey");
        FeedButton.Icon.Color = isHungry ? Color.White : DullIcon;
    }

    public void OnFeedButtonClick()
    {
        // Set before the request, so that timer changes arriving ahead of the answer are held
        // back. It is cleared at the end of FeedAnimation, in the other branch below, or by Init.
        _blockTimeUpdate = true;
        var pet = _currentPet;
        SC.Resolve<IZUBServerService>().FeedPet(pet.PetId, (index, _) =>
        {
            // By the time the server answers, the player may have left or turned to another pet.
            if (index == ServerResponseIndex.SUCCESS && IsRunning && pet == _currentPet)
            {
                StartRoutine(FeedAnimation());
            }
            else
            {
                _blockTimeUpdate = false;
            }
        });
    }

    public void OnEquipButtonClick()
    {
        SoundManager.PlayButtonGeneral();

        // Played offline, equipping is settled locally and changes nothing, so the player hears why.
        if (!ApplicationDetails.CurrentDetails.IsServer)
        {
            ViewManager.GameOverlayView.ShowAlertMessageOverlay(EquipOfflineText, "");
        }
        SC.Resolve<IZUBServerService>().EquipPet(_currentPet.PetId, null);
    }

    /// <summary>
    /// The pet leaves to the right so that the previous one enters from the left. SlideOut ignores
    /// a null neighbour.
    /// </summary>
    public void OnPrevButtonClick() => SlideOut(OffStageX, _prevPet);

    public void OnNextButtonClick() => SlideOut(-OffStageX, _nextPet);

    public void RefreshPrevNextButton()
    {
        // Positions outside the list give null: for the first pet, index - 1 is -1, so there is no
        // previous pet and its arrow is hidden.
        var index = _userPetList!.IndexOf(_currentPet);
        (_prevPet, _nextPet) = (_userPetList.ElementAtOrDefault(index - 1), _userPetList.ElementAtOrDefault(index + 1));
        PrevButton.SetActive(_prevPet is not null);
        NextButton.SetActive(_nextPet is not null);
    }

    public void OnPetInfoButtonClick()
    {
        SoundManager.PlayPanelOpen();
        // Without a map the text stays as Init left it.
        if (_currentPet.Pet.MapId > 0)
        {
            PetInfoText1.Text = $"Fight the {UserService.GetOtherText(OtherTextType.BossName, _currentPet.Pet.MapId)} for Chest Rewards.";
        }
        StartRoutine(ShowPetInfoContainerAnimation());
    }

    public void OnClosePetInfoButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        PetInfoContainer.SetActive(false);
    }

    public void OnCardSetButtonClick()
    {
        SoundManager.PlayPanelOpen();
        Close();
    }

    void ShowOwnedPet(UserPet pet)
    {
        PetLevelText.Text = $"{pet.Level}";
        PetNameText.Text = UserService.GetOtherText(OtherTextType.PetName, pet.PetId);
        ActiveSkill.Show(pet.Pet.ActiveSkillId);
        PassiveSkill.Show(pet.Pet.PassiveSkillId);
        ViewManager.UpdatePetSkillDescriptionText(pet, ActiveSkill.DescriptionText, PassiveSkill.DescriptionText);
        UpdateFeedButton();
        AddDisposable(pet.Subscribe(() => pet.ActiveSkillRemainTime, OnActiveSkillRemainTimeChanged));
        AddDisposable(pet.Subscribe(() => pet.FeedCooldownRemainTime, OnFeedCooldownRemainTimeChanged));
        // Fills the labels and frames at once, without waiting for the first change of either
        // timer.
        OnActiveSkillRemainTimeChanged();
        OnFeedCooldownRemainTimeChanged();
    }
}

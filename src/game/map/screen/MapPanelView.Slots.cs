/*
 * Carries a map ball's landing through to the next ball. BallReachSlot hides the slot's prize, and
 * SlotEarnReward reports it and starts its effect. The effect's callback waits until loading is
 * complete, then UpdateSlot renews the slot and CheckResumeMap banks the pending experience and
 * asks for another ball. A frenzy, or a trial that is really opened, leaves this path before that.
 * Slots, animators and captions are parallel lists, so an index must mean the same slot in all
 * three.
 */
namespace ZUB.Views;

// The exit slots, and the road of a map ball from one of them to the next ball.
public sealed partial class MapPanelView
{
    List<UserSlot> _userSlotList = [];

    /// <summary>The bet of the reward that is being paid. A frenzy keeps it until its own pay-out.</summary>
    int _slotRewardMultiplier = 1;

    /// <summary>In board order, like the captions.</summary>
    public List<SlotAnimator> SlotAnimatorList { get; } = [];

    public List<Label> SlotCaptionList { get; } = [];

    public SceneObject SlotEarnEffectParent { get; private set; } = null!;

    /// <param name="index">The slot's place on the board, from 1.</param>
    public void BallReachSlot(int index, BallType ballType)
    {
        if (ballType == BallType.Frenzy)
        {
            FrenzySlotEarnReward(index);
        }
        else if (ballType == BallType.Map)
        {
            // The index counts from 1 and the lists from 0, so slot 3 is entry 2.
            var slot = _userSlotList[index - 1];
            SlotAnimatorList[index - 1].PlayAnimation(SlotClip(slot, SlotAnimationType.TransitionOut), false);
            // The caption stays hidden until OnCurrentRarityChanged brings in the slot's next
            // prize.
            SlotCaptionList[index - 1].SetActive(false);
            SlotEarnReward(slot.CurrentSlotRewardType!, slot.CurrentRewardAmount, slot);
        }
    }

    /// <param name="userSlot">Null only for a frenzy that no slot has given.</param>
    public void SlotEarnReward(string rewardType, int rewardAmount, UserSlot? userSlot)
    {
        // The bet is copied before anything can change it: CheckResumeMap may lower LaunchEnergy
        // to 1 later, while a frenzy's reward is still to be paid at this bet.
        _slotRewardMultiplier = _userData.LaunchEnergy;
        if (rewardType != SlotRewardType.Frenzy)
        {
            // This comes before ShowReward, because it marks loading as incomplete, and the
            // effect's continuation relies on that mark to wait for the answer. The server gets
            // the amount before multiplying, with the bet beside it; the final amount below is for
            // display and tracking.
            ReportReward(UserService.ShootEarnCoin, rewardType, rewardAmount, TrackIfOutOfEnergy);
        }

        var finalAmount = FinalAmount(rewardType, rewardAmount);
        ShowReward(rewardType, finalAmount, userSlot);
        UserService.Track(TrackEventName.FunnelBalls, (TrackParam.SlotRewardType, rewardType), (TrackParam.SlotRewardAmount, finalAmount));
    }

    public void OnCurrentRarityChanged(int index)
    {
        // Here the index counts from 0, as InitSlots passed it to the subscription.
        PlaySlot(index, SlotAnimationType.TransitionIn);
        SlotCaptionList[index].SetActive(true);
        SlotCaptionList[index].Object.PopFrom(0, 0.4f, overshoot: 2).Unscaled();
        UpdateSlotCaptions();
    }

    /// <summary>
    /// Joins type, transition and rarity in that order, so that with no transition the name is that
    /// of the resting clip. Animation assets must be named to match.
    /// </summary>
    static string SlotClip(UserSlot slot, string transition = "") => $"{slot.CurrentSlotRewardType}{transition}{slot.CurrentRarity}";

    void InitSlots()
    {
        foreach (var (index, slot) in _userSlotList.Index())
        {
            // An empty slot has no clip to name, so it is filled first. That happens before the
            // subscription, so the first prize does not play as a change.
            if (string.IsNullOrEmpty(slot.CurrentSlotRewardType))
            {
                UserService.UpdateSlot(slot);
            }
            AddDisposable(slot.Subscribe(() => slot.CurrentRarity, OnCurrentRarityChanged, index));
            PlaySlot(index);
        }
        UpdateSlotCaptions();
    }

    void PlaySlot(int index, string transition = "")
    {
        var slot = _userSlotList[index];
        // The transition plays once and the resting clip then loops; without a transition both
        // entries are the same clip.
        SlotAnimatorList[index].PlayAnimation([SlotClip(slot, transition), SlotClip(slot)], loopInLastAnimation: true);
    }

    /// <summary>Writes under each prize what it would pay at the present bet.</summary>
    void UpdateSlotCaptions()
    {
        foreach (var (slot, caption) in _userSlotList.Zip(SlotCaptionList))
        {
            caption.Text = slot.CurrentSlotRewardType is SlotRewardType.Coin or SlotRewardType.Gem or SlotRewardType.Energy
                ? EffectMotions.Grouped(FinalAmount(slot.CurrentSlotRewardType, slot.CurrentRewardAmount))
                : slot.CurrentSlotRewardType ?? "";
        }
    }

    /// <summary>
    /// Coins are first converted for the map, then multiplied by the bet; gems and energy are just
    /// multiplied, so 5 gems at a bet of 3 make 15. Other amounts pass unchanged.
    /// </summary>
    int FinalAmount(string rewardType, int rewardAmount) => rewardType switch
    {
        SlotRewardType.Coin => UserService.GetMapSlotRewardCoin(_userMap.MapId, rewardAmount) * _userData.LaunchEnergy,
        SlotRewardType.Gem or SlotRewardType.Energy => rewardAmount * _userData.LaunchEnergy,
        _ => rewardAmount,
    };

    /// <summary>Tells the server, and holds back whatever waits for loading until any answer has come.</summary>
    void ReportReward(int nodeCoin, string rewardType, int rewardAmount, Action? answered = null)
    {
        ViewManager.SetLoadingComplete(false);
        ViewManager.ZUBServerService.SlotEarnReward(nodeCoin, rewardType, rewardAmount, _slotRewardMultiplier, 0, 0, (_, _) =>
        {
            ViewManager.SetLoadingComplete(true);
            answered?.Invoke();
        });
    }

    void TrackIfOutOfEnergy()
    {
        if (_userData.UserEnergy == 0)
        {
            UserService.Track(TrackEventName.NoEnergy);
        }
    }

    void ShowReward(string rewardType, int amount, UserSlot? slot)
    {
        // A reward without a slot is shown as rarity 1.
        var rarity = slot?.CurrentRarity ?? 1;
        switch (rewardType)
        {
            case SlotRewardType.Coin:
                SoundManager.Play($"SFX_slot_coin_{rarity}");
                // Rarities 2 and 3 share a coin effect: 1 gives SlotEarnCoin1, 2 and 3 give
                // SlotEarnCoin2, and 4 gives SlotEarnCoin3. The sound above keeps the true rarity.
                Effects.Spawn<SlotEarnCoinView>($"SlotEarnCoin{(rarity > 2 ? rarity - 1 : rarity)}", SlotEarnEffectParent)
                    .Init(amount, WhenAnswered(Resume), false);
                break;
            case SlotRewardType.Gem:
                SpawnBox<SlotEarnAnimationView>("SlotEarnGem").Init(rewardType, amount, WhenAnswered(ResumeAfterGems), false);
                break;
            case SlotRewardType.Trial:
                SpawnBox<SlotEarnTrialView>("SlotEarnTrial").Init(rarity, WhenAnswered(() => StartTrial(rarity, slot)), false);
                break;
            case SlotRewardType.Energy:
                SoundManager.Play("SFX_slot_energy");
                SpawnBox<SlotEarnEnergyView>("SlotEarnEnergy").Init(amount, EnergyBar, WhenAnswered(Resume), false);
                break;
            case SlotRewardType.Frenzy:
                // No continuation is passed, so the frenzy has to bring the map back into play
                // itself.
                WinFrenzy(amount, slot);
                break;
            default:
                Resume();
                break;
        }

        void Resume()
        {
            UserService.UpdateSlot(slot);
            CheckResumeMap(applyNodeHitMapExp: true);
        }

        void ResumeAfterGems()
        {
            Log.Info($"earn slot reward - {rewardType} {amount}");
            Resume();
        }
    }

    T SpawnBox<T>(string name) where T : RewardBoxView => Effects.Spawn<T>(name, ViewManager.Depth2);

    // The wait belongs to the view manager, and may outlast this scene.
    Action WhenAnswered(Action continuation) => () => ViewManager.WaitUntilLoadingComplete(() =>
    {
        // Two things have happened by now: the effect has called back, and loading is complete.
        // They can finish in either order.
        if (this.IsAlive())
        {
            continuation();
        }
    });

    void StartTrial(int rarity, UserSlot? slot)
    {
        if (ProjectApplicationDetails.CurrentDetails.DisableTrial)
        {
            Log.Info("DisableTrial is set to true");
            // With trials switched off, the trial counts as won and play goes on here, leaving the
            // pending experience unbanked.
            UserService.FinishTrial(_userMap, rarity, win: true);
            UserService.UpdateSlot(slot);
            CheckResumeMap(applyNodeHitMapExp: false);
        }
        else
        {
            // The subscriptions go first, so that renewing the slot below does not animate it on a
            // screen that is being left.
            ClearDisposables();
            UserService.UpdateDungeonLevel(_userMap);
            ViewManager.OpenTrial(rarity);
            UserService.UpdateSlot(slot);
        }
    }

    void CheckResumeMap(bool applyNodeHitMapExp)
    {
        // A bet above the remaining energy drops to 1 instead of stopping play: with 4 energy and
        // a bet of 10, the next ball costs 1.
        if (_userData.UserEnergy < _userData.LaunchEnergy && _userData.LaunchEnergy > 1)
        {
            UserService.UpdateLaunchEnergy(1);
        }
        else if (!UserService.CanLaunchBall())
        {
            HandleNotEnoughEnergy();
        }

        if (applyNodeHitMapExp)
        {
            // Banked before the check below, which looks for a map gain to show.
            UserService.ApplyPendingNodeHitMapExp();
        }
        CheckUpdateMapProgress();
        CheckShowLaunchHintContainer(HintDelay);
        // The ball does not wait for a level-up sequence that the check may have queued.
        Controller.CheckRespawnBall(BallType.Map);
    }
}

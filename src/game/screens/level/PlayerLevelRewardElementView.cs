/*
 * Fills a track row from its UserPlayerLevel and plays the claim. Init binds the entry, draws the
 * rewards and shows the slots in use; UpdateState repaints the row and its frames at once. A claim
 * books the reward first and then runs ClaimAnimation, which calls the same DrawRow and DrawFrame
 * piece by piece, at the peak of each pop. Those two read the claimed state when they run, so they
 * need no arguments about what changed.
 */
namespace ZUB.Views;

/// <summary>One level of the reward track. The claim itself tests no level: its button is part of the claimable look.</summary>
public sealed partial class PlayerLevelRewardElementView : BaseElementView
{
    const float ScrolledRowDepth = 71;
    const float PopScale = 1.25f;
    const float PopPeriod = 0.15f;
    const float PopGap = 0.05f;
    const float GlowPeriod = 0.12f;

    static readonly Color DullLevel = Color.FromBytes(88, 113, 134);

    public UserPlayerLevel UserPlayerLevel { get; private set; } = null!;

    public bool CanClaim => !UserPlayerLevel.RewardClaimed && UserService.UserData.PlayerLevel >= UserPlayerLevel.Level;

    public void Init(UserPlayerLevel entry)
    {
        UserPlayerLevel = entry;
        PlayerLevelText.Text = $"{entry.Level}";
        var row = entry.PlayerLevel;
        RewardCoinText.Text = Converters.ShortenNumberText(row.RewardCoin);
        RewardGemText.Text = Converters.ShortenNumberText(row.RewardGem);
        RewardEnergyText.Text = Converters.ShortenNumberText(row.RewardEnergy);
        if (UserService.GetRune(row.RewardRuneId) is { } rune)
        {
            RewardRuneRarityFrame.Sprite = Sprites.Get($"rarity_{row.RewardRuneRarity}_bg");
            RewardRuneRarityIcon.Sprite = ViewManager.IconAtlas.GetSprite($"rune_{rune.Slot}_{row.RewardRuneRarity}");
            RewardRuneSetIcon.Sprite = ViewManager.IconAtlas.GetSprite($"rune_set_icon_{rune.RuneSetId}");
            RewardRuneSetIcon.Color = RarityColor.RuneSetIconDict[row.RewardRuneRarity];
            ViewManager.UpdateRarityStarList(RewardRuneStarList, row.RewardRuneRarity);
        }

        if (UserService.GetFlipper(row.RewardFlipperId) is { } flipper)
        {
            RewardFlipperRarityFrame.Sprite = Sprites.Get($"rarity_{flipper.Rarity}_bg");
            RewardFlipperIcon.Sprite = ViewManager.IconAtlas.GetSprite($"flipper_{flipper.FlipperId}");
            ViewManager.UpdateRarityStarList(RewardFlipperStarList, flipper.Rarity);
        }

        // In the order of _slots, since Zip pairs them by position.
        int[] contents = [row.RewardCoin, row.RewardGem, row.RewardEnergy, row.RewardRuneId, row.RewardFlipperId];
        foreach (var (slot, content) in _slots.Zip(contents))
        {
            slot.Container.SetActive(content > 0);
        }
        // Four rewards give 3 / 4 = 0.75 and five give 0.6. With none the float division yields
        // infinity, and Min brings the scale back to 1.
        SlotRow.LocalScale = new(Math.Min(1, (float)FullSizeSlots / contents.Count(content => content > 0)));
        UpdateState();
    }

    public void UpdateState()
    {
        DrawRow();
        _slots.ForEach(DrawFrame);
    }

    public void OnClaimButtonClick()
    {
        // Comes before the animation, whose drawing reads the claimed state.
        UserService.EarnPlayerLevelReward(UserPlayerLevel.Level);
        ViewManager.OnPlayerLevelChanged();
        StartRoutine(ClaimAnimation());
    }

    /// <summary>Brings the row to the top of the list, as far as the list's end allows.</summary>
    public void ScrollToPosition()
    {
        // Pending layout is applied first, since a row just built may not have its position yet.
        Layout.Flush();
        var scroll = Object.FindAbove<ScrollView>()!;
        // A row at a local Y of -571 gives 571 - 71 = 500.
        scroll.ScrollTo(-UIRect.Of(this).LocalPixels.Y - ScrolledRowDepth);
    }

    /// <summary>
    /// Grows for 0.15 s, runs atPeak, then shrinks for another 0.15 s. Unscaled time keeps it
    /// moving while the game's time is stopped.
    /// </summary>
    static void Pop(SceneObject piece, Action atPeak) => piece.ScaleTo(PopScale, PopPeriod).Eased(Ease.Linear).Unscaled().OnComplete(() =>
    {
        atPeak();
        piece.ScaleTo(1, PopPeriod).Eased(Ease.Linear).Unscaled();
    });

    /// <summary>
    /// Rising for 0.12 s, waiting 0.06 s and fading for 0.12 s makes 0.3 s, as long as a pop.
    /// </summary>
    static void Flash(Image glow) => glow.FadeTo(1, GlowPeriod).Eased(Ease.Linear).Unscaled()
        .OnComplete(() => glow.FadeTo(0, GlowPeriod).Eased(Ease.Linear).Delayed(GlowPeriod / 2).Unscaled());

    IEnumerator<Wait> ClaimAnimation()
    {
        Pop(PlayerLevelFrame, DrawRow);
        // The pops overlap: three slots start at about 0.05, 0.10 and 0.15 s, while one pop takes
        // 0.3 s.
        foreach (var slot in _slots.Where(slot => slot.Container.IsActive))
        {
            yield return Wait.RealSeconds(PopGap);
            Pop(slot.Frame, () => DrawFrame(slot));
            Flash(slot.Glow);
        }
    }

    void DrawRow()
    {
        var claimed = UserPlayerLevel.RewardClaimed;
        // CanClaim is false once the reward is claimed, so the row has exactly one of three looks:
        // claimed, claimable or locked.
        var badge = claimed ? "reward_rank_claimed" : CanClaim ? "reward_rank_active" : "reward_rank_inactive";
        PlayerLevelFrame.Sprite = Sprites.Get(badge);
        PlayerLevelText.Color = CanClaim ? Color.White : DullLevel;
        PlayerLevelText.Outlined(CanClaim ? Palette.Ink : Color.White);
        ClaimedIcon.SetActive(claimed);
        RewardBackground.Sprite = Sprites.Get(claimed ? "reward_bg_claimed" : "reward_bg_inactive");
        RewardBackground.SetActive(!CanClaim);
        CanClaimBackground.SetActive(CanClaim);
        LockedIcon.SetActive(!claimed && !CanClaim);
    }

    void DrawFrame(Slot slot)
    {
        var claimed = UserPlayerLevel.RewardClaimed;
        slot.Frame.Sprite = Sprites.Get(claimed ? "reward_frame_grey" : "reward_frame");

        // Claimed gear lies on the grey frame, as the claimed currencies do, and no longer on the card of its rarity.
        foreach (var field in (Image[])[RewardRuneRarityFrame, RewardFlipperRarityFrame])
        {
            // A rarity card is a child of its own slot's frame, so a currency slot matches neither
            // field, and a gear card vanishes at the peak of its own slot's pop.
            if (field.Object.Parent == slot.Frame.Object)
            {
                field.SetActive(!claimed);
            }
        }
    }
}

/*
 * Shows the worn flippers and runes and keeps them current while the screen is open. Init drops
 * old subscriptions, subscribes to each slot and to the runtime's battle values, and draws
 * everything once; later changes arrive through the callbacks. Set bonuses have no subscription,
 * so whoever changes them must call UpdateRuneSetBonus. Slot clicks lead to a detail or chooser
 * panel, and tabs close this screen before opening another.
 */
namespace ZUB.Views;

/// <summary>The loadout: two flippers, four runes, their set bonuses and the battle values that come of them.</summary>
public sealed partial class EquipmentPanelView : BaseStopTimePanelView
{
    const int ChooserFunnelStep = 2;

    UserRuntime Runtime => UserService.UserRuntime;

    public void Init()
    {
        Show();
        // Without this, opening the screen again would add a second set of subscriptions and each
        // change would be drawn twice.
        ClearDisposables();
        this.ShowCurrencyBar();
        foreach (var (index, slot) in UserService.UserRuneSlotList.Index())
        {
            // The index goes along with the subscription so that a change redraws its own slot
            // only. The direct call after it draws the present state.
            AddDisposable(slot.Subscribe(() => slot.UserRune, OnUserRuneChanged, index));
            OnUserRuneChanged(index);
        }

        foreach (var (index, slot) in UserService.UserFlipperSlotList.Index())
        {
            AddDisposable(slot.Subscribe(() => slot.UserFlipper, OnUserFlipperChanged, index));
            OnUserFlipperChanged(index);
        }

        UpdateRuneSetBonus();
        WatchStats();
        DrawStats();
    }

    public override void Close()
    {
        this.HideCurrencyBar();
        base.Close();
    }

    /// <summary>
    /// An empty slot hides the card and reads "Add"; a filled one shows the level and draws the
    /// rune. The new-rune badge also depends on whether the slot is empty, so it is refreshed in
    /// both cases.
    /// </summary>
    public void OnUserRuneChanged(int index)
    {
        var (socket, rune) = (_runeSockets[index], UserService.UserRuneSlotList[index].UserRune);
        socket.Card.SetActive(rune is not null);
        socket.SlotText.Text = rune is null ? "Add" : $"Lv {rune.Level}";
        if (rune is not null)
        {
            new RuneGear(UserService, rune).Draw(socket.Card);
        }
        RefreshNewRuneIcon(index);
    }

    /// <summary>
    /// Unlike a rune slot, a flipper slot is taken to be filled, so there is no empty state to
    /// draw.
    /// </summary>
    public void OnUserFlipperChanged(int index) =>
        new FlipperGear(UserService, UserService.UserFlipperSlotList[index].UserFlipper!).Draw(_flipperCards[index]);

    /// <summary>
    /// UserService counts rune slots from 1, the socket list from 0.
    /// </summary>
    public void RefreshNewRuneIcon(int index) => _runeSockets[index].NewRuneIcon.SetActive(UserService.HasNewRuneAndEmptySlot(index + 1));

    public void RefreshNewRuneIcons()
    {
        for (var index = 0; index < _runeSockets.Count; index++)
        {
            RefreshNewRuneIcon(index);
        }
    }

    /// <summary>
    /// Rows are matched to bonuses by index. One bonus fills row 0, hides row 1 and removes the
    /// notice; bonuses beyond the rows are not drawn.
    /// </summary>
    public void UpdateRuneSetBonus()
    {
        var bonuses = Runtime.RuneSetSkillInfoList;
        NoSetNotice.SetActive(bonuses.Count == 0);
        foreach (var (index, row) in _setRows.Index())
        {
            row.Container.SetActive(index < bonuses.Count);
            if (index < bonuses.Count)
            {
                var bonus = bonuses[index];
                row.Icon.Sprite = ViewManager.IconAtlas.GetSprite($"rune_set_icon_{bonus.RuneSetId}");
                row.CountText.Text = $"{bonus.RuneSetCount} Set";
                row.DescriptionText.Text = ViewManager.SkillText(bonus.SkillId, bonus.SkillAmount);
            }
        }
    }

    public void OnFlipperSlotButtonClick(int index)
    {
        var slot = UserService.UserFlipperSlotList[index];
        ViewManager.FlipperDetailPanelView.Init(slot.UserFlipper!, slot);
    }

    /// <summary>
    /// Without an owned rune for this slot number there is nothing to choose, so a toast says so.
    /// Otherwise a filled slot opens its rune's detail, and an empty one records the funnel step
    /// and opens the chooser.
    /// </summary>
    public void OnRuneSlotButtonClick(int index)
    {
        var slot = UserService.UserRuneSlotList[index];
        if (!UserService.UserRuneList.Exists(rune => rune.Rune.Slot == index + 1))
        {
            this.Toast("No Rune Available");
        }
        else if (slot.UserRune is { } rune)
        {
            ViewManager.RuneDetailPanelView.Init(rune);
        }
        else
        {
            UserService.CheckTrackEquipRuneFunnelStep(ChooserFunnelStep);
            ViewManager.RuneSelectPanelView.Init(slot);
        }
    }

    // Tabs close through the base class, which leaves the currency bar to the next screen.
    public void OnTalentButtonClick()
    {
        base.Close();
        ViewManager.TalentPanelView.Init();
    }

    public void OnPetButtonClick()
    {
        base.Close();
        this.OpenPets();
    }

    /// <summary>
    /// A basis of 120 with 15 added reads "120" and "(+15)"; with nothing added the gain label is
    /// emptied and hidden.
    /// </summary>
    static void DrawSum(StatLine line, int basis, int added)
    {
        line.ValueText.Text = $"{basis}";
        line.GainText.Text = added > 0 ? $"(+{added})" : "";
        line.GainText.SetActive(added > 0);
    }

    /// <summary>
    /// The local pins the selectors to the runtime object that was subscribed to. A change to any
    /// of these values redraws the whole table.
    /// </summary>
    void WatchStats()
    {
        var runtime = Runtime;
        AddDisposable(runtime.Subscribe(() => runtime.DungeonAddDamage, DrawStats));
        AddDisposable(runtime.Subscribe(() => runtime.DungeonAddSelfHP, DrawStats));
        AddDisposable(runtime.Subscribe(() => runtime.DungeonComboDamageBuff, DrawStats));
        AddDisposable(runtime.Subscribe(() => runtime.DungeonCritChance, DrawStats));
        AddDisposable(runtime.Subscribe(() => runtime.DungeonCritDamageBuff, DrawStats));
        AddDisposable(runtime.Subscribe(() => runtime.DungeonChargeSpeedBuff, DrawStats));
        AddDisposable(runtime.Subscribe(() => runtime.DungeonChargeDamageBuffAdd, DrawStats));
    }

    /// <summary>
    /// Buffs and chances are fractions, so 0.25 is shown as 25%. G7 keeps seven significant digits,
    /// which drops floating-point noise: 7.0000002 prints as 7.
    /// </summary>
    void DrawStats()
    {
        var level = UserService.UserData.CurrentPlayerLevel;
        DrawSum(AttackDamage, level.DungeonBaseDamage, Runtime.DungeonAddDamage);
        DrawSum(SelfHP, level.DungeonBaseSelfHP, Runtime.DungeonAddSelfHP);
        ComboDamageBuff.ValueText.Text = $"+{Runtime.DungeonComboDamageBuff * 100:G7}%";
        CritChance.ValueText.Text = $"{Runtime.DungeonCritChance * 100:G7}%";
        CritDamageBuff.ValueText.Text = $"+{Runtime.DungeonCritDamageBuff * 100:G7}%";
        ChargeSpeedBuff.ValueText.Text = $"+{Runtime.DungeonChargeSpeedBuff * 100:G7}%/s";
        ChargeDamageBuffAdd.ValueText.Text = $"+{Runtime.DungeonChargeDamageBuffAdd * 100:G7}%";
    }
}

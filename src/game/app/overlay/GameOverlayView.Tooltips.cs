namespace ZUB.Views;

// The tooltips of a rune and of a flipper. A tap anywhere closes them.
public sealed partial class GameOverlayView
{
    const float TooltipFade = 0.1f;

    // Keeps the sheet off the card that asked for it, and off the screen's edges.
    const float TooltipDistance = 70;
    const float TooltipMargin = 16;

    public Group RuneInfoOverlay { get; private set; } = null!;

    public Group FlipperInfoOverlay { get; private set; } = null!;

    ItemCard RuneCard { get; set; } = null!;

    Label RuneNameText { get; set; } = null!;

    Label RuneLevelText { get; set; } = null!;

    SceneObject RuneMaxLevelContainer { get; set; } = null!;

    StatLine RuneMainStat { get; set; } = null!;

    List<StatLine> RuneSubStatList { get; } = [];

    Label RuneTwoSetText { get; set; } = null!;

    Label RuneTwoSetSkillDescriptionText { get; set; } = null!;

    SceneObject RuneFourSetContainer { get; set; } = null!;

    Label RuneFourSetText { get; set; } = null!;

    Label RuneFourSetSkillDescriptionText { get; set; } = null!;

    ItemCard FlipperCard { get; set; } = null!;

    Label FlipperNameText { get; set; } = null!;

    Label FlipperLevelText { get; set; } = null!;

    SceneObject FlipperMaxLevelContainer { get; set; } = null!;

    StatLine FlipperDamage { get; set; } = null!;

    StatLine FlipperChargeSpeed { get; set; } = null!;

    StatLine FlipperChargeDamageBuff { get; set; } = null!;

    SceneObject FlipperChargeEffectContainer { get; set; } = null!;

    Image FlipperChargeEffectIcon { get; set; } = null!;

    Label FlipperChargeEffectNameText { get; set; } = null!;

    Label FlipperChargeEffectDescriptionText { get; set; } = null!;

    Image FlipperRankFrame { get; set; } = null!;

    Label FlipperRankText { get; set; } = null!;

    /// <param name="position">Of the button that asks; only its height counts.</param>
    public void ShowRuneInfoOverlay(Vector2 position, UserRune userRune)
    {
        var (rune, rarity) = (userRune.Rune, userRune.Rarity);
        ShowCard(RuneCard, rarity, $"rune_{rune.Slot}_{rarity}");
        RuneCard.Icon.SetNativeSize();
        RuneCard.Emblem.Sprite = ViewManager.IconAtlas.GetSprite($"rune_set_icon_{rune.RuneSetId}");
        RuneCard.Emblem.Color = RarityColor.RuneSetIconDict[rarity];
        RuneCard.Emblem.SetNativeSize();
        RuneLevelText.Text = $"Lv {userRune.Level}";
        RuneNameText.Text = $"{UserService.GetOtherText("RuneSetName", rune.RuneSetId)}({rune.Slot})";
        RuneMaxLevelContainer.SetActive(userRune.NextRuneLevel is null);
        ShowStat(RuneMainStat, rune.StatId, UserService.GetStatAmountText(userRune));

        (int Id, float Amount)[] subStats =
        [
            (userRune.SubStatId1, userRune.SubStatAmount1),
            (userRune.SubStatId2, userRune.SubStatAmount2),
            (userRune.SubStatId3, userRune.SubStatAmount3),
            (userRune.SubStatId4, userRune.SubStatAmount4),
        ];
        foreach (var (line, (id, amount)) in RuneSubStatList.Zip(subStats))
        {
            line.SetActive(id > 0 && amount > 0);
            if (line.Object.IsActive)
            {
                ShowStat(line, id, UserService.GetStatAmountText(id, amount));
            }
        }

        ViewManager.UpdateSkillDescriptionText(
            userRune, RuneTwoSetText, RuneTwoSetSkillDescriptionText,
            RuneFourSetContainer, RuneFourSetText, RuneFourSetSkillDescriptionText);
        OpenTooltip(RuneInfoOverlay, position.Y);
    }

    /// <param name="position">Of the button that asks; only its height counts.</param>
    public void ShowFlipperInfoOverlay(Vector2 position, UserFlipper userFlipper)
    {
        var flipper = userFlipper.Flipper;
        ShowCard(FlipperCard, flipper.Rarity, $"flipper_{userFlipper.FlipperId}");
        ShowChargeEffect(userFlipper);
        FlipperMaxLevelContainer.SetActive(userFlipper.NextFlipperLevel is null);
        FlipperLevelText.Text = $"Lv {userFlipper.Level}";
        FlipperNameText.Text = UserService.GetOtherText("FlipperName", userFlipper.FlipperId);
        ShowStat(FlipperDamage, StatId.DmgAdd, $"{userFlipper.CurrentFlipperLevel.DamageAddAmount}");
        ShowStat(FlipperChargeSpeed, StatId.ChargeSpeedBuff, $"{flipper.ChargeSpeed:G7}/s");
        ShowStat(FlipperChargeDamageBuff, StatId.ChargeDmgBuffAdd, $"{(flipper.ChargeDamageBuff + 1) * 100:G7}%");
        OpenTooltip(FlipperInfoOverlay, position.Y);
    }

    public void CloseRuneInfoOverlay() => CloseTooltip(RuneInfoOverlay);

    public void CloseFlipperInfoOverlay() => CloseTooltip(FlipperInfoOverlay);

    static void OpenTooltip(Group tooltip, float height)
    {
        tooltip.Object.KillTweens();
        tooltip.SetActive(true);
        tooltip.Object.Position = new(0, height);
        tooltip.Alpha = 0;
        tooltip.FadeTo(1, TooltipFade).Unscaled();

        Layout.Flush();
        var sheet = tooltip.Object.Find<StackLayout>()!.Rect;
        var asked = height * Screen.PixelsPerUnit;
        var reach = Math.Max(((Screen.Height - sheet.Height) / 2) - TooltipMargin, 0);
        var away = ((sheet.Height / 2) + TooltipDistance) * (asked > 0 ? -1 : 1);
        sheet.Y = Math.Clamp(asked + away, -reach, reach) - asked;
    }

    static void CloseTooltip(Group tooltip) => tooltip.FadeTo(0, TooltipFade).Unscaled().OnComplete(() => tooltip.SetActive(false));

    void ShowCard(ItemCard card, int rarity, string icon)
    {
        card.Frame.Sprite = ViewManager.UIAtlas.GetSprite($"rarity_{rarity}_bg");
        card.Icon.Sprite = ViewManager.IconAtlas.GetSprite(icon);
        ViewManager.UpdateRarityStarList(card.Stars.Stars, rarity);
    }

    void ShowStat(StatLine line, int statId, string amount)
    {
        line.Icon.Sprite = ViewManager.IconAtlas.GetSprite($"icon_stat_{statId}");
        line.NameText.Text = UserService.GetOtherText("StatName", statId);
        line.ValueText.Text = amount;
    }

    void ShowChargeEffect(UserFlipper userFlipper)
    {
        var flipper = userFlipper.Flipper;
        var hasEffect = flipper.Rarity > 2;
        FlipperChargeEffectContainer.SetActive(hasEffect);
        FlipperChargeEffectNameText.Text = hasEffect
            ? UserService.GetOtherText("ChargeEffectName", flipper.ChargeEffectId)
            : "No charge effect";
        FlipperChargeEffectNameText.Color = hasEffect ? TextColor.SetNormal : TextColor.SetNone;
        if (hasEffect)
        {
            FlipperRankFrame.Sprite = ViewManager.UIAtlas.GetSprite($"flipper_rank_{flipper.Rarity}_small");
            FlipperRankText.Text = $"{userFlipper.Rank}";
            FlipperChargeEffectIcon.Sprite = ViewManager.IconAtlas.GetSprite($"charge_effect_{flipper.ChargeEffectId}");
            ViewManager.UpdateChargeEffectDescriptionText(userFlipper, FlipperChargeEffectDescriptionText);
        }
    }
}

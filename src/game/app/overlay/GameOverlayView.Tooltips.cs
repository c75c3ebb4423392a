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
        var rune = new RuneGear(UserService, userRune);
        DrawHeader(rune, RuneCard, RuneNameText, RuneLevelText, RuneMaxLevelContainer);
        GearStat.Draw([rune.MainStat, .. rune.OtherStats], [RuneMainStat, .. RuneSubStatList], UserService);
        ViewManager.UpdateSkillDescriptionText(
            userRune, RuneTwoSetText, RuneTwoSetSkillDescriptionText,
            RuneFourSetContainer, RuneFourSetText, RuneFourSetSkillDescriptionText);
        OpenTooltip(RuneInfoOverlay, position.Y);
    }

    /// <param name="position">Of the button that asks; only its height counts.</param>
    public void ShowFlipperInfoOverlay(Vector2 position, UserFlipper userFlipper)
    {
        var flipper = new FlipperGear(UserService, userFlipper);
        DrawHeader(flipper, FlipperCard, FlipperNameText, FlipperLevelText, FlipperMaxLevelContainer);
        GearStat.Draw([flipper.MainStat, .. flipper.OtherStats], [FlipperDamage, FlipperChargeSpeed, FlipperChargeDamageBuff], UserService);
        ShowChargeEffect(flipper);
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

    static void DrawHeader(Gear gear, ItemCard card, Label name, Label level, SceneObject max)
    {
        gear.Draw(card);
        card.LevelText.SetActive(false);
        card.Corner.SetActive(false);
        name.Text = gear.Name;
        level.Text = $"Lv {gear.Level}";
        max.SetActive(gear.IsAtTopLevel);
    }

    void ShowChargeEffect(FlipperGear flipper)
    {
        FlipperChargeEffectContainer.SetActive(flipper.IsRanked);
        FlipperChargeEffectNameText.Text = flipper.IsRanked ? flipper.ChargeEffectName : "No charge effect";
        FlipperChargeEffectNameText.Color = flipper.IsRanked ? TextColor.SetNormal : TextColor.SetNone;
        if (flipper.IsRanked)
        {
            FlipperRankFrame.Sprite = flipper.RankFrame("_small");
            FlipperRankText.Text = $"{flipper.Item.Rank}";
            FlipperChargeEffectIcon.Sprite = flipper.ChargeEffectIcon;
            ViewManager.UpdateChargeEffectDescriptionText(flipper.Item, FlipperChargeEffectDescriptionText);
        }
    }
}

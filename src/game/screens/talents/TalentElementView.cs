/*
 * Draws one talent with its level, its effect and the price of the next level. Init ties the row
 * to a talent, and Resubscribe watches NextTalentLevel and redraws through OnLevelChanged. The
 * description is drawn twice, in two labels laid over each other, so that the gain alone can have
 * its own colour; Describe makes both texts. A click asks for the gems and leaves the redrawing to
 * the watch.
 */
namespace ZUB.Views;

/// <summary>One talent, with what its next level adds and costs.</summary>
public sealed class TalentElementView : BaseElementView
{
    public static readonly Template Template = new(nameof(TalentElementView), () => Build());

    /// <summary>
    /// Text of zero alpha is not seen but still takes up its room, which keeps the visible gain in
    /// its proper place.
    /// </summary>
    const string Hide = "<color=#00000000>";
    const string Unhide = "</color>";

    public UserTalent UserTalent { get; private set; } = null!;

    public Image TalentIcon { get; private set; } = null!;

    public Label TalentLevelText { get; private set; } = null!;

    public Label TalentNameText { get; private set; } = null!;

    public Label TalentDescriptionText { get; private set; } = null!;

    /// <summary>Lies exactly over the description and shows only its gains.</summary>
    public Label TalentUpgradeDescriptionText { get; private set; } = null!;

    public Button UpgradeButton { get; private set; } = null!;

    public Label UpgradeTopText { get; private set; } = null!;

    public Label UpgradeAmountText { get; private set; } = null!;

    public SceneObject MaxContainer { get; private set; } = null!;

    public void Init(UserTalent userTalent)
    {
        UserTalent = userTalent;
        TalentIcon.Sprite = ViewManager.IconAtlas.GetSprite($"talent_{userTalent.TalentId}");
        TalentIcon.SetNativeSize();
        Resubscribe();
    }

    public void Resubscribe()
    {
        AddDisposable(UserTalent.Subscribe(() => UserTalent.NextTalentLevel, OnLevelChanged));
        // A watch reports only later changes, so the present state is drawn at once, including any
        // change made while nothing was watching.
        OnLevelChanged();
    }

    /// <summary>
    /// Runs only when NextTalentLevel is reported, so Level and CurrentTalentLevel must be up to
    /// date by then. A null current level means the talent is not learnt yet, and a null next level
    /// means it is at its top, where the button gives way to the mastered picture.
    /// </summary>
    public void OnLevelChanged()
    {
        var (current, next) = (UserTalent.CurrentTalentLevel, UserTalent.NextTalentLevel);
        TalentNameText.Text = UserService.GetOtherText(OtherTextType.TalentName, UserTalent.TalentId);
        (TalentDescriptionText.Text, TalentUpgradeDescriptionText.Text) =
            Describe(UserService.GetOtherText(OtherTextType.TalentDescription, UserTalent.TalentId), current?.Amount, next?.Amount);
        TalentLevelText.Text = $"Lv {UserTalent.Level}";
        UpgradeTopText.Text = current is null ? "UNLOCK" : "LEVEL UP";
        UpgradeAmountText.Text = $"{next?.UnlockGem}";
        UpgradeButton.SetActive(next is not null);
        MaxContainer.SetActive(next is null);
    }

    public void OnUpgradeButtonClick()
    {
        if (UserTalent.NextTalentLevel is { } next)
        {
            // The upgrade is passed as a callback, so it is for the currency check to run it. At
            // the top level the click does nothing.
            ViewManager.CheckCanSpendCurrency(CurrencyType.Gem, next.UnlockGem, () => UserService.UpgradeTalent(UserTalent));
        }
    }

    /// <summary>
    /// For "Power [AMOUNT]" with 5 now and 7 next, the description reads "Power 5 (+2)". The gains
    /// hold the same characters with all but " (+2)" hidden, so both texts must keep the same
    /// wording and spaces or the overlay shifts.
    /// </summary>
    static (string Description, string Gains) Describe(string template, float? current, float? next)
    {
        if (current is { } amount && next - amount is { } gain)
        {
            // The percentage ends in a space while the plain value's gain begins with one, so
            // either form has a single space before the bracket.
            var (value, percent) = ($"{amount:G7}", $"{amount * 100:G7}% ");
            var (valueGain, percentGain) = ($" (+{Rounded(gain)})", $"(+{Rounded(gain * 100)}%)");
            return (
                Fill(value + valueGain, percent + percentGain),
                Hide + Fill(value + Unhide + valueGain + Hide, percent + Unhide + percentGain + Hide) + Unhide);
        }
        // With one level known, its amount stands alone and the overlay is empty: the next level's
        // for a talent not learnt, the current one's at the top. With neither, the template is
        // shown as it is.
        return (current ?? next) is { } only ? (Fill(Rounded(only), $"{Rounded(only * 100)}%"), "") : (template, template);

        string Fill(string amountText, string percentText) => template.Replace("[AMOUNT]", amountText).Replace("[PERCENTAGE]", percentText);
    }

    /// <summary>
    /// Widened to double, 0.15f is about 0.150000006; rounding to three decimals brings back 0.15,
    /// and G15 prints it without trailing zeros.
    /// </summary>
    static string Rounded(float value) => $"{Math.Round((double)value, 3):G15}";

    static TalentElementView Build() => Kit.Cell<TalentElementView>(544, 182, view =>
    [
        Kit.Sheet(0, 0).Stretched(),
        Kit.Tile(Tone.Violet, 132, 148).At(Align.Left, 14, 3).Holding(
            Kit.Glow(128, Color.White.WithAlpha(0.7f)).At(0, 14),
            view.TalentIcon = Kit.Icon(null, 112).At(0, 14),
            view.TalentLevelText = Kit.Title("", 28).Within(110).Pinned(Align.Bottom, 0, 24)),
        view.TalentNameText = Kit.Strong("", 34).Within(360).At(Align.TopLeft, 162, -16),
        Kit.Divider(364).At(Align.TopLeft, 162, -62),
        view.TalentDescriptionText = Description(),
        view.TalentUpgradeDescriptionText = Description().Tinted(Palette.Gain),
        view.UpgradeButton = Kit.Button("", Tone.Green, view.OnUpgradeButtonClick, 150, 92).Named("UpgradeButton")
            .At(Align.BottomRight, -14, 16)
            .Also(view.Dress),
        view.MaxContainer = Kit.Picture("talent_mastered").Pinned(Align.BottomRight, -89, 64),
    ]);

    /// <summary>
    /// Both description labels come from here, as any difference in size or place would pull the
    /// gains away from the words beneath.
    /// </summary>
    static Label Description() => Kit.Paragraph("", 210, 25).Sized(210, 92).Aligned(Align.Left).At(Align.TopLeft, 162, -70);

    /// <summary>
    /// Replaces the button's usual content with a heading above a gem price. It also sets the two
    /// labels that OnLevelChanged writes to, so it has to run while the cell is being built.
    /// </summary>
    void Dress(KitButton button)
    {
        button.Content.SetActive(false);
        button.Background.Holding(
            UpgradeTopText = Kit.Title("", 22).Within(124).At(0, 24),
            Kit.Amount("icon_gem", "", 28).At(0, -10).Also(price => UpgradeAmountText = price.Caption.Within(80)));
    }
}

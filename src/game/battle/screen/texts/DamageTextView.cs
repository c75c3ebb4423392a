/*
 * Shows a hit as a small or a big number that rises, holds and fades, then leaves the popover
 * list. Init goes in a fixed order: texts and outlines first, then Flight, which is measured from
 * them, then FloatingText.KeepApart, which reads Flight, and the tweens last. The tweens move
 * TextContainer inside the object, so the place that KeepApart chose is kept.
 */
using SkiaSharp;

namespace ZUB.Views;

/// <summary>The damage that the ball has dealt, rising from where it struck. A combo hit comes as "CritDamage".</summary>
public sealed class DamageTextView : BaseView, IFloatingText
{
    const float BigSize = 56;
    const float RiseHeight = 60;
    const float RiseOvershoot = 3;
    const float ComboWordY = 46;

    /// <summary>
    /// The rise overshoots, so its top lies above RiseHeight: a peak of 1.25 would give 75.
    /// </summary>
    static readonly float HighestRise = RiseHeight * FloatingText.Peak(Ease.OutBack, RiseOvershoot);

    static readonly Color PlainOutline = Color.FromBytes(37, 48, 66);
    static readonly Color ComboOutline = Color.FromBytes(28, 113, 221);

    public Group TextContainer { get; private set; } = null!;

    public Label DamageText { get; private set; } = null!;

    public Label BigDamageText { get; private set; } = null!;

    public SceneObject ComboDamageContainer { get; private set; } = null!;

    public Label ComboDamageText { get; private set; } = null!;

    public Label ComboText { get; private set; } = null!;

    /// <summary>The number from where it comes up to the top of its rise, with the word over a combo.</summary>
    public SKRect Flight { get; private set; }

    public void Init(int damage, DungeonBallTextType dungeonBallTextType, bool isCritical)
    {
        ViewManager.AddToPopoverList(Object);
        var isCombo = dungeonBallTextType == DungeonBallTextType.CritDamage;
        var (color, outline) = dungeonBallTextType == DungeonBallTextType.Heal
            ? (BallTextView.DamageColor, BallTextView.DamageOutline)
            : (Color.White, isCombo ? ComboOutline : PlainOutline);
        // A combo is big whether or not it is critical; a critical hit without a combo gets the
        // big number but neither halo nor word.
        var isBig = isCombo || isCritical;

        DamageText.SetActive(!isBig);
        BigDamageText.SetActive(isBig);
        ComboDamageContainer.SetActive(isCombo);
        ComboText.SetActive(false);
        var label = (isBig ? BigDamageText : DamageText).Tinted(color).Outlined(outline);
        // ComboDamageText lies at the same spot as BigDamageText with a wider white outline, as a
        // halo, so the two must hold the same text.
        label.Text = ComboDamageText.Text = "-" + Converters.ShortenNumberText(damage);
        // A bonus of 0.25 reads "+25% damage", and zero or less reads "COMBO". It is set before
        // FlightOf, which measures this label for a combo.
        ComboText.Text = ComboBonusText(UserService.DungeonComboBonus);
        // For a combo the halo is measured, since its outline reaches further than the number's.
        Flight = FlightOf(isCombo ? ComboDamageText : label, isCombo);
        FloatingText.KeepApart(this, ViewManager.PopoverList);
        Rise(isCombo);
    }

    [Template(UISpawnPoolManager.Folder + nameof(DamageTextView))]
    internal static DamageTextView Build() => Kit.Cell<DamageTextView>(0, 0, view =>
    [
        view.TextContainer = Kit.Box(
            0,
            0,
            view.ComboDamageContainer = Kit.Box(
                0,
                0,
                view.ComboDamageText = Kit.Title("", BigSize).Outlined(Color.White).Also(static halo => halo.Outline.Size += 4),
                view.ComboText = Kit.Title("COMBO", 26).Tinted(Palette.Sky).At(0, ComboWordY)),
            view.DamageText = Kit.Title("", 38),
            view.BigDamageText = Kit.Title("", BigSize)).AsGroup(),
    ]);

    // The combo's count has its own badge beside the board; over the number stands what the combo added to it.
    static string ComboBonusText(float bonus) => bonus > 0 ? $"+{MathF.Round(bonus * 100):G7}% damage" : "COMBO";

    SKRect FlightOf(Label number, bool isCombo)
    {
        var flight = FloatingText.RoomOf(number);
        if (isCombo)
        {
            // The word counts although it is still hidden, because it appears during the rise.
            flight.Union(FloatingText.RoomOf(ComboText));
        }
        // Bottom is the upper edge, as y grows upwards, so this adds the whole rise above the
        // number.
        flight.Bottom += HighestRise;
        return flight;
    }

    void Rise(bool isCombo)
    {
        // A text that was cleared away in mid-flight comes back from the pool with its tweens still running.
        var text = TextContainer.Object;
        text.KillTweens();
        // The word's stretch runs on its own object, so it has to be stopped separately.
        ComboText.Object.KillTweens();

        TextContainer.Alpha = 0;
        TextContainer.FadeTo(1, 0.1f);
        text.LocalScale = new(0.8f);
        text.ScaleTo(1, 0.1f).Eased(Ease.Linear);
        TextContainer.Rect.AnchoredPosition = Vector2.Zero;
        // Rise, hold and fade take 0.3 + 0.5 + 0.1 = 0.9 seconds for a combo and 0.7 otherwise.
        // They are unscaled, so the number goes away even while game time stands still.
        TextContainer.Rect.SlideYTo(RiseHeight, 0.3f).Eased(Ease.OutBack, RiseOvershoot).Unscaled().OnComplete(() =>
        {
            var hold = isCombo ? 0.5f : 0.3f;
            TextContainer.FadeTo(0, 0.1f).Delayed(hold).Unscaled();
            text.ScaleTo(0.3f, 0.1f).Delayed(hold).Unscaled().OnComplete(() => ViewManager.RemoveFromPopoverList(Object));
        });

        if (isCombo)
        {
            // Halfway through the rise the word appears at half height and springs to full.
            Tween.Call(text, 0.15f, () =>
            {
                ComboText.SetActive(true);
                ComboText.Object.LocalScale = new(1, 0.5f);
                ComboText.Object.ScaleYTo(1, 0.2f).Eased(Ease.OutBack, 3);
            });
        }
    }
}

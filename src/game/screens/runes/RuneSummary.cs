/*
 * Adds a set icon and two lines of set bonuses, for two and for four runes, to the shared gear
 * summary. Build lays them out, and Draw fills the shared part before its own.
 */
namespace ZUB.Views;

/// <summary>A rune's summary, whose power is the pair of bonuses of its set.</summary>
public sealed class RuneSummary : GearSummary
{
    Image RuneSetIcon { get; set; } = null!;

    Label TwoSetText { get; } = Caption("2 Set:", 80);

    Label TwoSetSkillDescriptionText { get; } = Caption("", 350);

    SceneObject FourSetContainer { get; set; } = null!;

    Label FourSetText { get; } = Caption("4 Set:", 80);

    Label FourSetSkillDescriptionText { get; } = Caption("", 350);

    public static RuneSummary Build(Action onLock) => Build<RuneSummary>(onLock, view =>
    [
        Kit.Picture("gear_set_medal").At(Align.Left, 14, 3).Holding(view.RuneSetIcon = Kit.Icon(null, 44)),
        Kit.Column(
            Kit.Row(view.TwoSetText, view.TwoSetSkillDescriptionText).Spaced(4),
            view.FourSetContainer = Kit.Row(view.FourSetText, view.FourSetSkillDescriptionText).Spaced(4))
            .Spaced(6)
            .At(Align.Left, 100, 3),
    ]);

    public override void Draw(Gear gear)
    {
        base.Draw(gear);
        // The emblem is copied from the card that base.Draw has just drawn, so this has to come
        // after it.
        RuneSetIcon.Sprite = Header.Card.Emblem.Sprite;
        // Draw takes any Gear by its signature but needs a RuneGear; another kind fails at this
        // cast.
        ViewManager.UpdateSkillDescriptionText(
            ((RuneGear)gear).Item, TwoSetText, TwoSetSkillDescriptionText, FourSetContainer, FourSetText, FourSetSkillDescriptionText);
    }

    /// <summary>
    /// Fixed widths keep the two rows in line: a caption of 80 and a gap of 4 start both
    /// descriptions at 84.
    /// </summary>
    static Label Caption(string text, float width) => Kit.Text(text, 26).Sized(width, 34).Aligned(Align.Left);
}

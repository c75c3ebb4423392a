/*
 * Shows an amount that climbs 2 to 3 units in 0.8 seconds, fades in 0.05 and returns itself to the
 * pool through the nested completion handlers, with no callback to its spawner.
 */
namespace ZUB.Views;

/// <summary>The amount that shoots up from a frenzy slot with a rare prize.</summary>
public sealed class FrenzySlotEarnTextView : EffectView
{
    public Group TextGroup { get; set; } = null!;

    public SceneObject ExcellentTextContainer { get; set; } = null!;

    public Label AmountTextOutline { get; set; } = null!;

    public Label AmountText { get; set; } = null!;

    public void Init(Vector2 spawnPos, int amount, bool showExcellent)
    {
        Object.Position = spawnPos;
        AmountText.Text = AmountTextOutline.Text = EffectMotions.Plain(amount);
        ExcellentTextContainer.SetActive(showExcellent);
        // The previous use of a pooled object ended with this alpha at 0.
        TextGroup.Alpha = 1;
        Object.MoveYTo(spawnPos.Y + SecureRandom.Range(2f, 3f), 0.8f).OnComplete(() => TextGroup.FadeTo(0, 0.05f).OnComplete(ReturnToPool));
    }
}

/*
 * Shows one item from a chest on a card, in two stages. An Init overload loads the sprites for a
 * rune or a flipper while both item images stay hidden; PlayRewardAnimation later turns on the
 * image that matches and starts the flash and the glow. It picks the image by the flag that
 * Prepare stored, so Init has to come first. EarnChestPanelView reuses these cells for chest after
 * chest.
 */
namespace ZUB.Views;

/// <summary>A rune or flipper out of a chest, on the card of its rarity.</summary>
public sealed class EarnChestElementView : BaseElementView
{
    const float CardScale = 1.2f;

    bool _isRune;

    public TransitionAnimator BackgroundGlow { get; private set; } = null!;

    public Image RuneRarityIcon { get; private set; } = null!;

    public Image RuneSetIcon { get; private set; } = null!;

    public Image RewardIcon { get; private set; } = null!;

    /// <summary>Flashes over the whole card, whichever kind of item it shows.</summary>
    public Image RewardWhiteCover { get; private set; } = null!;

    ItemCard Card { get; set; } = null!;

    public void Init(UserRune userRune)
    {
        Prepare(isRune: true, userRune.Rarity);
        RuneSetIcon.Sprite = ViewManager.IconAtlas.GetSprite($"rune_set_icon_{userRune.Rune.RuneSetId}");
        RuneSetIcon.Color = RarityColor.RuneSetIconDict[userRune.Rarity];
        // The icon is built with size 0, so it has to take its size from the sprite, and again
        // whenever the sprite changes.
        RuneSetIcon.SetNativeSize();
        RuneRarityIcon.Sprite = ViewManager.IconAtlas.GetSprite($"rune_{userRune.Rune.Slot}_{userRune.Rarity}");
        RuneRarityIcon.SetNativeSize();
    }

    public void Init(UserFlipper userFlipper)
    {
        // A flipper's rarity is read from its Flipper, while a rune carries its own on the
        // UserRune.
        Prepare(isRune: false, userFlipper.Flipper.Rarity);
        RewardIcon.Sprite = ViewManager.IconAtlas.GetSprite($"flipper_{userFlipper.FlipperId}");
    }

    public void PlayRewardAnimation()
    {
        (_isRune ? RuneRarityIcon : RewardIcon).SetActive(true);
        RewardReveal.Flash(RewardWhiteCover);
        RewardReveal.Kindle(BackgroundGlow);
    }

    internal static EarnChestElementView Build() => Kit.Cell<EarnChestElementView>(0, 0, view =>
    [
        view.BackgroundGlow = RewardReveal.Glow(0.62f),
        view.Card = Kit.Card(scale: CardScale).Also(card =>
        {
            view.RewardIcon = card.Icon;
            // The set icon hangs under the rarity icon, so switching the rarity icon on or off is
            // enough for both.
            view.RuneRarityIcon = Kit.Icon(null, 0).At(0, card.Icon.Rect.Y).Holding(view.RuneSetIcon = Kit.Icon(null, 0));
            card.Frame.Holding(view.RuneRarityIcon,
                view.RewardWhiteCover = Kit.Solid(Color.White, Kit.CardWidth, Kit.CardHeight, radius: 18));
        }),
    ]);

    void Prepare(bool isRune, int rarity)
    {
        _isRune = isRune;
        // Both images go off, because a reused cell may have shown the other kind for the chest
        // before.
        RuneRarityIcon.SetActive(false);
        RewardIcon.SetActive(false);
        Card.Frame.Sprite = ViewManager.UIAtlas.GetSprite($"rarity_{rarity}_bg");
        Card.Stars.Show(rarity);
    }
}

/*
 * Shows one pack card and animates its way from locked to buyable to bought. Init binds the card
 * to its product and to the optional product that must be bought first, fills the rewards and
 * calls Resubscribe, which sets the display straight from the purchase counts. A later change of a
 * count only raises a flag. CheckPlayRefreshAnimation, called by the panel, uses up that flag and
 * starts TurnOver or Unlock by comparing the counts with what is still on display.
 */
namespace ZUB.Views;

/// <summary>One pack of an event: locked, on sale or bought, and turning from one to the next.</summary>
public sealed class EventPackElementView : BaseElementView
{
    public const int RewardSlotCount = 3;

    static readonly Vector2 EdgeOn = new(0, 0.9f);

    UserStoreProduct? _requireStoreProduct;
    /// <summary>
    /// Raised when a followed purchase count changes and lowered by Resubscribe or
    /// CheckPlayRefreshAnimation, so a change is not animated twice.
    /// </summary>
    bool _pendingRefresh;

    public UserStoreProduct UserStoreProduct { get; private set; } = null!;

    public SceneObject AvailableContainer { get; private set; } = null!;

    public Label NameText { get; private set; } = null!;

    public Image PackIcon { get; private set; } = null!;

    public List<Image> RewardIconOutlineList { get; } = [];

    public List<Image> RewardIconList { get; } = [];

    public List<Label> RewardAmountTextList { get; } = [];

    public Image PurchaseLockedIcon { get; private set; } = null!;

    public KitButton PurchaseButtonDetect { get; private set; } = null!;

    public Label PurchaseCostText { get; private set; } = null!;

    public SceneObject PurchasedContainer { get; private set; } = null!;

    bool IsBought => UserStoreProduct.EventPurchaseCount > 0;

    /// <summary>
    /// Without a required product this compares null with 0, which is false, so such a card is
    /// unlocked. A required product locks the card while its count is 0 and frees it from 1 on.
    /// </summary>
    bool IsLocked => _requireStoreProduct?.EventPurchaseCount == 0;

    public static EventPackElementView Build() => Kit.Cell<EventPackElementView>(200, 590, view =>
    [
        view.AvailableContainer = Kit.Picture("event_pack_card").Holding(
            view.PackIcon = Kit.Icon(null, 170).At(0, 190),
            view.NameText = Kit.Title("", 24).Within(170).At(0, 92),
            Kit.Column(Enumerable.Range(0, RewardSlotCount).Select(_ => view.BuildRewardSlot())).Spaced(5).At(0, -46),
            view.PurchaseButtonDetect = Kit.Button("", Tone.Green, view.OnPurchaseButtonClick, 176, 70)
                .Named("PurchaseButton")
                .At(0, -245)
                .Also(button => view.PurchaseCostText = button.Caption),
            view.PurchaseLockedIcon = Kit.Icon("shop_icon_lock", 68).At(0, -194)),
        view.PurchasedContainer = Kit.Picture("event_pack_card_lit").Holding(OfferKit.PurchasedMark(26).At(0, -150)),
    ]);

    /// <param name="slot">The card's place in its chain, from 1; later ones have grander lanterns.</param>
    public void Init(UserStoreProduct userStoreProduct, UserStoreProduct? requireStoreProduct, int slot)
    {
        (UserStoreProduct, _requireStoreProduct) = (userStoreProduct, requireStoreProduct);
        var product = userStoreProduct.StoreProduct;
        NameText.Text = this.ProductName(product);
        PackIcon.Sprite = ViewManager.IconAtlas.GetSprite($"event_pack_lantern_{slot}");
        PurchaseCostText.Text = product.PurchaseCost == 0 ? "FREE" : ViewManager.GetPriceText(product);
        var rewards = UserService.GetRewardList(product.RewardGroup);
        for (var i = 0; i < RewardSlotCount; i++)
        {
            // The outline's parent is the whole slot, so its dark backing goes too. With 2
            // rewards, indexes 0 and 1 show and index 2 is hidden; a fourth reward would have no
            // slot.
            RewardIconOutlineList[i].Object.Parent!.SetActive(i < rewards.Count);
            if (i < rewards.Count)
            {
                this.ShowRewardIcon(rewards[i], RewardIconList[i], RewardIconOutlineList[i]);
                this.ShowRewardAmount(rewards[i], RewardAmountTextList[i], shorten: rewards[i].RewardType == RewardType.Coin);
                RewardAmountTextList[i].SetActive(rewards[i].RewardType != RewardType.Chest);
            }
        }

        Resubscribe();
    }

    public void Resubscribe()
    {
        ClearDisposables();
        // OfType drops the null of a missing requirement, so such a card follows only its own
        // count.
        foreach (var product in new[] { UserStoreProduct, _requireStoreProduct }.OfType<UserStoreProduct>())
        {
            // The handler leaves the display alone, because CheckPlayRefreshAnimation needs the
            // old picture to tell which step has just happened.
            AddDisposable(product.Subscribe(() => product.EventPurchaseCount, () => _pendingRefresh = true));
        }

        // An animation that was cut short leaves its pieces shrunk or faded.
        foreach (var piece in (SceneObject[])[AvailableContainer, PurchasedContainer, PurchaseButtonDetect, PurchaseLockedIcon])
        {
            piece.KillTweens();
            piece.LocalScale = Vector2.One;
        }

        AvailableContainer.SetActive(!IsBought);
        PurchasedContainer.SetActive(IsBought);
        // Unlock swaps this sprite and fades the icon to nothing, so both sprite and colour are
        // restored before the lock can be shown again.
        PurchaseLockedIcon.Sprite = ViewManager.UIAtlas.GetSprite("shop_icon_lock");
        PurchaseLockedIcon.Tinted(Color.White).SetActive(IsLocked);
        PurchaseButtonDetect.Interactable = !IsLocked;
        // The display now matches the counts, so there is nothing left to animate.
        _pendingRefresh = false;
    }

    public void CheckPlayRefreshAnimation()
    {
        if (!_pendingRefresh)
        {
            return;
        }

        _pendingRefresh = false;
        // What is still visible stands for the old state. If this pack's count went from 0 to 1
        // while the available side is up, the card turns over; if the required pack's count did so
        // while the lock is up, the card unlocks. If neither fits, the flag is simply used up.
        if (IsBought && AvailableContainer.IsActive)
        {
            StartRoutine(TurnOver());
        }
        else if (!IsLocked && PurchaseLockedIcon.Object.IsActive)
        {
            StartRoutine(Unlock());
        }
    }

    public void OnPurchaseButtonClick()
    {
        SoundManager.PlayButtonGeneral();

        // The button stays for a moment after the purchase, before the card turns over.
        if (!IsBought)
        {
            ViewManager.StartPurchase(UserStoreProduct.StoreProduct);
        }
    }

    /// <summary>
    /// Adds one entry to each of the three reward lists, so an index means the same slot in all of
    /// them. Init relies on that when it fills slot i.
    /// </summary>
    SceneObject BuildRewardSlot() => Kit.Solid(Palette.Night.WithAlpha(0.45f), 172, 72, radius: 18).Named("Reward").Holding(
        OfferKit.OutlinedIcon(66, (outline, icon) =>
        {
            RewardIconOutlineList.Add(outline);
            RewardIconList.Add(icon);
        }).At(-46, -2),
        Kit.Title("", 32).Within(86).At(36, 0).Also(RewardAmountTextList.Add));

    /// <summary>
    /// Waits and tweens run on real time, because the event panel holds Time.Scale at 0. The sides
    /// swap after 0.5 + 0.5 + 0.2 = 1.2 seconds, and the bought side is fully open 0.2 seconds
    /// later.
    /// </summary>
    IEnumerator<Wait> TurnOver()
    {
        yield return Wait.RealSeconds(0.5f);
        PurchaseButtonDetect.Interactable = false;
        PurchaseButtonDetect.Object.ScaleTo(0, 0.2f).Eased(Ease.InBack).Unscaled();
        yield return Wait.RealSeconds(0.5f);
        AvailableContainer.ScaleTo(EdgeOn, 0.2f).Eased(Ease.Linear).Unscaled();
        yield return Wait.RealSeconds(0.2f);
        AvailableContainer.SetActive(false);
        PurchasedContainer.SetActive(true);
        // The new side starts as the old one ended, with no width and 0.9 of its height, so the
        // two read as one turning card.
        PurchasedContainer.LocalScale = EdgeOn;
        PurchasedContainer.ScaleTo(1, 0.2f).Eased(Ease.OutBack, 1).Unscaled();
    }

    /// <summary>
    /// The first wait of 2 seconds outlasts the 1.4 seconds of TurnOver, so the bought card
    /// finishes turning before the next one's lock moves. The button can be pressed after 2 + 0.2 +
    /// 0.2 + 0.3 + 0.3 = 3 seconds.
    /// </summary>
    IEnumerator<Wait> Unlock()
    {
        yield return Wait.RealSeconds(2);
        PurchaseLockedIcon.Object.ScaleTo(0.7f, 0.2f).Eased(Ease.InQuad).Unscaled();
        yield return Wait.RealSeconds(0.2f);
        PurchaseLockedIcon.Object.ScaleTo(1, 0.2f).Eased(Ease.OutBack).Unscaled();
        yield return Wait.RealSeconds(0.2f);
        PurchaseLockedIcon.Sprite = ViewManager.UIAtlas.GetSprite("shop_icon_lock_2");
        yield return Wait.RealSeconds(0.3f);
        PurchaseLockedIcon.FadeTo(0, 0.3f).Unscaled();
        yield return Wait.RealSeconds(0.3f);
        PurchaseLockedIcon.SetActive(false);
        PurchaseButtonDetect.Interactable = true;
    }
}

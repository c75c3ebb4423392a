/*
 * Fills the chest popup for one product and chest, and starts the purchase. Init stores both, then
 * draws the name, animation and guaranteed cards and shows the button that fits the payment type.
 * The click handlers and refresh methods read the stored fields, so Init has to come first. A
 * currency purchase passes a balance check and then goes to the server, while a money purchase
 * goes to ViewManager.StartPurchase.
 */
namespace ZUB.Views;

/// <summary>What a chest holds, and a button to buy it for a currency or for money.</summary>
public sealed partial class ChestDetailPanelView : BasePanelView
{
    const float MinimumAloneY = -150;
    const float MinimumAboveBonusY = -120;

    StoreProduct _storeProduct = null!;
    Chest _chest = null!;

    bool IsForMoney => _storeProduct.PurchaseType == PurchaseType.IAP;

    public void Init(StoreProduct storeProduct, Chest chest, bool showPurchaseButton)
    {
        Show();
        (_storeProduct, _chest) = (storeProduct, chest);
        ChestNameText.Text = UserService.GetOtherText(OtherTextType.ChestName, chest.ChestId);
        ChestAnimator.Init(chest.IconId);
        ChestAnimator.PlayAnimation(ChestAnimationType.Loop, true);
        RefreshChestCardInfo();
        // The two conditions exclude each other, so at most one button shows, and neither does
        // when the chest is only being looked at.
        PurchaseButton.SetActive(showPurchaseButton && !IsForMoney);
        IAPPurchaseButton.SetActive(showPurchaseButton && IsForMoney);
        if (showPurchaseButton)
        {
            PurchaseCurrencyIcon.Sprite = IsForMoney ? null : Sprites.Find($"icon_{storeProduct.PurchaseType.ToLowerInvariant()}_outline");
            PurchaseCostText.Text = $"{storeProduct.PurchaseCost:n0}";
            Resubscribe();
        }
    }

    /// <summary>
    /// Rewrites the money price alone, so it can be called again whenever that text may have
    /// changed. For a currency product it does nothing.
    /// </summary>
    public void Resubscribe()
    {
        if (IsForMoney)
        {
            IAPPurchaseCostText.Text = ViewManager.GetPriceText(_storeProduct);
        }
    }

    public void RefreshChestCardInfo()
    {
        (int Rarity, int Count)[] certain =
        [
            (5, _chest.M5Count + _chest.A5Count + _chest.P5Count),
            (4, _chest.M4Count + _chest.A4Count + _chest.P4Count),
            (3, _chest.M3MinCount),
            (2, _chest.M2MinCount),
            (1, _chest.M1MinCount),
        ];
        ChestCardInfoList.ForEach(row => row.CardContainer.SetActive(false));
        // Zero counts drop out before Index numbers the rest, so rows fill from the top without
        // gaps: counts of 0, 1, 4, 10, 0 give rows for rarities 4, 3 and 2. Take keeps the index
        // within the rows that were built.
        foreach (var (index, (rarity, count)) in certain.Where(cards => cards.Count > 0).Take(ChestCardInfoList.Count).Index())
        {
            UpdateChestCardInfo(index, rarity, count);
        }
        MinCardCountText.Text = $"x{certain.Sum(cards => cards.Count)}";

        // The bonus is the spread between most and least over rarities 1 to 3. Maxima totalling 12
        // against minima of 10 give 2, shown as "1 - 2"; a spread of 0 hides the container and
        // lowers the minimum count to its lone position.
        var bonus = _chest.M1MaxCount + _chest.M2MaxCount + _chest.M3MaxCount - (_chest.M1MinCount + _chest.M2MinCount + _chest.M3MinCount);
        BonusContainer.SetActive(bonus > 0);
        BonusCardCountText.Text = bonus == 1 ? "1" : $"1 - {bonus}";
        MinCardContainerRect.AnchoredPosition = new(0, bonus > 0 ? MinimumAboveBonusY : MinimumAloneY);
    }

    public void UpdateChestCardInfo(int index, int rarity, int count)
    {
        var row = ChestCardInfoList[index];
        row.CardContainer.SetActive(true);
        row.CardCountText.Text = $"x{count}";
        ViewManager.UpdateRarityStarList(row.CardStarList, rarity);
    }

    public void OnPurchaseButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // The local keeps the delayed callback on the product that was clicked, even if Init
        // stores another one meanwhile.
        var product = _storeProduct;
        ViewManager.CheckCanSpendCurrency(product.PurchaseType, (int)product.PurchaseCost, () => ViewManager.PurchaseFromServer(
            reply => SC.Resolve<IZUBServerService>().PurchaseStoreProduct(product.StoreProductId, reply), Close));
    }

    public void OnIAPPurchaseButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // While another purchase is running, the click only plays its sound and the popup stays
        // open.
        if (!ViewManager.IsPurchasing)
        {
            Close();
            ViewManager.StartPurchase(_storeProduct);
        }
    }
}

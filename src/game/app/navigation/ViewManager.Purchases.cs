namespace ZUB.Managers;

// From a buy button to the store, and from the store's answer to the booking, the pop-up and the reports.
public sealed partial class ViewManager
{
    const int MostShotsForSocialLog = 9999;

    public void InitIAPService()
    {
        if (!SC.TryResolve<IAPService>(out var service))
        {
            service = new IAPService();
            SC.RegisterSingleton(service);
        }

        IAPService = service;
        SC.RegisterSingleton<IPurchasePrompt>(Find<TestStorePanelView>());
        IAPService.Init(UserService);
        AppsFlyerService?.AddExtraIapValidatedAction(OnPurchaseValidated);
        IAPService.AddPurchaseSuccessAction((sku, _, _) => OnPurchaseSuccess(sku));
        IAPService.AddPurchaseSuccessDetailAction(OnPurchaseSuccessDetail);
        IAPService.AddPurchaseFailAction(OnPurchaseFail);
    }

    /// <summary>A product's price in real money: the store's own text, or else the configured dollars.</summary>
    public string GetPriceText(StoreProduct product) =>
        IAPService.GetProductLocalizedString(product.Sku) is { Length: > 0 } localized ? localized : $"${product.PurchaseCost:G7} USD";

    /// <summary>
    /// The price that the retry pack's offer asks when it opens now: its limited price while the countdown runs, or before a
    /// countdown that its first showing will start.
    /// </summary>
    public string RetryPackPriceText()
    {
        var pack = UserService.GetUserStoreProduct(UserService.RetryPackId)!;
        var limited = UserService.GetUserStoreProduct(pack.StoreProduct.LimitedStoreProductId);
        var discounted = pack.LimitedRemainTime > 0 || pack is { LimitedShown: false, StoreProduct.LimitedDuration: > 0 };
        return GetPriceText((discounted ? limited ?? pack : pack).StoreProduct);
    }

    /// <summary>Asks the store for a product, unless a purchase is already running.</summary>
    /// <param name="trackIAPUI">The screen to report the attempt from; without one no attempt is reported.</param>
    public void StartPurchase(StoreProduct product, string? trackIAPUI = null)
    {
        if (IsPurchasing)
        {
            return;
        }

        if (trackIAPUI is not null)
        {
            UserService.TrackIAPEvent(TrackEventName.IAPPurchaseAttempt, product.Sku, trackIAPUI);
        }

        IsPurchasing = true;
        IAPService.Purchase(product.Sku);
    }

    /// <summary>Makes a server call that spends currency, and blocks input until its answer so that no click pays twice.</summary>
    public void PurchaseFromServer(Action<ServerResponseCallback> call, Action onSuccess)
    {
        GameOverlayView.ShowUIBlocker();
        call((index, _) =>
        {
            GameOverlayView.HideUIBlocker();
            if (index == ServerResponseIndex.SUCCESS)
            {
                onSuccess();
            }
        });
    }

    void OnPurchaseSuccess(string sku)
    {
        UserService.TrackIAPEvent(TrackEventName.IAPPurchaseSuccess, sku, "");
        try
        {
            if (UserService.GetStoreProductBySku(sku) is { } product)
            {
                BookPurchase(product);
            }
            else
            {
                Log.Warning($"PurchaseSuccess - cant find store product with sku {sku}");
            }
        }
        finally
        {
            IsPurchasing = false;
        }
    }

    void BookPurchase(StoreProduct product)
    {
        UserService.CheckStartIAPSlotRewardQueue(product.IAPSlotRewardQueue);
        ZUBServerService.PurchaseStoreProduct(product.StoreProductId, (index, _) =>
        {
            if (index == ServerResponseIndex.SUCCESS && UserService.IsInitTutorialFinished())
            {
                ShowPurchase(product);
            }
        });
        if (product.PurchaseType == PurchaseType.IAP)
        {
            UserService.RecordPaidPrice(product.PurchaseCost);
        }

        UserService.CommitAll();
    }

    void ShowPurchase(StoreProduct product)
    {
        if (product.StoreType is StoreType.Popular or StoreType.Limited)
        {
            // In a battle the retry itself is the answer.
            if (product.StoreProductId is UserService.RetryPackId or UserService.LimitedRetryPackId && DungeonPanelView is null)
            {
                EarnRetryPackPanelView.Init(null);
            }
        }
        else if (product.StoreType != StoreType.BundlePack && UserService.GetRewardList(product.RewardGroup) is [_] rewards)
        {
            EarnRewardPanelView.Init(rewards, null, false, null);
        }
    }

    void OnPurchaseSuccessDetail(Product sold)
    {
        if (UserService.GetStoreProductBySku(sold.Definition.Id) is not { } product)
        {
            return;
        }

        TrackEventService?.OnProcessPurchase(sold, $"{product.StoreProductId}", product.PurchaseCost);
        if (AppsFlyerService is { } attribution)
        {
            Log.Info($"validate purchase of {product.Sku}");
            attribution.ValidateIap(
                new() { Product = sold, Currency = "USD", Quantity = "1", Revenue = $"{product.PurchaseCost:G7}", Sku = product.Sku });
        }
    }

    void OnPurchaseValidated(AppsFlyerService.TrackIapEventParams purchase)
    {
        if (UserService.UserTrackEventData.ShootCount > MostShotsForSocialLog)
        {
            return;
        }

        if (UserService.GetStoreProductBySku(purchase.Sku) is { } product)
        {
            FacebookService?.LogPurchase(product.PurchaseCost, new() { ["sku"] = purchase.Sku, ["price"] = purchase.Revenue });
        }
        else
        {
            Log.Warning($"ExtraIapValidatedAction failed: cant find StoreProductId for {purchase.Sku}");
        }
    }

    void OnPurchaseFail(string sku, string reason)
    {
        Log.Info($"purchase fail reason: {reason}");
        UserService.TrackIAPEvent(TrackEventName.IAPPurchaseFail, sku, "");
        AlertPanelView.Init("Purchase failed! Please try again.");
        IsPurchasing = false;
    }
}

namespace Lagoon.Workbench;

// Ways into the shop and the offers, and through the test store.
public sealed partial class TestGame
{
    /// <summary>Opens the shop from the map, on the tab with this caption.</summary>
    public void OpenShop(string tab = "Popular")
    {
        Click("MapPanelView/ShopButton");
        RunUntil(() => CanClick("StoreProductPanelView/CloseButton"));
        if (FindAll($"StoreProductPanelView/{tab}Tab") is [var button])
        {
            Click(button);
        }
    }

    /// <summary>The card on display of a product.</summary>
    public StoreProductElementView ProductCard(int storeProductId) =>
        FindAll<StoreProductElementView>().Single(card => card.StoreProductId == storeProductId);

    /// <summary>Answers the test store's dialog, and plays until the game has heard the outcome.</summary>
    public void AnswerStore(bool buy)
    {
        Click(buy ? "TestStorePanelView/BuyButton" : "TestStorePanelView/CancelButton");
        RunUntil(() => !Views.IsPurchasing);
    }

    /// <summary>Puts a starter or map pack into its slot for its full time, and shows it.</summary>
    public void ShowBundlePack(int storeProductId)
    {
        var (pack, player) = (User.GetBundlePackConfig(storeProductId)!, User.UserData);
        if (pack.Slot == 1)
        {
            (player.Pack1StoreProductId, player.Pack1RemainTime) = (storeProductId, pack.Duration);
        }
        else
        {
            (player.Pack2StoreProductId, player.Pack2RemainTime) = (storeProductId, pack.Duration);
        }
        Views.ShowBundlePack(storeProductId, isAuto: false);
    }

    /// <summary>Starts an event and shows its packs.</summary>
    public EventPackPanelView ShowEventPacks(int eventId = 1)
    {
        User.StartServerEvent(eventId);
        var panel = Views.EventPackPanelView;
        panel.Init(eventId);
        return panel;
    }

    /// <summary>Opens the shop with today's deals above its gems.</summary>
    public List<DailyDealElementView> ShowDailyDeals()
    {
        var shop = Views.StoreProductPanelView;
        shop.Init(StoreType.Gem);
        shop.DailyDealLayout.SetActive(true);
        return User.UserDailyDealList.ConvertAll(deal =>
            DailyDealElementView.Template.Instantiate<DailyDealElementView>(shop.DailyDealElementGrid).Also(card => card.Init(deal)));
    }
}

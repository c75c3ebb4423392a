/*
 * Drives the store service through purchases, with the test class itself standing in as the
 * purchase prompt. Each Ask parks its answer callback in a list, so a test decides when and how
 * the player replies. The store's success and failure callbacks write to one list of outcomes,
 * which fills only once the game has run further frames.
 */
namespace Lagoon.Game.Tests.Online;

public sealed class PurchaseTests : IDisposable, IPurchasePrompt
{
    readonly OnlineGame _game = new();
    readonly IAPService _store = new();
    readonly List<string> _outcomes = [];
    readonly List<Product> _bought = [];
    readonly List<Action<bool>> _dialogs = [];
    readonly string _sku;

    public PurchaseTests()
    {
        _sku = _game.Rules.StoreProductList.First(product => product.PurchaseType == PurchaseType.IAP).Sku;
        // The store asks whatever is registered as IPurchasePrompt, so this must happen before a
        // test's first purchase.
        SC.RegisterSingleton<IPurchasePrompt>(this);
        _store.AddPurchaseSuccessAction((sku, _, _) => _outcomes.Add($"{sku} bought"));
        _store.AddPurchaseFailAction((sku, message) => _outcomes.Add($"{sku} {message}"));
        _store.AddPurchaseSuccessDetailAction(_bought.Add);
    }

    public void Dispose() => _game.Dispose();

    void IPurchasePrompt.Ask(Product product, Action<bool> answer) => _dialogs.Add(answer);

    [Fact]
    public void One_purchase_runs_at_a_time_and_is_answered_once_in_a_later_frame()
    {
        _store.Init(_game.Rules);
        _store.Purchase(_sku);
        _store.Purchase(_sku);
        // The second Purchase opened no dialog because the first was still pending. Answering the
        // same dialog twice must still give a single outcome.
        Assert.Single(_dialogs)(true);
        _dialogs[0](true);
        Assert.Empty(_outcomes);

        _game.Game.RunFrames(5);

        Assert.Equal([$"{_sku} bought"], _outcomes);
    }

    [Fact]
    public void Every_failure_names_the_product_and_frees_the_store()
    {
        _store.Purchase(_sku);
        _store.Init(_game.Rules);
        _store.Purchase("unknown");
        Purchase(confirm: false);
        Purchase(confirm: true);
        // With its listeners gone, the last purchase leaves no trace, so the list below ends with
        // the one before it.
        _store.ClearAllDelegate();
        Purchase(confirm: true);

        Assert.Equal([$"{_sku} haven't init", "unknown no product", $"{_sku} purchase error:UserCancelled", $"{_sku} bought"], _outcomes);
    }

    [Fact]
    public void The_receipt_passes_analytics_and_attribution_whose_answers_pair_up_in_order()
    {
        _store.Init(_game.Rules);
        Purchase(confirm: true);
        var product = Assert.Single(_bought);
        var attribution = new AppsFlyerService();
        List<string> validated = [];
        attribution.AddExtraIapValidatedAction(purchase => validated.Add(purchase.Sku));

        new TrackEventService().OnProcessPurchase(product, "1", 4.99f);
        // Three receipts go in and one error comes back, yet B alone is validated: the receipt
        // without a payload takes no place in the queue, so the error falls to A.
        attribution.ValidateIap(new() { Product = product with { Receipt = """{"TransactionID":"1"}""" }, Sku = "no payload" });
        attribution.ValidateIap(new() { Product = product, Sku = "A" });
        attribution.ValidateIap(new() { Product = product, Sku = "B" });
        attribution.DidFinishValidateReceiptWithError("forged");
        _game.Game.RunFrames();

        Assert.Equal(["B"], validated);
        Assert.Contains(_game.Game.Logged, entry => entry.Message.EndsWith($"{_sku} for 499 USD cents"));
    }

    void Purchase(bool confirm)
    {
        _store.Purchase(_sku);
        // Answers the newest dialog. If an earlier purchase had not freed the store, this would be
        // an old callback and the expected outcome would be missing.
        _dialogs[^1](confirm);
        _game.Game.RunFrames();
    }
}

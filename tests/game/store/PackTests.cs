/*
 * Checks the three kinds of packs sold for money or given free: bundles, the follow-up pack and
 * event packs. A purchase takes two steps, a click on the panel and then AnswerStore, which plays
 * the store's answer. The tests then compare the user data with what was noted before and check
 * when a panel closes and whether time runs again.
 */
using Lagoon.Workbench;

namespace Lagoon.Game.Tests.Store;

public sealed class PackTests : IDisposable
{
    readonly TestGame _game = TestGame.OnMap(1);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(20001, 1, "25K")]
    [InlineData(21003, 3, "75K")]
    public void A_bundle_grants_its_pet_without_a_popup_and_stays_until_its_own_slot_runs_out(int productId, int petId, string coins)
    {
        var (player, level) = (_game.User.UserData, _game.User.GetUserPet(petId)!.Level);
        (player.Pack1RemainTime, player.Pack2RemainTime) = (100, 100);
        _game.ShowBundlePack(productId);
        var panel = _game.Get<BundlePackPanelView>();
        Assert.True(_game.Shows(coins), _game.Seen);
        Assert.True(_game.Shows("$9.99 USD"), _game.Seen);

        // The product decides which type of panel opens, so the path is built from the name of the
        // one found.
        _game.Click($"{panel.Object.Name}/PurchaseButton");
        _game.AnswerStore(buy: true);
        Assert.Equal(level + 1, _game.User.GetUserPet(petId)!.Level);
        Assert.Null(_game.Find<EarnRewardPanelView>());

        // Slot 0 is the starter pack's and slot 1 the other's, so 1 - own is the foreign slot.
        // Ending that one must not close the panel.
        Action<int>[] slots = [seconds => player.Pack1RemainTime = seconds, seconds => player.Pack2RemainTime = seconds];
        var own = panel is StarterPackPanelView ? 0 : 1;
        slots[1 - own](0);
        // A time of -1 must leave the panel up; only 0 closes it.
        slots[own](-1);
        Assert.True(panel.IsShowing(), _game.Seen);
        slots[own](0);
        Assert.False(panel.IsShowing());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_follow_up_asks_before_it_goes_and_closes_once_bought()
    {
        var panel = _game.Views.FollowUpPackPanelView;
        panel.Init(22001);
        foreach (var (answer, stays) in new[] { ("NoButton", true), ("YesButton", false) })
        {
            _game.Click("FollowUpPackPanelView/CloseButton");
            _game.Click(answer);
            Assert.Equal(stays, panel.IsShowing());
        }

        var gems = _game.User.UserGem;
        // The loop has just closed the panel by answering yes, so it is opened anew for the
        // purchase.
        panel.Init(22001);
        _game.Click("FollowUpPackPanelView/PurchaseButton");
        _game.AnswerStore(buy: true);

        // The expected gain is read from the panel itself, so the pack must pay what it displays.
        Assert.Equal(gems + TestGame.AmountOf(panel.RewardText), _game.User.UserGem);
        Assert.False(panel.IsShowing());
        Assert.Null(_game.Find<EarnRewardPanelView>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_event_pack_unlocks_the_next_even_if_its_animation_is_cut_short(bool reopen)
    {
        var panel = _game.ShowEventPacks();
        var cards = _game.FindAll<EventPackElementView>();
        Assert.Equal([true, false, false], cards.Select(card => card.PurchaseButtonDetect.Interactable));
        Assert.Equal("FREE", cards[0].PurchaseCostText.Text);

        _game.Click(cards[0].PurchaseButtonDetect);
        _game.AnswerStore(buy: true);
        // The card just bought is clicked again, which must not start another purchase.
        _game.Click(cards[0].PurchaseButtonDetect);
        Assert.False(_game.Views.IsPurchasing);
        // 1.1 seconds stops in the middle of the unlocking; 3.2 lets it play out.
        _game.Run(reopen ? 1.1 : 3.2);
        if (reopen)
        {
            _game.Click("EventPackPanelView/CloseButton");
            panel.Init(1);
            _game.Run(1);
        }

        // The cards were found before the panel was reopened, so this relies on the same views
        // being used again.
        Assert.Equal([true, false, false], cards.Select(card => card.PurchasedContainer.IsActive));
        // An animation that was cut short must not leave the mark at a size in between.
        Assert.Equal(Vector2.One, cards[0].PurchasedContainer.LocalScale);
        _game.Click(cards[1].PurchaseButtonDetect);
        _game.AnswerStore(buy: false);
        // The event runs out after a declined purchase, and the panel must close by itself.
        _game.User.GetUserEventByEventId(1)!.RemainTime = 0;
        Assert.False(panel.IsShowing());
        Assert.Equal(1, Time.Scale);
    }
}

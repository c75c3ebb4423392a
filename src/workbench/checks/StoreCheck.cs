/*
 * Walks through the store's rows in a game booted without a board and asks for the art, names and
 * templates that they imply. Products come first, then bundle packs, event packs, and the icons of
 * rewards and daily deals. Local functions at the end share the user and the report: RewardsOf
 * goes from a product id to its rewards, and the two Expect functions look up a sprite or a
 * template.
 */
namespace Lagoon.Workbench;

/// <summary>Holds the store's art, names and templates against the products, packs and deals of the rows.</summary>
sealed class StoreCheck : ICheck
{
    public void Run(Report report) => report.Play("the store", game =>
    {
        game.BootWithoutBoard();
        var user = game.User;
        foreach (var product in user.StoreProductList)
        {
            var id = product.StoreProductId;
            report.Expect(user.GetOtherText("StoreProductName", id) != "", $"product {id} has no name");
            // What a product needs depends on its type: a sprite for these three, a panel template
            // for Popular, and only the name for any other.
            if (product.StoreType is StoreType.Energy or StoreType.Gem or StoreType.Coin)
            {
                ExpectSprite($"store_product_{id}");
            }
            else if (product.StoreType == StoreType.Popular)
            {
                ExpectTemplate(StoreProductPanelView.PopularTemplatePath + id);
            }
        }

        foreach (var pack in user.BundlePackConfigList)
        {
            ExpectTemplate($"{BundlePackPanelView.TemplateFolder}{pack.PackType}PackPanelView{pack.StoreProductId}");
            var rewards = RewardsOf(pack.StoreProductId);
            var pets = rewards.FindAll(reward => reward.RewardType == RewardType.Pet);
            // A starter pack has its own number of slots and other packs have room for two
            // rewards. The pet counts towards the room, so an ordinary pack can hold a pet and one
            // more reward.
            var room = pack.PackType == PackType.Starter ? StarterPackPanelView.SlotCount : 2;
            report.Expect(pets.Count == 1, $"pack {pack.StoreProductId} needs one pet for its scene");
            report.Expect(rewards.Count <= room, $"pack {pack.StoreProductId} holds more than it can show");
            pets.ForEach(pet => ExpectSprite($"reward_pet_{pet.RewardReferenceId}"));
        }

        foreach (var pack in user.EventPackConfigList)
        {
            ExpectSprite($"event_pack_lantern_{pack.Slot}");
            report.Expect(
                RewardsOf(pack.StoreProductId).Count <= EventPackElementView.RewardSlotCount,
                $"pack {pack.StoreProductId} holds more than it can show");
        }

        // Sprite names are in lower case, and the invariant form keeps them the same under any
        // system language.
        user.RewardList.ForEach(reward => ExpectSprite($"reward_{reward.RewardType.ToLowerInvariant()}"));
        user.DailyDealList.ForEach(deal => ExpectSprite($"icon_{deal.RewardType.ToLowerInvariant()}"));

        // A pack whose id matches no product throws here, since the product is taken to exist.
        List<Reward> RewardsOf(int storeProductId) => user.GetRewardList(user.GetStoreProduct(storeProductId)!.RewardGroup);

        void ExpectSprite(string name) => report.Expect(Sprites.Has(name), $"the sprite {name} is missing");

        void ExpectTemplate(string path) => report.Expect(Templates.Find(path) is not null, $"the template {path} is missing");
    });
}

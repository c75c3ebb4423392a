namespace ZUB.Views;

/// <summary>How the shop, the offers and the packs write a product and its rewards into their labels and pictures.</summary>
static class StoreDisplay
{
    extension(BaseView view)
    {
        public string ProductName(StoreProduct product) => view.UserService.GetOtherText(OtherTextType.StoreProductName, product.StoreProductId);

        public string RetryBonusText() =>
            $"With {(int)(view.UserService.GetGeneralConfig(GeneralConfigKey.DungeonRetryPackDamageBuff) * 100)}% Attack Bonus";

        /// <summary>Writes the price of the product that lends this one its list price, if there is one.</summary>
        public void ShowListPrice(Label label, StoreProduct product)
        {
            if (product.OriginalCostSku.Length > 0 && view.UserService.GetStoreProductBySku(product.OriginalCostSku) is { } lender)
            {
                label.Text = view.ViewManager.GetPriceText(lender);
            }
        }

        public void ShowCurrencyPrice(Image icon, Label label, string currencyType, float cost)
        {
            icon.Sprite = view.ViewManager.UIAtlas.GetSprite($"icon_{currencyType.ToLowerInvariant()}_outline");
            label.Text = $"{cost:n0}";
        }

        public void ShowRewardIcon(Reward reward, Image icon, Image? outline = null)
        {
            icon.Sprite = reward.RewardType == RewardType.Chest
                ? view.ViewManager.IconAtlas.GetSprite($"chest_{view.UserService.GetChest(reward.RewardReferenceId)?.IconId}")
                : view.ViewManager.UIAtlas.GetSprite($"reward_{reward.RewardType.ToLowerInvariant()}");
            outline?.Sprite = icon.Sprite;
        }

        /// <summary>Writes an amount in its currency's colours, as "25K" when shortened.</summary>
        public void ShowRewardAmount(Reward reward, Label label, bool shorten)
        {
            view.ViewManager.UpdateRewardText(label, reward.RewardType, (long)reward.RewardAmount);
            if (shorten)
            {
                label.Text = Converters.ShortenNumberText((long)reward.RewardAmount);
            }
        }
    }
}

/*
 * Runs a pack pop-up whose reward area is supplied by a subclass. Build assembles the poster and
 * stores its labels and pet in the view's properties, which are null until then. Init fills them
 * for one store product, passes the product's rewards to the subclass's ShowRewards and follows
 * the remaining time of one of the user's two pack slots. A change of that time redraws the
 * countdown, and zero closes the panel.
 */
namespace ZUB.Views;

/// <summary>What the starter and map packs share: a pet, a discounted price and the countdown of their pack slot.</summary>
public abstract class BundlePackPanelView : BaseStopTimePanelView
{
    public const string TemplateFolder = "Prefabs/UI/BundlePack/";

    StoreProduct _storeProduct = null!;

    public Label TitleText { get; private set; } = null!;

    public Label RemainTimeText { get; private set; } = null!;

    public PetAnimator PetAnimator { get; private set; } = null!;

    public Label OriginalCostText { get; private set; } = null!;

    public Label CostDiscountText { get; private set; } = null!;

    public Label PurchaseButtonText { get; private set; } = null!;

    public void Init(int storeProductId)
    {
        Show();
        // Subscriptions from an earlier Init have to go first, or the panel would also keep
        // following the timer of the slot it showed before.
        ClearDisposables();
        SoundManager.PlayPanelOpen();
        _storeProduct = UserService.GetStoreProduct(storeProductId)!;
        TitleText.Text = this.ProductName(_storeProduct);
        CostDiscountText.Text = _storeProduct.CostDiscount;
        PurchaseButtonText.Text = ViewManager.GetPriceText(_storeProduct);
        this.ShowListPrice(OriginalCostText, _storeProduct);
        ShowRewards(UserService.GetRewardList(_storeProduct.RewardGroup));

        var user = UserService.UserData;
        // An id that isn't the first slot's counts as slot 2. With Pack1StoreProductId at 20001,
        // Init(20001) follows Pack1RemainTime and Init(21002) follows Pack2RemainTime.
        var slot = storeProductId == user.Pack1StoreProductId ? 1 : 2;
        AddDisposable(slot == 1
            ? user.Subscribe(() => user.Pack1RemainTime, OnRemainTimeChanged, slot)
            : user.Subscribe(() => user.Pack2RemainTime, OnRemainTimeChanged, slot));
        // Fills the countdown without waiting for a change; a slot already at 0 closes the panel
        // before Init returns.
        OnRemainTimeChanged(slot);
    }

    public void OnPetButtonClick() => SoundManager.PlayButtonGeneral();

    public void OnPurchaseButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.StartPurchase(_storeProduct);
    }

    public override void OnCloseButtonClick()
    {
        base.OnCloseButtonClick();
        ViewManager.CheckShowNormalPopup();
    }

    /// <summary>The pet in its scene, the rewards below it, and then the countdown and the price.</summary>
    protected static T Build<T>(Tone tone, string scene, Vector2 petPosition, Func<T, SceneObject> rewards)
        where T : BundlePackPanelView, new() => OfferKit.Poster<T>("", tone, (view, window) =>
        {
            // The poster is built with an empty title, so the label is kept here for Init to write
            // the product's name.
            view.TitleText = window.Title;
            view.PetAnimator = Animators.InUI<PetAnimator>().At(0, -110);
            return
            [
                OfferKit.Scene(scene, Kit.Box(220, 220, view.PetAnimator).Named("PetButton").At(petPosition.X, petPosition.Y)
                    .AsButton(view.OnPetButtonClick))
                    .Holding(OfferKit.Seal().At(196, 134).Also(seal => view.CostDiscountText = seal.Caption)),
                rewards(view),
                OfferKit.Countdown().Also(pill => view.RemainTimeText = pill.Caption),
                Kit.Row(
                    view.OriginalCostText = OfferKit.ListPrice(),
                    OfferKit.BuyButton(view.OnPurchaseButtonClick).Also(button => view.PurchaseButtonText = button.Caption)).Spaced(24),
            ];
        });

    protected abstract void ShowRewards(List<Reward> rewards);

    /// <summary>
    /// Drives two pictures from one id: the animated pet in the scene, looping its idle animation,
    /// and the flat portrait on a reward card. Pet 3 takes the sprite "reward_pet_3".
    /// </summary>
    protected void ShowPet(int petId, Image portrait)
    {
        PetAnimator.Init(petId);
        PetAnimator.PlayAnimation(PetAnimationType.Idle, true);
        portrait.Sprite = ViewManager.IconAtlas.GetSprite($"reward_pet_{petId}");
    }

    void OnRemainTimeChanged(int slot)
    {
        var seconds = slot == 1 ? UserService.UserData.Pack1RemainTime : UserService.UserData.Pack2RemainTime;
        RemainTimeText.Text = $"Ends in {Converters.UnitTimerText(seconds, true, 2)}";
        if (seconds == 0)
        {
            Close();
        }
    }
}

/*
 * Supplies the map packs' scenes and reward cards on top of BundlePackPanelView. Templates yields
 * one template per row of Packs, each building through the base class's Build with BuildCards as
 * its reward area. When the base Init calls ShowRewards, a chest or else the pet's card takes the
 * left place, and any other reward goes on the right.
 */
namespace ZUB.Views;

/// <summary>A map's bundle: its pet at home, over two fanned cards. Where the pack has no chest, the pet's card takes that place.</summary>
public sealed class MapPackPanelView : BundlePackPanelView
{
    /// <summary>
    /// The product id ends the template's name, as in
    /// "Prefabs/UI/BundlePack/MapPackPanelView21002", so a further map pack needs its own row here.
    /// </summary>
    static readonly (int ProductId, string Scene, Tone Tone)[] Packs =
    [
        (21002, "pack_scene_2", Tone.Blue),
        (21003, "pack_scene_3", Tone.Gold),
        (21004, "pack_scene_4", Tone.Violet),
        (21005, "pack_scene_5", Tone.Red),
    ];

    public UIRect PetCard { get; private set; } = null!;

    public Image PetIcon { get; private set; } = null!;

    public Label PetNameText { get; private set; } = null!;

    public UIRect ChestButtonRect { get; private set; } = null!;

    public Image ChestIconOutline { get; private set; } = null!;

    public Image ChestIcon { get; private set; } = null!;

    public UIRect RewardRect { get; private set; } = null!;

    public Image RewardIconOutline { get; private set; } = null!;

    public Image RewardIcon { get; private set; } = null!;

    public Label RewardText { get; private set; } = null!;

    public void OnChestButtonClick() => SoundManager.PlayPanelOpen();

    protected override void ShowRewards(List<Reward> rewards)
    {
        // Both left-hand cards have the same position and tilt, so exactly one of them is switched
        // on.
        var hasChest = rewards.Exists(reward => reward.RewardType == RewardType.Chest);
        ChestButtonRect.SetActive(hasChest);
        PetCard.SetActive(!hasChest);
        foreach (var reward in rewards)
        {
            switch (reward.RewardType)
            {
                // Runs even when a chest hides the pet's card, because ShowPet also sets up the
                // animated pet in the scene.
                case RewardType.Pet:
                    ShowPet(reward.RewardReferenceId, PetIcon);
                    PetNameText.Text = UserService.GetOtherText(OtherTextType.PetName, reward.RewardReferenceId);
                    break;
                case RewardType.Chest:
                    this.ShowRewardIcon(reward, ChestIcon, ChestIconOutline);
                    break;
                // The remaining kinds share one card, so if a pack holds two of them, the later
                // one in the list is what shows.
                default:
                    this.ShowRewardIcon(reward, RewardIcon, RewardIconOutline);
                    this.ShowRewardAmount(reward, RewardText, shorten: true);
                    break;
            }
        }
    }

    [TemplateFamily]
    internal static IEnumerable<Template> Templates() => Packs.Select(pack => new Template(
        $"{TemplateFolder}{nameof(MapPackPanelView)}{pack.ProductId}",
        () => Build<MapPackPanelView>(pack.Tone, pack.Scene, new(-112, -30), view => view.BuildCards())));

    static Image Card(string sprite) => Kit.Picture(sprite).Scaled(1.25f);

    /// <summary>
    /// The cards hang from a box of no size, which lets them be moved as one hand. Lowering it by
    /// 112 puts the left card at 129 - 112 = 17 and the right one at 155 - 112 = 43.
    /// </summary>
    UIRect BuildCards()
    {
        var hand = Kit.Box(
            0,
            0,
            PetCard = Card("starter_pack_button_1").At(-78, 129).Turned(9).Holding(
                PetIcon = Kit.Icon(null, 104).At(0, 16),
                PetNameText = Kit.Title("", 26).Within(108).At(0, -48)).Rect,
            ChestButtonRect = Card("starter_pack_button_1").Named("ChestButton").At(-78, 129).Turned(9)
                .Holding(OfferKit.OutlinedIcon(104, (outline, icon) => (ChestIconOutline, ChestIcon) = (outline, icon)))
                .AsButton(OnChestButtonClick).Rect,
            RewardRect = Card("starter_pack_button_2").At(78, 155).Turned(-8).Holding(
                OfferKit.OutlinedIcon(100, (outline, icon) => (RewardIconOutline, RewardIcon) = (outline, icon)).At(0, 14),
                RewardText = Kit.Title("", 32).Within(108).At(0, -48)).Rect,
            Kit.Icon("icon_plus", 52).At(-2, 104));
        return Kit.Box(Kit.PopupInnerWidth, 170, Kit.Glow(300, Palette.Gold).Sized(500, 200), hand.At(0, -112));
    }
}

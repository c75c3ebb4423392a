/*
 * Builds one row of the level track: a rail with the level badge, two alternative backgrounds and
 * a line of five reward slots. Build creates the parts, and Init and UpdateState later fill and
 * switch them. The check and lock icons are children of RewardBackground and the claim button is a
 * child of CanClaimBackground, so hiding a background takes its controls with it. AddSlot records
 * the slots in _slots, whose order Init relies on when it matches them with the rewards.
 */
namespace ZUB.Views;

public sealed partial class PlayerLevelRewardElementView
{
    public static readonly Template Template = new(nameof(PlayerLevelRewardElementView), () => Build());

    // More rewards than these shrink to stay clear of the claim button.
    const int FullSizeSlots = 3;
    const float RowHeight = 124;
    const float CardWidth = 440;
    /// <summary>
    /// Shared by the claim button and the check and lock icons, so that they take the same spot in
    /// the row's different states.
    /// </summary>
    const float ButtonX = -72;

    // Coins, gems, energy, rune, flipper.
    readonly List<Slot> _slots = [];

    public Image PlayerLevelFrame { get; private set; } = null!;

    public Label PlayerLevelText { get; private set; } = null!;

    public SceneObject ClaimedIcon { get; private set; } = null!;

    public SceneObject LockedIcon { get; private set; } = null!;

    public Image RewardBackground { get; private set; } = null!;

    public Image CanClaimBackground { get; private set; } = null!;

    /// <summary>
    /// Init scales this as a whole, so the slots shrink together and the badge and button keep
    /// their size.
    /// </summary>
    public SceneObject SlotRow { get; private set; } = null!;

    public Label RewardCoinText { get; private set; } = null!;

    public Label RewardGemText { get; private set; } = null!;

    public Label RewardEnergyText { get; private set; } = null!;

    public Image RewardRuneRarityFrame { get; private set; } = null!;

    public Image RewardRuneRarityIcon { get; private set; } = null!;

    public Image RewardRuneSetIcon { get; private set; } = null!;

    public List<Image> RewardRuneStarList { get; private set; } = null!;

    public Image RewardFlipperRarityFrame { get; private set; } = null!;

    public Image RewardFlipperIcon { get; private set; } = null!;

    public List<Image> RewardFlipperStarList { get; private set; } = null!;

    static PlayerLevelRewardElementView Build() => Kit.Cell<PlayerLevelRewardElementView>(540, RowHeight, view =>
    [
        Kit.Picture("reward_track_rail", 22, RowHeight + 14).Pinned(Align.Left, 46),
        view.RewardBackground = Kit.Picture(null, CardWidth, RowHeight).At(Align.Right, -4).Holding(
            view.ClaimedIcon = Kit.Icon("icon_check", 68).Pinned(Align.Right, ButtonX, 2),
            view.LockedIcon = Kit.Icon("icon_lock", 52).Pinned(Align.Right, ButtonX, 2)),
        view.CanClaimBackground = Kit.Picture("reward_bg_active", CardWidth, RowHeight).At(Align.Right, -4).Holding(
            Kit.Button("Claim", Tone.Green, view.OnClaimButtonClick, 120, 76).Pinned(Align.Right, ButtonX, 2)),
        view.PlayerLevelFrame = Kit.Icon(null, 92).Pinned(Align.Left, 46).Holding(
            view.PlayerLevelText = Kit.Title("", 36).Within(58).At(0, 4)),
        view.SlotRow = view.Slots().Spaced(6).At(Align.Left, 110, 3),
    ]);

    static Label Amount() => Kit.Title("", 24).Within(80).At(0, -29);

    static StarRow Stars() => Kit.Stars(18).At(0, -32);

    // A gear reward lies on the card of its rarity, as gear does everywhere else.
    static Image RarityField() => Kit.Picture(null, 76, 80);

    /// <summary>
    /// Arguments are evaluated left to right, which sets the order of _slots. Moving a slot here
    /// needs the same move in the contents array of Init, or amounts would show and hide the wrong
    /// slots.
    /// </summary>
    StackLayout Slots() => Kit.Row(
        AddSlot(Kit.Icon("reward_coin", 66).At(0, 9), RewardCoinText = Amount()),
        AddSlot(Kit.Icon("reward_gem", 66).At(0, 9), RewardGemText = Amount()),
        AddSlot(Kit.Icon("reward_energy", 66).At(0, 9), RewardEnergyText = Amount()),
        AddSlot(
            RewardRuneRarityFrame = RarityField(),
            RewardRuneRarityIcon = Kit.Icon(null, 96).Scaled(0.68f).At(0, 8).Holding(RewardRuneSetIcon = Kit.Icon(null, 40)),
            Stars().Also(row => RewardRuneStarList = row.Stars)),
        AddSlot(
            RewardFlipperRarityFrame = RarityField(),
            RewardFlipperIcon = Kit.Icon(null, 72).At(0, 7),
            Stars().Also(row => RewardFlipperStarList = row.Stars)));

    SceneObject AddSlot(params IEnumerable<SceneObject> content)
    {
        // The content sits inside the frame and so pops with it. The glow is a sibling, which the
        // pop doesn't scale, and starts fully transparent.
        var frame = Kit.Picture(null, 92, 96).Holding(content);
        var glow = Kit.Glow(170, Color.White.WithAlpha(0));
        _slots.Add(new(Kit.Box(92, 96, frame, glow), frame, glow));
        return _slots[^1].Container;
    }

    /// <summary>
    /// Init shows or hides Container; the claim animation scales Frame and fades Glow inside it.
    /// </summary>
    sealed record Slot(SceneObject Container, Image Frame, Image Glow);
}

/*
 * Presents a UserRune through the Gear interface, as the counterpart of FlipperGear for screens
 * that serve both. Values come from the item, its Rune and its current level row, while stat
 * amounts and the selling price are worked out by UserService. Nothing is cached, so a property
 * read after an upgrade gives the new value.
 */
using System.ComponentModel;

namespace ZUB.Views;

/// <inheritdoc/>
public sealed record RuneGear(UserService Rules, UserRune Item) : Gear(Rules)
{
    public override string Noun => "Rune";

    public override INotifyPropertyChanged Entity => Item;

    public override int Id => Item.UserRuneId;

    /// <summary>
    /// Joins the set's name with the slot in brackets, so a rune for slot 3 ends in "(3)".
    /// </summary>
    public override string Name => $"{Rules.GetOtherText(OtherTextType.RuneSetName, Item.Rune.RuneSetId)}({Slot})";

    public override int Rarity => Item.Rarity;

    public override int Level => Item.Level;

    public override int Exp => Item.Exp;

    public override bool IsNew => Item.IsNew;

    public override bool IsLocked => Item.IsLocked;

    public override bool IsEquipped => Rules.IsRuneEquipped(Item);

    public override int FodderExp => Item.CurrentRuneLevel.FodderExp;

    public override int UpgradeCoin => Item.CurrentRuneLevel.UpgradeCoinPerRune;

    public override int SellCoin => Rules.GetRuneSellCoin(Item);

    public override GearStat MainStat => new(Item.Rune.StatId, Rules.GetStatAmountText(Item));

    /// <summary>
    /// Keeps only sub-stats with both an id and an amount above zero, so unused entries produce no
    /// empty lines. The result can be an empty list.
    /// </summary>
    public override IReadOnlyList<GearStat> OtherStats =>
        [.. Item.SubStats().Where(stat => stat is { Id: > 0, Amount: > 0 }).Select(Describe)];

    public override IEnumerable<Gear> Collection => Owned(Rules);

    /// <summary>The rune slot that it fits, from 1.</summary>
    public int Slot => Item.Rune.Slot;

    public static IEnumerable<RuneGear> Owned(UserService rules) => rules.UserRuneList.Select(item => new RuneGear(rules, item));

    /// <summary>
    /// Formats an amount by its stat id, so that sub-stats and other id and amount pairs are
    /// written by the same rules.
    /// </summary>
    public GearStat Describe((int Id, float Amount) stat) => new(stat.Id, Rules.GetStatAmountText(stat.Id, stat.Amount));

    /// <summary>
    /// Null when the rarity has no such level, which is how IsAtTopLevel recognises the top.
    /// </summary>
    public override int? RequireExp(int level) => Rules.GetRuneLevel(Rarity, level)?.RequireExp;

    /// <summary>
    /// Compares the main stat at the level reached with its present amount, at the same rarity, and
    /// leaves the item as it is. The difference is taken on the numbers and only then formatted: 15
    /// against 10 gives the text for 5.
    /// </summary>
    public override (int Level, string Gain) Preview(int exp)
    {
        var level = Rules.GetUpgradeRuneTargetLevel(Item, exp).Level;
        var gain = Rules.GetRuneStatAmount(Item.Rune.StatId, Rarity, level) - Rules.GetRuneStatAmount(Item);
        return (level, Rules.GetStatAmountText(Item, gain));
    }

    public override void MarkSeen() => Rules.ReadUserRune(Item);

    public override void ToggleLock() => Rules.ToggleUserRuneIsLocked(Item);

    public override void Sell() => Rules.SellUserRune(Item);

    public override void ShowTooltip(GameOverlayView overlay, Vector2 position) => overlay.ShowRuneInfoOverlay(position, Item);

    public override void Draw(ItemCard card, string statSprites = GearStat.Icons)
    {
        base.Draw(card, statSprites);
        // The picture depends on slot and rarity alone; the set is told by the emblem. Slot 2 at
        // rarity 4 looks up "rune_2_4".
        card.Icon.Sprite = Sprites.Find($"rune_{Slot}_{Rarity}");
        card.Emblem.Sprite = Sprites.Find($"rune_set_icon_{Item.Rune.RuneSetId}");
        // Looked up by rarity, so a new rarity needs an entry in this table too.
        card.Emblem.Color = RarityColor.RuneSetIconDict[Rarity];
        // The caller's prefix picks the style of the main stat's mark: for stat 5, Icons gives
        // "icon_stat_5" and Tags gives "tag_stat_5".
        card.Corner.Sprite = Sprites.Find($"{statSprites}{Item.Rune.StatId}");
        // Cleared because a card that showed a ranked flipper before would still carry its rank.
        card.CornerText.Text = "";
    }
}

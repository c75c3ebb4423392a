/*
 * Presents a UserFlipper through the Gear interface, so that screens shared with runes can list,
 * draw, upgrade, lock and sell it. It keeps no state beyond the rule service and the item: every
 * property reads the item or its current level row when asked, and every action goes to
 * UserService. Wrappers are therefore cheap to make, and Owned makes new ones on each enumeration.
 */
using System.ComponentModel;

namespace ZUB.Views;

/// <inheritdoc/>
public sealed record FlipperGear(UserService Rules, UserFlipper Item) : Gear(Rules)
{
    /// <summary>
    /// From this rarity up a flipper has a rank and a charge effect: 2 has neither, 3 has both.
    /// </summary>
    const int LowestRankedRarity = 3;

    public override string Noun => "Flipper";

    public override INotifyPropertyChanged Entity => Item;

    public override int Id => Item.UserFlipperId;

    public override string Name => Rules.GetOtherText(OtherTextType.FlipperName, Item.FlipperId);

    public override int Rarity => Item.Flipper.Rarity;

    public override int Level => Item.Level;

    public override int Exp => Item.Exp;

    public override bool IsNew => Item.IsNew;

    public override bool IsLocked => Item.IsLocked;

    public override bool IsEquipped => Rules.IsFlipperEquipped(Item);

    public override int FodderExp => Item.CurrentFlipperLevel.FodderExp;

    public override int UpgradeCoin => Item.CurrentFlipperLevel.UpgradeCoinPerFlipper;

    public override int SellCoin => Item.CurrentFlipperLevel.SellCoin;

    public override GearStat MainStat => new(StatId.DmgAdd, $"{Item.CurrentFlipperLevel.DamageAddAmount}");

    /// <summary>
    /// The damage buff is stored as the share added to the normal damage, so 1 is added before it
    /// is turned into a percentage: 0.5 is shown as 150%. G7 keeps seven significant digits, which
    /// hides the rounding noise of the float sums.
    /// </summary>
    public override IReadOnlyList<GearStat> OtherStats =>
    [
        new(StatId.ChargeSpeedBuff, $"{Item.Flipper.ChargeSpeed:G7}/s"),
        new(StatId.ChargeDmgBuffAdd, $"{(Item.Flipper.ChargeDamageBuff + 1) * 100:G7}%"),
    ];

    public override IEnumerable<Gear> Collection => Owned(Rules);

    /// <summary>Whether it has a charge effect, and with it a rank.</summary>
    public bool IsRanked => Rarity >= LowestRankedRarity;

    public string ChargeEffectName => Rules.GetOtherText(OtherTextType.ChargeEffectName, Item.Flipper.ChargeEffectId);

    public Sprite? ChargeEffectIcon => Sprites.Find($"charge_effect_{Item.Flipper.ChargeEffectId}");

    /// <summary>
    /// Runs lazily over the player's list, so each enumeration reflects what is owned at that
    /// moment.
    /// </summary>
    public static IEnumerable<FlipperGear> Owned(UserService rules) => rules.UserFlipperList.Select(item => new FlipperGear(rules, item));

    /// <param name="size">"", "_small" or "_big".</param>
    public Sprite? RankFrame(string size = "") => Sprites.Find($"flipper_rank_{Rarity}{size}");

    /// <summary>
    /// Gives null when there is no level row for this rarity and level. IsAtTopLevel in the base
    /// asks for Level + 1 and relies on that null.
    /// </summary>
    public override int? RequireExp(int level) => Rules.GetFlipperLevel(Rarity, level)?.RequireExp;

    /// <summary>
    /// Changes nothing on the item: it finds the level row that the experience would reach and
    /// subtracts the present damage. If the damage goes from 12 to 20, the gain reads "8".
    /// </summary>
    public override (int Level, string Gain) Preview(int exp)
    {
        var reached = Rules.GetUpgradeFlipperTargetLevel(Item, exp);
        return (reached.Level, $"{reached.DamageAddAmount - Item.CurrentFlipperLevel.DamageAddAmount}");
    }

    public override void MarkSeen() => Rules.ReadUserFlipper(Item);

    public override void ToggleLock() => Rules.ToggleUserFlipperIsLocked(Item);

    public override void Sell() => Rules.SellUserFlipper(Item);

    public override void ShowTooltip(GameOverlayView overlay, Vector2 position) => overlay.ShowFlipperInfoOverlay(position, Item);

    public override void Draw(ItemCard card, string statSprites = GearStat.Icons)
    {
        // The base draws the frame, stars and level; the lines below fill the rest.
        base.Draw(card, statSprites);
        card.Icon.Sprite = Sprites.Find($"flipper_{Item.FlipperId}");
        // Emblem and corner are set even when there is nothing to show, since a card that showed
        // another item before would otherwise keep its picture or rank. statSprites has no effect
        // on a flipper's corner, which holds the rank.
        card.Emblem.Sprite = null;
        card.Corner.Sprite = IsRanked ? RankFrame() : null;
        card.CornerText.Text = IsRanked ? $"{Item.Rank}" : "";
    }
}

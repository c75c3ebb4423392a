/*
 * Shows item cards in grids of four columns. Flippers come from the config tables, one card per
 * row, whereas runes are counted out as six rarities of four slots, so a new rarity has to be
 * added here by hand.
 */
namespace Lagoon.Workbench;

/// <summary>Every flipper and rune on its card, as the player meets it.</summary>
static class ItemGallery
{
    const int Columns = 4;

    [Gallery("items-flippers")]
    internal static void Flippers(TestGame game) => KitGallery.Show(
        game,
        Kit.Grid(Columns, new ConfigTables().Flippers.Select(row => Kit.Card(row.Rarity, $"flipper_{row.FlipperId}").Object)));

    [Gallery("items-runes")]
    internal static void Runes(TestGame game) => KitGallery.Show(
        game,
        Kit.Grid(Columns, Enumerable.Range(1, 6).SelectMany(rarity => Enumerable.Range(1, Columns).Select(slot => Rune(slot, rarity)))));

    /// <summary>
    /// The set icon shifts with slot and rarity to vary the emblems: slot 1 of rarity 1 gets icon
    /// 3, and slot 4 of rarity 2 wraps round to icon 1.
    /// </summary>
    static SceneObject Rune(int slot, int rarity) => Kit.Card(rarity, $"rune_{slot}_{rarity}").Also(card =>
    {
        card.Emblem.Sprite = Sprites.Get($"rune_set_icon_{((slot + rarity) % 6) + 1}");
        card.Emblem.Color = RarityColor.RuneSetIconDict[rarity];
    });
}

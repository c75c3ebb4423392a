/*
 * Builds the equipment screen: the armoury picture with its rune sockets and flipper cards, the
 * set bonus sheet and the table of battle values. The build methods return scene objects for the
 * layout and also record the changing parts in _runeSockets, _flipperCards and _setRows. The other
 * half of the class finds those parts by slot or row index, so they must be built in rising order.
 * The stat lines are created with the view itself and placed by Build.
 */
namespace ZUB.Views;

public sealed partial class EquipmentPanelView
{
    const float Width = Kit.ScreenInnerWidth;
    const float FlipperScale = 1.15f;

    readonly List<ItemCard> _flipperCards = [];
    readonly List<RuneSocket> _runeSockets = [];
    readonly List<SetRow> _setRows = [];

    public StatLine AttackDamage { get; } = SumLine("Attack", StatId.DmgAdd);

    public StatLine SelfHP { get; } = SumLine("HP", StatId.SelfHPAdd);

    StatLine ComboDamageBuff { get; } = StatTable.Line(Width, "Combo Damage", StatId.ComboDmgBuffAdd);

    StatLine CritChance { get; } = StatTable.Line(Width, "Crit Chance", StatId.CritChanceAdd);

    StatLine CritDamageBuff { get; } = StatTable.Line(Width, "Crit Damage", StatId.CritDmgBuffAdd);

    StatLine ChargeSpeedBuff { get; } = StatTable.Line(Width, "Charge Speed", StatId.ChargeSpeedBuff);

    StatLine ChargeDamageBuffAdd { get; } = StatTable.Line(Width, "Charge Damage", StatId.ChargeDmgBuffAdd);

    /// <summary>
    /// Shares the column with the two set rows and is shown only while there is no bonus to list.
    /// </summary>
    SceneObject NoSetNotice { get; } = Kit.Text("Equip 2 or 4 runes of one set for a bonus.", 24).Tinted(Palette.Faint);

    [InScene(SceneName.Map, Depth.Panels, GearOrder.TopLevel)]
    internal static EquipmentPanelView Build() => ScreenTabs.Screen<EquipmentPanelView>(
        "Equipment",
        view => [(ScreenTab.Equipment, null), (ScreenTab.Talents, view.OnTalentButtonClick), (ScreenTab.Pets, view.OnPetButtonClick)],
        view =>
        [
            Kit.Picture("gear_armoury")
                .Holding(Animators.InUI<TransitionAnimator>("Screens/armoury", clip: TransitionAnimationType.Loop))
                .Holding(Enumerable.Range(0, UserService.RuneSlotCount).Select(view.BuildRuneSocket))
                .Holding(Enumerable.Range(0, UserService.FlipperSlotCount).Select(view.BuildFlipperSlot)),
            Kit.Sheet(Width, 122).Holding(Kit.Column(view.NoSetNotice, view.BuildSetRow(), view.BuildSetRow()).Spaced(2).At(0, 3)),
            StatTable.Columns(
                Width,
                rows: 4,
                view.AttackDamage,
                view.SelfHP,
                view.CritChance,
                view.CritDamageBuff,
                view.ChargeSpeedBuff,
                view.ChargeDamageBuffAdd,
                view.ComboDamageBuff),
        ]);

    // Its short name leaves room for a long sum.
    static StatLine SumLine(string name, int statId) =>
        StatTable.Line(Width, name, statId).Also(line => line.GainText.Within(84).FontSize = 22);

    /// <summary>
    /// Builds one rune slot from its zero-based index, while object names and rune icons count from
    /// 1. Subtracting 1.5 centres four slots: indexes 0 to 3 land at x -198, -66, 66 and 198.
    /// Another slot count would need another offset.
    /// </summary>
    SceneObject BuildRuneSocket(int index)
    {
        var socket = new RuneSocket(Kit.Card(), Kit.Title("", 22).Within(80), Kit.Badge());
        _runeSockets.Add(socket);
        // The plate below the socket shows the level through SlotText, so the card's own level
        // label would repeat it.
        socket.Card.LevelText.Hidden();
        var open = () => OnRuneSlotButtonClick(index);
        var slot = Kit.Picture("gear_socket").Named($"RuneSlotButton{index + 1}").At((index - 1.5f) * 132, 142);

        // The plate hangs below the socket and reads as part of it ("Add" on an empty one), so it opens the slot too.
        var plate = Kit.Picture("gear_name_plate").Named("NamePlate").Pinned(Align.Bottom, 0, -14).Holding(socket.SlotText);
        // The scale effect targets the slot and not the plate, so a press on the plate moves the
        // whole socket.
        plate.Object.Add(new Button()).With(new ButtonScale { TargetObject = slot.Object }).Clicked += open;
        // OnUserRuneChanged switches only the card on and off. The faint rune and the plus stay
        // active, ready for when the slot is emptied.
        slot.Holding(
                Kit.Icon($"rune_{index + 1}_1", 96).Tinted(Palette.Sky.WithAlpha(0.35f)).At(0, 4),
                Kit.Icon("icon_plus", 44).At(0, 4),
                socket.Card,
                plate,
                socket.NewRuneIcon)
            .AsButton(open);
        return slot.Object;
    }

    /// <summary>
    /// There are just two positions: index 0 goes left and any other index right, so a third slot
    /// would land on top of the second.
    /// </summary>
    SceneObject BuildFlipperSlot(int index)
    {
        var card = Kit.Card(scale: FlipperScale).Named($"FlipperSlotButton{index + 1}").At(index == 0 ? -124 : 124, -98);
        _flipperCards.Add(card);
        return card.AsButton(() => OnFlipperSlotButtonClick(index));
    }

    /// <summary>
    /// Build calls this twice, which sets how many bonuses UpdateRuneSetBonus can show. The row
    /// starts without an icon or texts and gets them there.
    /// </summary>
    SceneObject BuildSetRow()
    {
        var icon = Kit.Icon(null, 30);
        var count = Kit.Text("", 26).Tinted(TextColor.SetNormal).Sized(76, 34).Aligned(Align.Left);
        var description = Kit.Text("", 26).Tinted(TextColor.SetReady).Sized(370, 34).Aligned(Align.Left);
        var row = Kit.Row(Kit.Icon("gear_set_medal", 46).Holding(icon), count, description).Named("RuneSetRow");
        _setRows.Add(new(row, icon, count, description));
        return row;
    }

    sealed record RuneSocket(ItemCard Card, Label SlotText, SceneObject NewRuneIcon);

    sealed record SetRow(SceneObject Container, Image Icon, Label CountText, Label DescriptionText);
}

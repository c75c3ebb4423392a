/*
 * Builds sample screens from the UI kit with made-up texts and numbers, without booting the game.
 * Each entry composes its pieces and passes them to Show, which stages them on a canvas and runs
 * two frames. Card supplies the sample item cards for both the pop-up and the collection.
 */
namespace Lagoon.Workbench;

/// <summary>Every piece of the UI kit, composed as the game's screens compose them.</summary>
public static class KitGallery
{
    /// <summary>
    /// Read from the enum, so a new tone appears in the grids of buttons, bars and tags without a
    /// change here.
    /// </summary>
    static readonly Tone[] Tones = Enum.GetValues<Tone>();

    /// <summary>Puts a piece of UI on a canvas of a bare world.</summary>
    public static T Show<T>(TestGame game, T piece) where T : Component
    {
        // The backdrop is given before the piece, which is to lie on top of it. The same piece is
        // returned, so a caller can go on working with it once it is staged.
        game.Stage(Canvas.Create("Gallery").Holding(Kit.Backdrop(), piece));
        game.RunFrames(2);
        return piece;
    }

    /// <summary>
    /// The bar's text and its fill are set apart and must be kept in step by hand: 120 of 200 is
    /// 0.6. Six rarities in three columns make two rows of cards.
    /// </summary>
    [Gallery("kit-popup")]
    internal static void Popup(TestGame game) => Show(game, Kit.Popup<BasePanelView>("Flippers", _ =>
    [
        Kit.Grid(3, Enumerable.Range(1, 6).Select(rarity => Card(rarity, 1.25f).Object)),
        Kit.Section(
            Kit.PopupInnerWidth,
            Kit.StatLine("Damage", 480, "124", "icon_stat_1").Also(line => line.GainText.Also(gain => gain.Text = "(+18)").SetActive(true)),
            Kit.StatLine("Charge speed", 480, "50%", "icon_stat_6"),
            Kit.StatLine("Charge damage", 480, "+80%", "icon_stat_7")),
        Kit.Bar(Tone.Green, Kit.PopupInnerWidth, text: "120/200").Also(bar => bar.Fill.FillAmount = 0.6f),
        Kit.Row(
            Kit.Button("Equip", Tone.Blue, null).Holding(Kit.Badge("!")),
            Kit.Button("1,500", Tone.Green, null, 270, icon: "icon_coin")),
    ]));

    [Gallery("kit-cards")]
    [Gallery("bench-cards")]
    internal static void Cards(TestGame game)
    {
        var scroll = Kit.ScrollGrid(Kit.ScreenInnerWidth, 720, columns: 4);
        // Rarities run 6, 5, 4, 3, 2, 1 and start again. In four columns the 500 cards make 125
        // rows, far more than the 720 high view holds, so there is plenty to scroll.
        scroll.Content.Holding(Enumerable.Range(0, 500).Select(index => Card(6 - (index % 6), 1).AsButton(null).Object));
        Show(game, Kit.FullScreen<BasePanelView>("Collection", _ =>
        [
            Kit.Row(Kit.Tab("Flippers", null).Also(tab => tab.Highlight.SetActive(true)), Kit.Tab("Runes", null), Kit.Tab("Pets", null)),
            Kit.Inset(Kit.ScreenInnerWidth, 724).Holding(scroll),
            Kit.Row(Kit.PreviousButton(null), Kit.Button("Sell", Tone.Gold, null, height: 80), Kit.NextButton(null)),
        ]));
        // The wheel is turned only after Show has staged the list and run its frames; the run that
        // follows lets the scrolling play out.
        game.Wheel(scroll, -3);
        game.Run(1);
    }

    /// <summary>
    /// The bars' fill grows with the tone's number, so that each shows a different length: 0 gives
    /// 0.05, 1 gives 0.24 and 5 would give a full bar.
    /// </summary>
    [Gallery("kit-pieces")]
    internal static void Pieces(TestGame game) => Show(game, Kit.Column(
        Kit.Ribbon("Level up!", Tone.Gold),
        Kit.Grid(3, Tones.Select(tone => Kit.Button($"{tone}", tone, null, 190, 72).Object)),
        Kit.Row(
            Kit.Button("Disabled", Tone.Green, null, icon: "icon_gem").Also(button => button.Interactable = false),
            Kit.IconButton("icon_gear", Tone.Blue, null).Holding(Kit.Badge()),
            Kit.IconButton("icon_video", Tone.Gold, null),
            Kit.CloseButton(null),
            Kit.InfoButton(null)),
        Kit.Grid(3, Tones.Select(tone => Kit.Bar(tone, 190).Also(bar => bar.Fill.FillAmount = 0.05f + (0.19f * (int)tone)).Object)),
        Kit.Row(Kit.Pill("icon_coin", 220, "12,480,000"), Kit.Pill("icon_gem", 150, "85"), Kit.Amount("icon_energy", "x30")),
        Kit.Row([.. Tones.Select(tone => Kit.Tag("NEW", tone)), Kit.Stars(32, 3)]),
        Kit.Row(Kit.Tile(Tone.Violet, 120, 120).Holding(Kit.Rays(110, Color.White), Kit.Icon("reward_gem", 96)),
            Kit.Plate(180, 120).Holding(Clock()),
            Kit.Bubble(250, 110).Holding(Kit.Paragraph("Tap a slot to see what it pays.", 210, 24).At(0, 4))),
        Kit.Frame(600, 350).Holding(Kit.Column(
            Kit.Heading("On paper", 520),
            Kit.Paragraph("A paragraph wraps, and <color=#2b8f22>coloured spans</color> never change where it does.", 520),
            Kit.Row(Kit.TextField(320).Also(field => field.Text = "Guest0420"), Kit.Checkbox(null).Also(box => box.IsOn = true)),
            Kit.Sheet(520, 84).Holding(Kit.Icon("player_2", 64).At(Align.Left, 14, 3), Kit.Strong("A row of a list").At(0, 3))))));

    /// <summary>
    /// A ball icon filled clockwise to 70 per cent, which shows how the kit draws a partly elapsed
    /// timer.
    /// </summary>
    static Image Clock() =>
        Kit.Icon("icon_ball", 84).Also(image => (image.FillDirection, image.FillAmount) = (FillDirection.Clockwise, 0.7f));

    /// <summary>
    /// Derives all it shows from the rarity. The callers pass 1 to 6, so a rank sprite is looked up
    /// for each of those.
    /// </summary>
    static ItemCard Card(int rarity, float scale) => Kit.Card(rarity, "reward_flipper", scale).Also(card =>
    {
        card.LevelText.Text = $"Lv {rarity * 10}";
        card.Corner.Sprite = Sprites.Find($"flipper_rank_{rarity}");
        // Only rarities above 2 carry a number: 3 shows "1" and 6 shows "4", while 1 and 2 leave
        // the corner without text.
        card.CornerText.Text = rarity > 2 ? $"{rarity - 2}" : "";
    });
}

/*
 * Builds the cheat window: three titled grids of command buttons, then the settings switches.
 * Build creates the view and hands the window the objects from BuildCommands and BuildSwitches,
 * whose buttons call the handlers in the other parts of the class. While the switches are built,
 * their captions and the server row are stored in the view's properties, which Init and
 * RefreshSwitches later write to. Build must therefore have run before the panel is first opened.
 */
namespace ZUB.Views;

// The window dims nothing and stands to the right of the buttons that toggle it, so that they and the balances stay in reach;
// it keeps clear of the screen's edge, where its frame and close button would be cut.
public sealed partial class CheatPanelView
{
    /// <summary>
    /// The usable width inside the window, from which headings and buttons take their size. The
    /// window itself is made 68 wider, 528 in all, so a change here widens everything together.
    /// </summary>
    const float InnerWidth = 460;
    const float EdgeMargin = 14;
    const float ButtonHeight = 54;
    /// <summary>
    /// Serves as the spacing of grids, rows and window body, and is also subtracted in Button's
    /// width sum. Using another gap in one of those places would make the rows miss InnerWidth.
    /// </summary>
    const float ButtonGap = 4;

    /// <summary>
    /// Like the other captions here, null until BuildSwitches assigns it through Switch.
    /// </summary>
    public Label MusicButtonText { get; private set; } = null!;

    public Label SoundButtonText { get; private set; } = null!;

    public Label ToggleDisableTrialButtonText { get; private set; } = null!;

    public Label IsServerToggleText { get; private set; } = null!;

    public Label CheckServerCBTimeToggleText { get; private set; } = null!;

    public Label ServerButtonText { get; private set; } = null!;

    public SceneObject ServerContainer { get; private set; } = null!;

    public Label ResetButtonText { get; private set; } = null!;

    [InScene(SceneName.Map, Depth.Panels, order: -2)]
    internal static CheatPanelView Build() => Kit.View<CheatPanelView>(view =>
    [
        Kit.Window("Cheats", view.OnCloseButtonClick, InnerWidth + 68, Tone.Violet)
            .At(Align.TopRight, -EdgeMargin, -150)
            .With(new Blocker())
            .Also(static window => window.Body.Spacing = ButtonGap)
            .Holding(view.BuildCommands())
            .Holding(view.BuildSwitches()),
    ]);

    /// <summary>
    /// Shares InnerWidth among the columns after taking off the gaps between them. Three columns
    /// give (460 - 8) / 3, about 150.7 each; two give 228; one gives the full 460.
    /// </summary>
    static KitButton Button(string text, Tone tone, Action onClick, int columns) =>
        Kit.Button(text, tone, onClick, (InnerWidth - (ButtonGap * (columns - 1))) / columns, ButtonHeight);

    /// <summary>
    /// Lays the commands out three to a row in the order given, so moving an entry moves its
    /// button. The 3 passed to Grid and the 3 passed to Button must agree, or the buttons won't
    /// fill the row.
    /// </summary>
    static StackLayout Section(string title, Tone tone, params (string Text, Action OnClick)[] commands) => Kit.Column(
        Kit.Heading(title, InnerWidth),
        Kit.Grid(3, commands.Select(command => Button(command.Text, tone, command.OnClick, 3).Object))
            .Also(static grid => (grid.Spacing, grid.CentersRows) = (new(ButtonGap), true))).Spaced(0);

    /// <summary>
    /// Hands the button's caption label to assignCaption, so that the view can rewrite it as the
    /// state changes. The name given here is only the first text, and Kit.Button also derives the
    /// object's name from it: "Music" gives "MusicButton".
    /// </summary>
    static KitButton Switch(string name, Action onClick, Action<Label> assignCaption, Tone tone = Tone.Blue, int columns = 2) =>
        Button(name, tone, onClick, columns).Also(button => assignCaption(button.Caption));

    /// <summary>
    /// The handlers are passed as method groups of this view, so each button acts on the instance
    /// being built.
    /// </summary>
    SceneObject[] BuildCommands() =>
    [
        Section(
            "Give and take",
            Tone.Green,
            ("Add coins", OnEarnMoreCoinButtonClick),
            ("Clear coins", OnClearCoinButtonClick),
            ("Add gems", OnEarnGemButtonClick),
            ("One energy", OnEarnOneEnergyButtonClick),
            ("Refill energy", OnRefillEnergyButtonClick),
            ("Clear energy", OnClearEnergyButtonClick),
            ("Add runes", OnEarnRuneButtonClick),
            ("All flippers", OnEarnFlipperButtonClick),
            ("Level pets", OnUpgradeAllPetButtonClick)),
        Section(
            "Progress and store",
            Tone.Gold,
            ("Player Lv up", OnPlayerLevelUpButtonClick),
            ("Map Lv up", OnMapLevelUpButtonClick),
            ("Unlock maps", OnUnlockAllMapButtonClick),
            ("Next deals", OnRefreshDailyDealButtonClick),
            ("Test store", OnTestIAPButtonClick),
            ("Skip a pack", OnSkipOnePackButtonClick)),
        Section(
            "Jump to",
            Tone.Violet,
            ("Start frenzy", OnFrenzyButtonClick),
            ("Daily spin", OnDailySpinButtonClick),
            ("Reload map", OnReloadMapButtonClick),
            ("Boss", OnBossButtonClick),
            ("Boss ready", OnBossReadyButtonClick),
            ("Test stage", OnStageTestButtonClick),
            ("Trial 2", OnTrial2ButtonClick),
            ("Trial 3", OnTrial3ButtonClick),
            ("Trial 4", OnTrial4ButtonClick)),
    ];

    /// <summary>
    /// The server row starts hidden and is kept in ServerContainer, because OnServerButtonClick
    /// shows and hides it as a whole. Its captions are assigned even while it is hidden, so
    /// RefreshSwitches can write to them at any time.
    /// </summary>
    SceneObject[] BuildSwitches() =>
    [
        Kit.Heading("Settings", InnerWidth),
        Kit.Row(
            Switch("Music", OnMusicButtonClick, caption => MusicButtonText = caption),
            Switch("Sound", OnSoundButtonClick, caption => SoundButtonText = caption)).Spaced(ButtonGap),
        Kit.Row(
            Switch("Trial slot", OnToggleDisableTrialButtonClick, caption => ToggleDisableTrialButtonText = caption),
            Switch("Reset", OnResetButtonClick, caption => ResetButtonText = caption, Tone.Red)).Spaced(ButtonGap),
        Switch("Server", OnServerButtonClick, caption => ServerButtonText = caption, columns: 1),
        ServerContainer = Kit.Row(
            Switch("Is server", OnIsServerButtonClick, caption => IsServerToggleText = caption),
            Switch("Server time", OnCheckServerCBTimeButtonClick, caption => CheckServerCBTimeToggleText = caption))
            .Spaced(ButtonGap)
            .Hidden(),
    ];
}

namespace ZUB.Views;

/// <summary>What the splash, the loading screen, the intro and the alerts look like.</summary>
static class CommonPanelTemplates
{
    const float AlertWidth = 540;
    const float MessageWidth = 460;

    [InScene(SceneName.Opening, Depth.Loading)]
    internal static Opening Splash() => Kit.View<Opening>(view =>
    [
        TitleScreen.Background(),
        TitleScreen.ProgressBar().Also(bar => (view.ProgressBar, view.LoadingText) = (bar.Fill, bar.Caption)),
    ]);

    [InScene(SceneName.Main, Depth.Loading)]
    internal static LoadingScreenView LoadingScreen() => Kit.View<LoadingScreenView>(view =>
    [
        view.Content = Kit.Layer(
            view.Background = TitleScreen.Background(),
            TitleScreen.ProgressBar().Also(bar => (view.ProgressBar, view.LoadingText) = (bar.Fill, bar.Caption))).AsGroup(),
    ]);

    [InScene(SceneName.Intro, Depth.Screen)]
    internal static IntroPanelView Intro() => Kit.View<IntroPanelView>(view =>
    [
        view.Background = TitleScreen.Background(),
        Kit.Row(
            Kit.Button("Sign in", Tone.Blue, view.OnFBConnectButtonClick, 260, icon: "icon_friends"),
            Kit.Button("Play as guest", Tone.Green, view.OnGuestButtonClick, 320, icon: "icon_person")).At(Align.Bottom, 0, 44),
    ]);

    // Many alerts have no title, so it stands on the paper and the ribbon says the same for all.
    [InScene(SceneName.Main, Depth.Alerts, order: 1)]
    internal static AlertPanelView Alert() => Kit.Popup<AlertPanelView>("Notice", width: AlertWidth, tone: Tone.Blue, content: (view, window) =>
    {
        window.CloseButton.Hidden();
        return
        [
            Message(
                view.AlertTitleText = Kit.Paragraph("", MessageWidth, 34).Tinted(Palette.Ink),
                view.AlertText = Kit.Paragraph("", MessageWidth, 30)),
            Kit.Button("OK", Tone.Green, view.OnConfirmButtonClick).Named("ConfirmButton"),
        ];
    });

    [InScene(SceneName.Main, Depth.Alerts)]
    internal static AlertYesNoPanelView YesNo() => Kit.Popup<AlertYesNoPanelView>("Are you sure?", width: AlertWidth, content: (view, window) =>
    {
        window.CloseButton.Hidden();
        return
        [
            Message(view.AlertText = Kit.Paragraph("", MessageWidth, 30)),
            Kit.Row(Kit.Button("No", Tone.Red, view.OnNoButtonClick, 210).PressedBy(Key.Escape), Kit.Button("Yes", Tone.Green, view.OnYesButtonClick, 210)),
        ];
    });

    // It opens while a blocker or the cover is up and waits for the answer that only its button can bring, so it lies above them.
    [InScene(SceneName.Main, Depth.Alerts, order: 2)]
    internal static NoInternetPanelView NoInternet() => Kit.Popup<NoInternetPanelView>("No connection", width: AlertWidth, content: view =>
    [
        Kit.Picture("icon_offline"),
        Kit.Paragraph("Please check your internet connection and try again.", MessageWidth, 30),
        Kit.Button("Retry", Tone.Green, view.OnCloseButtonClick),
    ]).Lifted(Depth.Transition, order: 10);

    // Like the lost connection, it answers a sign-in that may come while the cover is up.
    [InScene(SceneName.Main, Depth.Alerts, order: 2)]
    internal static AnotherPlayerPanelView AnotherPlayer() => Kit.Popup<AnotherPlayerPanelView>(
        "Another player", width: AlertWidth, tone: Tone.Blue, content: (view, window) =>
        {
            window.CloseButton.Hidden();
            return
            [
                Message(Kit.Paragraph(
                    "The game's server holds another player for this computer than the one in this save. Your progress here is kept: "
                    + "play on offline with it, or quit.", MessageWidth, 30)),
                Kit.Row(
                    Kit.Button("Quit", Tone.Red, view.OnQuitButtonClick, 210).PressedBy(Key.Escape),
                    Kit.Button("Play offline", Tone.Green, view.OnOfflineButtonClick, 250)),
            ];
        }).Lifted(Depth.Transition, order: 10);

    // A path has no spaces to break at: it is cut across lines rather than shrunk.
    [InScene(SceneName.Main, Depth.Alerts, order: 3)]
    internal static UnreadableSavePanelView UnreadableSave() => Refusal<UnreadableSavePanelView>("Saved game");

    [InScene(SceneName.Refused, Depth.Loading)]
    internal static RefusedStart RefusedStart() => Kit.View<RefusedStart>(_ => [TitleScreen.Background()]);

    [InScene(SceneName.Refused, Depth.Alerts)]
    internal static StartRefusedPanelView StartRefused() => Refusal<StartRefusedPanelView>("Cannot start");

    static T Refusal<T>(string title) where T : RefusalPanelView, new() => Kit.Popup<T>(
        title, width: AlertWidth, tone: Tone.Blue, content: (view, window) =>
        {
            window.CloseButton.Hidden();
            view.MessageText = Kit.Paragraph("", MessageWidth).Also(static text => text.MinFontSize = text.FontSize);
            return [Message(view.MessageText), Kit.Button("Quit", Tone.Red, view.OnQuitButtonClick).PressedBy(Key.Escape)];
        });

    // Above the tutorial and the covers, like the lost connection: the window can be closed at any moment.
    [InScene(SceneName.Main, Depth.Alerts, order: 4)]
    internal static UnsavedQuitPanelView UnsavedQuit() => Kit.Popup<UnsavedQuitPanelView>(
        "Are you sure?", width: AlertWidth, content: (view, window) =>
    {
        window.CloseButton.Hidden();
        return
        [
            Message(view.QuestionText = Kit.Paragraph("", MessageWidth, 30)),
            // Quitting loses progress, so it is the red answer; the green one keeps the player safe.
            Kit.Row(
                Kit.Button("Quit", Tone.Red, view.OnYesButtonClick, 210).Named("QuitButton"),
                Kit.Button("Keep playing", Tone.Green, view.OnNoButtonClick, 250).Named("KeepPlayingButton")),
        ];
    }).Lifted(Depth.Transition, order: 11);

    static StackLayout Message(params IEnumerable<SceneObject> texts) =>
        Kit.Column(texts).Also(static column => column.MinSize = new(0, 130));
}

/*
 * Collects a player's name and portrait in the Intro scene. Build creates the controls and stores
 * them in the view's properties, so it must run before Init fills them. Portrait clicks and typing
 * both end in Refresh, which redraws the ticks and the confirm button from the current state.
 * Confirming saves the choice and then runs the callback given to Init.
 */
namespace ZUB.Views;

/// <summary>Lets a new player choose a name and one of two portraits.</summary>
public sealed class CreatePlayerPanelView : BasePanelView
{
    const int LargestGuestNumber = 9999;

    /// <summary>
    /// Holds 1 or 2, matching the portrait ids in Build. Init does not reset it, so an earlier
    /// choice survives a second opening.
    /// </summary>
    int _characterDisplayId = 1;
    Action? _confirmCallback;

    public SceneObject Character1Tick { get; private set; } = null!;

    public SceneObject Character2Tick { get; private set; } = null!;

    public TextField PlayerNameText { get; private set; } = null!;

    public KitButton ConfirmButton { get; private set; } = null!;

    public void Init(Action confirmCallback)
    {
        Show();
        _confirmCallback = confirmCallback;
        SoundManager.PlayPanelOpen();
        // D4 pads with zeros to four digits, so 42 gives "Guest0042".
        PlayerNameText.Text = $"Guest{SecureRandom.Range(0, LargestGuestNumber):D4}";
        PlayerNameText.Focus();
        Refresh();
        ViewManager.TrackIntro(IntroStep.CreationShown);
    }

    public void OnInputFieldUpdated() => Refresh();

    public void OnCharacter1ButtonClick() => Choose(1);

    public void OnCharacter2ButtonClick() => Choose(2);

    public void OnConfirmButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // Trim drops outer spaces only. Refresh has already disabled the button for a blank name,
        // so a click normally brings at least one visible character.
        UserService.UpdateGuestName(PlayerNameText.Text.Trim(), _characterDisplayId);
        // Runs after the name is saved, so the callback can rely on it. The panel does not close
        // itself here.
        _confirmCallback?.Invoke();
        ViewManager.TrackIntro(IntroStep.CreationConfirmed);
    }

    [InScene(SceneName.Intro, Depth.Panels)]
    internal static CreatePlayerPanelView Build() => Kit.Popup<CreatePlayerPanelView>("Welcome!", tone: Tone.Blue, content: view =>
    [
        Kit.Heading("Pick your portrait", Kit.PopupInnerWidth),
        Kit.Row(
            Portrait(1, Tone.Gold, view.OnCharacter1ButtonClick).Holding(view.Character1Tick = Tick()),
            Portrait(2, Tone.Violet, view.OnCharacter2ButtonClick).Holding(view.Character2Tick = Tick())).Spaced(32),
        Kit.Heading("Type your name", Kit.PopupInnerWidth),
        view.PlayerNameText = Kit.TextField(460).Also(name => name.Changed += view.OnInputFieldUpdated),
        view.ConfirmButton = Kit.Button("Let's go!", Tone.Green, view.OnConfirmButtonClick, 300, 92).Named("ConfirmButton"),
    ]);

    static Button Portrait(int id, Tone tone, Action onClick) =>
        Kit.Tile(tone, 200, 200).Named($"Character{id}Button").Holding(Kit.Icon($"player_{id}", 164).At(0, 2)).AsButton(onClick);

    static Image Tick() => Kit.Picture("frame_selected", 220, 220).Holding(Kit.Icon("icon_check", 68).Pinned(Align.BottomRight, -20, 24));

    void Choose(int characterDisplayId)
    {
        SoundManager.PlayButtonGeneral();
        _characterDisplayId = characterDisplayId;
        Refresh();
    }

    /// <summary>
    /// Depends only on the chosen id and the typed text, so it can be called again at any time
    /// after Build.
    /// </summary>
    void Refresh()
    {
        Character1Tick.SetActive(_characterDisplayId == 1);
        Character2Tick.SetActive(_characterDisplayId == 2);
        // A name of spaces alone counts as blank and keeps the button disabled and grey.
        ConfirmButton.Interactable = !string.IsNullOrWhiteSpace(PlayerNameText.Text);
        ConfirmButton.Background.Sprite = ViewManager.UIAtlas.GetSprite(ConfirmButton.Interactable ? "button_green" : "button_grey");
    }
}

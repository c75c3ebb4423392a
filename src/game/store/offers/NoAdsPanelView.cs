/*
 * Tells the player that no video is available. Build lays out a picture, a message and one button,
 * Init shows the pop-up, and the button plays its sound and closes it.
 */
namespace ZUB.Views;

/// <summary>Says that there is no video to watch.</summary>
public sealed class NoAdsPanelView : BasePanelView
{
    public void Init() => Show();

    public void OnConfirmButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
    }

    [InScene(SceneName.Main, Depth.Offers, order: 20)]
    internal static NoAdsPanelView Build() => Kit.Popup<NoAdsPanelView>("No videos", tone: Tone.Blue, content: view =>
    [
        Kit.Picture("store_no_video"),
        Kit.Paragraph("There is no video to watch right now. Please try again later.", Kit.PopupInnerWidth, 30),
        Kit.Button("OK", Tone.Green, view.OnConfirmButtonClick).Named("ConfirmButton"),
    ]);
}

/*
 * Init starts the bar at its halfway mark, UpdateProgress moves it through the second half, and
 * PlayCloseAnimation fades the content and destroys the object, after which the view cannot be
 * shown again.
 */
namespace ZUB.Views;

/// <summary>Shows the second half of start-up, then fades away for good.</summary>
public sealed partial class LoadingScreenView : BasePanelView
{
    const float FadeDelay = 0.5f;

    bool _closing;

    public Group Content { get; set; } = null!;

    public Image Background { get; set; } = null!;

    public Image ProgressBar { get; set; } = null!;

    public Label LoadingText { get; set; } = null!;

    public void Init()
    {
        Show();
        SoundManager.Play("SFX_welcome_dialog");
        UpdateProgress(0);
    }

    public void UpdateProgress(float progress)
    {
        // Opening fills the bar up to 50%, so progress from 0 to 1 maps onto the rest: 0.1 gives
        // 0.55 and "55%".
        var fill = 0.5f + 0.5f * progress;
        ProgressBar.FillAmount = fill;
        LoadingText.Text = $"{fill * 100:n0}%";
    }

    public void PlayCloseAnimation()
    {
        // A repeated call would start a second fade and destroy the object twice.
        if (_closing)
        {
            return;
        }

        _closing = true;

        CoverLifting.PrepareBefore(Object, FadeDelay);
        Content.FadeTo(0, 1).Delayed(FadeDelay).Unscaled().OnComplete(() =>
        {
            Log.Info("The loading screen has closed.");
            Object.Destroy();
            SoundManager.PlayMusic(UserService.IsInitTutorialFinished() ? "BG_map" : "BG_dungeon");
        });
    }
}

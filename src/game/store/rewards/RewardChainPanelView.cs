namespace ZUB.Views;

/// <summary>
/// A pop-up that may hand over to another. The first of a chain raises the shared backdrop and may stop game time; the last one
/// undoes both and calls back.
/// </summary>
public abstract class RewardChainPanelView : BasePanelView
{
    public Button ConfirmButton { get; protected set; } = null!;

    protected bool PauseGame { get; private set; }

    protected Action? Callback { get; private set; }

    protected void JoinChain(bool pauseGame, Action? callback)
    {
        Show();
        (PauseGame, Callback) = (pauseGame, callback);
        ViewManager.RewardBackgroundView.CheckInit();
        if (pauseGame)
        {
            Time.Scale = 0;
        }
    }

    protected void EndChain()
    {
        ViewManager.RewardBackgroundView.Close();
        if (PauseGame)
        {
            Time.Scale = 1;
        }

        Callback?.Invoke();
    }

    /// <summary>Plays a reveal under the input blocker, and offers the button after it.</summary>
    protected void Reveal(IEnumerator<Wait> steps)
    {
        StopAllRoutines();
        StartRoutine(Blocked());

        IEnumerator<Wait> Blocked()
        {
            ViewManager.GameOverlayView.ShowUIBlocker();
            ConfirmButton.SetActive(false);
            yield return Wait.For(steps);
            ConfirmButton.SetActive(true);
            ViewManager.GameOverlayView.HideUIBlocker();
        }
    }

    protected void Confirm()
    {
        SoundManager.PlayButtonGeneral();
        Close();
    }
}

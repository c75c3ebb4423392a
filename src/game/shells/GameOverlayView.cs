/*
 * Stands between a screen change and the code that follows it. The transition methods run their
 * callback synchronously, before they return, and draw nothing.
 */
namespace ZUB.Views;

public enum TransitionScreen { Default, Dungeon, Trial }

public class GameOverlayView : BaseUIView
{
    /// <summary>
    /// Both properties give the view's own object, so a change made through one shows in the other.
    /// </summary>
    public SceneObject UIBlocker => Object;
    public SceneObject EffectParent => Object;
    public void Init() { }
    public void ShowTransitionIn(Action? callback = null, TransitionScreen screen = TransitionScreen.Default) => callback?.Invoke();
    public void CheckShowTransitionOut(Action? callback = null) => callback?.Invoke();
    public void ShowColorTransitionOverlay(Color color, float delay, Action callback, float fadeIn, float fadeOut) => callback();
    public void ShowUIBlocker() { }
    public void HideUIBlocker() { }
    public void ShowLoadingBlocker() { }
    public void HideLoadingBlocker() { }
}

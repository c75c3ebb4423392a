/*
 * Show activates the panel, plays its optional transition and lists it with the ViewManager; Close
 * reverses this, and the close button reaches it directly or through the closing transition.
 */
namespace ZUB.Views;

/// <summary>A screen or pop-up. Its own <c>Init</c> shows it; closing hides it and drops its subscriptions.</summary>
public class BasePanelView : BaseUIView
{
    public UIAnimation? TransitionAnimation { get; set; }

    public virtual void Show()
    {
        Object.SetActive(true);
        TransitionAnimation?.TransitionIn();
        ViewManager?.AddToDisplayPanelList(this);
    }

    public virtual void Close()
    {
        // The base disposal empties the handle list, so a reopened panel must subscribe again.
        Dispose(true);
        Object.SetActive(false);
        StopAllRoutines();
        ViewManager?.RemoveFromDisplayPanelList(this);
    }

    public virtual void OnCloseButtonClick()
    {
        SoundManager.PlayButtonClose();
        if (TransitionAnimation is null)
        {
            Close();
        }
        else
        {
            TransitionAnimation.TransitionOut(Close);
        }
    }

    public bool IsShowing() => Object.IsActive;
}

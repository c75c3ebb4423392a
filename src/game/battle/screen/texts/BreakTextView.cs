/*
 * Plays the break animation once, a little below its object's origin, and takes itself off the
 * popover list in the callback at its end, so it stays up until the animation finishes.
 */
namespace ZUB.Views;

/// <summary>The burst that marks a hit on a weak spot.</summary>
public sealed class BreakTextView : BaseView
{
    public TransitionAnimator TransitionAnimator { get; private set; } = null!;

    public void Init()
    {
        ViewManager.AddToPopoverList(Object);
        TransitionAnimator.PlayOnce(TransitionAnimationType.TransitionIn, () => ViewManager.RemoveFromPopoverList(Object));
    }

    [Template(UISpawnPoolManager.Folder + nameof(BreakTextView))]
    internal static BreakTextView Build() =>
        Kit.Cell<BreakTextView>(0, 0, view => [view.TransitionAnimator = Animators.InUI<TransitionAnimator>("Battle/break").At(0, -40)]);
}

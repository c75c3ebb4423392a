/*
 * Hides a list item's first child while the item is far from its scroll view, checking on a
 * repeating routine. UpdateScrollRect has to find the view before culling can start; disabling
 * stops the routine and enabling restarts it.
 */
namespace ZUB.Views;

/// <summary>An item of a list. Once it knows its scroll view, it hides its content while it is far out of sight.</summary>
public class BaseElementView : BaseUIView
{
    const float CullPeriod = 0.5f;

    UIRect? _scrollViewRect;
    SceneObject? _firstChild;

    public void UpdateScrollRect()
    {
        if (_scrollViewRect is not null)
        {
            return;
        }

        // An item not yet placed under a scroll view finds none and may ask again later.
        var grandparent = Object.Parent?.Parent;
        if ((grandparent?.Get<ScrollView>() ?? grandparent?.Parent?.Get<ScrollView>()) is { } scrollView)
        {
            _scrollViewRect = scrollView.Object.Require<UIRect>();
            _firstChild = Object.Children[0];
            StartCulling();
        }
    }

    protected override void OnEnable() => StartCulling();

    protected override void OnDisable() => StopAllRoutines();

    void StartCulling()
    {
        if (IsRunning && _scrollViewRect is not null && _firstChild is not null)
        {
            StartRoutine(Cull(_scrollViewRect, _firstChild));
        }
    }

    IEnumerator<Wait> Cull(UIRect view, SceneObject content)
    {
        while (true)
        {
            var y = view.Object.ToLocal(Object.Position).Y * Screen.PixelsPerUnit;
            // Only the child is switched, so this object's routine lives on to show it again. With
            // a view 800 high, an offset of 799 shows it and 800 hides it.
            content.SetActive(Math.Abs(y) < view.Size.Y);
            yield return Wait.RealSeconds(CullPeriod);
        }
    }
}

/// <summary>The number of hits that something on the board can still take, standing over it.</summary>
public sealed class HitCountPopover : Component
{
    /// <summary>
    /// Null until AssignBaseView runs; Follow passes it through OrNull and skips the move when that
    /// yields null.
    /// </summary>
    public BaseView? BaseView { get; private set; }

    public Label RemainHitCountText { get; private set; } = null!;

    public void AssignBaseView(BaseView view, int height)
    {
        BaseView = view;
        // Positions the popover at once, so that it need not wait for the next OnLateUpdate.
        Follow();
    }

    public void UpdateHitCount(int hitCount) => RemainHitCountText.Text = $"{hitCount}";

    protected override void OnLateUpdate() => Follow();

    /// <summary>
    /// Sets RemainHitCountText while building, before UpdateHitCount can write to it.
    /// </summary>
    [Template(UISpawnPoolManager.Folder + nameof(HitCountPopover))]
    internal static HitCountPopover Build() => Kit.Cell<HitCountPopover>(0, 0, view => [view.RemainHitCountText = Kit.Title("", 30)]);

    void Follow() => BaseView.OrNull()?.ViewManager.UpdateWorldPos(Object, BaseView!.Object);
}

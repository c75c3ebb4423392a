namespace Lagoon.Engine.UI;

/// <summary>
/// Places the shown children of its object. It runs when they, their sizes or its settings have changed:
/// late in the frame, and before anything is drawn or hit-tested.
/// </summary>
public abstract class Layout : UIComponent
{
    readonly List<UIRect> _items = [];
    bool _queued;

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Align { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>The sides of the rectangle that follow the size of the children.</summary>
    public Fit Fit { get; set => Change(ref field, value); }

    /// <summary>The least size that fitting gives the rectangle.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>Runs every pending layout now, for code that must read the resulting sizes and positions.</summary>
    public static void Flush() => World.Current.Get<LayoutQueue>().Flush();

    public void Invalidate()
    {
        if (!_queued && IsRunning)
        {
            _queued = true;
            World.Current.Get<LayoutQueue>().Add(this);
        }
    }

    /// <summary>Places the children at once, also while hidden.</summary>
    public void Rebuild()
    {
        // Resizing its own rectangle or its children's must not queue the layout again.
        _queued = true;
        _items.Clear();
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive && children[i].Get<UIRect>() is { IgnoresLayout: false } rect)
            {
                _items.Add(rect);
            }
        }

        var content = Measure(_items);
        Rect.Size = Fit.Choose(Vector2.Max(content + Padding.Total, MinSize), Rect.Size);
        var spare = Rect.Size - Padding.Total - content;
        var point = Align.Point();
        Arrange(_items, new Vector2(Padding.Left + (spare.X * point.X), Padding.Top + (spare.Y * (1 - point.Y))), content);
        _queued = false;
    }

    internal void RunQueued()
    {
        _queued = false;
        if (IsRunning)
        {
            Rebuild();
        }
    }

    /// <summary>Sizes the children where the layout decides that, and tells how much room they need together.</summary>
    protected abstract Vector2 Measure(List<UIRect> items);

    /// <param name="corner">The top left of the children's block, from the rectangle's top left, y down.</param>
    protected abstract void Arrange(List<UIRect> items, Vector2 corner, Vector2 content);

    /// <summary>Moves a child's top left corner to a point that is measured from the rectangle's top left, y down.</summary>
    protected void Put(UIRect item, Vector2 corner)
    {
        var (area, own) = (Rect.Area, item.Area);
        item.LocalPixels = new(area.Left + corner.X - own.Left, -(area.Top + corner.Y - own.Top));
    }

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    protected internal override void OnEnable() => Invalidate();

    protected internal override void OnChildrenChanged() => Invalidate();
}

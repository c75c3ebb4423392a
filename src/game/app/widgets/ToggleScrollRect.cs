/// <summary>A scroll view whose scrollbars show only while it is dragged.</summary>
public sealed class ToggleScrollRect : ScrollView
{
    /// <summary>
    /// Holds the scrollbar while the inherited property is null, which it is whenever the bars are
    /// hidden; without this copy it could not be attached again.
    /// </summary>
    UIRect? _actualHorizontalScrollbar;
    UIRect? _actualVerticalScrollbar;

    public override void OnDragBegin(PointerEvent pointer)
    {
        ToggleScrollbar(true);
        base.OnDragBegin(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        ToggleScrollbar(false);
        base.OnDragEnd(pointer);
    }

    protected override void OnCreate()
    {
        // Both references must be taken before ToggleScrollbar(false), which sets the inherited
        // properties to null.
        _actualHorizontalScrollbar = HorizontalScrollbar;
        _actualVerticalScrollbar = VerticalScrollbar;
        ToggleScrollbar(false);
    }

    protected override void OnEnable() => ToggleScrollbar(false);

    protected override void OnDisable()
    {
        // Gives the base class its scrollbars back before its own disabling runs, without making
        // them visible. OnEnable detaches them again.
        AttachScrollbars(true);
        base.OnDisable();
    }

    void ToggleScrollbar(bool active)
    {
        AttachScrollbars(active);
        _actualHorizontalScrollbar?.SetActive(active);
        _actualVerticalScrollbar?.SetActive(active);
    }

    void AttachScrollbars(bool attached)
    {
        HorizontalScrollbar = attached ? _actualHorizontalScrollbar : null;
        VerticalScrollbar = attached ? _actualVerticalScrollbar : null;
    }
}

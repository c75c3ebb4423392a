namespace Lagoon.Engine.UI;

/// <summary>
/// Moves its content by drag and wheel, with coasting and a springy edge, in real time.
/// The content is anchored to the top (or left) of its parent, which is the window onto it and normally has a <see cref="Mask"/>.
/// </summary>
public class ScrollView : UIComponent, IDragHandler, IScrollHandler, IPressHandler
{
    const float WheelStep = 110;
    const float Friction = 3.5f;
    const float Spring = 14;
    const float EdgeResistance = 0.35f;
    const float RestSpeed = 6;
    const float MinHandleLength = 36;

    float _velocity;
    float _wheelLeft;
    float _dragged;
    bool _dragging;

    public UIRect Content { get; set; } = null!;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>A handle that the view sizes and moves inside the handle's parent.</summary>
    public UIRect? VerticalScrollbar { get; set; }

    public UIRect? HorizontalScrollbar { get; set; }

    /// <summary>
    /// How far in from an end of the window the content fades out while more of it lies beyond that end, in pixels, so that a row
    /// cut by the window's edge is not cut hard. It needs a <see cref="Mask"/> on the window; none fades by default.
    /// </summary>
    public float EdgeFade { get; set; }

    /// <summary>How far the content has moved from its start, in pixels.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical ? Content.Y : -Content.X;
        set => Content.AnchoredPosition = Axis == Axis.Vertical ? new(Content.X, value) : new(-value, Content.Y);
    }

    public float MaxOffset => Math.Max(Content.Size[(int)Axis] - ViewLength, 0);

    float ViewLength => UIRect.Of(Content.Object.Parent!).Size[(int)Axis];

    float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public void StopMovement() => _velocity = _wheelLeft = 0;

    /// <summary>Jumps to an offset, as far as the content allows.</summary>
    public void ScrollTo(float offset)
    {
        Layout.Flush();
        StopMovement();
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    /// <summary>Jumps so that something inside the content is as near the middle of the view as it can be.</summary>
    public void CenterOn(UIRect item)
    {
        Layout.Flush();
        var point = Content.ToLocalPixels(item.WorldCenter);
        ScrollTo((Axis == Axis.Vertical ? -point.Y - Content.Area.Top : point.X - Content.Area.Left) - (ViewLength / 2));
    }

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        StopMovement();
        _dragging = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var step = Axis == Axis.Vertical ? pointer.Delta.Y : -pointer.Delta.X;
        Offset += Overshoot == 0 ? step : step * EdgeResistance;
        _dragged += step;
    }

    public virtual void OnDragEnd(PointerEvent pointer) => _dragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        _velocity = 0;
        _wheelLeft = Math.Clamp(Offset + _wheelLeft + ((pointer.Scroll.X - pointer.Scroll.Y) * WheelStep), 0, MaxOffset) - Offset;
    }

    void IPressHandler.OnPress(PointerEvent pointer) => StopMovement();

    protected internal override void OnDisable()
    {
        StopMovement();
        _dragging = false;
    }

    protected internal override void OnLateUpdate()
    {
        Layout.Flush();
        var seconds = Time.RealDelta;
        if (_dragging)
        {
            _velocity = float.Lerp(_velocity, _dragged / seconds, 0.4f);
        }
        else
        {
            Coast(seconds);
        }

        _dragged = 0;
        PlaceHandle(Axis == Axis.Vertical ? VerticalScrollbar : HorizontalScrollbar);
        FadeEnds();
    }

    // An end fades in as the content moves away from it, so that a list at rest against its end keeps that end sharp.
    void FadeEnds()
    {
        if (EdgeFade > 0 && Content.Object.Parent?.Get<Mask>() is { } window)
        {
            var (start, end) = (Math.Clamp(Offset, 0, EdgeFade), Math.Clamp(MaxOffset - Offset, 0, EdgeFade));
            window.Fade = Axis == Axis.Vertical ? new(0, start, 0, end) : new(start, 0, end, 0);
        }
    }

    void Coast(float seconds)
    {
        var ease = 1 - MathF.Exp(-Spring * seconds);
        var wheel = Math.Abs(_wheelLeft) < 0.5f ? _wheelLeft : _wheelLeft * ease;
        _wheelLeft -= wheel;
        Offset += wheel + (_velocity * seconds);

        var overshoot = Overshoot;
        _velocity *= MathF.Exp(-(overshoot == 0 ? Friction : 2 * Spring) * seconds);
        _velocity = Math.Abs(_velocity) < RestSpeed ? 0 : _velocity;

        // Content that has shrunk far away from the view is brought back at once rather than flown in.
        var snap = Math.Abs(overshoot) < 0.5f || Math.Abs(overshoot) > ViewLength;
        Offset = snap ? Math.Clamp(Offset, 0, MaxOffset) : Offset - (overshoot * ease);
    }

    void PlaceHandle(UIRect? handle)
    {
        if (handle is null)
        {
            return;
        }

        var (axis, range) = ((int)Axis, MaxOffset);
        var track = UIRect.Of(handle.Object.Parent!).Size[axis];
        var size = handle.Size;
        size[axis] = range == 0 ? 0 : Math.Max(track * ViewLength / (ViewLength + range), MinHandleLength);
        handle.Size = size;
        var travelled = range == 0 ? 0 : Math.Clamp(Offset / range, 0, 1) * (track - size[axis]);
        handle.AnchoredPosition = Axis == Axis.Vertical ? new(handle.X, -travelled) : new(travelled, handle.Y);
    }
}

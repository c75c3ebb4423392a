using SkiaSharp;

namespace Lagoon.Engine.UI;

/// <summary>
/// The rectangle of a UI object, in pixels with y up, anchored to its parent's rectangle (or to the screen, where the parent has none).
/// It drives the object's ordinary position, which stays in world units and may be set or tweened just as well.
/// </summary>
public sealed class UIRect : Component
{
    Vector2 _anchorMin = new(0.5f);
    Vector2 _anchorMax = new(0.5f);
    Vector2 _pivot = new(0.5f);
    Vector2 _sizeDelta = new(100);
    Vector2 _size = new(100);
    Vector2 _anchored;
    Vector2 _placedAt;

    UIRect()
    {
    }

    /// <summary>The lower left anchor, as fractions of the parent. Anchors that lie apart stretch the rectangle with it.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point of the rectangle, as fractions of it, that lies on the object's position.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowObject();
            return _anchored;
        }
        set => Change(ref _anchored, value);
    }

    public float X { get => AnchoredPosition.X; set => AnchoredPosition = new(value, Y); }

    public float Y { get => AnchoredPosition.Y; set => AnchoredPosition = new(X, value); }

    /// <summary>The actual size. Setting it grows the rectangle around its pivot.</summary>
    public Vector2 Size { get => _size; set => SizeDelta = value - (ParentSize * (_anchorMax - _anchorMin)); }

    public float Width { get => _size.X; set => Size = new(value, Height); }

    public float Height { get => _size.Y; set => Size = new(Width, value); }

    /// <summary>The object's local position in pixels: the pivot's offset from the parent's pivot, whatever the anchors.</summary>
    public Vector2 LocalPixels
    {
        get => AnchoredPosition + AnchorPoint;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The middle of the rectangle in the world.</summary>
    public Vector2 WorldCenter => Vector2.Transform((new Vector2(0.5f) - _pivot) * _size / Screen.PixelsPerUnit, Object.WorldMatrix);

    /// <summary>Keeps a stack or grid from placing this child.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            InvalidateParentLayout();
        }
    }

    /// <summary>The rectangle in the space that drawables draw in.</summary>
    public SKRect Area => SKRect.Create(-_pivot.X * _size.X, (_pivot.Y - 1) * _size.Y, _size.X, _size.Y);

    UIRect? ParentRect => Object.Parent?.Get<UIRect>();

    Vector2 ParentSize => ParentRect?._size ?? Screen.Size;

    Vector2 AnchorPoint => (_anchorMin + ((_anchorMax - _anchorMin) * _pivot) - (ParentRect?._pivot ?? new(0.5f))) * ParentSize;

    /// <summary>The rectangle of an object, added if it has none yet.</summary>
    public static UIRect Of(SceneObject owner) => owner.Get<UIRect>() ?? owner.Add(new UIRect());

    /// <summary>Puts both anchors and the pivot on one point, keeping the size.</summary>
    public void Anchor(Align point, Vector2 offset = default)
    {
        FollowObject();
        (_anchorMin, _anchorMax, _pivot) = (point.Point(), point.Point(), point.Point());
        (_sizeDelta, _anchored) = (_size, offset);
        Place(reshaped: true);
    }

    /// <summary>Fills the parent but for a margin.</summary>
    public void Stretch(Padding margin = default)
    {
        FollowObject();
        (_anchorMin, _anchorMax, _sizeDelta) = (Vector2.Zero, Vector2.One, -margin.Total);
        _anchored = new Vector2(margin.Left, margin.Bottom) - (margin.Total * _pivot);
        Place(reshaped: true);
    }

    /// <summary>A world position as pixels from this rectangle's pivot, y up.</summary>
    public Vector2 ToLocalPixels(Vector2 position) => Object.ToLocal(position) * Screen.PixelsPerUnit;

    protected internal override void OnParentChanged() => Place(reshaped: false);

    void Change(ref Vector2 setting, Vector2 value)
    {
        FollowObject();
        if (setting != value)
        {
            var pivot = _pivot;
            setting = value;
            Place(reshaped: pivot != _pivot);
        }
    }

    /// <summary>Takes over a move that was made through the object's own position.</summary>
    void FollowObject()
    {
        _anchored += (Object.LocalPosition - _placedAt) * Screen.PixelsPerUnit;
        _placedAt = Object.LocalPosition;
    }

    void Place(bool reshaped)
    {
        FollowObject();
        Object.LocalPosition = _placedAt = (_anchored + AnchorPoint) / Screen.PixelsPerUnit;
        var size = (ParentSize * (_anchorMax - _anchorMin)) + _sizeDelta;
        if (size == _size && !reshaped)
        {
            return;
        }

        _size = size;
        InvalidateParentLayout();
        Object.Get<Layout>()?.Invalidate();
        Object.Get<Label>()?.FitRect();
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Get<UIRect>()?.Place(reshaped: false);
        }
    }

    void InvalidateParentLayout() => Object.Parent?.Get<Layout>()?.Invalidate();
}

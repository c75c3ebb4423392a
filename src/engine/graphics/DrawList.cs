using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>
/// The world's tree flattened from back to front: its drawables, or its pointer targets.
/// Drawing and hit-testing share this walk, so what is seen in front is also what is hit.
/// </summary>
sealed class DrawList(bool forPointer)
{
    public const int NoClip = -1;

    // Badges and glows reach beyond the rectangle of the list item that carries them.
    const float CullMargin = 48;
    const float Invisible = 0.5f / 255;
    const long UIBand = 1L << 60;
    const int SequenceBits = 24;

    // Ranks and cells each take 16 bits of an item's place in the order of its list's items, likenesses the 32 between them.
    const int MostListItems = short.MaxValue;

    static readonly List<SceneObject> None = [];

    readonly List<Item> _items = [];
    readonly List<long> _keys = [];
    readonly List<int> _cellStarts = [];
    readonly List<SKRect> _cellReach = [];
    long[] _cellOrder = [];
    List<SceneObject> _closed = None;

    /// <param name="ToScreen">From the object's pixels, y down, to the logical screen.</param>
    public readonly record struct Item(Component Component, Matrix3x2 ToScreen, float Alpha, int Clip);

    public readonly record struct Clip(Mask Mask, Matrix3x2 ToScreen, int Outer);

    /// <summary>What an object inherits from those above it.</summary>
    record struct Context(Matrix3x2 World, Matrix3x2 View, float Alpha, int? CanvasOrder, int Clip, SKRect Visible, bool InList);

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>The items from the last one that hides the whole screen onwards. What a closed tree holds hides nothing.</summary>
    public ReadOnlySpan<Item> UnhiddenItems =>
        Items[Math.Max(_items.FindLastIndex(static item => HidesScreen(item) && item.Component.Object.IsActiveInTree), 0)..];

    /// <summary>Whether an item of an open tree hides the whole screen.</summary>
    public bool IsScreenCovered => _items.Exists(static item => HidesScreen(item) && item.Component.Object.IsActiveInTree);

    public List<Clip> Clips { get; } = [];

    /// <param name="closed">Trees switched off that are collected as though they were on.</param>
    public void Collect(List<SceneObject>? closed = null)
    {
        _closed = closed ?? None;
        Layout.Flush();
        _items.Clear();
        _keys.Clear();
        Clips.Clear();
        var context = new Context(Matrix3x2.Identity, Camera.Main?.View ?? Spaces.UIView, 1, null, NoClip, Spaces.ScreenArea, false);
        Visit(World.Current.Root, context);
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_items));
    }

    public bool IsInsideMasks(in Item item, Vector2 point)
    {
        for (var clip = item.Clip; clip != NoClip; clip = Clips[clip].Outer)
        {
            if (!Contains(Clips[clip].Mask.Rect, Clips[clip].ToScreen, point))
            {
                return false;
            }
        }
        return true;
    }

    public static bool Contains(UIRect? rect, in Matrix3x2 toScreen, Vector2 point)
    {
        if (rect is null || !Matrix3x2.Invert(toScreen, out var toLocal))
        {
            return false;
        }

        var local = Vector2.Transform(point, toLocal);
        return rect.Area.Contains(local.X, local.Y);
    }

    static bool HidesScreen(Item item) =>
        item is { Alpha: 1, Clip: NoClip, ToScreen.M12: 0, Component: Image { IsOpaque: true, Alpha: 1, FillAmount: 1 } image }
        && SKRect.Inflate(OnScreen(image.Rect.Area, item.ToScreen), 0.01f, 0.01f).Contains(Spaces.ScreenArea);

    /// <summary>The upright box around an area moved by a transform.</summary>
    public static SKRect OnScreen(SKRect area, in Matrix3x2 toScreen)
    {
        var middle = Vector2.Transform(new Vector2(area.MidX, area.MidY), toScreen);
        var halfWidth = (Math.Abs(area.Width * toScreen.M11) + Math.Abs(area.Height * toScreen.M21)) / 2;
        var halfHeight = (Math.Abs(area.Width * toScreen.M12) + Math.Abs(area.Height * toScreen.M22)) / 2;
        return new(middle.X - halfWidth, middle.Y - halfHeight, middle.X + halfWidth, middle.Y + halfHeight);
    }

    void Visit(SceneObject item, Context context)
    {
        if (!item.IsActive && !_closed.Contains(item))
        {
            return;
        }

        context.World = item.DrawMatrix(context.World);
        var components = item.Components;
        var listed = context.InList;
        context.InList = false;
        UIRect? rect = null;
        Mask? mask = null;
        var isList = false;
        for (var i = 0; i < components.Length; i++)
        {
            switch (components[i])
            {
                case UIRect found:
                    rect = found;
                    break;
                case Canvas { Enabled: true } canvas:
                    (context.View, context.CanvasOrder) = (Spaces.UIView, canvas.SortOrder);
                    (context.Clip, context.Visible) = (NoClip, Spaces.ScreenArea);
                    break;
                case Group { Enabled: true } group:
                    context.Alpha *= group.Alpha;
                    if (forPointer ? !group.TakesPointer : context.Alpha < Invisible)
                    {
                        return;
                    }
                    break;
                case Mask { Enabled: true } found:
                    mask = found;
                    break;
                case Layout:
                    context.InList = context.Clip != NoClip;
                    isList = !forPointer;
                    break;
            }
        }

        var toScreen = Spaces.PixelsToUnits * context.World * context.View;
        if (listed && rect is not null
            && !SKRect.Inflate(OnScreen(rect.Area, toScreen), CullMargin, CullMargin).IntersectsWith(context.Visible))
        {
            return;
        }

        AddComponents(components, toScreen, context);
        if (mask is not null)
        {
            Clips.Add(new(mask, toScreen, context.Clip));
            context.Clip = Clips.Count - 1;
            context.Visible = SKRect.Intersect(context.Visible, OnScreen(mask.Rect.Area, toScreen));
        }

        if (!isList)
        {
            foreach (var child in item.ChildSpan)
            {
                Visit(child, context);
            }
            return;
        }

        var (first, cells) = (_items.Count, _cellStarts.Count);
        foreach (var child in item.ChildSpan)
        {
            _cellStarts.Add(_items.Count);
            Visit(child, context);
        }
        DrawCellsTogether(first, cells);
        _cellStarts.RemoveRange(cells, _cellStarts.Count - cells);
    }

    /// <summary>
    /// Reorders the items of a list's cells, which follow each other from <paramref name="first"/> on, so that each cell's first
    /// item comes first, then each one's second, and so on, those that show the same picture next to each other. Cells of a list
    /// mostly show the same pictures in the same order, so a frame then asks the GPU to draw far fewer batches. It is done only
    /// where no cell can paint over another, for the picture must stay what the tree's order gives: every item inside one mask,
    /// all of them UI graphics reaching no further than they tell.
    /// </summary>
    void DrawCellsTogether(int first, int cells)
    {
        var count = _items.Count - first;
        if (count is < 2 or > MostListItems)
        {
            return;
        }

        var items = CollectionsMarshal.AsSpan(_items)[first..];
        var keys = CollectionsMarshal.AsSpan(_keys)[first..];
        var (clip, band) = (items[0].Clip, keys[0] >> SequenceBits);
        _cellReach.Clear();
        for (var cell = cells; cell < _cellStarts.Count; cell++)
        {
            var end = cell + 1 < _cellStarts.Count ? _cellStarts[cell + 1] : _items.Count;
            var reach = SKRect.Empty;
            for (var index = _cellStarts[cell]; index < end; index++)
            {
                var item = _items[index];
                if (item.Clip != clip || _keys[index] >> SequenceBits != band || item.Component is not Graphic { PaintBounds: { } area })
                {
                    return;
                }
                var onScreen = SKRect.Inflate(OnScreen(area, item.ToScreen), 1, 1);
                reach = reach.IsEmpty ? onScreen : SKRect.Union(reach, onScreen);
            }
            if (!reach.IsEmpty)
            {
                foreach (var other in _cellReach)
                {
                    if (other.IntersectsWith(reach))
                    {
                        return;
                    }
                }
                _cellReach.Add(reach);
            }
        }
        if (_cellReach.Count < 2)
        {
            return;
        }

        if (_cellOrder.Length < count)
        {
            _cellOrder = new long[Math.Max(count, 2 * _cellOrder.Length)];
        }
        var order = _cellOrder.AsSpan(0, count);
        for (var cell = cells; cell < _cellStarts.Count; cell++)
        {
            var end = cell + 1 < _cellStarts.Count ? _cellStarts[cell + 1] : _items.Count;
            for (var index = _cellStarts[cell]; index < end; index++)
            {
                var likeness = (uint)((Drawable)_items[index].Component).Likeness;
                order[index - first] = ((long)(index - _cellStarts[cell]) << 48) + ((long)likeness << 16) + (cell - cells);
            }
        }
        order.Sort(items);
        for (var index = 0; index < count; index++)
        {
            keys[index] = (band << SequenceBits) + first + index;
        }
    }

    void AddComponents(ReadOnlySpan<Component> components, in Matrix3x2 toScreen, in Context context)
    {
        for (var i = 0; i < components.Length; i++)
        {
            var component = components[i];
            if (forPointer ? component is IPointerTarget : component is Drawable { Enabled: true, Alpha: >= Invisible })
            {
                long order = context.CanvasOrder ?? (component as Drawable)?.Order ?? 0;
                _keys.Add((context.CanvasOrder is null ? 0 : UIBand) + (order << SequenceBits) + _items.Count);
                _items.Add(new(component, toScreen, context.Alpha, context.Clip));
            }
        }
    }
}

using Lagoon.Engine.Skeletons;
using Lagoon.Engine.UI;
using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>Draws the running world: the board through the main camera, then the canvases.</summary>
public sealed class Renderer : FrameSystem
{
    /// <summary>So many rasters at most are made ahead at a time, so that a big scene's art does not lie in memory twice over.</summary>
    const int MostPending = 64;

    // A tree whose scale is about zero is waiting to be scaled up, and is warmed at its full size.
    const float LeastWarmScale = 0.1f;

    // A frame's drawables go to the GPU in about so many parts, each of at least so many drawables, where they go in parts at all.
    const int PartsOfFrame = 4;
    const int LeastInPart = 24;

    // Anti-aliased edges, and pictures moved to whole device pixels, reach a little beyond the box that a drawable tells.
    const float EdgeMargin = 2;

    [ThreadStatic]
    static Renderer? _drawing;

    static readonly HandOver Handing = new();

    // Whether the last draw was a whole frame handed over as the hand-over chose, so that the window's timing of it counts.
    static bool _handedWhole;

    readonly DrawList _list = new(forPointer: false);
    readonly Painter _painter = new();
    readonly Queue<(SceneObject Root, float Scale)> _unwarmedTrees = [];
    readonly Queue<(Sprite Sprite, float Scale)> _unwarmed = [];
    readonly Queue<(SpriteAtlas Atlas, float Scale)> _unwarmedAtlases = [];
    readonly List<RasterCache.Slot> _pending = [];
    readonly List<RasterCache.Slot> _ahead = [];
    readonly List<SceneObject> _closedToDrawHidden = [];
    readonly List<SceneObject> _closedDrawnNow = new(1);
    readonly ChangedArea _changed = new();
    FrameRecord _record = new();
    FrameRecord _lastRecord = new();
    Matrix3x2 _toDevice;
    int _nextItem;
    bool _collected;
    bool _hasLookedAhead;
    bool _hasDrawn;
    bool _drawsHidden;
    bool _inParts;

    // Whether a raster made ahead was kept since the pictures beneath the fading lists were last compared.
    bool _rastersKept;

    // Whether the last record is what the last draw showed, and through what transform it was drawn.
    bool _recordShown;
    Matrix3x2 _shownThrough;

    /// <summary>
    /// Hands what has been drawn so far to the GPU, which then fills it while the rest of the frame is drawn; null where the frame
    /// is drawn on the CPU. A software driver otherwise starts filling only when the frame is shown, and the frame waits for it all.
    /// </summary>
    public static Action? SubmitPart { get; set; }

    /// <summary>
    /// Told by the window, where <see cref="SubmitPart"/> is set, how long the frame that it just showed took from the start of its
    /// draw, so that whole frames go on being handed over in the way that costs this machine, as busy as it is now, the least.
    /// </summary>
    public static void Shown(TimeSpan took)
    {
        if (_handedWhole)
        {
            Handing.Took(took.TotalMilliseconds);
            _handedWhole = false;
        }
    }

    internal List<Camera> Cameras { get; } = [];

    protected internal override void OnQuit() => Underlay.Release(this);

    internal Camera? MainCamera => Cameras.Count > 0 ? Cameras[^1] : null;

    /// <summary>
    /// Whether the coming draw paints the whole screen even over the last picture: after <see cref="HasChanged"/> found that most of it
    /// changed, or before it was asked.
    /// </summary>
    public static bool DrawsWhole
    {
        get
        {
            var renderer = World.Current.Get<Renderer>();
            return !renderer._collected || renderer._changed.IsWhole || renderer._drawsHidden;
        }
    }

    public const float DefaultWholeBeyond = 0.3f;

    /// <summary>
    /// Beyond this share of the screen changed, a frame is drawn whole: the boxes draw again what reaches into more than one, and a
    /// window that keeps its frame in a framebuffer of its own copies the whole of it to the window after, which without a GPU costs
    /// about a layer of fill. A window that shows only the boxes drawn again sets it higher.
    /// </summary>
    public static float WholeBeyond { get; set; } = DefaultWholeBeyond;

    /// <summary>The share of the screen that the last draw painted.</summary>
    public static float RedrawnShare { get; private set; }

    /// <summary>
    /// The boxes of device pixels that the last draw painted, where it did not paint the whole screen; a window that keeps its
    /// frame need show only those again.
    /// </summary>
    public static IReadOnlyList<SKRectI> RedrawnBoxes => DrawnBoxes;

    static readonly List<SKRectI> DrawnBoxes = [];

    /// <summary>Draws the logical screen from (0, 0) to (640, 1136) of the canvas, whose transform may scale and shift it.</summary>
    public static void Draw(SKCanvas canvas) => World.Current.Get<Renderer>().DrawWorld(canvas, holdsLast: false);

    /// <summary>
    /// Draws, as <see cref="Draw"/> does, only what changed since the last draw, onto a canvas that still holds the picture of the
    /// last draw, where <see cref="HasChanged"/> was asked before each of the two. Otherwise, or where most of the screen changed, the
    /// camera moved or the canvas's transform is new, the whole screen is drawn.
    /// </summary>
    /// <param name="holdsLast">Whether the canvas holds what the last draw painted, as a surface kept from frame to frame does.</param>
    public static void DrawChanged(SKCanvas canvas, bool holdsLast) => World.Current.Get<Renderer>().DrawWorld(canvas, holdsLast);

    /// <summary>
    /// Whether a draw now would show another picture than the last draw did: a drawable moved, faded, changed what it shows or came or
    /// went, a mask moved, or a raster made ahead is ready. It collects what the draw that follows uses. While nothing changes, the
    /// rasters queued to be made ahead go on being started.
    /// </summary>
    public static bool HasChanged() => World.Current.Get<Renderer>().CompareWithLast();

    /// <summary>Whether rasters asked for ahead (see <see cref="WarmUp(SceneObject, float)"/>) are still queued or being made.</summary>
    public static bool IsWarming()
    {
        var renderer = World.Current.Get<Renderer>();
        return renderer._unwarmedTrees.Count + renderer._unwarmed.Count + renderer._unwarmedAtlases.Count + renderer._pending.Count > 0;
    }

    /// <summary>
    /// The graphics of a kind that would be drawn now with their middle on the screen and inside their masks, back to front.
    /// </summary>
    public static List<T> Shown<T>() where T : Graphic
    {
        var renderer = World.Current.Get<Renderer>();
        var list = renderer._list;
        list.Collect();
        renderer._collected = false;
        var shown = new List<T>();
        foreach (var item in list.Items)
        {
            if (item.Component is T graphic && item.ToScreen.GetDeterminant() != 0)
            {
                var middle = Vector2.Transform(new(graphic.Rect.Area.MidX, graphic.Rect.Area.MidY), item.ToScreen);
                if (Spaces.ScreenArea.Contains(middle.X, middle.Y) && list.IsInsideMasks(item, middle))
                {
                    shown.Add(graphic);
                }
            }
        }
        return shown;
    }

    /// <summary>
    /// Sprites are rasterised when first drawn, and a new board's art or an attack's first shot would stall that frame. So a tree that
    /// is about to be shown, hidden parts included, has its sprites rasterised on worker threads, at the sizes that it has when the
    /// frame is drawn, after its start hooks.
    /// </summary>
    /// <param name="scale">For a tree that will be shown larger than it is now, such as one that enters scaled up.</param>
    public static void WarmUp(SceneObject root, float scale = 1)
    {
        var renderer = World.Current.Get<Renderer>();
        renderer._unwarmedTrees.Enqueue((root, scale));

        // Before the first frame, as for the splash, nothing has moved yet and the art is wanted at once.
        if (!renderer._hasDrawn)
        {
            renderer.StartWarming();
        }
    }

    /// <summary>Rasterises a sprite ahead of its first use, for one that code will set, drawn at a scale of the screen.</summary>
    public static void WarmUp(Sprite sprite, float scale = 1)
    {
        var renderer = World.Current.Get<Renderer>();
        renderer._unwarmed.Enqueue((sprite, scale));
        renderer.StartWarming();
    }

    /// <summary>
    /// Has the next frame draw what lies beneath a picture that hides the whole screen too, under that picture, so that what the
    /// first sight of a scene costs (code compiled, GPU programs built, rasters uploaded) is paid while a cover still hides it.
    /// </summary>
    public static void DrawHiddenOnce() => World.Current.Get<Renderer>()._drawsHidden = true;

    /// <summary>
    /// Has a frame that draws what lies beneath a cover (see <see cref="DrawHiddenOnce"/>) draw this closed tree there too, as
    /// though it were open, so that the rasters and GPU programs that its first showing needs are made while nobody sees it. Each
    /// such frame draws one closed tree, and while some are left, the frames after it draw beneath the cover too, so that many
    /// panels share their first cost out over frames.
    /// </summary>
    public static void DrawClosedHiddenOnce(SceneObject root)
    {
        var waiting = World.Current.Get<Renderer>()._closedToDrawHidden;
        if (!waiting.Contains(root))
        {
            waiting.Add(root);
        }
    }

    /// <summary>
    /// Told by a sprite that is about to make a raster, or wait for one, on the drawing thread, and by a label lettered for the first
    /// time. The first time in a frame, the drawables still to be drawn start making theirs on worker threads, so that a frame that
    /// shows much for the first time, as a panel's first does, shares the work out instead of making it all in turn.
    /// </summary>
    internal static void LookAhead()
    {
        if (_drawing is not { _hasLookedAhead: false } renderer)
        {
            return;
        }

        renderer._hasLookedAhead = true;
        var items = renderer._list.Items;
        for (var index = renderer._nextItem; index < items.Length; index++)
        {
            var toDevice = items[index].ToScreen * renderer._toDevice;
            if (!Painter.IsFlat(toDevice))
            {
                ((Drawable)items[index].Component).PrepareAhead(Painter.DensityOf(toDevice), renderer._painter.DeviceScale, renderer._ahead);
            }
        }
    }

    /// <summary>Tells, before the first frame, how many device pixels a logical pixel will take, so that warming can begin at once.</summary>
    public static void ExpectDeviceScale(float scale)
    {
        var renderer = World.Current.Get<Renderer>();
        if (renderer._painter.DeviceScale == 0)
        {
            renderer._painter.DeviceScale = scale;
            RasterCache.FitScreen(scale);
            Sprite.FitScreen(scale);
        }
    }

    void Queue(SceneObject root, float scale) => Queue(
        root, Matrix3x2.CreateScale(scale) * (root.Parent is { } parent ? DrawMatrixOf(parent) : Matrix3x2.Identity), IsInCanvas(root.Parent));

    /// <summary>Goes down the tree as the draw list does, to find the scale on the screen of each object.</summary>
    void Queue(SceneObject item, Matrix3x2 above, bool inCanvas)
    {
        var world = item.DrawMatrix(above);
        inCanvas |= HasCanvas(item);
        var toScreen = Spaces.PixelsToUnits * world * (inCanvas ? Spaces.UIView : MainCamera?.View ?? Spaces.UIView);
        var scale = Math.Max(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());
        scale = scale < LeastWarmScale ? 1 : scale;
        foreach (var component in item.Components)
        {
            switch (component)
            {
                case SpriteRenderer { Sprite: { } sprite }:
                    _unwarmed.Enqueue((sprite, scale));
                    break;
                case Image { Sprite: { } sprite } image:
                    _unwarmed.Enqueue((sprite, scale * image.RasterScale));
                    break;
                case Skeleton { Rig: { } rig }:
                    _unwarmedAtlases.Enqueue((rig.Atlas, scale));
                    break;
            }
        }
        foreach (var child in item.ChildSpan)
        {
            Queue(child, world, inCanvas);
        }
    }

    static bool HasCanvas(SceneObject item)
    {
        foreach (var component in item.Components)
        {
            if (component is Canvas { Enabled: true })
            {
                return true;
            }
        }
        return false;
    }

    static bool IsInCanvas(SceneObject? item) => item is not null && (HasCanvas(item) || IsInCanvas(item.Parent));

    static Matrix3x2 DrawMatrixOf(SceneObject item) =>
        item.DrawMatrix(item.Parent is { } parent ? DrawMatrixOf(parent) : Matrix3x2.Identity);

    /// <summary>Starts as many of the queued rasters as may be under way, at the density of this frame's screen.</summary>
    void StartWarming()
    {
        if (_painter.DeviceScale == 0)
        {
            return;
        }

        while (_unwarmedTrees.TryDequeue(out var tree))
        {
            Queue(tree.Root, tree.Scale);
        }

        while (_pending.Count < MostPending && _unwarmed.TryDequeue(out var next))
        {
            if (next.Sprite.Packed is var (atlas, _))
            {
                _unwarmedAtlases.Enqueue((atlas, next.Scale));
            }
            else if (next.Sprite.Prepare(_painter.DeviceScale * next.Scale) is { } slot)
            {
                _pending.Add(slot);
            }
        }

        while (_pending.Count < MostPending && _unwarmedAtlases.TryDequeue(out var next))
        {
            if (next.Atlas.Prepare(_painter.DeviceScale * next.Scale) is { } slot)
            {
                _pending.Add(slot);
            }
        }
    }

    bool CompareWithLast()
    {
        var kept = KeepWarmed();
        _rastersKept |= kept;
        CollectFrame();
        _collected = true;
        Record(_record);
        var changed = kept || _drawsHidden || !_hasDrawn || !_record.SameAs(_lastRecord);
        if (!changed)
        {
            // The last record stays, since it holds where each drawable reached when the picture on screen was drawn.
            if (_recordShown)
            {
                _changed.SetNone();
            }
            else
            {
                _changed.SetWhole();
            }
            StartWarming();
            return false;
        }

        Reach(_record);
        var underlay = Underlay.For(this);
        if (kept || _drawsHidden || !_recordShown)
        {
            _changed.SetWhole();
            underlay.Follow(null, _record, _list.UnhiddenItems);
        }
        else
        {
            _changed.Find(_record, _lastRecord, _list.Clips, _list.UnhiddenItems);
            underlay.Follow(_changed.IsWhole ? null : _changed, _record, _list.UnhiddenItems);
        }
        (_record, _lastRecord) = (_lastRecord, _record);
        _recordShown = false;
        return true;
    }

    /// <summary>
    /// Writes down where on the logical screen each drawable of a record, and each of its layers, may paint. A drawable whose share
    /// holds what it held in the last record, at the same place, reaches where it reached then, so only the others are asked: most
    /// of a screen's drawables stay as they were, and asking a skeleton or a label takes far longer than comparing its share.
    /// </summary>
    void Reach(FrameRecord record)
    {
        var items = _list.UnhiddenItems;
        var last = _lastRecord;
        var lastParts = last.Parts;
        for (var index = 0; index < items.Length; index++)
        {
            var part = index + 1;
            var layers = record.LayersOf(part);
            if (part <= last.Drawables && ReferenceEquals(record.Parts[part].Owner, lastParts[part].Owner) && record.SamePart(part, last, part))
            {
                var lastLayers = last.LayersOf(part);
                if (lastLayers.End.Value - lastLayers.Start.Value == layers.End.Value - layers.Start.Value)
                {
                    record.SetReach(part, lastParts[part].Start.Reach);
                    for (var layer = layers.Start.Value; layer < layers.End.Value; layer++)
                    {
                        record.SetLayerReach(layer, last.Layer(lastLayers.Start.Value + layer - layers.Start.Value).Reach);
                    }
                    continue;
                }
            }

            ref readonly var item = ref items[index];
            var drawable = (Drawable)item.Component;
            record.SetReach(part, OnScreen(drawable.PaintBounds, item.ToScreen));
            for (var layer = layers.Start.Value; layer < layers.End.Value; layer++)
            {
                record.SetLayerReach(layer, OnScreen(drawable.LayerBounds(layer - layers.Start.Value), item.ToScreen));
            }
        }

        static SKRect? OnScreen(SKRect? area, in Matrix3x2 toScreen) =>
            area is { } known ? SKRect.Inflate(DrawList.OnScreen(known, toScreen), EdgeMargin, EdgeMargin) : null;
    }

    /// <summary>Writes down what <see cref="DrawWorld"/> would draw from the collected list.</summary>
    void Record(FrameRecord record)
    {
        record.Clear();
        record.BeginPart(this);
        record.Add(MainCamera?.Background ?? Color.Black);
        var items = _list.Items;
        var first = items.Length - _list.UnhiddenItems.Length;
        for (var index = first; index < items.Length; index++)
        {
            RecordItem(record, items[index]);
        }
        record.Drawables = items.Length - first;
        foreach (var clip in _list.Clips)
        {
            record.BeginPart(clip.Mask);
            RecordClip(record, clip);
        }
    }

    static void RecordItem(FrameRecord record, in DrawList.Item item)
    {
        var drawable = (Drawable)item.Component;
        record.BeginPart(drawable);
        record.Add(drawable);
        record.Add(item.ToScreen);
        record.Add(item.Alpha);
        record.Add(item.Clip);
        record.Add(drawable.Color);
        record.Add(drawable.Additive);
        drawable.Record(record);
    }

    static void RecordClip(FrameRecord record, DrawList.Clip clip)
    {
        record.Add(clip.Mask);
        record.Add(clip.ToScreen);
        record.Add(clip.Outer);
        record.Add(clip.Mask.Rect.Area);
        record.Add(clip.Mask.CornerRadius);
    }

    /// <summary>
    /// Writes down, for each list that fades at its edges, what lies beneath it, and draws the picture of that which mends its bands
    /// where it has stood long enough (see <see cref="Backdrop"/>). Only the first run of a list's drawables is mended: any other
    /// lies over the first, which moves as the list scrolls.
    /// </summary>
    /// <param name="boxes">
    /// The boxes to draw again, where the frame is not drawn whole. A list whose bands are mended now and were not in the last frame, or
    /// the other way about, is drawn again whole: the two ways can differ by a level or two in a pixel.
    /// </param>
    void FollowBackdrops(SKCanvas canvas, in Matrix3x2 toDevice, List<SKRect>? boxes)
    {
        var backdrops = Underlay.For(this).Backdrops;
        var rastersKept = _rastersKept;
        _rastersKept = false;
        foreach (var backdrop in backdrops)
        {
            backdrop.Seen = false;
        }

        var items = _list.Items;
        var unhidden = items.Length - _list.UnhiddenItems.Length;
        var clip = DrawList.NoClip;
        for (var index = unhidden; index < items.Length && !_drawsHidden; index++)
        {
            if (items[index].Clip == clip)
            {
                continue;
            }
            clip = items[index].Clip;
            if (OnlyFade(clip) is not { } mask)
            {
                continue;
            }

            var backdrop = BackdropOf(backdrops, mask);
            if (backdrop is null)
            {
                backdrops.Add(backdrop = new(mask));
            }
            else if (backdrop.Seen)
            {
                continue;
            }
            backdrop.Seen = true;
            var level = index - unhidden;
            WriteBeneath(backdrop.BeginRecord(), toDevice, clip, unhidden, index);
            if (backdrop.Follow(level, rastersKept))
            {
                DrawBackdrop(backdrop, canvas, toDevice, level, clip);
            }
            if (backdrop.TakeWayChanged() && boxes is not null)
            {
                var onScreen = _list.Clips[clip];
                var area = SKRect.Inflate(DrawList.OnScreen(onScreen.Mask.Rect.Area, onScreen.ToScreen), EdgeMargin, EdgeMargin);
                area.Intersect(Spaces.ScreenArea);
                if (!area.IsEmpty)
                {
                    boxes.Add(area);
                }
            }
        }

        for (var i = backdrops.Count - 1; i >= 0; i--)
        {
            if (!backdrops[i].Seen)
            {
                backdrops[i].Dispose();
                backdrops.RemoveAt(i);
            }
        }
    }

    static Backdrop? BackdropOf(List<Backdrop> backdrops, Mask mask)
    {
        foreach (var backdrop in backdrops)
        {
            if (backdrop.Mask == mask)
            {
                return backdrop;
            }
        }
        return null;
    }

    /// <summary>
    /// The mask of a chain that fades, where only one of them does and none has round corners: the soft edge of a round corner
    /// covers a pixel in part, and what lies beneath would be laid back there by another share than the layer leaves.
    /// </summary>
    Mask? OnlyFade(int clip)
    {
        Mask? fading = null;
        for (; clip != DrawList.NoClip; clip = _list.Clips[clip].Outer)
        {
            var mask = _list.Clips[clip].Mask;
            if (mask.CornerRadius > 0)
            {
                return null;
            }
            if (mask.Fades)
            {
                if (fading is not null)
                {
                    return null;
                }
                fading = mask;
            }
        }
        return fading;
    }

    /// <summary>
    /// Writes down where the list's masks lie, and what the drawables from one to another draw, with the masks that cut them, and
    /// through what transform.
    /// </summary>
    void WriteBeneath(FrameRecord record, in Matrix3x2 toDevice, int listClip, int from, int to)
    {
        record.BeginPart(this);
        record.Add(MainCamera?.Background ?? Color.Black);
        record.Add(toDevice);
        for (var clip = listClip; clip != DrawList.NoClip; clip = _list.Clips[clip].Outer)
        {
            RecordClip(record, _list.Clips[clip]);
        }
        var items = _list.Items;
        for (var index = from; index < to; index++)
        {
            ref readonly var item = ref items[index];
            RecordItem(record, item);
            for (var clip = item.Clip; clip != DrawList.NoClip; clip = _list.Clips[clip].Outer)
            {
                var mask = _list.Clips[clip].Mask;
                RecordClip(record, _list.Clips[clip]);
                record.Add(new Vector4(mask.Fade.Left, mask.Fade.Top, mask.Fade.Right, mask.Fade.Bottom));
            }
        }
    }

    void DrawBackdrop(Backdrop backdrop, SKCanvas canvas, Matrix3x2 toDevice, int level, int clip)
    {
        var saved = canvas.Save();
        _ = ClipTo(canvas, clip, toDevice);
        var area = canvas.DeviceClipBounds;
        canvas.RestoreToCount(saved);
        backdrop.Draw(canvas, area, picture =>
        {
            var inParts = _inParts;
            (_painter.Canvas, _inParts) = (picture, false);
            try
            {
                DrawItems(picture, toDevice, null, until: level);
            }
            finally
            {
                (_painter.Canvas, _inParts) = (canvas, inParts);
            }
        });
    }

    /// <summary>Keeps the rasters that are ready, so that this frame draws them; in a world of fixed work, all those under way.</summary>
    /// <returns>Whether any was kept.</returns>
    bool KeepWarmed()
    {
        var kept = false;
        var waits = World.Current.Options.FixedWork;
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var slot = _pending[i];
            if (slot.Pending is { IsDone: false } && !waits)
            {
                continue;
            }

            try
            {
                kept |= slot.KeepPending() is not null;
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
            _pending[i] = _pending[^1];
            _pending.RemoveAt(_pending.Count - 1);
        }
        return kept;
    }

    /// <summary>
    /// Collects what this frame draws. Closed trees wait for a frame in which something covers the screen: where nothing does, one
    /// drawn beneath would only have its rasters made ahead at sizes that nobody asked for.
    /// </summary>
    void CollectFrame()
    {
        if (_drawsHidden && _closedToDrawHidden.Count > 0)
        {
            _list.Collect();
            if (!_list.IsScreenCovered)
            {
                _drawsHidden = false;
                return;
            }
        }
        _list.Collect(ClosedDrawnNow());
    }

    /// <summary>The closed tree that this frame draws beneath the cover, if it draws beneath one.</summary>
    List<SceneObject>? ClosedDrawnNow()
    {
        if (!_drawsHidden)
        {
            return null;
        }

        _closedDrawnNow.Clear();
        if (_closedToDrawHidden.Count > 0)
        {
            _closedDrawnNow.Add(_closedToDrawHidden[0]);
        }
        return _closedDrawnNow;
    }

    void DrawWorld(SKCanvas canvas, bool holdsLast)
    {
        var device = canvas.TotalMatrix;
        var toDevice = new Matrix3x2(device.ScaleX, device.SkewY, device.SkewX, device.ScaleY, device.TransX, device.TransY);
        _painter.Canvas = canvas;
        _painter.DeviceScale = device.ScaleX;
        RasterCache.NextFrame();
        RasterCache.FitScreen(device.ScaleX);
        Sprite.FitScreen(device.ScaleX);
        var compared = _collected;
        if (!_collected)
        {
            _rastersKept |= KeepWarmed();
            CollectFrame();
        }
        _collected = false;

        var whole = !holdsLast || !compared || _changed.IsWhole || _drawsHidden || toDevice != _shownThrough;
        DrawnBoxes.Clear();
        _handedWhole = whole && SubmitPart is not null;
        _inParts = _handedWhole && Handing.InParts;
        (_drawing, _toDevice, _hasLookedAhead) = (this, toDevice, false);
        try
        {
            FollowBackdrops(canvas, toDevice, whole ? null : _changed.Boxes);
            RedrawnShare = whole ? 1 : _changed.Share;

            // A whole frame may draw the drawables that the picture holds from other rasters than it was made of, such as one of
            // another density after the one that served it was released; boxes copied from it would then show seams.
            var underlay = Underlay.For(this);
            if (whole || (underlay.Level > 0 && !underlay.Fits(canvas)))
            {
                underlay.Reset();
            }
            if (whole)
            {
                DrawItems(canvas, toDevice, null);
            }
            else
            {
                DrawUnderlay(underlay, canvas, toDevice);
                foreach (var box in _changed.Boxes)
                {
                    var onDevice = OnDevice(box, toDevice);
                    DrawnBoxes.Add(onDevice);
                    DrawItems(canvas, toDevice, onDevice, underlay.Level > 0 ? underlay : null);
                }
            }
        }
        finally
        {
            _drawing = null;
        }
        (_hasDrawn, _recordShown, _shownThrough) = (true, compared, toDevice);
        if (_drawsHidden && _closedToDrawHidden.Count > 0)
        {
            _closedToDrawHidden.RemoveAt(0);
            _drawsHidden = _closedToDrawHidden.Count > 0;
        }
        else
        {
            _drawsHidden = false;
        }

        // What was made ahead for a drawable that drew at another size is kept when it is done.
        foreach (var slot in _ahead)
        {
            if (slot.Pending is not null)
            {
                _pending.Add(slot);
            }
        }
        _ahead.Clear();
        StartWarming();
    }

    /// <summary>
    /// Draws the picture of what lies beneath all that changed, once the screen has stood long enough. It holds nothing that goes
    /// into a layer that fades, whose drawables must be faded together.
    /// </summary>
    void DrawUnderlay(Underlay underlay, SKCanvas canvas, in Matrix3x2 toDevice)
    {
        if (underlay.Wanted)
        {
            MakeUnderlay(underlay, canvas, toDevice);
        }
    }

    // Apart from the frames that only ask whether a picture is wanted, which would otherwise each allocate what the drawing captures.
    void MakeUnderlay(Underlay underlay, SKCanvas canvas, Matrix3x2 toDevice) => underlay.Draw(
        canvas, toDevice, _lastRecord, _list.UnhiddenItems, index => Fades(_list.UnhiddenItems[index].Clip), picture =>
        {
            _painter.Canvas = picture;
            try
            {
                DrawItems(picture, toDevice, null, holding: underlay);
            }
            finally
            {
                _painter.Canvas = canvas;
            }
        });

    bool Fades(int clip)
    {
        for (; clip != DrawList.NoClip; clip = _list.Clips[clip].Outer)
        {
            if (_list.Clips[clip].Mask.Fades)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The whole device pixels that a box of the logical screen touches.</summary>
    static SKRectI OnDevice(SKRect box, in Matrix3x2 toDevice) => SKRectI.Ceiling(DrawList.OnScreen(box, toDevice));

    /// <summary>
    /// Draws the frame's drawables back to front, or only those that reach into a box of device pixels, cut to that box. In the
    /// box, the pixels come out as a whole draw would paint them.
    /// </summary>
    /// <param name="underlay">Holds what stood beneath the changes, which is copied into the box from it rather than drawn.</param>
    /// <param name="until">Draws only so many drawables from the bottom, as for a picture beneath a list that fades.</param>
    /// <param name="holding">Draws only what this picture beneath the changes holds, as to draw it.</param>
    void DrawItems(
        SKCanvas canvas, in Matrix3x2 toDevice, SKRectI? box, Underlay? underlay = null, int until = int.MaxValue, Underlay? holding = null)
    {
        var outside = canvas.Save();
        if (box is { } cut)
        {
            var matrix = canvas.TotalMatrix;
            canvas.ResetMatrix();
            canvas.ClipRect(cut);
            canvas.SetMatrix(matrix);
        }
        canvas.ClipRect(Spaces.ScreenArea);
        _painter.Cut = box;
        if (underlay is not null && box is { } under)
        {
            underlay.CopyInto(canvas, under);
        }
        else
        {
            canvas.DrawColor(Painter.ToSkia(MainCamera?.Background ?? Color.Black), SKBlendMode.Src);
        }
        var unclipped = canvas.Save();
        var clip = DrawList.NoClip;
        var fading = false;
        Backdrop? mending = null;
        var items = _list.Items;
        var unhidden = items.Length - _list.UnhiddenItems.Length;
        var first = _drawsHidden ? 0 : unhidden;
        var part = Math.Max(LeastInPart, (items.Length - first) / PartsOfFrame);
        var reaches = _lastRecord.Parts;
        var end = (int)Math.Min(items.Length, (long)unhidden + until);
        for (var index = first; index < end; index++)
        {
            // Only a whole frame is worth handing over in parts.
            if (_inParts && box is null && index > first && (index - first) % part == 0 && SubmitPart is { } submit)
            {
                _painter.Flush();
                submit();
            }

            ref readonly var item = ref items[index];

            // A closed tree is drawn only beneath the cover, never where it would be seen. Its labels are left out: each would
            // keep a picture of what it says while closed, which opening mostly changes, and they draw as pictures do.
            if (_drawsHidden && !item.Component.Object.IsActiveInTree && (index >= unhidden || item.Component is Label))
            {
                continue;
            }
            if (box is { } only && reaches[index - unhidden + 1].Start.Reach is { } reach && !OnDevice(reach, toDevice).IntersectsWith(only))
            {
                continue;
            }

            // The picture beneath holds all of it, or its bottom layers.
            var held = (underlay ?? holding)?.HeldLayers(index - unhidden) ?? 0;
            if (held == (holding is null ? Underlay.Whole : 0))
            {
                continue;
            }
            _painter.Layers = held is 0 or Underlay.Whole ? Painter.AllLayers : holding is null ? (held, int.MaxValue) : (0, held);
            _nextItem = index + 1;
            if (item.Clip != clip)
            {
                _painter.Flush();
                if (fading)
                {
                    ApplyFades(canvas, clip, toDevice, mending);
                }
                clip = item.Clip;
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                mending = MendsFrom(canvas, clip, index - unhidden);
                fading = ClipTo(canvas, clip, toDevice);
                if (fading && mending is null)
                {
                    canvas.SaveLayer();
                }
            }

            try
            {
                _painter.Draw((Drawable)item.Component, item.ToScreen * toDevice, item.Alpha);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
            _painter.Layers = Painter.AllLayers;
        }
        _painter.Flush();
        _painter.Cut = null;
        if (fading)
        {
            ApplyFades(canvas, clip, toDevice, mending);
        }
        canvas.RestoreToCount(outside);
    }

    /// <summary>The picture that mends the bands of the one mask of a chain that fades, for a run of drawables above so many, if it serves.</summary>
    Backdrop? MendsFrom(SKCanvas canvas, int clip, int level)
    {
        if (OnlyFade(clip) is not { } mask || BackdropOf(Underlay.For(this).Backdrops, mask) is not { } backdrop)
        {
            return null;
        }
        return backdrop.Serves(canvas, level) ? backdrop : null;
    }

    /// <summary>
    /// Cuts the canvas to a chain of masks, and tells whether one of them fades. What follows then goes into a layer that it fades at
    /// the end, or straight onto the canvas where a picture of what lies beneath mends its bands.
    /// </summary>
    bool ClipTo(SKCanvas canvas, int index, in Matrix3x2 toDevice)
    {
        var fades = false;
        for (; index != DrawList.NoClip; index = _list.Clips[index].Outer)
        {
            var clip = _list.Clips[index];
            canvas.SetMatrix(Painter.ToSkia(clip.ToScreen * toDevice));
            clip.Mask.Apply(canvas);
            fades |= clip.Mask.Fades;
        }
        return fades;
    }

    void ApplyFades(SKCanvas canvas, int index, in Matrix3x2 toDevice, Backdrop? mending)
    {
        for (; index != DrawList.NoClip; index = _list.Clips[index].Outer)
        {
            var clip = _list.Clips[index];
            if (clip.Mask.Fades)
            {
                canvas.SetMatrix(Painter.ToSkia(clip.ToScreen * toDevice));
                if (mending is not null)
                {
                    mending.MendFade(canvas);
                }
                else
                {
                    clip.Mask.ApplyFade(canvas);
                }
            }
        }
    }
}

using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>
/// Where on the logical screen one frame's picture may differ from the last one's, worked out from the records of the two: the
/// boxes, before and after, of each drawable that changed, came, went or moved behind another, and of each one below a mask that
/// changed. Outside those boxes every pixel is painted by the same drawables in the same order, so it stays as it was.
/// </summary>
sealed class ChangedArea
{
    // Boxes so close that joining them adds less than this, in logical pixels, are joined, and there are never more than so many.
    const float JoinSlack = 32 * 32;
    const int MostBoxes = 48;

    // The side, in logical pixels, of the cells by which many boxes are first reckoned to cover the screen or not.
    const float CoverCell = 16;

    readonly Dictionary<object, int> _lastPlace = new(ReferenceEqualityComparer.Instance);
    readonly List<SKRect> _boxes = [];
    readonly List<(int Part, int Layer)> _changes = [];
    readonly List<object> _gone = [];
    bool[] _lastMatched = [];
    bool[] _clipChanged = [];
    bool[] _covered = [];

    /// <summary>Whether the whole screen is to be drawn.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>The boxes to draw again, on the logical screen, when not the whole of it is.</summary>
    public List<SKRect> Boxes => _boxes;

    /// <summary>
    /// What changed in the new frame, where it is not drawn whole: each drawable, by its share in the new record, that came or changed
    /// whole (a layer of -1), and each layer, by its place among the drawable's own, that changed alone.
    /// </summary>
    public List<(int Part, int Layer)> Changes => _changes;

    /// <summary>The drawables of the last frame that the new one no longer holds.</summary>
    public List<object> Gone => _gone;

    /// <summary>The share of the logical screen that a draw paints again.</summary>
    public float Share
    {
        get
        {
            if (IsWhole)
            {
                return 1;
            }

            var area = 0f;
            foreach (var box in _boxes)
            {
                area += box.Width * box.Height;
            }
            return area / (Screen.Width * Screen.Height);
        }
    }

    /// <summary>For a frame that shows the picture on screen already.</summary>
    public void SetNone()
    {
        IsWhole = false;
        _boxes.Clear();
    }

    public void SetWhole()
    {
        IsWhole = true;
        _boxes.Clear();
    }

    /// <summary>Finds what differs between two records of frames drawn through the same transform.</summary>
    /// <param name="clips">The masks of the new frame, whose shares follow its drawables' in its record.</param>
    /// <param name="items">The drawables of the new frame, in the order of their shares.</param>
    public void Find(FrameRecord now, FrameRecord last, List<DrawList.Clip> clips, ReadOnlySpan<DrawList.Item> items)
    {
        _boxes.Clear();
        _changes.Clear();
        _gone.Clear();
        IsWhole = false;
        if (!now.SamePart(0, last, 0))
        {
            SetWhole();
            return;
        }

        FindChangedClips(now, last, clips);
        var parts = now.Parts;
        var lastParts = last.Parts;

        // Mostly the same drawables come in the same order as before, and then each one's place is its own.
        var inOrder = now.Drawables == last.Drawables;
        for (var part = 1; part <= now.Drawables && inOrder; part++)
        {
            inOrder = ReferenceEquals(parts[part].Owner, lastParts[part].Owner);
        }
        _lastPlace.Clear();
        for (var part = 1; part <= last.Drawables && !inOrder; part++)
        {
            _lastPlace[lastParts[part].Owner] = part;
        }
        if (_lastMatched.Length < lastParts.Length)
        {
            _lastMatched = new bool[Math.Max(lastParts.Length, 2 * _lastMatched.Length)];
        }
        Array.Clear(_lastMatched);

        var furthest = 0;
        for (var part = 1; part <= now.Drawables && !IsWhole; part++)
        {
            var lastPart = part;
            if (!inOrder && !_lastPlace.TryGetValue(parts[part].Owner, out lastPart))
            {
                Add(parts[part].Start.Reach);
                _changes.Add((part, -1));
                continue;
            }

            _lastMatched[lastPart] = true;

            // One that now lies behind a drawable that it lay in front of is drawn again, and so what the two share is.
            var kept = lastPart > furthest && now.SamePart(part, last, lastPart) && !ClipChanged(items[part - 1].Clip);
            var furthestBefore = furthest;
            furthest = Math.Max(furthest, lastPart);
            if (!kept && !(lastPart > furthestBefore && AddChangedLayers(now, part, last, lastPart, items[part - 1])))
            {
                Add(parts[part].Start.Reach);
                Add(lastParts[lastPart].Start.Reach);
                _changes.Add((part, -1));
            }
        }
        for (var part = 1; part <= last.Drawables && !IsWhole; part++)
        {
            if (!_lastMatched[part])
            {
                Add(lastParts[part].Start.Reach);
                _gone.Add(lastParts[part].Owner);
            }
        }
        if (!IsWhole)
        {
            Join();
        }
    }

    /// <summary>
    /// Where a drawable changed only in some of its layers, as a skeleton whose clip moves a few small parts, adds what those layers
    /// reached before and reach now. A drawable whose layers hold all that it paints, as a trail's stretches do, adds all of them,
    /// before and after, where more than its layers changed: they hug what it paints closer than its box does.
    /// </summary>
    /// <returns>False where more than the layers changed, or their number did, so that the whole drawable is to be added.</returns>
    bool AddChangedLayers(FrameRecord now, int part, FrameRecord last, int lastPart, in DrawList.Item item)
    {
        var (layers, lastLayers) = (now.LayersOf(part), last.LayersOf(lastPart));
        var count = layers.End.Value - layers.Start.Value;
        var holdAll = ((Drawable)item.Component).LayersHoldAll;
        if ((count == 0 && !holdAll) || ClipChanged(item.Clip))
        {
            return false;
        }

        if (count != lastLayers.End.Value - lastLayers.Start.Value || !now.SameHead(part, last, lastPart))
        {
            if (!holdAll)
            {
                return false;
            }

            for (var layer = layers.Start.Value; layer < layers.End.Value; layer++)
            {
                Add(now.Layer(layer).Reach);
            }
            for (var layer = lastLayers.Start.Value; layer < lastLayers.End.Value; layer++)
            {
                Add(last.Layer(layer).Reach);
            }
            _changes.Add((part, -1));
            return true;
        }

        for (var i = 0; i < count; i++)
        {
            var (layer, lastLayer) = (layers.Start.Value + i, lastLayers.Start.Value + i);
            if (!now.SameLayer(part, layer, last, lastPart, lastLayer))
            {
                Add(now.Layer(layer).Reach);
                Add(last.Layer(lastLayer).Reach);
                _changes.Add((part, i));
            }
        }
        return true;
    }

    /// <summary>A mask changed when it, or one that it lies in, is not recorded as it was, for what it cuts out changes then.</summary>
    void FindChangedClips(FrameRecord now, FrameRecord last, List<DrawList.Clip> clips)
    {
        if (_clipChanged.Length < clips.Count)
        {
            _clipChanged = new bool[Math.Max(clips.Count, 2 * _clipChanged.Length)];
        }
        var lastClips = last.Parts.Length - last.Drawables - 1;
        for (var clip = 0; clip < clips.Count; clip++)
        {
            var (part, lastPart) = (now.Drawables + 1 + clip, last.Drawables + 1 + clip);
            _clipChanged[clip] = clip >= lastClips
                || !ReferenceEquals(now.Parts[part].Owner, last.Parts[lastPart].Owner)
                || !now.SamePart(part, last, lastPart)
                || ClipChanged(clips[clip].Outer);
        }
    }

    bool ClipChanged(int clip) => clip != DrawList.NoClip && _clipChanged[clip];

    void Add(SKRect? reach)
    {
        if (reach is not { } box)
        {
            SetWhole();
            return;
        }

        box.Intersect(Spaces.ScreenArea);
        if (!box.IsEmpty)
        {
            _boxes.Add(box);
        }
    }

    /// <summary>
    /// Joins boxes that overlap or nearly touch, then, while there are too many, those that a join grows least, with a slack that
    /// grows fourfold each round; past a share of the screen, all of them. Joining boxes as they come instead, as those of one
    /// drawable, made a few boxes each nearly as large as the screen of many small changes all over it, and drew the frame whole.
    /// Each box is set against the others once, and again each time it grows, so that a frame of many small changes costs little
    /// to sort out.
    /// </summary>
    void Join()
    {
        // A busy board changes a thousand boxes or more all over the screen in each frame, and joining them took longer than
        // drawing a tenth of it. However they were joined, they would cover at least the cells that they cover now.
        if (_boxes.Count > MostBoxes && CoversBeyondWhole())
        {
            SetWhole();
            return;
        }

        JoinWithin(JoinSlack);

        // Too many are left: join those that add least, by letting each join add more and more.
        for (var slack = 4 * JoinSlack; _boxes.Count > MostBoxes; slack *= 4)
        {
            JoinWithin(slack);
        }

        if (Share > Renderer.WholeBeyond)
        {
            SetWhole();
        }
    }

    /// <summary>
    /// Whether the cells of the screen that some box covers whole make up more than the share beyond which the screen is drawn
    /// whole: the boxes, joined in any way, cover those and draw no less.
    /// </summary>
    bool CoversBeyondWhole()
    {
        var (columns, rows) = ((int)(Screen.Width / CoverCell), (int)(Screen.Height / CoverCell));
        if (_covered.Length != columns * rows)
        {
            _covered = new bool[columns * rows];
        }
        Array.Clear(_covered);

        var beyond = Renderer.WholeBeyond * Screen.Width * Screen.Height / (CoverCell * CoverCell);
        var covered = 0;
        foreach (var box in _boxes)
        {
            var (left, top) = ((int)MathF.Ceiling(box.Left / CoverCell), (int)MathF.Ceiling(box.Top / CoverCell));
            var (right, bottom) = (Math.Min(columns, (int)(box.Right / CoverCell)), Math.Min(rows, (int)(box.Bottom / CoverCell)));
            for (var row = top; row < bottom; row++)
            {
                for (var cell = (row * columns) + left; cell < (row * columns) + right; cell++)
                {
                    if (!_covered[cell])
                    {
                        _covered[cell] = true;
                        if (++covered > beyond)
                        {
                            return true;
                        }
                    }
                }
            }
        }
        return false;
    }

    /// <summary>Joins every two boxes that a join would grow by no more than the slack.</summary>
    void JoinWithin(float slack)
    {
        for (var i = 0; i < _boxes.Count; i++)
        {
            for (var j = i + 1; j < _boxes.Count;)
            {
                if (!FarApart(_boxes[i], _boxes[j], slack) && Growth(_boxes[i], _boxes[j]) <= slack)
                {
                    JoinPair(i, j);
                    j = i + 1;
                }
                else
                {
                    j++;
                }
            }
        }
    }

    void JoinPair(int i, int j)
    {
        _boxes[i] = SKRect.Union(_boxes[i], _boxes[j]);
        _boxes[j] = _boxes[^1];
        _boxes.RemoveAt(_boxes.Count - 1);
    }

    /// <summary>
    /// Whether two boxes lie so far apart that joining them would surely add more than the slack: joining adds at least the gap
    /// between them times the height of the taller one (or, for a gap down, times the width of the wider one), and twice the slack
    /// leaves room for rounding. It takes a few comparisons where what joining adds takes two boxes and four areas, and most pairs
    /// of a frame's boxes are far apart.
    /// </summary>
    static bool FarApart(SKRect a, SKRect b, float slack)
    {
        var across = Math.Max(a.Left, b.Left) - Math.Min(a.Right, b.Right);
        var down = Math.Max(a.Top, b.Top) - Math.Min(a.Bottom, b.Bottom);
        return (across * Math.Max(a.Height, b.Height)) > 2 * slack || (down * Math.Max(a.Width, b.Width)) > 2 * slack;
    }

    /// <summary>
    /// How much more a box around both draws than the two do apart, where what they share is drawn twice; less than nothing where
    /// they share much.
    /// </summary>
    static float Growth(SKRect a, SKRect b) => Area(SKRect.Union(a, b)) - Area(a) - Area(b);

    static float Area(SKRect box) => box.IsEmpty ? 0 : box.Width * box.Height;
}

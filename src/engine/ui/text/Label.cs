using SkiaSharp;

namespace Lagoon.Engine.UI;

/// <summary>Text in a rectangle. It is shaped and painted when it changes, not each frame.</summary>
public sealed class Label : Graphic
{
    // An object that pops or pulses is painted at no more densities than these multiples of the device's.
    const float SharperFrom = 1.3f;
    const int MaxZoom = 4;

    readonly TextLayout _layout = new();
    TextPicture? _picture;
    SharedTexts.Key? _shared;
    (TextLook Look, RasterJob Job)? _painting;
    string? _text = "";
    char[] _characters = [];
    int _length;
    bool _shaped;
    bool _arranged;
    Vector2 _arrangedFor;
    float _shownSize;
    float _paintedForScale;
    bool _hasPainted;
    int _version;

    /// <summary>What the label says. Read after <see cref="SetText"/>, it is made into a string once.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            value ??= "";
            var changed = !Characters.SequenceEqual(value);
            _text = value;
            if (changed)
            {
                Changed();
            }
        }
    }

    public float FontSize { get; set => Change(ref field, value); } = 24;

    /// <summary>When above 0, text that is too large for the rectangle shrinks, down to this size.</summary>
    public float MinFontSize { get; set => Change(ref field, value); }

    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>Whether <c>&lt;color=#rrggbb[aa]&gt;</c> spans are read. Switch it off for text that a player typed.</summary>
    public bool Markup { get; set => Change(ref field, value); } = true;

    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>The sides of the rectangle that follow the size of the text.</summary>
    public Fit Fit { get; set => Change(ref field, value); }

    /// <summary>How wide a rectangle that follows its text may grow before the text wraps or shrinks.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public Align Align { get; set; } = Align.Center;

    public TextEffect Outline { get; } = new();

    public TextEffect Shadow { get; } = new();

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            Arrange();
            return _shownSize;
        }
    }

    /// <summary>The size that the lines take up, in pixels.</summary>
    public Vector2 TextSize
    {
        get
        {
            Arrange();
            return SizeAt(_shownSize);
        }
    }

    /// <summary>Whether the text reaches beyond its rectangle even at its smallest size.</summary>
    public bool Overflows => !Fits(TextSize, Room);

    /// <summary>Whether a word too long for a line had to be cut in two, as it was last laid out.</summary>
    public bool CutsWord => _layout.CutsWord;

    /// <summary>The characters shown, whether they came as a string or through <see cref="SetText"/>.</summary>
    ReadOnlySpan<char> Characters => _text is null ? _characters.AsSpan(0, _length) : _text;

    Vector2 Room => new(
        Fit.Has(Fit.Width) ? MaxWidth : Rect.Width,
        Fit.Has(Fit.Height) ? float.PositiveInfinity : Rect.Height);

    internal void FitRect()
    {
        if (Fit != Fit.None && Rect is not null)
        {
            // An empty paragraph takes no room, but an empty line keeps its height, so that rows do not jump when it is filled.
            var size = Characters.IsEmpty && Wrap ? Vector2.Zero : Vector2.Round(TextSize, MidpointRounding.ToPositiveInfinity);
            Rect.Size = Fit.Choose(size, Rect.Size);
        }
    }

    /// <summary>The rectangle, or the lines where they reach beyond it, with room for overhanging glyphs, the outline and the shadow.</summary>
    internal override SKRect? PaintBounds
    {
        get
        {
            var (area, size) = (Rect.Area, TextSize);
            var margin = (ShownFontSize * TextPicture.Overhang) + Outline.Size + Shadow.Size + 2;
            return SKRect.Inflate(area, margin + Math.Max(0, size.X - area.Width), margin + Math.Max(0, size.Y - area.Height));
        }
    }

    internal override int Likeness => _text?.GetHashCode() ?? 0;

    protected internal override void Record(FrameRecord record)
    {
        record.Add(_version);
        record.Add(Rect.Area);
        record.Add((int)Align);
        record.Add(Outline.Color);
        record.Add(Outline.Size);
        record.Add(Shadow.Color);
        record.Add(Shadow.Size);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Characters.IsEmpty)
        {
            return;
        }

        var size = TextSize;
        var point = Align.Point();
        var look = LookAt(painter.Density, painter.DeviceScale);
        if (_picture is not { } picture || picture.Look != look)
        {
            // A label shown for the first time, as in a panel that opens, seldom comes alone; a counter that changes at every hit
            // would only make jobs for the few texts that change with it.
            if (!_hasPainted)
            {
                Renderer.LookAhead();
            }
            DropPicture();
            using var _ = FrameCosts.Time(FrameCost.Lettering, "a label");

            // A counter's characters come without a string, and seldom match another's.
            _shared = _text is { } text ? new(text, Markup, Wrap ? _arrangedFor.X / _shownSize : float.PositiveInfinity, look) : null;
            if (_shared is { } key && SharedTexts.Take(key) is { } taken)
            {
                DropPainting();
                _picture = picture = taken;
            }
            else
            {
                if (_painting is { } painting && painting.Look == look)
                {
                    _painting = null;
                    _picture = picture = new TextPicture(look, painting.Job.Take());
                }
                else
                {
                    DropPainting();
                    _picture = picture = new TextPicture(_layout, look);
                }
                if (_shared is { } offered)
                {
                    SharedTexts.Offer(offered, picture);
                }
            }
            (_paintedForScale, _hasPainted) = (painter.DeviceScale, true);
        }

        var area = Rect.Area;
        picture.Draw(painter, new(area.Left + ((area.Width - size.X) * point.X), area.Top + ((area.Height - size.Y) * (1 - point.Y))));
    }

    /// <summary>Starts painting on a worker thread the picture that a draw at this density would paint, unless it is there already.</summary>
    internal override void PrepareAhead(float density, float deviceScale, List<RasterCache.Slot> slots)
    {
        if (Characters.IsEmpty)
        {
            return;
        }

        Arrange();
        var look = LookAt(density, deviceScale);
        if (_picture?.Look == look || _painting?.Look == look)
        {
            return;
        }

        DropPainting();
        var layout = _layout;
        _painting = (look, RasterJob.Start(() => TextPicture.PaintImage(layout, look)));
    }

    /// <summary>Says these characters, which it copies but makes no string of: for a counter that changes often.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (Characters.SequenceEqual(text))
        {
            return;
        }

        if (_characters.Length < text.Length)
        {
            _characters = new char[Math.Max(text.Length, 2 * _characters.Length)];
        }
        text.CopyTo(_characters);
        (_text, _length) = (null, text.Length);
        Changed();
    }

    protected internal override void OnAttached()
    {
        base.OnAttached();
        FitRect();
    }

    protected internal override void OnDestroy()
    {
        DropPicture();
        DropPainting();
    }

    static bool Fits(Vector2 size, Vector2 room) => size.X <= room.X + 0.5f && size.Y <= room.Y + 0.5f;

    void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Changed();
        }
    }

    void Changed()
    {
        _version++;
        _shaped = _arranged = false;
        FitRect();
    }

    Vector2 SizeAt(float fontSize) => new Vector2(_layout.Width, _layout.Lines.Length * Typeface.LineHeight * LineSpacing) * fontSize;

    void Arrange()
    {
        var room = Room;
        if (_arranged && (room == _arrangedFor || (!Wrap && MinFontSize == 0)))
        {
            return;
        }

        // A picture painted on a worker reads the layout until it is done.
        DropPainting();
        if (!_shaped)
        {
            _layout.Shape(Characters, Markup);
        }

        (_shaped, _arranged, _arrangedFor) = (true, true, room);
        DropPicture();
        for (_shownSize = FontSize; ; _shownSize--)
        {
            _layout.Break(Wrap ? room.X / _shownSize : float.PositiveInfinity);
            if (MinFontSize == 0 || _shownSize - 1 < MinFontSize || (Fits(SizeAt(_shownSize), room) && !_layout.CutsWord))
            {
                return;
            }
        }
    }

    /// <summary>How the text is painted for a draw at this density; a denser picture painted for the same screen is kept.</summary>
    TextLook LookAt(float density, float deviceScale)
    {
        var zoom = Math.Clamp(MathF.Ceiling(density / deviceScale / SharperFrom), 1, MaxZoom);
        var painted = deviceScale * zoom;
        if (_picture is { } last && last.Look.Density > painted && _paintedForScale == deviceScale)
        {
            painted = last.Look.Density;
        }

        var shrink = _shownSize / FontSize;
        return new TextLook(
            _shownSize, Typeface.LineHeight * LineSpacing, Align.Point().X, Painter.ToSkia(Color).WithAlpha(255),
            Painter.ToSkia(Outline.Color), Outline.Size * shrink, Painter.ToSkia(Shadow.Color), Shadow.Size * shrink, painted);
    }

    void DropPicture()
    {
        _picture?.Dispose();
        _picture = null;
        if (_shared is { } key)
        {
            SharedTexts.Leave(key);
            _shared = null;
        }
    }

    void DropPainting()
    {
        _painting?.Job.Abandon();
        _painting = null;
    }
}

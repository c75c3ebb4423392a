using SkiaSharp;

namespace Lagoon.Engine.Skeletons;

/// <summary>Shows a rig and plays its clips, on the board or inside the UI. It stands still while its object is hidden.</summary>
public sealed class Skeleton : Drawable
{
    /// <summary>How far the rim stands out from the outline, and how far its glow fades beyond that, in pixels of the rig.</summary>
    const float RimWidth = 3;
    const float RimSoftness = 4;

    /// <summary>How far the rim's glow is seen beyond the outline: its width, and its blur to three times its softness.</summary>
    const float RimReach = RimWidth + (3 * RimSoftness);

    Pose? _pose;
    bool _created;
    SKPaint? _rimPaint;
    Color _rimPainted;
    (Clip? Clip, float Time)? _posed;

    /// <summary>Setting it empties the track without a notice, takes off all skins and plays <see cref="StartClip"/> anew.</summary>
    public Rig? Rig
    {
        get => _pose?.Rig;
        set
        {
            _pose = value is null ? null : new Pose(value);
            _posed = null;
            Player.Clear();
            PlayStartClip();
        }
    }

    public ClipPlayer Player { get; } = new();

    /// <summary>The clip that plays by itself until code plays another.</summary>
    public string? StartClip { get; set; }

    public bool StartClipLoops { get; set; } = true;

    /// <summary>Keeps playing while game time is slowed or stopped.</summary>
    public bool UsesRealTime { get; set; }

    public float Speed { get; set; } = 1;

    public bool FlipX { get; set; }

    /// <summary>Fades the figure apart from its <see cref="Drawable.Color"/>, so that the two can be tweened side by side.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>A soft glow of this colour round the figure's outline, as of a light behind it; none while it is clear.</summary>
    public Color Rim { get; set; } = Color.Clear;

    internal bool IsListed { get; set; }

    public void Play(string clip, bool loop = false) => Player.Play(ClipNamed(clip), loop);

    public void Queue(string clip, bool loop = false) => Player.Queue(ClipNamed(clip), loop);

    /// <summary>Returns to the rest pose.</summary>
    public void Stop() => Player.Stop();

    /// <summary>Puts a skin on over those already worn.</summary>
    public void Wear(string skin)
    {
        _posed = null;
        if (_pose?.Wear(skin) != true)
        {
            Log.Warning($"The rig \"{Rig}\" has no skin \"{skin}\".");
        }
    }

    /// <summary>Where a part's pivot is now, in world units; the object's own position when there is no such part.</summary>
    public Vector2 PositionOf(string part)
    {
        if (Rig?.FindPart(part) is not (>= 0 and var index))
        {
            Log.Error($"The rig \"{Rig}\" has no part \"{part}\".");
            return Object.Position;
        }

        PoseNow();
        return Object.ToWorld(_pose!.PivotOf(index) * new Vector2(FlipX ? -1 : 1, -1) / Screen.PixelsPerUnit);
    }

    internal void Advance() => Player.Advance((UsesRealTime ? Time.RealDelta : Time.Delta) * Speed);

    protected internal override void OnCreate()
    {
        _created = true;
        PlayStartClip();
    }

    protected internal override void OnEnable() => World.Current.Get<SkeletonSystem>().Enlist(this);

    protected internal override void OnDisable() => Player.Interrupt();

    internal override void PrepareAhead(float density, float deviceScale, List<RasterCache.Slot> slots)
    {
        if (Rig?.Atlas.Prepare(density) is { } slot)
        {
            slots.Add(slot);
        }
    }

    /// <summary>What the pose shows, and around it the rim's glow, which spreads three times its softness beyond its width.</summary>
    internal override SKRect? PaintBounds
    {
        get
        {
            if (_pose is null)
            {
                return SKRect.Empty;
            }

            PoseNow();
            return Seen(_pose.Bounds);
        }
    }

    /// <summary>A rim glows around all the layers at once, so a skeleton with one is drawn whole.</summary>
    internal override bool SplitsIntoLayers => _pose is not null && Rim.A <= 0;

    internal override SKRect? LayerBounds(int layer) => _pose is null ? SKRect.Empty : Seen(_pose.LayerBounds(layer));

    /// <summary>A box of the pose as it is drawn: mirrored where the skeleton is, and with the rim's glow around it.</summary>
    SKRect Seen(SKRect box)
    {
        var rim = Rim.A > 0 ? RimReach : 0;
        return box.IsEmpty ? box : SKRect.Inflate(SpriteRenderer.Mirrored(box, FlipX, acrossY: false), rim, rim);
    }

    protected internal override void Record(FrameRecord record)
    {
        record.Add(Rig);
        record.Add(FlipX);
        record.Add(Opacity);
        record.Add(Rim);
        if (_pose is not null)
        {
            PoseNow();
            _pose.Record(record);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (_pose is null)
        {
            return;
        }

        if (FlipX)
        {
            painter.Transform(Matrix3x2.CreateScale(-1, 1));
        }

        var color = painter.Color;
        PoseNow();
        var tint = new Vector4(color.R, color.G, color.B, color.A * Opacity);
        if (Rim.A <= 0)
        {
            _pose.Draw(painter, tint, Additive, painter.Layers);
            return;
        }

        // The figure is drawn into a layer that lays a blurred copy of its outline, in the rim's colour, behind it. The layer is
        // bounded by the figure and its glow, so that a box blurs the very layer that a whole frame does: bounded by the canvas's
        // cut instead, the glow in a box came out up to a few levels off from the whole frame's through a GPU.
        painter.Canvas.SaveLayer(SKRect.Inflate(_pose.Bounds, RimReach, RimReach), RimPaint(Rim with { A = Rim.A * tint.W }));
        _pose.Draw(painter, tint, Additive, Painter.AllLayers);
        painter.Canvas.Restore();
    }

    /// <summary>Sets the pose to the clip's moment, unless it holds that moment already.</summary>
    void PoseNow()
    {
        if (_posed != (Player.Clip, Player.Time))
        {
            _pose!.Set(Player.Clip, Player.Time);
            _posed = (Player.Clip, Player.Time);
        }
    }

    SKPaint RimPaint(Color rim)
    {
        if (_rimPaint is null || _rimPainted != rim)
        {
            _rimPaint?.ImageFilter?.Dispose();
            _rimPaint ??= new SKPaint();
            using var grown = SKImageFilter.CreateDilate(RimWidth, RimWidth);
            using var glow = SKImageFilter.CreateDropShadowOnly(0, 0, RimSoftness, RimSoftness, Painter.ToSkia(rim), grown);
            _rimPaint.ImageFilter = SKImageFilter.CreateMerge(glow, null);
            _rimPainted = rim;
        }
        return _rimPaint;
    }

    void PlayStartClip()
    {
        if (_created && Rig is not null && StartClip is not null && Player.Clip is null)
        {
            Play(StartClip, StartClipLoops);
        }
    }

    // A missing clip plays as an empty one, so that whoever waits for its completion is not left waiting.
    Clip ClipNamed(string name)
    {
        if (Rig?.FindClip(name) is { } clip)
        {
            return clip;
        }

        Log.Error($"The rig \"{Rig}\" of {Object.Path} has no clip \"{name}\".");
        return new Clip(name, 0, [], []);
    }
}

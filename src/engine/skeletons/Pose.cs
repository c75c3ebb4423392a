using SkiaSharp;

namespace Lagoon.Engine.Skeletons;

/// <summary>Where the parts of one rig are, and how they look, at one moment of a clip. In pixels with y down.</summary>
public sealed class Pose
{
    const float FaintestAlpha = 1 / 255f;

    readonly PartState[] _states;
    readonly Matrix3x2[] _inverseFrames;
    readonly bool[] _worn;

    public Pose(Rig rig)
    {
        Rig = rig;
        _states = new PartState[rig.Parts.Count];
        _inverseFrames = [.. rig.Parts.Select(part => Matrix3x2.Invert(part.Frame, out var inverse) ? inverse : Matrix3x2.Identity)];
        _worn = [.. rig.Parts.Select(part => part.Skin.Length == 0)];
        Set(null, 0);
    }

    public Rig Rig { get; }

    /// <summary>The box around what is visible now; empty when nothing is.</summary>
    public SKRect Bounds
    {
        get
        {
            var bounds = SKRect.Empty;
            for (var index = 0; index < Rig.Layers.Count; index++)
            {
                var box = LayerBounds(index);
                bounds = bounds.IsEmpty ? box : box.IsEmpty ? bounds : SKRect.Union(bounds, box);
            }
            return bounds;
        }
    }

    /// <summary>The box around a layer as it is now; empty when it is not visible.</summary>
    internal SKRect LayerBounds(int index)
    {
        var layer = Rig.Layers[index];
        ref readonly var state = ref _states[layer.Part];
        return state.Color.W >= FaintestAlpha && state.Matrix.GetDeterminant() != 0
            ? DrawList.OnScreen(layer.Sprite.Bounds, state.Matrix)
            : SKRect.Empty;
    }

    /// <summary>Shows a skin's parts in place of their namesakes and leaves the others. False when there is no such skin.</summary>
    public bool Wear(string skin)
    {
        var replaced = Rig.Parts.Where(part => part.Skin == skin).Select(part => part.Name).ToHashSet();
        for (var index = 0; index < _worn.Length; index++)
        {
            if (replaced.Contains(Rig.Parts[index].Name))
            {
                _worn[index] = Rig.Parts[index].Skin == skin;
            }
        }
        return replaced.Count > 0;
    }

    /// <summary>Takes the pose of a clip at a time in seconds, or the rest pose for no clip.</summary>
    public void Set(Clip? clip, float time)
    {
        Array.Fill(_states, new PartState { Scale = Vector2.One, Color = Vector4.One });
        if (clip is not null)
        {
            var progress = clip.Length > 0 ? time / clip.Length : 1;
            foreach (var track in clip.Tracks)
            {
                _states[track.Part].Apply(track.Channel, track.Sample(progress));
            }
        }

        for (var index = 0; index < _states.Length; index++)
        {
            Resolve(index);
        }
    }

    public Vector2 PivotOf(int part) => Vector2.Transform(Rig.Parts[part].Frame.Translation, _states[part].Matrix);

    public float AlphaOf(int part) => _states[part].Color.W;

    /// <summary>Writes down the layers that a draw would show, and where and how.</summary>
    internal void Record(FrameRecord record)
    {
        for (var index = 0; index < Rig.Layers.Count; index++)
        {
            ref readonly var state = ref _states[Rig.Layers[index].Part];
            var shown = state.Color.W >= FaintestAlpha && state.Matrix.GetDeterminant() != 0;
            record.BeginLayer();
            record.Add(shown);
            if (shown)
            {
                record.Add(state.Matrix);
                record.Add(state.Color);
                record.Add(state.Flash);
            }
        }
    }

    /// <summary>Draws the pose around the canvas's origin, times a colour, at some device pixels to a pixel.</summary>
    public void Draw(SKCanvas canvas, float density, Vector4 color, bool additive = false)
    {
        for (var index = 0; index < Rig.Layers.Count; index++)
        {
            DrawLayer(canvas, index, density, color, additive);
        }
    }

    /// <summary>
    /// Queues the layers from the rig's atlas, so that the skeletons of a crowd are drawn in one call. A layer that flashes, and
    /// a rig too large for an atlas, are drawn on their own.
    /// </summary>
    /// <param name="layers">The layers to draw, from the first to before the last.</param>
    internal void Draw(Painter painter, Vector4 color, bool additive, (int From, int To) layers)
    {
        var (from, to) = (Math.Max(layers.From, 0), Math.Min(layers.To, Rig.Layers.Count));
        if (Rig.Atlas.Raster(painter.Density, out var places) is not { } atlas)
        {
            for (var index = from; index < to; index++)
            {
                DrawLayer(painter.Canvas, index, painter.Density, color, additive);
            }
            return;
        }

        for (var index = from; index < to; index++)
        {
            var layer = Rig.Layers[index];
            ref readonly var state = ref _states[layer.Part];
            var tint = state.Color * color;
            if (tint.W < FaintestAlpha || state.Matrix.GetDeterminant() == 0)
            {
                continue;
            }

            if (LayerPaint.Lightens(state.Flash))
            {
                DrawLayer(painter.Canvas, index, painter.Density, color, additive);
                continue;
            }

            painter.Queue(
                atlas, places[index], layer.Sprite.Bounds, state.Matrix, LayerPaint.Multiply(tint, state.Flash), additive || layer.Additive);
        }
    }

    /// <remarks>The layer sets the whole transform and puts it back rather than saving and restoring one, as that takes fewer calls into Skia.</remarks>
    void DrawLayer(SKCanvas canvas, int index, float density, Vector4 color, bool additive)
    {
        var layer = Rig.Layers[index];
        ref readonly var state = ref _states[layer.Part];
        var tint = state.Color * color;
        if (tint.W < FaintestAlpha || state.Matrix.GetDeterminant() == 0)
        {
            return;
        }

        var device = canvas.TotalMatrix;
        var toDevice = new Matrix3x2(device.ScaleX, device.SkewY, device.SkewX, device.ScaleY, device.TransX, device.TransY);
        canvas.SetMatrix(Painter.ToSkia(state.Matrix * toDevice));
        var paint = LayerPaint.For(tint, state.Flash, additive || layer.Additive);
        canvas.DrawImage(layer.Sprite.Raster(density), layer.Sprite.Bounds, new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.SetMatrix(device);
    }

    void Resolve(int index)
    {
        var part = Rig.Parts[index];
        ref var state = ref _states[index];
        state.Color.W *= !_worn[index] ? 0 : state.HasAlphaTrack ? 1 : part.RestAlpha;
        state.Matrix = Matrix3x2.Identity;
        if (state.Move != Vector2.Zero || state.Turn != 0 || state.Scale != Vector2.One)
        {
            var change = Matrix3x2.CreateScale(state.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(state.Turn));
            change.Translation = state.Move;
            state.Matrix = _inverseFrames[index] * change * part.Frame;
        }

        if (part.Parent >= 0)
        {
            ref readonly var parent = ref _states[part.Parent];
            state.Matrix *= parent.Matrix;
            state.Color *= parent.Color;
            state.Flash += parent.Flash;
        }
    }

    struct PartState
    {
        public Vector2 Move;
        public float Turn;
        public Vector2 Scale;
        public Vector4 Color;
        public float Flash;
        public bool HasAlphaTrack;
        public Matrix3x2 Matrix;

        public void Apply(Channel channel, float value)
        {
            switch (channel)
            {
                case Channel.X or Channel.Y:
                    Move[channel - Channel.X] += value;
                    break;
                case Channel.Turn:
                    Turn += value;
                    break;
                case Channel.ScaleX or Channel.ScaleY:
                    Scale[channel - Channel.ScaleX] *= value;
                    break;
                case Channel.Alpha:
                    Color.W *= Math.Clamp(value, 0, 1);
                    HasAlphaTrack = true;
                    break;
                case Channel.Flash:
                    Flash += value;
                    break;
                default:
                    Color[channel - Channel.Red] *= value;
                    break;
            }
        }
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lagoon.Engine.Graphics;

/// <summary>
/// What a frame would draw, written down as plain values and references: where each drawable lies, what it shows and how. Two
/// frames with equal records show the same picture, so the second need not be drawn.
/// </summary>
public sealed class FrameRecord
{
    static int _unique;

    readonly List<int> _values = new(4096);
    readonly List<object?> _references = new(1024);
    readonly List<Part> _parts = new(512);
    readonly List<Mark> _layers = new(1024);

    /// <summary>Where a share of the record begins, and the box on the logical screen that what it records may paint in; null when that cannot be told.</summary>
    internal readonly record struct Mark(int FirstValue, int FirstReference, SKRect? Reach);

    /// <summary>The share of one drawable or one mask, and the first of the drawable's layers, if it recorded any.</summary>
    internal readonly record struct Part(object Owner, Mark Start, int FirstLayer);

    /// <summary>The shares in the order that they were written: the screen's own first, then the drawables', then the masks'.</summary>
    internal ReadOnlySpan<Part> Parts => CollectionsMarshal.AsSpan(_parts);

    /// <summary>How many drawables have a share, after the screen's own.</summary>
    internal int Drawables { get; set; }

    internal void SetReach(int part, SKRect? reach) =>
        CollectionsMarshal.AsSpan(_parts)[part] = _parts[part] with { Start = _parts[part].Start with { Reach = reach } };

    internal void SetLayerReach(int layer, SKRect? reach) =>
        CollectionsMarshal.AsSpan(_layers)[layer] = _layers[layer] with { Reach = reach };

    /// <summary>The layers that a drawable's share holds, as indices of <see cref="Layer"/>.</summary>
    internal Range LayersOf(int part) => _parts[part].FirstLayer..(part + 1 < _parts.Count ? _parts[part + 1].FirstLayer : _layers.Count);

    internal Mark Layer(int layer) => _layers[layer];

    /// <summary>Makes this record differ from every other, for a drawable that cannot tell whether it changed.</summary>
    public void AddUnique() => _values.Add(Interlocked.Increment(ref _unique));

    public void Add(int value) => _values.Add(value);

    public void Add(bool value) => _values.Add(value ? 1 : 0);

    // The bits, so that a value compares equal to itself even when it is not a number.
    public void Add(float value) => _values.Add(BitConverter.SingleToInt32Bits(value));

    public void Add(Vector2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    public void Add(Vector4 value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
        Add(value.W);
    }

    public void Add(Color value) => Add(new Vector4(value.R, value.G, value.B, value.A));

    public void Add(SKRect value) => Add(new Vector4(value.Left, value.Top, value.Right, value.Bottom));

    public void Add(in Matrix3x2 value)
    {
        Add(new Vector4(value.M11, value.M12, value.M21, value.M22));
        Add(value.Translation);
    }

    /// <summary>An object compared by identity, such as a sprite.</summary>
    public void Add(object? value) => _references.Add(value);

    internal void Clear()
    {
        _values.Clear();
        _references.Clear();
        _parts.Clear();
        _layers.Clear();
        Drawables = 0;
    }

    /// <summary>Begins the share of a drawable or a mask: what is added after this, until the next share begins, belongs to it.</summary>
    internal void BeginPart(object owner) => _parts.Add(new(owner, Here(), _layers.Count));

    /// <summary>
    /// Begins a layer of the drawable's share, such as a part of a skeleton, which a drawable writes in the same number and order
    /// while it shows the same thing, so that a change of one layer need only draw again where that layer was and is.
    /// </summary>
    public void BeginLayer() => _layers.Add(Here());

    /// <summary>Whether a share of this record holds the same as a share of another.</summary>
    internal bool SamePart(int part, FrameRecord other, int otherPart) =>
        Same(_parts[part].Start, PartEnd(part), other, other._parts[otherPart].Start, other.PartEnd(otherPart));

    /// <summary>Whether what a drawable's share holds before its first layer is the same as in a share of another.</summary>
    internal bool SameHead(int part, FrameRecord other, int otherPart) =>
        Same(_parts[part].Start, HeadEnd(part), other, other._parts[otherPart].Start, other.HeadEnd(otherPart));

    /// <summary>Whether a layer of a drawable's share holds the same as a layer of another's.</summary>
    internal bool SameLayer(int part, int layer, FrameRecord other, int otherPart, int otherLayer) =>
        Same(_layers[layer], LayerEnd(part, layer), other, other._layers[otherLayer], other.LayerEnd(otherPart, otherLayer));

    Mark HeadEnd(int part)
    {
        var layers = LayersOf(part);
        return layers.Start.Value < layers.End.Value ? _layers[layers.Start.Value] : PartEnd(part);
    }

    Mark LayerEnd(int part, int layer) => layer + 1 < LayersOf(part).End.Value ? _layers[layer + 1] : PartEnd(part);

    Mark Here() => new(_values.Count, _references.Count, null);

    Mark PartEnd(int part) => part + 1 < _parts.Count ? _parts[part + 1].Start : Here();

    bool Same(Mark start, Mark end, FrameRecord other, Mark otherStart, Mark otherEnd)
    {
        var values = CollectionsMarshal.AsSpan(_values)[start.FirstValue..end.FirstValue];
        var otherValues = CollectionsMarshal.AsSpan(other._values)[otherStart.FirstValue..otherEnd.FirstValue];
        var count = end.FirstReference - start.FirstReference;
        if (!values.SequenceEqual(otherValues) || count != otherEnd.FirstReference - otherStart.FirstReference)
        {
            return false;
        }

        for (var i = 0; i < count; i++)
        {
            if (!ReferenceEquals(_references[start.FirstReference + i], other._references[otherStart.FirstReference + i]))
            {
                return false;
            }
        }
        return true;
    }

    internal bool SameAs(FrameRecord other)
    {
        if (!CollectionsMarshal.AsSpan(_values).SequenceEqual(CollectionsMarshal.AsSpan(other._values))
            || _references.Count != other._references.Count)
        {
            return false;
        }

        for (var i = 0; i < _references.Count; i++)
        {
            if (!ReferenceEquals(_references[i], other._references[i]))
            {
                return false;
            }
        }
        return true;
    }
}

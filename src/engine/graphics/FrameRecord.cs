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

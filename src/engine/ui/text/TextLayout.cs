using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lagoon.Engine.UI;

/// <summary>A text as glyphs in lines. Lengths are fractions of the font size, so one shaping serves every size that is tried.</summary>
public sealed class TextLayout
{
    const string OpenTag = "<color=#";
    const string CloseTag = "</color>";

    // Keeps a box that was sized to its text from wrapping it over a rounding error.
    const float Slack = 0.001f;

    readonly List<Glyph> _glyphs = [];
    readonly List<Line> _lines = [];
    readonly Stack<SKColor> _spans = [];

    /// <param name="Color">The colour of the enclosing span, if there is one.</param>
    public readonly record struct Glyph(char Character, ushort Id, float Advance, SKColor? Color);

    public readonly record struct Line(int Start, int Length, float Width);

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether the last <see cref="Break"/> had to cut a word in two.</summary>
    public bool CutsWord { get; private set; }

    /// <summary>Turns text into glyphs. With markup, well-formed colour tags become spans; any other tag stays visible.</summary>
    public void Shape(ReadOnlySpan<char> text, bool markup)
    {
        _glyphs.Clear();
        _spans.Clear();
        while (!text.IsEmpty)
        {
            var used = markup && text[0] == '<' ? ReadTag(text) : 0;
            if (used == 0 && text[0] != '\r')
            {
                var (id, advance) = Typeface.Glyph(char.IsWhiteSpace(text[0]) ? ' ' : text[0]);
                _glyphs.Add(new(text[0], id, advance, _spans.Count > 0 ? _spans.Peek() : null));
            }
            text = text[Math.Max(used, 1)..];
        }
    }

    /// <summary>
    /// Breaks lines at line feeds and, to stay within the width, at spaces or after a slash, so that a path breaks between its
    /// folders; a word too long for a line is cut. A no-break space joins the words on either side.
    /// </summary>
    public void Break(float maxWidth)
    {
        _lines.Clear();
        Width = 0;
        CutsWord = false;
        var glyphs = Glyphs;
        var start = 0;
        var lastSpace = -1;
        var lastSlash = -1;
        var width = 0f;
        for (var i = 0; i < glyphs.Length; i++)
        {
            var character = glyphs[i].Character;
            if (character == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            width += glyphs[i].Advance;
            if (character == ' ')
            {
                lastSpace = i;
            }
            else if (width > maxWidth + Slack && i > start)
            {
                // The later of the two places to break: a space is left out, a slash ends its line.
                var afterSlash = lastSlash > start && lastSlash >= lastSpace;
                var atSpace = !afterSlash && lastSpace > start;
                CutsWord |= !atSpace && !afterSlash;
                var end = afterSlash ? lastSlash + 1 : atSpace ? lastSpace : i;
                AddLine(start, end);
                (start, width) = (atSpace ? lastSpace + 1 : end, 0);
                i = start - 1;
                continue;
            }
            if (character == '/')
            {
                lastSlash = i;
            }
        }
        AddLine(start, glyphs.Length);
    }

    void AddLine(int start, int end)
    {
        while (end > start && _glyphs[end - 1].Character == ' ')
        {
            end--;
        }

        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += _glyphs[i].Advance;
        }
        _lines.Add(new(start, end - start, width));
        Width = Math.Max(Width, width);
    }

    /// <returns>The length of the tag at the start of the text, or 0 when there is none.</returns>
    int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(CloseTag))
        {
            _spans.TryPop(out _);
            return CloseTag.Length;
        }

        var end = text.IndexOf('>');
        if (!text.StartsWith(OpenTag) || end < 0)
        {
            return 0;
        }

        var digits = text[OpenTag.Length..end];
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            return 0;
        }

        _spans.Push(digits.Length == 6 ? new SKColor(0xff000000 | value) : new SKColor(uint.RotateRight(value, 8)));
        return end + 1;
    }
}

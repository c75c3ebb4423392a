/*
 * Lays out a source file's pictures as cells on a page and saves them as one PNG. Write loads the
 * sheet, adds sprites and rigs through AddPicture and clips through AddStrips; both size their
 * content and pass a drawing callback to Add. Add places the cell at _cursor, wrapping to a new
 * row when needed, and tracks the lowest edge in _bottom. Nothing is drawn until Save, which knows
 * the page height only when all cells are placed.
 */
using System.IO.Enumeration;
using SkiaSharp;

namespace Lagoon.Pipeline.Art;

/// <summary>Draws one source file as a labelled contact sheet: its symbols, sprites and rigs, and film strips of its clips.</summary>
sealed class Preview
{
    const int PageWidth = 1400;
    const float Gap = 8;
    const float LabelHeight = 18;
    const float LargestZoom = 1.5f;
    const float LargestSprite = 1136;
    /// <summary>
    /// Four rigs of this size fit in a row if their labels are no wider: 8 + 4 * 336 + 3 * 8 =
    /// 1376, within 1400.
    /// </summary>
    const float LargestRig = 336;
    const int FramesPerStrip = 6;
    /// <summary>
    /// Six frames make a strip of at most 684, so two strips fit in a row: 8 + 684 + 8 + 684 =
    /// 1384.
    /// </summary>
    const float FrameSide = 114;

    static readonly SKColor Page = new(0x3b, 0x34, 0x52);
    static readonly SKColor Ground = new(0x7f, 0x93, 0x9c);

    readonly List<(SKRect Box, string Label, Action<SKCanvas> Draw)> _cells = [];
    readonly SKFont _font;
    SKPoint _cursor = new(Gap, Gap);
    /// <summary>
    /// The lowest box edge so far on the whole page, from which NewRow and the page height are
    /// derived.
    /// </summary>
    float _bottom;

    Preview(ArtSources sources) => _font = new SKFont(sources.Typeface, 14);

    /// <param name="names">Patterns, apart by commas, for the pictures to show. Each rig's last match gets the film strips.</param>
    /// <param name="clips">Patterns for the clips to show.</param>
    public static void Write(string file, string output, string names, string clips)
    {
        var content = new FileInfo(file).Directory;
        // Climbs to the nearest folder named content, which ArtSources needs as its root; content
        // ends as null if there is none.
        while (content is not null && content.Name != "content")
        {
            content = content.Parent;
        }

        if (content is null || !File.Exists(file))
        {
            throw new ContentException(file, 1, "There is no such file below a content folder.");
        }

        // The output folder can stay empty because a preview never calls Make.
        var sources = new ArtSources(new ContentBuild(content.FullName, ""));
        var sheet = new Sheet(sources, file);
        var preview = new Preview(sources);
        // Symbols are shown only for a sheet that has no sprites or rigs of its own.
        var symbols = sources.Load(file).Root.Elements()
            .Where(element => element.Name.LocalName == "symbol" && sheet.Sprites.Count + sheet.Rigs.Count == 0)
            .Select(sheet.SymbolPicture);
        foreach (var sprite in symbols.Concat(sheet.Sprites.Select(made => made.Sprite)).Where(sprite => Matches(names, sprite.Name)))
        {
            preview.AddPicture(sprite.Name, sprite.Bounds, LargestSprite, (canvas, zoom) =>
                canvas.DrawImage(sprite.Raster(zoom), sprite.Bounds, new SKSamplingOptions(SKFilterMode.Linear)));
        }

        var rigs = sheet.Rigs.Where(made => Matches(names, made.Rig.Name)).ToList();
        foreach (var (rig, _) in rigs)
        {
            // With more than two rigs each gets less room, so that several share a row.
            var largest = rigs.Count > 2 ? LargestRig : LargestSprite;
            preview.AddPicture(rig.Name, rig.Bounds, largest, (canvas, zoom) => new Pose(rig).Draw(canvas, zoom, Vector4.One));
        }

        preview.NewRow();
        // Variants made by one element share its Place, so this keeps the last matching variant of
        // each.
        foreach (var rig in rigs.GroupBy(made => made.Place, made => made.Rig).Select(variants => variants.Last()))
        {
            preview.AddStrips(rig, [.. rig.Clips.Where(clip => Matches(clips, clip.Name) && (clip.Name != "None" || clip.Length > 0))]);
        }
        preview.Save(output);
    }

    /// <summary>
    /// Ignores case, unlike the part patterns in clip scripts; one matching pattern is enough.
    /// </summary>
    static bool Matches(string patterns, string name) =>
        patterns.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, name));

    static void DrawAt(SKCanvas canvas, SKRect bounds, float zoom, Action draw)
    {
        canvas.Save();
        canvas.Scale(zoom);
        canvas.Translate(-bounds.Left, -bounds.Top);
        draw();
        using var cross = Brush.Stroking(Brush.Solid(SKColors.Magenta), 0);
        // Marks the origin of the picture's own coordinates. Dividing by the zoom keeps the arms 3
        // pixels long at any scale.
        canvas.DrawLine(-3 / zoom, 0, 3 / zoom, 0, cross);
        canvas.DrawLine(0, -3 / zoom, 0, 3 / zoom, cross);
        canvas.Restore();
    }

    void AddPicture(string name, SKRect bounds, float largest, Action<SKCanvas, float> draw)
    {
        var side = Math.Max(bounds.Width, bounds.Height);
        // Small pictures are enlarged and big ones shrunk to fit. A side of 200 is drawn at 1.5,
        // one of 300 at 1 because 450 would pass 336, and a sprite of 2000 at 1136 / 2000 = 0.568.
        var zoom = side * LargestZoom <= LargestRig ? LargestZoom : Math.Min(1, largest / side);
        Add($"{name}  {bounds.Width}x{bounds.Height}", bounds.Width * zoom, bounds.Height * zoom, canvas =>
            DrawAt(canvas, bounds, zoom, () => draw(canvas, zoom)));
    }

    /// <summary>
    /// Adds one strip of six frames per clip. In a clip of 1 s the first frame falls at about 0.05
    /// s and the third at 0.37 s, while the last is exactly the end, as (5 + 0.6) / (6 - 0.4) = 1.
    /// </summary>
    void AddStrips(Rig rig, Clip[] clips)
    {
        var pose = new Pose(rig);
        foreach (var clip in clips)
        {
            // The frames crowd toward the start, where one-shots do most, and avoid the even beats on which a loop repeats itself.
            var times = Enumerable.Range(0, FramesPerStrip)
                .Select(frame => clip.Length * MathF.Pow((frame + 0.6f) / (FramesPerStrip - 0.4f), 1.3f))
                .ToArray();
            // One box around the rest picture and all sampled poses, so that the frames share a
            // scale and nothing sampled is cut off.
            var bounds = times.Aggregate(rig.Bounds, (box, time) => SKRect.Union(box, At(clip, time).Bounds));
            // Limits a frame to 114 wide and 171 high: a box of 100x342 gives 114 / 228 = 0.5.
            var zoom = Math.Min(1, FrameSide / Math.Max(bounds.Width, bounds.Height / 1.5f));
            var events = string.Join(' ', clip.Events.Select(moment => $"{moment.Name}@{moment.Time}"));
            Add($"{rig.Name}  {clip.Name}  {clip.Length}s  {events}", bounds.Width * zoom * FramesPerStrip, bounds.Height * zoom, canvas =>
            {
                foreach (var time in times)
                {
                    DrawAt(canvas, bounds, zoom, () => At(clip, time).Draw(canvas, zoom, Vector4.One));
                    canvas.Translate(bounds.Width * zoom, 0);
                }
            });
        }

        // Returns the one shared pose after changing it, so the result must be used before the
        // next call.
        Pose At(Clip clip, float time)
        {
            pose.Set(clip, time);
            return pose;
        }
    }

    void Add(string label, float width, float height, Action<SKCanvas> draw)
    {
        // A label wider than its picture widens the cell, or it would run into its neighbour.
        var room = MathF.Ceiling(Math.Max(width, _font.MeasureText(label)));
        if (_cursor.X + room > PageWidth)
        {
            NewRow();
        }

        var box = SKRect.Create(_cursor.X, _cursor.Y + LabelHeight, MathF.Ceiling(width), MathF.Ceiling(height));
        _cells.Add((box, label, draw));
        _cursor.X += room + Gap;
        _bottom = Math.Max(_bottom, box.Bottom);
    }

    void NewRow() => _cursor = new SKPoint(Gap, _bottom + Gap);

    void Save(string output)
    {
        using var surface = SKSurface.Create(new SKImageInfo(PageWidth, (int)(_bottom + Gap)));
        using var white = Brush.Solid(SKColors.White);
        using var ground = Brush.Solid(Ground);
        var canvas = surface.Canvas;
        canvas.Clear(Page);
        foreach (var (box, label, draw) in _cells)
        {
            canvas.DrawText(label, box.Left, box.Top - 4, SKTextAlign.Left, _font, white);
            canvas.DrawRect(box, ground);
            canvas.Save();
            // Lets each callback draw from 0,0; the surrounding Save and Restore also undo the
            // shifts a strip makes between frames.
            canvas.Translate(box.Location);
            draw(canvas);
            canvas.Restore();
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // The full path is taken first because a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
        File.WriteAllBytes(output, png.ToArray());
    }
}

/*
 * Builds gallery pages from the sprite and rig registries, so new art gets a page without a change
 * here. Entries groups the names by sheet and cuts each group into pages, and nothing is drawn
 * until a page's callback calls Show. Show works out a grid for the number of exhibits, and Cell
 * calls the exhibit's Make function, then scales and captions the result. Sprites and rigs differ
 * only in that function, which returns a drawable with its bounds.
 */
using SkiaSharp;

namespace Lagoon.Workbench;

/// <summary>Pages that show every sprite and rig of each sheet. The rigs run through their clips, one after another.</summary>
sealed class ArtGallery : IGallerySource
{
    const int MostPerPage = 60;
    const int PageWidth = 640;
    const int PageHeight = 1136;
    const float CaptionHeight = 30;
    const float Margin = 6;
    const float LargestZoom = 1.5f;
    const float SecondsShown = 0.2f;

    /// <summary>
    /// Sprites and rigs that share a sheet share its pages. A sheet with 130 exhibits gives pages
    /// of 60, 60 and 10.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries() =>
        from sheet in Sprites.Names.Select(name => (Sheet: Sprites.SheetOf(name), Exhibit: new Exhibit(name, SpriteNamed)))
            .Concat(Rigs.Names.Select(name => (Sheet: Rigs.SheetOf(name), Exhibit: new Exhibit(name, RigNamed))))
            .GroupBy(art => art.Sheet, art => art.Exhibit)
        from page in sheet.Chunk(MostPerPage).Index()
        select new GalleryEntry(EntryName(sheet.Key, page.Index), game => Show(game, page.Item));

    /// <summary>
    /// The prefix is added only where the sheet lacks it, and the first page has no suffix:
    /// "ui/main_menu" with page 1 becomes "art-ui-main-menu-page-2".
    /// </summary>
    static string EntryName(string sheet, int page) =>
        (sheet.StartsWith("art/", StringComparison.Ordinal) ? sheet : $"art/{sheet}").Replace('/', '-').Replace('_', '-')
        + (page > 0 ? $"-page-{page + 1}" : "");

    static (Drawable Picture, SKRect Bounds) SpriteNamed(string name)
    {
        var sprite = Sprites.Get(name)!;
        return (new SpriteRenderer { Sprite = sprite }, sprite.Bounds);
    }

    static (Drawable Picture, SKRect Bounds) RigNamed(string name)
    {
        var skeleton = new Skeleton { Rig = Rigs.Get(name) };
        var rig = skeleton.Rig!;
        // Clips without length are left out of the rotation; a rig that has no others is shown
        // without a clip being started.
        var clips = rig.Clips.Where(clip => clip.Length > 0).ToArray();
        if (clips.Length > 0)
        {
            var shown = 0;
            skeleton.StartClip = clips[0].Name;
            // The counter is raised before use because clip 0 is already the start clip. With
            // three clips the order is 1, 2, 0, 1, and a single clip repeats.
            skeleton.Player.Completed += _ => skeleton.Play(clips[++shown % clips.Length].Name);
        }
        return (skeleton, rig.Bounds);
    }

    static void Show(TestGame game, Exhibit[] exhibits)
    {
        // Ten exhibits give ceil(sqrt(6)) = 3 columns and 4 rows. The cell is then 213 by 284
        // pixels, as the width is divided in whole numbers.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(exhibits.Length * 0.6f));
        var cell = new Vector2(PageWidth / columns, PageHeight / MathF.Ceiling(exhibits.Length / (float)columns));
        var page = new SceneObject("Art").With(new Camera { Background = Color.Hex("#5d6b86") });
        foreach (var (index, exhibit) in exhibits.Index())
        {
            // Positions are measured from the page's centre with Y up. In the ten-exhibit page,
            // index 0 lands at (-213.5, 426) pixels before the change to world units.
            var centre = new Vector2((index % columns + 0.5f) * cell.X - PageWidth / 2, PageHeight / 2 - (index / columns + 0.5f) * cell.Y);
            page.Holding(Cell(exhibit, cell).AtLocal(centre / Screen.PixelsPerUnit));
        }

        game.Stage(page);
        game.Run(SecondsShown);
    }

    static SceneObject Cell(Exhibit exhibit, Vector2 size)
    {
        var (drawable, bounds) = exhibit.Make(exhibit.Name);
        var room = size - new Vector2(2 * Margin, Margin + CaptionHeight);
        // The tighter side decides, so the art keeps its proportions: 400 by 100 in a room of 200
        // by 100 gets 0.5. Small art grows to 1.5 at most.
        var zoom = Math.Min(LargestZoom, Math.Min(room.X / bounds.Width, room.Y / bounds.Height));
        // Art whose bounds are off its origin is shifted back to the middle, then raised by half a
        // caption to leave room below.
        var picture = new SceneObject("Picture") { LocalScale = new Vector2(zoom) }
            .With(drawable)
            .AtLocal(new Vector2(-bounds.MidX * zoom, bounds.MidY * zoom + CaptionHeight / 2) / Screen.PixelsPerUnit);

        var caption = new SceneObject("Caption").Add(new Label { Text = exhibit.Name, FontSize = 18, MinFontSize = 6 });
        caption.Rect.Size = new Vector2(room.X, CaptionHeight);
        // The picture was raised by half a caption, so a caption centred here has its top edge
        // right at the picture's bottom.
        caption.Object.LocalPosition = new Vector2(0, -bounds.Height * zoom / 2 / Screen.PixelsPerUnit);
        return new SceneObject(exhibit.Name).Holding(picture, caption);
    }

    sealed record Exhibit(string Name, Func<string, (Drawable Picture, SKRect Bounds)> Make);
}

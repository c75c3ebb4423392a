namespace ZUB.Views;

// Pictures and surfaces. None of them stops the pointer unless it says so.
public static partial class Kit
{
    /// <summary>A sprite at its own size.</summary>
    public static Image Picture(string sprite)
    {
        var image = Picture(sprite, 0, 0);
        image.SetNativeSize();
        return image;
    }

    /// <summary>A sprite stretched, or nine-sliced if it has borders; null leaves it to the view to set one.</summary>
    public static Image Picture(string? sprite, float width, float height) =>
        new Image { Sprite = sprite is null ? null : Sprites.Get(sprite) }.OnObject("Picture").Sized(width, height);

    /// <summary>A sprite fitted into a square; null leaves it to the view to set one.</summary>
    public static Image Icon(string? sprite, float size) =>
        Picture(sprite, size, size).Named("Icon").Also(static icon => icon.KeepAspect = true);

    public static Image Solid(Color color, float width, float height, float radius = 0) =>
        new Image { Solid = true, Color = color, CornerRadius = radius }.OnObject("Solid").Sized(width, height);

    /// <summary>Darkens the whole screen and stops the pointer.</summary>
    public static Image Dim(float alpha = 0.72f) =>
        Solid(Palette.Scrim.WithAlpha(alpha), 0, 0).Named("Dim").Stretched().With(new Blocker());

    /// <summary>Stops the pointer all over its parent, unseen.</summary>
    public static UIRect Blocker() => Layer().Named("Blocker").With(new Blocker());

    /// <summary>Hides the whole screen behind a picture of its size, and stops the pointer.</summary>
    public static Image Backdrop(string sprite = "backdrop_night") =>
        Picture(sprite).Named("Backdrop").With(new Blocker()).Also(static picture => picture.IsOpaque = true);

    /// <summary>Paper in a wooden frame, whose rim is 20 pixels wide.</summary>
    public static Image Frame(float width, float height) => Picture("panel_frame", width, height).Named("Frame");

    /// <summary>A raised sheet of paper, for the rows and cards of a list.</summary>
    public static Image Sheet(float width, float height) => Picture("panel_sheet", width, height).Named("Sheet");

    /// <summary>A darker hollow in paper.</summary>
    public static Image Inset(float width, float height) => Picture("panel_inset", width, height).Named("Inset");

    /// <summary>A dark plate, for white text over a board.</summary>
    public static Image Plate(float width, float height) => Picture("panel_night", width, height).Named("Plate");

    /// <summary>A coloured card.</summary>
    public static Image Tile(Tone tone, float width, float height) => Picture(SpriteName("tile", tone), width, height).Named("Tile");

    /// <summary>A column in an inset that is as tall as its content.</summary>
    public static StackLayout Section(float width, params IEnumerable<SceneObject> children) =>
        Backed("panel_inset", width, new(16, 14), children).Named("Section").Spaced(6);

    /// <summary>A column on a floating sheet that is as tall as its content.</summary>
    public static StackLayout Tooltip(float width, params IEnumerable<SceneObject> children) =>
        Backed("panel_tooltip", width, new(24, 24, 24, 30), children).Named("Tooltip");

    /// <summary>A speech bubble with its tail on the bottom edge.</summary>
    public static Image Bubble(float width, float height, float tailX = 0) =>
        Picture("panel_tooltip", width, height).Named("Bubble").Holding(Picture("panel_tooltip_tail").Pinned(Align.Bottom, tailX, 1));

    public static Image Divider(float width) => Solid(Palette.Faint.WithAlpha(0.45f), width, 3, radius: 1.5f).Named("Divider");

    public static Image Glow(float size, Color color) => Icon("ui_glow", size).Named("Glow").Tinted(color);

    /// <summary>Slowly turning rays, to set behind a reward.</summary>
    public static Image Rays(float size, Color color) => Icon("ui_rays", size).Named("Rays").Tinted(color).With(new RotateObject());

    static StackLayout Backed(string sprite, float width, Padding padding, IEnumerable<SceneObject> children)
    {
        var column = Column(children).Padded(padding).With(new Image { Sprite = Sprites.Get(sprite) });
        column.Fit = Fit.Height;
        column.Rect.Width = width;
        return column;
    }
}

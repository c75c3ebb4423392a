using SkiaSharp;

namespace ZUB.Views;

/// <summary>The still pictures of a board.</summary>
public static class MapArt
{
    static readonly Sprite Night = Sprite.Record(
        "map_cover",
        new SKRect(-Screen.Width / 2f, -Screen.Height / 2f, Screen.Width / 2f, Screen.Height / 2f),
        canvas => canvas.DrawColor(new SKColor(0x17, 0x0f, 0x2b)));

    public static SpriteRenderer Picture(string sprite, int order) =>
        new SpriteRenderer { Sprite = Sprites.Get(sprite), Order = order }.OnObject(sprite);

    /// <summary>An unseen sheet over the ground, which a frenzy fades in.</summary>
    public static SpriteRenderer Cover() =>
        new SpriteRenderer { Sprite = Night, Order = MapOrder.FrenzyCover, Alpha = 0 }.OnObject("BlackCover");
}

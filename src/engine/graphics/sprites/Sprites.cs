namespace Lagoon.Engine.Graphics;

/// <summary>The packaged sprites. A name is unique across all atlases, so it is all that a look-up needs.</summary>
public static class Sprites
{
    public const string Kind = "sprite";

    static readonly ArtCatalog<Sprite> Catalog = new(Kind, Sprite.Read);

    /// <summary>Tells a tool the names that <see cref="Find"/> had no sprite for.</summary>
    public static event Action<string>? NotFound;

    public static IEnumerable<string> Names => Catalog.Names;

    public static bool Has(string name) => Catalog.Has(name);

    /// <summary>The sprite, or null without a word.</summary>
    public static Sprite? Find(string name)
    {
        var sprite = Catalog.Find(name);
        if (sprite is null)
        {
            NotFound?.Invoke(name);
        }
        return sprite;
    }

    /// <summary>Reads the sprite on this thread if nothing has yet; a name that the art lacks is passed over.</summary>
    public static void ReadAhead(string name) => Catalog.ReadAhead(name);

    /// <summary>The sprite, or null and a logged error.</summary>
    public static Sprite? Get(string name) => Catalog.Get(name);

    /// <summary>The sheet that a sprite was drawn in, such as "art/icon/currencies".</summary>
    public static string SheetOf(string name) => Catalog.SheetOf(name);
}

/// <summary>Sprites by their exact name. The content build keeps names unique across all art, so every atlas finds every sprite.</summary>
public sealed class Atlas : Component
{
    public bool HasSprite(string spriteName) => Sprites.Has(spriteName);

    /// <summary>The sprite, or null, without a word, when there is none.</summary>
    public Sprite? GetSprite(string spriteName) => Sprites.Find(spriteName);
}

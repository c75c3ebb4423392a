/// <summary>The clips of shields.</summary>
public static class ShieldAnimationType
{
    public const string Active = nameof(Active);
    public const string Spawn = nameof(Spawn);
    public const string Despawn = nameof(Despawn);
    public const string Break = nameof(Break);
    public const string OnHit = nameof(OnHit);
    /// <summary>
    /// An ordinary clip name, not a null or empty string: playing it still replaces the animator's
    /// callbacks.
    /// </summary>
    public const string None = nameof(None);
}

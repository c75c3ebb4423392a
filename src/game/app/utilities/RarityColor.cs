/// <summary>Colours by rarity, 1 to 6.</summary>
public static class RarityColor
{
    /// <summary>
    /// Keys run from 1 to 6 without a gap; indexing with any other rarity, 0 included, throws a
    /// KeyNotFoundException.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Color> RuneSetIconDict = new Dictionary<int, Color>
    {
        [1] = Color.FromBytes(102, 94, 93),
        [2] = Color.FromBytes(27, 133, 1),
        [3] = Color.FromBytes(30, 82, 163),
        [4] = Color.FromBytes(97, 59, 138),
        [5] = Color.FromBytes(156, 76, 67),
        [6] = Color.FromBytes(115, 28, 51),
    };
}

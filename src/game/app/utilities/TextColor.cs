/// <summary>The colours of currency amounts and of rune-set texts.</summary>
public static class TextColor
{
    /// <summary>
    /// Coin, Gem, Energy and Timer each pair a dark outline with a lighter fill of the same name
    /// further down; change both together to keep the contrast.
    /// </summary>
    public static readonly Color CoinOutline = Color.FromBytes(180, 100, 1);
    public static readonly Color GemOutline = Color.FromBytes(174, 16, 201);
    public static readonly Color EnergyOutline = Color.FromBytes(3, 147, 13);
    public static readonly Color TimerOutline = Color.FromBytes(10, 118, 183);
    public static readonly Color Coin = Color.FromBytes(249, 220, 72);
    public static readonly Color Gem = Color.FromBytes(253, 171, 255);
    public static readonly Color Energy = Color.FromBytes(191, 255, 34);
    public static readonly Color Timer = Color.FromBytes(74, 235, 253);
    /// <summary>
    /// The three Set colours stand alone, without an outline partner.
    /// </summary>
    public static readonly Color SetNormal = Color.FromBytes(114, 107, 94);
    public static readonly Color SetReady = Color.FromBytes(55, 90, 188);
    public static readonly Color SetNone = Color.FromBytes(193, 179, 157);
}

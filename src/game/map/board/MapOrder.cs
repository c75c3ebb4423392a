namespace ZUB.Views;

/// <summary>The draw orders of a map board, from back to front.</summary>
public static class MapOrder
{
    public const int Ground = -100;
    public const int Decor = -90;
    public const int FrenzyCover = 0;

    /// <summary>What is let into the ground and works, such as a switch.</summary>
    public const int Fixture = 50;

    public const int DroppedCoin = 60;
    public const int Divider = 280;
    public const int Launcher = 285;
    public const int Ball = 300;
    public const int Impact = 400;
    public const int Upgrade = 410;

    /// <summary>What stands lower on the screen is nearer.</summary>
    public static int Standing(float y) => 200 - (int)MathF.Round(20 * y);
}

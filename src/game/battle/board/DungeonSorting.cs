namespace ZUB.Views;

/// <summary>The draw orders of a battle board. What stands lower on the screen is nearer, and is drawn in front.</summary>
public static class DungeonSorting
{
    public const int GroundEffect = 70;
    public const int GroundObject = 200;
    public const int SortingMultiplier = 20;

    public const int Floor = -100;
    public const int Decor = -90;
    public const int Flipper = 180;
    public const int Arrow = 300;
    public const int Effect = 400;

    /// <summary>The height that an object remembers before it is first sorted.</summary>
    public const float Unsorted = 10000;

    public static int Standing(float y) => GroundObject - (int)(y * SortingMultiplier);

    public static int OnGround(float y) => GroundEffect - (int)(y * SortingMultiplier);
}

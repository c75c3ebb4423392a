namespace ZUB.Views;

/// <summary>The horned brute of the castle cellar, in the tutorial and at its three levels.</summary>
public static class CinderMaw
{
    static readonly FireBoss[] Levels =
    [
        new(WalkSpeed: 2.5f, BurnPeriod: 0, Rocks: 1, Fireballs: 2, FireballSpeed: 7, BubbleSize: 1, ChargeTime: 6, Pillars: 0),
        new(WalkSpeed: 3, BurnPeriod: 8, Rocks: 1, Fireballs: 2, FireballSpeed: 8, BubbleSize: 2, ChargeTime: 5, Pillars: 2),
        new(WalkSpeed: 3.5f, BurnPeriod: 8, Rocks: 1, Fireballs: 3, FireballSpeed: 9, BubbleSize: 2, ChargeTime: 5, Pillars: 2),
        new(WalkSpeed: 4, BurnPeriod: 7, Rocks: 2, Fireballs: 3, FireballSpeed: 10, BubbleSize: 3, ChargeTime: 5, Pillars: 2),
    ];

    public static DungeonView Build(int level) => Levels[level].Build("cinder_maw");
}

namespace ZUB.Views;

/// <summary>The jaguar idol of the lava temple, and its map's boards. It fights as the Cinder Maw does, but harder.</summary>
static class ObsidianWarden
{
    const int MapId = 5;

    static readonly FireBoss[] Levels =
    [
        new(WalkSpeed: 4, BurnPeriod: 7, Rocks: 2, Fireballs: 3, FireballSpeed: 10, BubbleSize: 2, ChargeTime: 4.5f, Pillars: 2),
        new(WalkSpeed: 4.5f, BurnPeriod: 7, Rocks: 2, Fireballs: 3, FireballSpeed: 11, BubbleSize: 3, ChargeTime: 4.5f, Pillars: 3),
        new(WalkSpeed: 5, BurnPeriod: 6, Rocks: 2, Fireballs: 4, FireballSpeed: 12, BubbleSize: 3, ChargeTime: 4, Pillars: 3),
    ];

    [TemplateFamily]
    internal static IEnumerable<Template> Boards() =>
        BattleBoards.ForMap(MapId, level => (Levels[level - 1] with { FirstPillarsAt = 0.7f }).Build("obsidian_warden"));
}
